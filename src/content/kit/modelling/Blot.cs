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
        Unshadow(figure);
        return new Node("Shadow", new MeshRenderer(Mesh, Ink) { ReceivesShadow = false }).At(0, 0.02f, 0).Scaled(width);
    }

    /// <summary>Leaves a model out of the shadows, both as their cause and as their ground.</summary>
    public static void Unshadow(Node model) =>
        model.GetAllInChildren<MeshRenderer>().ForEach(part => part.CastsShadow = part.ReceivesShadow = false);
}
