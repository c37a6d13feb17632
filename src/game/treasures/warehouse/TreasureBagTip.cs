namespace Strata.Game;

/// <summary>The card that opens beside a tapped piece, in the warehouse and in a booth's window.</summary>
public sealed class TreasureBagTip : WidgetComponent
{
    // From the middle of the cell to the near edge of the card.
    const float GapAbove = 120;
    const float GapBelow = 130;
    const float LowestInHall = -465;
    const int FlyingCoins = 10;

    public Widget arrowUp = null!;

    /// <summary>Without it the card always opens below its cell.</summary>
    public Widget? arrowDown;
    public Text? txtName;
    public Text? txtDes;
    public Text txtShowIncome = null!;
    public Text txtSellPrice = null!;
    public ButtonEffect btnSell = null!;

    /// <summary>Its child 0 holds the words.</summary>
    public ButtonEffect? btnShow;

    CanvasGroup _group = null!;
    MyTreasureBagVO? _TreasureBagVO;

    /// <summary>The cell that the card belongs to, or last did.</summary>
    public TreasureCell? Cell { get; set; }
    public TreasureBagItem? BagItem => Cell as TreasureBagItem;

    /// <summary>Hidden, or fading out.</summary>
    public bool IsHide { get; private set; } = true;

    /// <summary>Null once the cell has been emptied or given to another slot.</summary>
    TreasureCell? CellOfPiece => Cell?.Entry is { } entry && entry == _TreasureBagVO ? Cell : null;

    /// <summary>While the tutorial runs, closes its hole until it opens the next one. False when it does not run.</summary>
    public static bool HoldTutorial()
    {
        if (GuideData.IsGuideFinished || !GameManager.Instance.IsAlive())
            return false;
        GuideController.Instance.guideMask.Untouchable();
        return true;
    }

    public void Show()
    {
        if (Cell is not { Entry: { } entry } cell)
            return;
        (_TreasureBagVO, IsHide, _group.BlocksPointer) = (entry, false, true);
        Fill(entry.ExhibitVO);
        if (btnShow != null)
            DressShowButton(btnShow, cell);
        _group.Alpha = 0;
        Fade(1, 0.5f).Delay(0.2f);
        PlaceBeside(cell);

        if (!HoldTutorial())
            return;
        var message = GameData.IsInExhibitionHall
            ? TutorMessages.OnReplaceTreasureClicked
            : TutorMessages.OnTreasureClicked;
        Timer.Instance.DelayCall(this, () => Tutor.Tell(message, btnShow?.Widget), 0);
    }

    public void Hide()
    {
        IsHide = true;
        // A press that is under way may still end in a click on the card.
        _group.BlocksPointer &= Input.Held;
        Fade(0, 0.3f).Delay(0.1f);
    }

    public void OnClickSell()
    {
        btnSell.image.CatchesPointer = false;
        if (CellOfPiece is { } cell)
        {
            GameData.AddCoin(SalePrice.Of(cell.Entry!.ExhibitVO.Price), cell.SaleReason, flies: true);
            cell.SellItem();
            UIRoutes.Purse.CollectCoin(btnSell.Node.Position, FlyingCoins);
        }
        Hide();
    }

    public void OnClickShow()
    {
        Hide();
        CellOfPiece?.ShowItem();
    }

    protected override void OnCreate()
    {
        _group = Node.GetOrAdd<CanvasGroup>();
        (_group.Alpha, _group.BlocksPointer) = (0, false);
        btnSell.onClick += OnClickSell;
        btnShow?.onClick += OnClickShow;
    }

    protected override void Update()
    {
        if (IsHide)
            _group.BlocksPointer &= Input.Held;
        else if ((Input.Pressed || Input.Wheel != 0) && GuideData.IsGuideFinished)
            Hide();
    }

    static void DressShowButton(ButtonEffect button, TreasureCell cell)
    {
        var label = button.Node.Children[0].Get<Text>();
        label.Value = cell.ShowLabel ?? label.Value;
        button.Gray = !cell.CanShow;
        button.image.CatchesPointer = label.OutlineEnabled = cell.CanShow;
    }

    void Fill(TreasureExhibitVO exhibit)
    {
        txtName?.Value = exhibit.Name;
        txtDes?.Value = exhibit.Des;
        txtShowIncome.Value = TreasureLabels.Income(exhibit);
        txtSellPrice.Value = MathUtil.NumberString(SalePrice.Of(exhibit.Price));
        btnSell.image.CatchesPointer = true;
    }

    Tween Fade(float alpha, float seconds)
    {
        Tweens.Kill(_group);
        return _group.FadeTo(alpha, seconds);
    }

    /// <summary>The card keeps its place across the window; only its arrows follow the cell.</summary>
    void PlaceBeside(TreasureCell cell)
    {
        var point = cell.Grid.Node.ToLocal(cell.Node.Position);
        var isAbove = point.Y < 0 && arrowDown != null;
        var lowest = GameData.IsInExhibitionHall ? LowestInHall : float.MinValue;
        Widget.SetAnchoredPosY(
            isAbove ? point.Y + Widget.Height / 2 + GapAbove : MathF.Max(point.Y - Widget.Height / 2 - GapBelow, lowest)
        );
        arrowUp.SetAnchoredPosX(point.X);
        arrowDown?.SetAnchoredPosX(point.X);
        arrowUp.Active = !isAbove;
        arrowDown?.Active = isAbove;
    }
}
