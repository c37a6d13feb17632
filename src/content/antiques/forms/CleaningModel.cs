namespace Strata.Content;

/// <summary>
/// An exhibit as it is cleaned, in world units about the origin, for an eye that looks at it square from the side while
/// it spins about Y.
/// </summary>
public sealed class CleaningModel
{
    /// <summary>No edge of <see cref="BrushMesh"/> is longer.</summary>
    public const float VertexSpacing = 0.6f;

    /// <summary>The height or width of the longest pieces.</summary>
    const float Longest = 15;

    /// <summary>The surface of the box round a piece. It decides how many knocks the soil takes.</summary>
    const float BoxArea = 560;

    internal CleaningModel(Shape posed)
    {
        var size = posed.Bounds.Size;
        var area = 2 * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var piece = posed.Fitted(MathF.Min(Longest, longest * MathF.Sqrt(BoxArea / area)));
        PlainMesh = piece.Mesh;
        BrushMesh = piece.Subdivided(VertexSpacing).Mesh;
        Clods = SoilShell.Around(piece);
        Checkpoints = Content.Checkpoints.On(piece);
    }

    /// <summary>The piece with no more triangles than its form needs, for a collider.</summary>
    public Mesh PlainMesh { get; }

    /// <summary>The same surface, with vertices close enough to carry the dirt.</summary>
    public Mesh BrushMesh { get; }

    /// <summary>Together they hide the piece.</summary>
    public IReadOnlyList<SoilClod> Clods { get; }
    public IReadOnlyList<Checkpoint> Checkpoints { get; }
}
