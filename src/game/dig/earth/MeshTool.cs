namespace Strata.Game;

/// <summary>The one mesh of all cubes: only the three faces that the camera can see, standing on its origin.</summary>
public static class MeshTool
{
    public const float CubeEdge = 1;
    public const float CubeHalfEdge = CubeEdge / 2;

    public static readonly Vector3[] CubeVertex =
    [
        new(-CubeHalfEdge, 0, -CubeHalfEdge),
        new(CubeHalfEdge, 0, -CubeHalfEdge),
        new(CubeHalfEdge, 0, CubeHalfEdge),
        new(-CubeHalfEdge, 0, CubeHalfEdge),
        new(-CubeHalfEdge, CubeEdge, -CubeHalfEdge),
        new(CubeHalfEdge, CubeEdge, -CubeHalfEdge),
        new(CubeHalfEdge, CubeEdge, CubeHalfEdge),
        new(-CubeHalfEdge, CubeEdge, CubeHalfEdge),
    ];

    static Mesh? _mesh;

    public static Mesh GetMesh() =>
        _mesh ??= Quads([.. new[] { 0, 4, 5, 1, 4, 7, 6, 5, 3, 7, 4, 0 }.Select(corner => CubeVertex[corner])]);

    /// <summary>Flat quads, four clockwise corners each, every one with the whole square of texture coordinates.</summary>
    static Mesh Quads(Vector3[] corners)
    {
        var starts = Enumerable.Range(0, corners.Length / 4).Select(quad => quad * 4).ToList();
        return new()
        {
            Positions = corners,
            Normals = [.. starts.SelectMany(s => Enumerable.Repeat(Normal(s), 4))],
            Uvs = [.. starts.SelectMany(_ => new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) })],
            Indices = [.. starts.SelectMany(s => new[] { s, s + 1, s + 2, s + 2, s + 3, s })],
        };

        Vector3 Normal(int s) => Vector3.Cross(corners[s + 1] - corners[s], corners[s + 2] - corners[s]).Normalized();
    }
}
