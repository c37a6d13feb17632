namespace Strata.Tools;

// Short cuts for watching the dig itself.
public sealed partial class Driver
{
    public GameManager Dig => GameManager.Instance;

    /// <summary>Throws away every pop, open or queued, so that finds and new materials do not cover the dig.</summary>
    public void DropPops()
    {
        var pops = UIManager.Instance.popUpManager;
        if (pops.Node.Children.Count == 0)
            return;
        pops.ClearQueue(true);
        UIManager.ShowMainPageEffect(0);
    }

    public void PlayWithoutPops(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; DropPops())
            Step();
    }

    /// <summary>Switches to the surface or back to the dig, and waits for the camera.</summary>
    public void ShowSurface(bool surface)
    {
        if (GameData.MapIsTop != surface)
            TapWhenReady(UIManager.Instance.mainPage.btnTopOrBottom);
        PlayWithoutPops(1);
    }
}
