namespace Strata.Content;

// Colour lives in the vertices; ornament that is finer than they are comes from the model's one texture.
public sealed partial class Shape
{
    public Shape Paint(Coat coat) => Paint(_ => coat);

    public Shape Paint(Func<Vertex, Coat> coatOf) => Map(vertex => vertex with { Coat = coatOf(vertex) });

    /// <summary>From one coat at the foot to another at the top.</summary>
    public Shape Paint(Coat foot, Coat top)
    {
        var box = Bounds;
        return Paint(vertex => Coat.Mix(foot, top, Maths.Progress(box.Min.Y, box.Max.Y, vertex.Position.Y)));
    }

    /// <summary>Darker towards the foot, where less light reaches. It gives any plain part some weight.</summary>
    public Shape Shaded(double amount = 0.25)
    {
        var box = Bounds;
        return Paint(vertex => vertex.Coat.Darker(amount * Maths.Progress(box.Max.Y, box.Min.Y, vertex.Position.Y)));
    }

    /// <summary>Soft patches of another coat: patina, moss, the clouds in jade.</summary>
    /// <param name="cover">About the share of the surface that they take.</param>
    public Shape Mottled(Coat patches, double cover = 0.4, double frequency = 2) =>
        Paint(vertex =>
        {
            var edge = 0.75f - (float)cover / 2;
            var noise = Noise.Fractal(vertex.Position * (float)frequency);
            return Coat.Mix(vertex.Coat, patches, Maths.SmoothStep(edge - 0.1f, edge + 0.1f, noise));
        });

    /// <summary>
    /// Multiplies the paint by a region of the model's texture, or all of it. A lathe lays the region's width round
    /// itself, its middle facing −Z, and its height down the profile.
    /// </summary>
    public Shape Textured(Rect? region = null)
    {
        var (corner, size) = region ?? new(0, 0, 1, 1);
        return Map(vertex =>
            vertex with
            {
                Uv = corner + vertex.Uv * size,
                Coat = vertex.Coat with { Finish = vertex.Coat.Finish with { Textured = 1 } },
            }
        );
    }

    /// <summary>Makes textures lie on the shape as if projected along +Z, filling its outline.</summary>
    public Shape Projected()
    {
        var box = Bounds;
        return Map(v =>
            v with
            {
                Uv = new Vector2(v.Position.X - box.Min.X, box.Max.Y - v.Position.Y) / box.Size.XY(),
            }
        );
    }
}
