namespace Strata.Content;

/// <summary>One unit of a pattern, in a box that is 100 high, in whatever colour it is given.</summary>
sealed record Motif(double Width, Action<Pen, Color> Draw)
{
    public const double Height = 100;

    /// <summary>From path data: strokes of one weight, and solid areas.</summary>
    public static Motif Of(double width, string lines, double weight, string solids = "M0 0") =>
        new(width, (pen, color) => pen.Line(lines, color, weight).Fill(solids, color));

    /// <summary>Outlines filled with a thinner wash, as a brush paints them.</summary>
    public static Motif Washed(double width, string outlines, double weight, string lines = "M0 0") =>
        new(
            width,
            (pen, color) =>
                pen.Fill(outlines, color.WithAlpha(color.A * 0.6f))
                    .Line(outlines, color, weight)
                    .Line(lines, color, weight)
        );

    public static Motif operator +(Motif a, Motif b) => a with { Draw = a.Draw + b.Draw };

    /// <summary>This as the right half, with its mirror image on the left.</summary>
    public Motif Mirrored() =>
        new(2 * Width, (pen, color) => pen.Placed(Width, 0, 1, 0, half => half.Mirrored(side => Draw(side, color))));

    public Motif UpsideDown() =>
        new(Width, (pen, color) => pen.Placed(Width, Height, 1, 180, turned => Draw(turned, color)));

    /// <summary>With a gap on either side.</summary>
    public Motif Spaced(double gap) =>
        new(Width + 2 * gap, (pen, color) => pen.Placed(gap, 0, 1, 0, moved => Draw(moved, color)));
}
