/*
 * Shows the factory's stage, its timed boost and what the next stage needs, and sells the upgrade.
 * Start counts the found materials, then draws everything. FixedUpdate refreshes the boost and,
 * while the upgrade button is gray, looks for new finds and coins. ShowButtonState sets that gray
 * flag, and OnClickUpgrade takes a button that is not gray as leave to buy. Upgrade pays, raises
 * the stage in the shared model and redraws from it.
 */
namespace Strata.Game;

/// <summary>The factory's panel: its stage, its price boost, the next stage and the materials found so far.</summary>
public sealed partial class MatCompanyPop : PanelPop
{
    public CanvasGroup groupCurrStage = null!;
    public SpriteAtlas iconAtlas = null!;
    public Image companyIcon = null!;
    public Text txtCompanyName = null!;
    public Text txtCurrInfo = null!;

    /// <summary>Its child 0 is the icon, which gives way to the countdown.</summary>
    public ButtonEffect btnVideo = null!;
    public Text txtVideo = null!;

    public CanvasGroup groupNextStage = null!;
    public CanvasGroup groupMaxStage = null!;
    public Text txtNextTitle = null!;
    public Text txtNextInfo = null!;
    public ButtonEffect btnUpgrade = null!;
    public Text txtUpgradeCash = null!;

    /// <summary>The materials found, as last shown.</summary>
    int _nextNewMatCount;

    static MaterialCompanyModel Model => MaterialCompanyModel.Instance;
    static MaterialCompanyVO Current => Model.CurrMaterialCompany;

    /// <summary>
    /// The current stage's row holds the number needed to leave it. Reaching it exactly is enough.
    /// </summary>
    bool HasEnoughMaterials => _nextNewMatCount >= Current.UnlockEarthMaterialNumber;

    /// <summary>
    /// If both materials and coins are missing, only the material tip appears; coins are offered
    /// once the materials suffice.
    /// </summary>
    public void OnClickUpgrade()
    {
        if (Model.NextMaterialCompany is null)
            return;
        if (!btnUpgrade.Gray)
            Upgrade();
        else if (!HasEnoughMaterials)
            GlobalGameTip.Show($"需要发现{Current.UnlockEarthMaterialNumber}种新材料");
        // The gray may be a frame old, and the coins already there.
        else if (!Purchase.CanAfford(Current.Cost))
            Purchase.OfferMissingCoins(Current.Cost);
    }

    public void OnClickVideo()
    {
        UIManager.Instance.mainPage.StartMatCompanyTimer();
        // Swaps the icon for the countdown at once instead of at the next fixed step.
        ShowBoost();
    }

    protected override void Start()
    {
        // Counted first, because ShowMaterials prints this number and ShowStage compares it with
        // the requirement.
        _nextNewMatCount = EarthMaterialModel.Instance.GetDiggedMatCount();
        BuildTabs();
        ShowMaterials();
        txtCompanyName.Value = Current.Name;
        txtCurrInfo.Value = Current.EnhanceDes;
        ShowStage();
        ShowBoost();
        groupCurrStage.FadeIn(0.3f);
        groupNextStage.FadeIn(0.4f);
        groupMaxStage.FadeIn(0.4f);
        groupMats.FadeIn(0.5f);
    }

    protected override void FixedUpdate()
    {
        ShowBoost();
        // At the last stage, or with the button already enabled, there is no condition left to
        // wait for.
        if (!groupNextStage.Node.Active || !btnUpgrade.Gray)
            return;
        // The list is rebuilt only when the count has changed, since each rebuild scrolls it to
        // the top.
        if (EarthMaterialModel.Instance.GetDiggedMatCount() is var found && found != _nextNewMatCount)
        {
            _nextNewMatCount = found;
            ShowMaterials();
        }
        // Runs without a new find too, as the coins may have become enough meanwhile.
        ShowButtonState();
    }

    void Upgrade()
    {
        // Current is looked up at each use, so the cost is taken before the stage moves on.
        Purchase.Pay(Current.Cost, "升级材料工厂");
        Model.CompanyStage++;
        ShowStage();
        UpdateItems();
        Purchase.PlayUpgradeSound();
    }

    void ShowStage()
    {
        // Types below 1 share the first picture: 0 and 1 both give Card_factory1, and 3 gives
        // Card_factory3.
        companyIcon.Sprite = iconAtlas.GetSprite($"Card_factory{Math.Max((int)Current.MaterialCompanyType, 1)}");
        // The two groups test the same value in opposite ways, so exactly one of them is active.
        groupNextStage.Node.Active = Model.NextMaterialCompany != null;
        groupMaxStage.Node.Active = Model.NextMaterialCompany == null;
        txtNextTitle.Value = $"下一级：发现{Current.UnlockEarthMaterialNumber}种新材料";
        txtNextInfo.Value = Current.NextStageDes;
        txtUpgradeCash.Value = Purchase.PriceText(Current.Cost);
        ShowButtonState();
    }

    void ShowButtonState()
    {
        var affordable = Purchase.CanAfford(Current.Cost);
        btnUpgrade.Gray = !affordable || !HasEnoughMaterials;
        // The tint follows the coins alone. With enough coins but too few materials, the button is
        // gray while the price is tinted as affordable.
        Purchase.TintPrice(txtUpgradeCash, affordable);
    }

    void ShowBoost()
    {
        // A null timer means that no boost is running: the icon shows and the button takes taps.
        // While one runs, the text counts down in the larger size and taps are not caught, so a
        // tap cannot start the timer again.
        var boost = UIManager.Instance.mainPage.MatCompanyTimer;
        btnVideo.Node.Children[0].Active = btnVideo.image.CatchesPointer = boost == null;
        (txtVideo.Value, txtVideo.FontSize) = boost == null ? ("启用", 24) : (boost.GetTimeString2(), 30);
    }
}
