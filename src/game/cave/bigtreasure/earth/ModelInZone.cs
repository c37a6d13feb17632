namespace Strata.Game;

/// <summary>The space that a big treasure's body fills, which its collider, being only a surface, cannot tell.</summary>
public sealed class ModelInZone : Component
{
    /// <summary>In the model's own space.</summary>
    public Bounds[] data = [];

    /// <summary>The step of the grid on which the boxes were laid.</summary>
    public float gridSize = 0.1f;
}
