namespace Strata.Tools;

// Short cuts into and out of the exhibition hall.
public sealed partial class Driver
{
    public ExhibitionHallManager Hall => ExhibitionHallManager.Instance;
    public HallMainPage HallPage => HallUIManager.Instance.mainPage;

    /// <summary>Goes in as a mission's button does, and waits until booths take taps.</summary>
    public void EnterHall()
    {
        HallLoading.LoadExhibitionHall(from3D: false);
        WaitForHall();
    }

    public void WaitForHall() =>
        WaitUntil(() => !SceneTransition.IsUnderWay && HallUIManager.Instance.IsAlive() && HallPage.IsEnabled);

    public void LeaveHall()
    {
        TapWhenReady(HallPage.btnBack);
        WaitUntil(() => !SceneTransition.IsUnderWay);
    }

    /// <summary>Taps an unlocked booth that is in view, and waits until its window stands.</summary>
    public BoothPop OpenBooth(Booth booth)
    {
        TapWhenReady(booth);
        var window = WaitFor<BoothPop>();
        Step();
        WaitUntil(() => !window.block.Node.Active);
        return window;
    }

    /// <summary>Taps a piece in a booth's window or the warehouse, and gives the tip that opens.</summary>
    public TreasureBagTip ChoosePiece(TreasureGridPop window, int treasureID)
    {
        // Rows far down the list have no cells until it is scrolled.
        WaitUntil(ScrollsIntoView, what: $"piece {treasureID} to be listed");
        TapWhenReady(Cell()!);
        return window.tip;

        TreasureCell? Cell() => window.Cells.FirstOrDefault(cell => cell.Entry?.treasureID == treasureID);

        bool ScrollsIntoView()
        {
            if (Cell() == null)
                Input.QueueWheel(PointOf(window.scrollView), -0.25f);
            return Cell() != null;
        }
    }

    /// <summary>Puts a piece on a booth through its window, and closes that again.</summary>
    public void Exhibit(int treasureID, Booth booth)
    {
        var window = OpenBooth(booth);
        TapWhenReady(ChoosePiece(window, treasureID).btnShow!);
        TapWhenReady(window.btnClose);
        WaitUntilGone(window);
    }

    /// <summary>Starts a fever through the publicity pop and its video.</summary>
    public void BuyPublicity()
    {
        TapWhenReady(HallPage.btnVideoPeople);
        var pop = WaitForPop<HallPublicityPop>();
        Tap(pop.btnVideo);
        WatchVideo();
        WaitUntilGone(pop);
    }
}
