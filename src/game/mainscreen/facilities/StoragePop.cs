/*
 * Shows the storage's two capacities as upgrade lines, with a fill bar for each and an offer to
 * sell the overflow. Start records where the two figures stand before the base class starts, and
 * AlignFigures places them relative to that. CalOverflow redraws the bars and the offer from the
 * shared MineStorage in every fixed step. OnClickSaved turns the overflow into coins and empties
 * it.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The storage's panel, which also shows how full it is and sells what has overflowed.</summary>
public sealed class StoragePop : FacilityPop
{
    /// <summary>The room that the bonuses leave to the figures while there is no storage yet.</summary>
    const float UnbuiltShift = 60;
    /// <summary>
    /// Goes to CollectCoin only; the sum credited is OverflowPrice.
    /// </summary>
    const int RescueCoins = 10;

    public Image storageIcon = null!;
    public Text txtCurrentSpace = null!;
    public Text txtCurrentSavedSpace = null!;
    public Text txtCurrentSpaceAdd = null!;
    public Text txtCurrentSavedSpaceAdd = null!;
    public Text txtNextSpace = null!;
    public Text txtNextSavedSpace = null!;
    public ExtraUpgradeItem extraItem1 = null!;
    public ExtraUpgradeItem extraItem2 = null!;

    // Child 2 of each is its text.
    public Slider currSpacePro = null!;
    public Slider currSpaceSavedPro = null!;

    public CanvasGroup groupSaved = null!;
    public Text txtSavedValu = null!;
    public ButtonEffect btnSaved = null!;

    /// <summary>
    /// The figures' places in the layout, read once in Start. AlignFigures adds its shift to these
    /// and not to the current position.
    /// </summary>
    Vector2 _txtCurrentSpacePos;
    Vector2 _txtCurrentSavedSpacePos;

    public static FacilityPanel Description { get; } =
        new(
            "Card_storage",
            "升级仓储中心",
            GuideProcess.UpgradeStroageStep,
            TutorMessages.StorageClicked,
            TutorMessages.StorageUpgradeClicked,
            TutorMessages.StorageCloseClicked,
            FacilityProperty.Of<StorageVO>(StorageProperty_Space, "常规容量+", row => row.StorageSpace),
            FacilityProperty.Of<StorageVO>(StorageProperty_Overflow, "挽回容量+", row => row.OverflowSpace)
        );

    public bool IsUpgradeGuide => IsUnlockGuide;

    public override FacilityLine[] lines =>
        field ??= [
            new(txtCurrentSpace, txtCurrentSpaceAdd, txtNextSpace, extraItem1),
            new(txtCurrentSavedSpace, txtCurrentSavedSpaceAdd, txtNextSavedSpace, extraItem2),
        ];
    public override Image icon => storageIcon;
    public override FacilityPanel Panel => Description;

    protected override IFacilityModel Model => StorageModel.Instance;

    /// <summary>
    /// Looked up at each use, so the panel holds no reference to a storage of its own.
    /// </summary>
    static MineStorage Store => GameManager.Instance.MineStorage;
    static double OverflowPrice => Store.storage.OverFlow.Price;

    public void CalOverflow()
    {
        // The group's active flag also decides which entrance ShowEffect plays.
        groupSaved.Node.Active = Store.CurrentOverFlow > 0;
        if (groupSaved.Node.Active)
            txtSavedValu.Value = MathUtil.NumberString(OverflowPrice);
        ShowFill(currSpacePro, Store.CurrentStorage, Store.MaxStorage);
        ShowFill(currSpaceSavedPro, Store.CurrentOverFlow, Store.MaxOverFlow);
    }

    public void OnClickSaved()
    {
        // Without overflow there is nothing to pay for, so a click that comes after it has gone
        // does nothing.
        if (Store.CurrentOverFlow <= 0)
            return;
        // The payment comes before ClearOverFlow, because the price is read from the very overflow
        // that is about to be emptied.
        GameData.AddCoin(OverflowPrice, "爆仓挽回", flies: true);
        UIManager.Instance.CollectCoin(btnSaved.Node.Position, RescueCoins);
        Store.ClearOverFlow();
        ShowInfo();
    }

    /// <summary>
    /// With an overflow on offer, its group fades in first, over 0.4 s, and the rest follows one
    /// EntranceStep after that. Otherwise the ordinary entrance runs, leaving no gap for the hidden
    /// group.
    /// </summary>
    public override void ShowEffect()
    {
        if (!groupSaved.Node.Active)
        {
            base.ShowEffect();
            return;
        }
        groupSaved.FadeIn(0.4f);
        FadeInFrom(0.4f + EntranceStep);
    }

    protected override void AlignFigures()
    {
        // Added to the recorded position, so repeated calls do not pile up: a figure at x 100
        // stands at 160 while unbuilt and returns to 100 once built.
        var shift = new Vector2(IsBuilt ? 0 : UnbuiltShift, 0);
        txtCurrentSpace.Widget.AnchoredPosition = _txtCurrentSpacePos + shift;
        txtCurrentSavedSpace.Widget.AnchoredPosition = _txtCurrentSavedSpacePos + shift;
    }

    protected override void Start()
    {
        // Must come before base.Start and any call of AlignFigures, or a shifted or zero position
        // would be taken as the figure's own.
        _txtCurrentSpacePos = txtCurrentSpace.Widget.AnchoredPosition;
        _txtCurrentSavedSpacePos = txtCurrentSavedSpace.Widget.AnchoredPosition;
        btnSaved.onClick += OnClickSaved;
        // Settles whether the sale group is active before the base class starts.
        CalOverflow();
        base.Start();
    }

    /// <summary>
    /// The stored amounts can change while the panel is open, so they are polled.
    /// </summary>
    protected override void FixedUpdate() => CalOverflow();

    static void ShowFill(Slider bar, double held, double capacity)
    {
        bar.Value = MathUtil.Share(held, capacity);
        bar.Node.Children[2].Get<Text>().Value = MathUtil.OutOf(held, capacity);
    }
}

public sealed class StoragePopCtr() : FacilityPopCtr<StoragePop>(UIPaths.StoragePop, "view_soilstorage_show");
