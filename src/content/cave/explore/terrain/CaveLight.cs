namespace Strata.Content;

/// <summary>Something that glows in a cave and never moves.</summary>
/// <param name="HaloSize">The radius of the haze round it.</param>
readonly record struct CaveLight(Vector3 Place, Color Color, float Reach, float HaloSize)
{
    const float Strength = 1.1f;

    static readonly Shape Disc = Shape.Lathe(Curve.Line((1, 0), (0.55, 0), (0.25, 0), (0, 0)), sides: 12);

    /// <summary>A level disc of light that fades to its rim.</summary>
    public static Shape Haze(Color color, float radius) =>
        Disc.Paint(vertex => color.WithAlpha(color.A * MathF.Pow(1 - MathF.Min(vertex.Position.Length(), 1), 1.6f)))
            .Scaled(radius);

    public Shape? Halo() =>
        HaloSize > 0 ? Haze(Color.WithAlpha(0.34f), HaloSize).Turned(CaveScene.Pitch - 90, 0, 0).At(Place) : null;

    public bool Reaches(Bounds box) => Vector3.Distance(Vector3.Clamp(Place, box.Min, box.Max), Place) < Reach;

    public Vector4 On(in Vertex vertex)
    {
        var way = Place - vertex.Position;
        var nearness = MathF.Max(1 - way.Length() / Reach, 0);
        var facing = 0.65f + 0.35f * Vector3.Dot(vertex.Normal, way.Normalized());
        return Color.ToVector() * (Strength * nearness * MathF.Sqrt(nearness) * facing);
    }
}
