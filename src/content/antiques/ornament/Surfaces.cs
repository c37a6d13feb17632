namespace Strata.Content;

/// <summary>What kilns and centuries do to a surface. Each covers a box from the origin, and joins up left to right.</summary>
static class Surfaces
{
    /// <summary>The net of fine cracks in a thick glaze.</summary>
    public static Pen Crackle(this Pen pen, double width, double height, double cell, Color color, double weight)
    {
        var (columns, rows) = (Maths.Round(width / cell), Maths.Ceiling(height / cell) + 1);
        for (var x = -1; x <= columns; x++)
        for (var y = -1; y < rows; y++)
        {
            pen.Line(Figure.Polygon([Knot(x, y), Knot(x, y + 1)], closed: false), color, weight);
            if ((x + y) % 2 == 0 || Noise.Hash(Wrapped(x), y, 5) < 0.4f)
                pen.Line(Figure.Polygon([Knot(x, y), Knot(x + 1, y)], closed: false), color, weight);
        }
        return pen;

        int Wrapped(int x) => (x + columns) % columns;
        Vector2 Knot(int x, int y) =>
            new Vector2(x + Noise.Hash(Wrapped(x), y, 1) * 0.9f, y + Noise.Hash(Wrapped(x), y, 2) * 0.9f)
            * (float)(width / columns);
    }

    /// <summary>Spots of about this size: corrosion, grit in clay, oil spots in a glaze.</summary>
    public static Pen Speckle(this Pen pen, double width, double height, int count, double size, Color color) =>
        pen.Repeat(
            count,
            (_, i) =>
                pen.Fill(
                    Figure.Oval(
                        Noise.Between(0, width, i, count),
                        Noise.Between(0, height, i, count + 1),
                        size * Noise.Between(0.3, 1, i, 2),
                        size * Noise.Between(0.3, 1, i, 3)
                    ),
                    color
                )
        );

    /// <summary>Glazes that have run down in the kiln from a line, in turn.</summary>
    public static Pen Drips(this Pen pen, double width, double top, double length, int count, params Color[] glazes) =>
        pen.Repeat(
            3 * count,
            (_, i) =>
            {
                var (drip, step) = (i % count, width / count);
                var (x, wide) = (
                    (i - count + Noise.Between(0, 0.5, drip)) * step,
                    step * Noise.Between(0.6, 1.2, drip, 1)
                );
                var run = Figure.Box(x, top - wide, wide, wide + length * Noise.Between(0.35, 1, drip, 2), wide / 2);
                pen.Blur(run, glazes[drip % glazes.Length], step * 0.13);
            }
        );

    /// <summary>Gives old bronze its crust of green, leaving the metal to shine between.</summary>
    public static Shape Patinated(this Shape bronze, double cover = 0.45) =>
        bronze
            .Subdivided(0.15)
            .Paint(vertex =>
            {
                // Handling keeps the upper faces bright.
                var crust = Noise.Fractal(vertex.Position * 3.1f) - 0.16f * vertex.Normal.Y + (float)cover - 0.42f;
                return Coat.Mix(vertex.Coat, Finishes.Verdigris, Maths.SmoothStep(0.2f, 0.75f, crust));
            });

    /// <summary>The clouds and russet veins of real stone.</summary>
    public static Shape Clouded(this Shape jade, int cloudRgb, int veinRgb = 0xB9853F, double veins = 0.12) =>
        jade.Subdivided(0.16).Mottled(Coat.Jade(cloudRgb), 0.45, 1.9).Mottled(Coat.Jade(veinRgb), veins, 1.3);
}
