namespace Strata.Game;

/// <summary>Carries the cave's camera along over the hero.</summary>
public sealed class ExploreCam : Component
{
    public Node characterTran = null!;
    public Camera camera = null!;

    /// <summary>In front of the camera, where a find is shown off.</summary>
    public Node displayPoint = null!;

    protected override void LateUpdate() => Node.Position = characterTran.Position with { Y = Node.Position.Y };
}
