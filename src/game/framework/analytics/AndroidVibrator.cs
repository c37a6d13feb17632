namespace Strata.Game;

/// <summary>The device's vibrator, reached through the host.</summary>
public static class AndroidVibrator
{
    /// <param name="amplitude">From 1 to 255.</param>
    public static void Vibrate(long milliseconds, int amplitude) => Host.Vibrate(milliseconds, amplitude);
}
