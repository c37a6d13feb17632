namespace Strata.Game;

/// <summary>The way from the screens to the tutorial, which lives only in the main dig.</summary>
public static class Tutor
{
    /// <param name="target">The widget to point at next.</param>
    /// <returns>Whether the current step took the message up.</returns>
    public static bool Tell(string message, Node? target = null) =>
        GameManager.Instance.IsAlive() && GameManager.Instance.GuideMag is { } guide && guide.GuideMsg(message, target);

    public static bool IsAt(Enums.GuideProcess step) => !GuideData.IsGuideFinished && GuideData.GuideStep == (int)step;
}
