namespace Strata.Game;

/// <summary>The way into a scene that is loaded beside the dig, and back. The dig plays on, unseen.</summary>
/// <param name="music">What plays inside; null leaves the dig's music on.</param>
/// <param name="settleTime">How long the screen stays covered after the scene has loaded.</param>
public abstract class SideSceneTransition(
    string sceneName,
    string? music,
    float settleTime = SideSceneTransition.ShortSettle
) : SceneTransition
{
    const float ShortSettle = 0.05f;
    const float HudReturnDelay = 0.6f;

    /// <summary>The player tapped the place itself in the dig.</summary>
    public bool from3D { get; private set; }

    public bool IsEntering { get; private set; }

    protected abstract UIPlace Place { get; }

    bool IsInside => PlayerPlace == Place;

    protected static void Enter<T>(bool from3D)
        where T : SideSceneTransition
    {
        if (Begin<T>(overlay => overlay.LoadScene()) is { } overlay)
            (overlay.IsEntering, overlay.from3D) = (true, from3D);
    }

    protected static void Leave<T>()
        where T : SideSceneTransition => Begin<T>(overlay => overlay.UnloadScene());

    /// <summary>Where the dig's camera shows a point, for <see cref="SceneTransition.Iris"/>.</summary>
    protected static Vector2 InViewport(Vector3 point) =>
        Camera.ScreenToViewport(CameraCtr.Instance.MainCamera.WorldToScreen(point).XY());

    protected sealed override IEnumerable<Wait> Cover()
    {
        if (!IsEntering || IsInside || !UIManager.Instance.IsAlive())
            return Fade();
        MovePlayer(Place);
        return CoverEntry();
    }

    /// <summary>How the screen is covered on the ordinary way in from the dig.</summary>
    protected virtual IEnumerable<Wait> CoverEntry() => Fade();

    static void ShowDig(bool shown)
    {
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        ui.uiCamera.Enabled = CameraCtr.Instance.MainCamera.Enabled = ui.popUpManager.Node.Active = shown;
        if (shown)
            ui.mainPage.ShowMainPageEffect(HudReturnDelay);
        else
            ui.mainPage.HideMainPageEffect();
    }

    IEnumerable<Wait> LoadScene()
    {
        if (Scenes.Get(sceneName) == null)
        {
            // The player is in before the scene's components start.
            var load = Scenes.LoadAdditive(sceneName);
            load.Then(() => MovePlayer(Place));
            yield return Wait.For(load);
        }
        Scenes.Active = Scenes.Get(sceneName) ?? Scenes.Active;
        MovePlayer(Place);
        ShowDig(false);
        yield return Wait.Seconds(settleTime);
        if (music != null)
            AudioManager.Instance.PlayBgMusic(music);
    }

    /// <summary>Unloading the active scene makes the dig's the active one again.</summary>
    IEnumerable<Wait> UnloadScene()
    {
        ShowDig(true);
        yield return Wait.For(Scenes.Unload(sceneName));
        MovePlayer(null);
        yield return Wait.Seconds(ShortSettle);
        AudioManager.Instance.PlayBgMusic("Audio/BGM_Dig");
        UIManager.UpdateCoinBar();
    }
}
