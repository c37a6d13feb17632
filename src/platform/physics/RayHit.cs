namespace Strata.Platform;

/// <summary>Where a ray met a collider, in the world.</summary>
/// <param name="Normal">Of the surface, on the side from which the ray came.</param>
/// <param name="Uv">The texture coordinate, on a mesh that has them.</param>
public readonly record struct RayHit(
    Collider Collider,
    float Distance,
    Vector3 Point,
    Vector3 Normal,
    Vector2 Uv = default
)
{
    public Node Node => Collider.Node;
}
