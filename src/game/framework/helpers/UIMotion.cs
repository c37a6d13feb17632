namespace Strata.Game;

/// <summary>The small movements that many screens share.</summary>
public static class UIMotion
{
    const float Beat = 0.15f;

    /// <summary>Hides the group now and fades it in after the delay.</summary>
    public static void FadeIn(this CanvasGroup group, float delay)
    {
        group.Alpha = 0;
        group.FadeTo(1, Beat).Delay(delay);
    }

    /// <inheritdoc cref="FadeIn(CanvasGroup, float)"/>
    public static void FadeIn(this Graphic graphic, float delay)
    {
        graphic.Alpha = 0;
        graphic.FadeTo(1, Beat).Delay(delay);
    }

    /// <summary>Breathes between its full size and <paramref name="scale"/> until it is stopped.</summary>
    public static void Pulse(this Node node, float scale = 0.85f, float seconds = 0.5f)
    {
        node.StopPulse();
        node.ScaleTo(scale, seconds).Ease(Ease.InOutSine).Yoyo();
    }

    public static void StopPulse(this Node node)
    {
        node.KillTweens();
        node.LocalScale = Vector3.One;
    }

    /// <summary>Swells once, to acknowledge a purchase.</summary>
    public static void Swell(this Node node)
    {
        node.KillTweens();
        new Sequence(node).Append(node.ScaleTo(1.25f, Beat)).Append(node.ScaleTo(1, Beat));
    }
}
