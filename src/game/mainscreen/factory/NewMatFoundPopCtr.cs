/*
 * Presents a newly dug material on a card. The controller looks the material up when it is
 * created, Fill hands it to the card through SetVO, and the OK button closes the popup. The card's
 * Start only plays the entrance.
 */
namespace Strata.Game;

/// <summary>The card of a material that has just been dug for the first time.</summary>
public sealed class NewMatFoundPop : StandardPop
{
    const float FlagStampTime = 0.15f;
    const float ButtonPopTime = 0.35f;

    public CanvasGroup newFlag = null!;
    public Image icon = null!;
    public Text txtTitle = null!;
    public CanvasGroup groupInfo = null!;
    public Text txtVal1 = null!;
    public Text txtVal2 = null!;
    public Text txtInfo = null!;
    public ButtonEffect btnOK = null!;

    public void SetVO(EarthMaterialVO vo)
    {
        txtTitle.Value = vo.Name;
        txtVal1.Value = $"挖掘难度 {vo.StrengthDivisor}";
        txtVal2.Value = $"占用空间 {vo.SpaceUsagePerUnit}";
        txtInfo.Value = vo.EarthMaterialDes;
        icon.Sprite = Resources.Load<Sprite>(vo.IconUrl);
        // Takes its size from the sprite, so it has to follow the assignment above.
        icon.SetNativeSize();
    }

    protected override void Start()
    {
        newFlag.FadeIn(0.3f);
        // Shrinks from three times its size between 0.3 s and 0.45 s, like a stamp coming down,
        // while the fade runs.
        newFlag.Node.Scaled(3).ScaleTo(1, FlagStampTime).Delay(0.3f).Ease(Ease.InCubic);
        txtTitle.FadeIn(0.3f);
        icon.FadeIn(0.4f);
        groupInfo.FadeIn(0.5f);
        // Comes last: it starts at scale 0 and grows from 0.75 s to 1.1 s.
        btnOK.Node.Scaled(0).ScaleTo(1, ButtonPopTime).Delay(0.75f).Ease(Ease.OutBack);
    }
}

/// <summary>Announces a new material.</summary>
public sealed class NewMatFoundPopCtr(int matID) : StandardPopCtr<NewMatFoundPop>
{
    /// <summary>
    /// Null if there is no material with this ID. Fill then skips SetVO, and the card keeps the
    /// contents of its layout.
    /// </summary>
    readonly EarthMaterialVO? _vo = EarthMaterialModel.Instance.GetEarthMaterial(matID);

    protected override string ViewPath => UIPaths.NewMatFoundPop;

    public void OnClickClose() => ClosePop();

    protected override void Fill()
    {
        if (_vo != null)
            Pop.SetVO(_vo);
    }

    protected override void Bind() => Pop.btnOK.onClick += OnClickClose;
}
