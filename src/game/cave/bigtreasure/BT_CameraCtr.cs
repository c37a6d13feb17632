namespace Strata.Game;

/// <summary>The camera of the big-treasure dig, which stays at the hole.</summary>
public sealed class BT_CameraCtr : DigCamera<BT_CameraCtr>
{
    public const float HeightOverHole = 2;

    protected override void Start() => Height = HeightOverHole - BT_GameManager.Instance.HoleDepth;
}
