/*
 * Builds meshes for the physics tests by bending a flat grid of squares through a formula, so that
 * any point of their surface can be computed.
 */
namespace Strata.Tests.Platform;

/// <summary>Meshes whose shapes are known by formula.</summary>
static class TestMeshes
{
    /// <summary>Radius 1, of 12,800 triangles.</summary>
    public static Mesh Ball { get; } =
        Sheet(80, uv => Rotations.Euler(180 * uv.Y - 90, 360 * uv.X, 0).Apply(Vector3.UnitZ));

    /// <summary>From 0 to 10 in X and Z.</summary>
    public static Mesh Floor { get; } = Sheet(10, uv => new Vector3(uv.X, 0, uv.Y) * 10);

    /// <summary>
    /// Vertices number (cells + 1) squared, but squares only cells squared, so the first corners
    /// skip each row's last vertex: with 10 cells, square 10 starts at vertex 11.
    /// </summary>
    static Mesh Sheet(int cells, Func<Vector2, Vector3> place)
    {
        var side = cells + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / cells)];
        var corners = Enumerable.Range(0, cells * cells).Select(i => i / cells * side + i % cells);
        return new()
        {
            Positions = [.. uvs.Select(place)],
            Normals = new Vector3[uvs.Length],
            Uvs = uvs,
            Indices = [.. corners.SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 })],
        };
    }
}
