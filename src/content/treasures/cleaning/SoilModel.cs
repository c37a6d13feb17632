namespace Strata.Content;

/// <summary>An exhibit as it comes to the workbench: dirty, packed in clods, and fitted with both tools.</summary>
static class SoilModel
{
    const float BrushRadius = 1.7f;

    /// <summary>The brush takes its size from its pen, on which a pixel is a thousandth of a unit.</summary>
    static readonly Texture Pen = ParticleTextures.Puff;

    public static Node Of(Exhibit exhibit)
    {
        var model = exhibit.Cleaning;
        var soil = new Node("Soil", model.Clods.Select(Clod)).OnLayer(Layers.Soil);
        var points = new Node("Checkpoints", model.Checkpoints.Select(Marker));
        var dirty = new Material(CleaningShaders.Dirt).Set(Material.BaseTexture, exhibit.MakeFineOrnament());
        return new(
            exhibit.Slug,
            // After the clods, so that its glow on the X-ray lies over theirs.
            new MeshRenderer(model.BrushMesh, dirty) { SortingOrder = 1 },
            new MeshCollider(model.PlainMesh),
            new KnockTool
            {
                soilContainer = soil,
                layer = LayerMask.Of(Layers.Soil),
                hammerOffset = new(0, 0, 24),
            },
            new Paint3DTool
            {
                pointContainer = points,
                layer = LayerMask.Of(Layers.CleanedPiece),
                penMat = new Material(Shader.Unlit).Set(Material.BaseTexture, Pen),
                penScale = BrushRadius * 1000 / Pen.Width,
                checkDirection = true,
                particlePlayMode = Paint3DTool.ParticlePlayMode.DirtyPosition,
            },
            soil,
            points
        )
        {
            Layer = Layers.CleanedPiece,
        };
    }

    static Node Clod(SoilClod clod) => clod.Shape.Node("Clod").At(clod.Position).With(new MeshCollider());

    static Node Marker(Checkpoint point) =>
        new("Checkpoint") { LocalPosition = point.Position, Forward = point.Facing };
}
