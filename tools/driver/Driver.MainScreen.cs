namespace Strata.Tools;

// Finding the way round the main screen.
public sealed partial class Driver
{
    public MainPageCtr Hud => UIManager.Instance.mainPage;

    /// <summary>Taps a button or a building, and waits until the pop that it opens stands and has faded in.</summary>
    public T Open<T>(Entity opener)
        where T : StandardPop
    {
        TapWhenReady(opener);
        var pop = WaitForPop<T>();
        Play(0.8);
        return pop;
    }

    /// <summary>Plays until no pop is open and the HUD's buttons are back in their places.</summary>
    public void WaitForHud() =>
        WaitUntil(
            () =>
                !UIManager.Instance.popUpManager.HasOpenPop
                && Vector3.Distance(Hud.btnCharacter.Node.Position, Hud.BtnMinerListWorldPos) < 1e-3f,
            within: 5
        );

    /// <summary>Taps a panel's close button and waits for the HUD.</summary>
    public void Close(PanelPop panel)
    {
        TapWhenReady(panel.btnClose);
        WaitForHud();
    }
}
