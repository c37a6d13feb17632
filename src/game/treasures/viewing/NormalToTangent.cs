namespace Strata.Game;

/// <summary>Gives the meshes below it tangents along which an outline stays closed at their hard edges.</summary>
public sealed class NormalToTangent : Component
{
    /// <summary>Vertices in one place all get the same blend of their normals. The mesh itself is changed.</summary>
    public static void WirteAverageNormalToTangent(Mesh mesh)
    {
        var blended = new Dictionary<Vector3, Vector3>();
        foreach (var (position, normal) in mesh.Positions.Zip(mesh.Normals))
            blended[position] = blended.TryGetValue(position, out var soFar) ? (soFar + normal).Normalized() : normal;
        mesh.Tangents = Array.ConvertAll(mesh.Positions, position => new Vector4(blended[position], 0));
    }

    protected override void Start()
    {
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
            if (renderer is { Node.IsActiveInTree: true, Mesh: { } mesh })
                WirteAverageNormalToTangent(mesh);
    }
}
