namespace Strata.Game;

/// <summary>Saves the picture as a PNG in the data folder, named by the time. It can be bound to a debug control.</summary>
public sealed class DrelShotScreen : Component
{
    public void ShotScreen() => StartRoutine(ShotScreenCore(hasUI: false));

    public void ShotScreenUI() => StartRoutine(ShotScreenCore(hasUI: true));

    public static IEnumerable<Wait> ShotScreenCore(bool hasUI)
    {
        byte[]? png = null;
        ScreenCapture.Request(hasUI, picture => png = picture);
        yield return Wait.Until(() => png is not null);
        DataFiles.Write($"{(Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds}.png", png!);
    }
}
