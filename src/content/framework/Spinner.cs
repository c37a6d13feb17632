namespace Strata.Content;

/// <summary>Turns its widget round and round, even while the game is frozen.</summary>
public sealed class Spinner(float secondsPerTurn = 24) : Component
{
    protected override void Start() =>
        Node.RotateBy(new(0, 0, -360), secondsPerTurn).Ease(Ease.Linear).Loop().Unscaled();
}
