/*
 * Builds overlay windows over a mask from the shared start-up dialog, whose single button runs the
 * close action that the caller passes in.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The windows that the platform opens over the game.</summary>
static class PlatformWindows
{
    public static Node Privacy() =>
        Window("隐私设置", 520, Body(528, 240, Publisher.PrivacyNotice), () => Publisher.PrivacyWindow.Close());

    /// <summary>
    /// Dialog gives the body the height less 240, so Privacy's 520 leaves 280 for a body of 240.
    /// </summary>
    public static Node Window(string title, float height, Widget body, Action close) =>
        UIRootLayout.Overlay(
            CameraOrder.PlatformWindow,
            Mask(),
            StartUpLayouts.Dialog(height, Title(title), body, Button(Theme.Confirm, "关闭").OnTap(close))
        );
}
