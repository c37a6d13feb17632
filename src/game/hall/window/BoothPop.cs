namespace Strata.Game;

/// <summary>A booth's window: every piece of the warehouse, to be put on this booth or sold.</summary>
public sealed class BoothPop : TreasureGridPop
{
    public Image mask = null!;
    public Empty4Raycast block = null!;

    /// <summary>Shown when the warehouse is empty.</summary>
    public Node txtAlert = null!;

    public Booth CurrBooth { get; set; } = null!;

    static HallMainPage Hud => HallUIManager.Instance.mainPage;

    public void Show()
    {
        txtAlert.Active = MyTreasures.Count == 0;
        if (txtAlert.Active)
            return;
        ShowSlots(MyTreasures.Count);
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
