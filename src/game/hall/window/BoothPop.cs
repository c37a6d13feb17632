namespace Strata.Game;

/// <summary>A booth's window: every piece of the warehouse, to be put on this booth or sold.</summary>
public sealed class BoothPop : TreasureGridPop
{
    /// <summary>A window with a few pieces is this many rows high, and their empty places invite the player to dig.</summary>
    const int LeastRows = 2;

    /// <summary>Between the rows and the hollow's edges.</summary>
    const float GridPadding = 8;

    public Image mask = null!;
    public Empty4Raycast block = null!;

    /// <summary>Shown when the warehouse is empty.</summary>
    public Node txtAlert = null!;

    public Booth CurrBooth { get; set; } = null!;

    static HallMainPage Hud => HallUIManager.Instance.mainPage;

    public void Show()
    {
        var rows = Math.Max(LeastRows, (MyTreasures.Count + Columns - 1) / Columns);
        FitRows(rows);
        txtAlert.Active = MyTreasures.Count == 0;
        if (txtAlert.Active)
            return;
        ShowSlots(rows * Columns);
        if (GuideData.IsTeaching)
            Tutor.Tell(TutorMessages.OnExhibitionPosClicked, Cells.First().Node);
    }

    public void OnClickClose()
    {
        Hud.ShowMainPageEffect(0);
        UIManager.ClosePopEffect(Node, block);
        if (!GuideData.IsGuideFinished)
            Tutor.Tell(TutorMessages.OnTreasureReplaceCloseClicked);
    }

    /// <summary>Shrinks the window round the rows when they fit in it, so that it has no empty stretch below them.</summary>
    void FitRows(int rows)
    {
        var grid = scrollView.Widget;
        var height = MathF.Min(rows * RowHeight + GridPadding, grid.Height);
        container.Height -= grid.Height - height;
        grid.Height = height;
    }

    protected override void Start()
    {
        Hud.HideMainPageEffect();
        scrollView.Movement = ScrollMovement.Unrestricted;

        // Before the panel is shrunk for its opening, so that the tutorial finds the first cell where it will stand.
        Show();
        UIManager.ShowPopEffect(mask, container, block, OnOpened);
    }

    void OnOpened()
    {
        scrollView.Movement = ScrollMovement.Elastic;
        btnClose.onClick += OnClickClose;
    }
}
