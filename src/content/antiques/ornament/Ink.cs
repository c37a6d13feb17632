namespace Strata.Content;

/// <summary>A technique that puts a drawing on a surface. Depth is how far shadows fall, in the pen's units.</summary>
delegate void Ink(Action<Pen, Color> drawing, Pen pen, double depth);

/// <summary>The techniques. Relief is lit from above, which stays true while a piece spins.</summary>
static class Inks
{
    static readonly Color Shade = Color.Hex(0x1B2A22);

    public static Ink Cobalt { get; } = Painted(0x1B3F9E);

    /// <summary>Standing proud of a darker ground.</summary>
    public static Ink Raised { get; } =
        (drawing, pen, depth) =>
            pen.Placed(0, depth, 1, 0, below => drawing(below, Shade.WithAlpha(0.8f)))
                .Placed(0, -depth / 2, 1, 0, above => drawing(above, Color.White))
                .Placed(0, 0, 1, 0, face => drawing(face, Color.Hex(0xE6E4DA)));

    public static Ink Painted(int rgb) => (drawing, pen, _) => drawing(pen, Color.Hex(rgb));

    /// <summary>Cut into the surface; the groove has this colour.</summary>
    public static Ink Incised(int rgb) =>
        (drawing, pen, depth) =>
            pen.Placed(0, depth * 0.7, 1, 0, lip => drawing(lip, Color.White))
                .Placed(0, 0, 1, 0, groove => drawing(groove, Color.Hex(rgb)));
}
