namespace Strata.Content;

/// <summary>Ways to lay motifs out on a surface.</summary>
static class Layouts
{
    const double ReliefDepth = 3.2;

    /// <summary>One motif about a point, so high, turned clockwise.</summary>
    public static Pen Stamp(
        this Pen pen,
        Motif motif,
        Ink ink,
        double x,
        double y,
        double height,
        double degrees = 0
    ) =>
        pen.Placed(
            x,
            y,
            height / Motif.Height,
            degrees,
            placed =>
                placed.Placed(-motif.Width / 2, -Motif.Height / 2, 1, 0, corner => ink(motif.Draw, corner, ReliefDepth))
        );

    /// <summary>Side by side, stretched to fill a box.</summary>
    public static Pen Row(
        this Pen pen,
        Motif motif,
        Ink ink,
        double left,
        double top,
        double width,
        double height,
        int count
    )
    {
        return pen.Placed(
            left,
            top,
            1,
            0,
            placed =>
                placed.Stretched(
                    width / count / motif.Width,
                    height / Motif.Height,
                    row => ink(DrawAll, row, ReliefDepth)
                )
        );

        void DrawAll(Pen row, Color color) =>
            row.Repeat(count, (_, i) => row.Placed(i * motif.Width, 0, 1, 0, cell => motif.Draw(cell, color)));
    }

    /// <summary>Rows upon rows, filling a box with cells of about this height.</summary>
    public static Pen Field(
        this Pen pen,
        Motif motif,
        Ink ink,
        double left,
        double top,
        double width,
        double height,
        double cell
    )
    {
        var rows = Math.Max(1, Maths.Round(height / cell));
        var columns = Math.Max(1, Maths.Round(width / (cell * motif.Width / Motif.Height)));
        return pen.Repeat(
            rows,
            (_, i) => pen.Row(motif, ink, left, top + i * height / rows, width, height / rows, columns)
        );
    }

    /// <summary>In a ring about the origin, tops outward.</summary>
    public static Pen Wreath(this Pen pen, Motif motif, Ink ink, double inner, double outer, int? count = null)
    {
        var (radius, height) = ((inner + outer) / 2, outer - inner);
        var cells = count ?? Maths.Round(Math.Tau * radius / (height * motif.Width / Motif.Height));
        return pen.Around(cells, spoke => spoke.Stamp(motif, ink, 0, -radius, height));
    }

    public static Pen Around(this Pen pen, int count, Action<Pen> draw) =>
        pen.Repeat(count, (_, i) => pen.Placed(0, 0, 1, 360.0 * i / count, draw));

    /// <summary>Circles about the origin.</summary>
    public static Pen Rings(this Pen pen, Ink ink, double weight, params double[] radii) =>
        pen.Repeat(
            radii.Length,
            (_, i) => ink((on, color) => on.Line(Figure.Circle(0, 0, radii[i]), color, weight), pen, weight / 2)
        );

    /// <summary>Path data, stroked in a technique.</summary>
    public static Pen Trace(this Pen pen, Figure line, Ink ink, double weight)
    {
        ink((on, color) => on.Line(line, color, weight), pen, weight / 2);
        return pen;
    }

    /// <summary>Characters in columns, top to bottom and right to left, centred on a point.</summary>
    public static Pen Inscribe(this Pen pen, Ink ink, double x, double y, double size, params string[] columns)
    {
        foreach (var (i, column) in columns.Index())
        foreach (var (j, character) in column.Index())
        {
            var (across, down) = ((columns.Length - 1) / 2.0 - i, j - (column.Length - 1) / 2.0);
            var glyph = Figure.Text($"{character}", x + across * size * 1.08, y + down * size * 1.08, size);
            ink((on, color) => on.Fill(glyph, color), pen, size / 24);
        }
        return pen;
    }

    /// <summary>As drawn, and mirrored in X.</summary>
    public static Pen Mirrored(this Pen pen, Action<Pen> draw) => pen.Stretched(1, 1, draw).Stretched(-1, 1, draw);

    /// <summary>Covers everything drawn so far.</summary>
    public static Pen Ground(this Pen pen, Color color) => pen.Fill(Figure.Box(-5000, -5000, 10000, 10000), color);
}
