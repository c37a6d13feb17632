namespace Strata.Content;

/// <summary>Lets its widget swell and shrink for ever.</summary>
public sealed class Pulse(float scale, float seconds, float delay = 0) : Component
{
    protected override void Start() => Node.ScaleTo(scale, seconds).Ease(Ease.InOutSine).Delay(delay).Yoyo().Unscaled();
}
