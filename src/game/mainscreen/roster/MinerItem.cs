/*
 * Shows one miner and carries out his hire or upgrade. Character and ParentController must be set
 * before Refresh, which redraws the whole row from them. The main button hires at level 0 and
 * upgrades above it; either way coins are checked first, then the price is paid or the tutorial
 * told, and only then does CharacterModel change the miner. An upgrade redraws the row in place,
 * while a hire closes the roster.
 */
namespace Strata.Game;

/// <summary>One miner in the roster, with the button that hires or upgrades him.</summary>
public sealed partial class MinerItem : Component
{
    const string TopLevel = "最大级";
    const float EffectSeconds = 2;

    /// <summary>Portraits and equipment.</summary>
    public SpriteAtlas iconAtlas = null!;
    public Image icon = null!;
    public ButtonEffect btnDes = null!;
    public Template desTooltipPrefab = null!;
    public Text txtName = null!;
    public Text txtNameTitle = null!;
    public Text txtLv = null!;

    // The figures and their buttons, in the order of MinerStat.All.
    public Text txtVal1 = null!;
    public Text txtVal2 = null!;
    public Text txtVal3 = null!;
    public Text txtVal4 = null!;
    public ButtonEffect btnItem1 = null!;
    public ButtonEffect btnItem2 = null!;
    public ButtonEffect btnItem3 = null!;
    public ButtonEffect btnItem4 = null!;
    public Template itemTipPrefab = null!;

    public ButtonEffect btnUnlockAndUpgrade = null!;
    public Text txtUnlocTitle = null!;
    public Text txtUnlockMoney = null!;

    /// <summary>The flash of an upgrade. Its child 1 has the sparks.</summary>
    public Animator effectAnim = null!;

    /// <summary>Its child 0 is a text laid out with a format for the depth.</summary>
    public Node lockLayer = null!;

    Tween? _hideEffect;

    public MinerPopCtr ParentController { get; set; } = null!;
    public CharacterVO Character { get; set; } = null!;

    /// <summary>The row's next hire or upgrade is the tutorial's, and free.</summary>
    public bool IsMinerGuide { get; set; }

    /// <summary>The tutorial lets the player tap nothing but this row's button, so it must not refuse him.</summary>
    public bool IsFramed { get; set; }

    bool IsHired => Character.CurrentLv > 0;
    double Cost => Character.LevelVO.Cost;
    /// <summary>
    /// A framed row passes without a look at the purse, which keeps its button usable for a player
    /// with no coins.
    /// </summary>
    bool HasCoins => IsFramed || Purchase.CanAfford(Cost);
    /// <summary>
    /// Depth matters only for hiring: with UnlockDepth at 50, a top depth of 50 is enough, and a
    /// hired miner passes at any depth.
    /// </summary>
    bool IsWithinReach => IsHired || GameData.DigTopDepth >= Character.UnlockDepth;

    /// <param name="manual">The player has just upgraded him.</param>
    public void Refresh(bool manual)
    {
        ShowCurrentInfo();
        CheckLockLayer();
        UpdateUngradeInfo();
        ShowEquip();
        ShowLevel(manual);
    }

    /// <summary>
    /// Redraws only what depends on the purse, so the roster can call it on each change of data
    /// without rebuilding equipment or disturbing the level bar.
    /// </summary>
    public void UpdateUngradeInfo()
    {
        txtUnlockMoney.Value = Purchase.PriceText(Cost);
        btnUnlockAndUpgrade.Gray = !HasCoins || !IsWithinReach;
        Purchase.TintPrice(txtUnlockMoney, HasCoins);
    }

    /// <summary>
    /// Coins come before depth: a miner both too dear and too deep brings up the offer of coins,
    /// not the depth message.
    /// </summary>
    public void OnClickUnlock()
    {
        if (!HasCoins)
            Purchase.OfferMissingCoins(Cost);
        else if (!IsWithinReach)
            GlobalGameTip.ShowDepthNoEnouth();
        else
            Hire();
    }

    public void OnClickUpgrade()
    {
        if (!HasCoins)
        {
            Purchase.OfferMissingCoins(Cost);
            return;
        }
        // Payment stands before the upgrade because Cost is read from the miner's current level
        // data.
        if (IsMinerGuide)
            Tutor.Tell(TutorMessages.MinerUpgradeClicked, ParentController.GetCloseBtnRect());
        else
            Purchase.Pay(Cost, "升级挖掘工");
        // Cleared after the tutorial has been told and before Refresh, so that this upgrade is
        // free, the next one is paid, and the redrawn button is judged by the real purse.
        IsMinerGuide = IsFramed = false;
        CharacterModel.Instance.UpgradeCharacterVO(Character);
        Purchase.PlayUpgradeSound();
        Refresh(true);
        PlayUpgradeEffect();
    }

    protected override void OnCreate()
    {
        // IsHired is read at each tap, not when the handler is bound, so the row needs no
        // Character yet at this point.
        btnUnlockAndUpgrade.onClick += () => (IsHired ? (Action)OnClickUpgrade : OnClickUnlock)();
        btnDes.onClick += OnClickShowDes;
        btnUpgradeIcon.onClick += OnClickNextIcon;
        foreach (var (button, stat) in new[] { btnItem1, btnItem2, btnItem3, btnItem4 }.Zip(MinerStat.All))
            button.onClick += () => ShowItemTip(button.Widget, stat);
    }

    /// <summary>
    /// A paid hire adds the reveal popup and leaves by Close, which does not bring the main page
    /// back. A tutorial hire has no reveal, and leaves by OnClickClose unless its row is framed.
    /// </summary>
    void Hire()
    {
        if (IsMinerGuide)
            Tutor.Tell(TutorMessages.HireClicked, ParentController.GetCloseBtnRect());
        else
        {
            Purchase.Pay(Cost, "雇佣挖掘工");
            UIManager.AddPopup(new HireNewMinerPopCtr(Character, false));
        }
        CharacterModel.Instance.AddCharacter(Character);
        Purchase.PlayUpgradeSound();

        // A hire ahead of the lesson is followed by no reveal, whose greeting would bring the HUD back.
        if (IsMinerGuide && !IsFramed)
            ParentController.OnClickClose();
        else
            ParentController.Close();
    }

    void ShowCurrentInfo()
    {
        icon.Sprite = iconAtlas.GetSprite(Character.IconName);
        txtName.Value = Character.CharacterName;
        txtNameTitle.Value = Character.Title;
        // The top level is tested first, so a miner with no next level shows it whatever his
        // present one; an unhired miner otherwise shows nothing.
        txtLv.Value =
            Character.NextLevelVO is null ? TopLevel
            : IsHired ? $"等级{Character.CurrentLv}"
            : "";
        MinerStat.ShowAll(Character.LevelVO, txtVal1, txtVal2, txtVal3, txtVal4);
    }

    void CheckLockLayer()
    {
        lockLayer.Active = !IsHired;
        var notice = lockLayer.Children[0].Get<Text>();
        // The text serves as its own format once: "Depth {0}" becomes "Depth 40", and later
        // refreshes find no placeholder and leave it alone.
        notice.Value = string.Format(notice.Value, Character.UnlockDepth);
        notice.Node.Active = !IsWithinReach;
        // Hidden at the top level too, where there is nothing left to buy.
        btnUnlockAndUpgrade.Node.Active = IsWithinReach && Character.NextLevelVO != null;
        if (IsHired)
            txtUnlocTitle.Value = "升级";
    }

    void OnClickShowDes() => TextTip.Show(desTooltipPrefab, btnDes.Widget, 5, Character.Description);

    void ShowItemTip(Widget trigger, MinerStat stat)
    {
        var now = stat.Read(Character.LevelVO);
        // Shows the gain and not the next value: 120 now and 150 at the next level read as +30.
        var next = Character.NextLevelVO is { } level ? $"下一级：+{stat.Write(stat.Read(level) - now)}" : TopLevel;
        TextTip.Show(itemTipPrefab, trigger, 10, $"{stat.Name}：{stat.Write(now)}", next);
    }

    void PlayUpgradeEffect()
    {
        icon.Node.Swell();
        effectAnim.Node.Active = true;
        effectAnim.Play("flash", restart: true);
        effectAnim.Node.Children[1].Get<ParticleSystem>().Play();
        // Without this, the timer of an earlier upgrade would cut the new flash short: after
        // upgrades at 0 and 1.5 seconds it must go out at 3.5, not at 2.
        _hideEffect?.Kill();
        _hideEffect = Tween.Pause(this, EffectSeconds).Then(HideEffect);
    }

    void HideEffect() => effectAnim.Node.Active = false;
}
