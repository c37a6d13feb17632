namespace Strata.Platform;

/// <summary>A rectangle round its node, along the world's X and Z, that path agents walk round. It must not move.</summary>
public sealed class WalkObstacle(float width, float depth) : Component
{
    public Rect Footprint => new(Node.Position.XZ() - new Vector2(width, depth) / 2, new(width, depth));
}
