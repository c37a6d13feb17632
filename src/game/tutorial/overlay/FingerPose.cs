namespace Strata.Game;

/// <summary>How the static finger is turned, and between which two places beside its target it nudges.</summary>
/// <param name="Degrees">Unturned, the hand points up and to the left.</param>
public sealed record FingerPose(float Degrees, Vector2 From, Vector2 To)
{
    public static readonly FingerPose Diagonal = new(90, new(100, 100), new(60, 60));
    public static readonly FingerPose Horizontal = new(38, new(100, 0), new(60, 0));
    public static readonly FingerPose BesideCell = new(38, new(200, 0), new(100, 0));

    // Where the finger aims, from the middle of the button.
    public static readonly Vector2 OnHudButton = new(10, 10);
    public static readonly Vector2 OnWideButton = new(0, -10);
    public static readonly Vector2 OnCloseButton = new(0, 30);
}
