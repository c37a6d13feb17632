namespace Strata.Content;

/// <summary>Turns its widget round and round, even while the game is frozen.</summary>
public sealed class Spinner(float secondsPerTurn = 24) : Component
{
    protected override void Start() =>
        Node.RotateBy(new(0, 0, -360), secondsPerTurn).Ease(Ease.Linear).Loop().Unscaled();
}

/// <summary>Lets its widget swell and shrink for ever.</summary>
public sealed class Pulse(float scale, float seconds, float delay = 0) : Component
{
    protected override void Start() => Node.ScaleTo(scale, seconds).Ease(Ease.InOutSine).Delay(delay).Yoyo().Unscaled();
}
