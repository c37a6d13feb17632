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
