namespace Strata.Platform;

/// <summary>Photographs the screen.</summary>
public static class ScreenCapture
{
    internal static readonly Queue<(bool WithUi, Action<byte[]> Deliver)> Requests = [];

    /// <summary>Hands over the next frame that is drawn, as a PNG. Without the UI it is the lowest camera's picture.</summary>
    public static void Request(bool withUi, Action<byte[]> deliver) => Requests.Enqueue((withUi, deliver));
}
