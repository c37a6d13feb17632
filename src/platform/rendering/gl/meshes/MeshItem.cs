namespace Strata.Platform;

/// <summary>What meshes must have in common to be drawn together.</summary>
readonly record struct MeshStyle(Material Material, int Order, bool Shadowed = false, bool Shiny = false);

/// <summary>A mesh as it stands in one frame.</summary>
readonly struct MeshItem(MeshRenderer renderer, in Bounds bounds, in MeshStyle style)
{
    public readonly MeshRenderer Renderer = renderer;
    public readonly Mesh Mesh = renderer.Mesh!;
    public readonly Matrix4x4 World = renderer.Node.WorldMatrix;
    public readonly int Layer = renderer.Node.Layer;
    public readonly Bounds Bounds = bounds;
    public readonly MeshStyle Style = style;

    public bool IsMirrored => Vector3.Dot(Cross(World.X, World.Y), World.Z.AsVector3()) < 0;

    /// <summary>The cofactors, which keep normals upright on a stretched mesh.</summary>
    public Matrix4x4 NormalMatrix =>
        Matrix4x4.Create(
            Cross(World.Y, World.Z).AsVector4(),
            Cross(World.Z, World.X).AsVector4(),
            Cross(World.X, World.Y).AsVector4(),
            Vector4.Zero
        ) * (IsMirrored ? -1 : 1);

    public Footprint Footprint => new(Bounds, Style.Material.Outline * Screen.Width / Screen.CanvasSize.X);

    static Vector3 Cross(Vector4 a, Vector4 b) => Vector3.Cross(a.AsVector3(), b.AsVector3());
}
