namespace Strata.Content;

/// <summary>
/// The soft shadow under someone who is always on the move. A true one would have the shadow map, and all that it falls
/// on, drawn again in every frame.
/// </summary>
static class Blot
{
    static readonly Mesh Mesh = Shape.Plate(Curve.Rectangle(1, 1)).Projected().Textured().Turned(90, 0, 0).Mesh;
    static readonly Material Ink = new Material(Shader.Unlit) { Blend = BlendMode.Alpha }
        .Set(Material.BaseTexture, ParticleTextures.Puff)
        .Set(Material.BaseColor, Theme.Shadow.WithAlpha(0.28f));

    /// <summary>Takes the place of the figure's own shadows.</summary>
    public static Node Under(Node figure, float width = 1)
    {
        foreach (var part in figure.GetAllInChildren<MeshRenderer>())
            part.CastsShadow = part.ReceivesShadow = false;
        return new Node("Shadow", new MeshRenderer(Mesh, Ink) { ReceivesShadow = false }).At(0, 0.02f, 0).Scaled(width);
    }
}
