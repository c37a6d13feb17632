namespace Strata.Content;

/// <summary>
/// Gathers the ornament of one piece. A recipe hands over each decorated part with its drawing; the drawings are
/// stacked into the piece's one texture, where white leaves a part's paint as it is.
/// </summary>
sealed class Decor
{
    const int SheetWidth = 1024;
    const int Gutter = 6;

    readonly List<Action<Pen>> _drawings = [];
    int _sheetHeight;

    /// <summary>A turned part. Its drawing goes round it this many times.</summary>
    public Shape Lathe(Curve profile, Coat coat, Action<Wrap> draw, int repeats = 2, int sides = 48)
    {
        var wrap = new Wrap(profile, repeats);
        var body = Shape.Lathe(profile, sides).Paint(coat);
        return Panel(
            body.Map(vertex => vertex with { Uv = new((vertex.Uv.X - 0.5f) * repeats + 0.5f, vertex.Uv.Y) }),
            wrap.Width,
            wrap.Height,
            pen => draw(wrap with { Pen = pen })
        );
    }

    /// <summary>A turned part that faces −Z, as a mirror or a plate. It is drawn on from its middle, out to radius 100.</summary>
    public Shape Disc(Curve profile, Coat coat, Action<Pen> draw) =>
        Face(Shape.Lathe(profile, 56).Turned(-90, 0, 0).Paint(coat), draw, scale: 100 / profile.Points.Max(p => p.X));

    /// <summary>
    /// A part with a drawing projected through it along Z. The pen's origin is the part's own, its Y runs down, and it
    /// counts in hundredths of a unit.
    /// </summary>
    public Shape Face(Shape part, Action<Pen> draw, double scale = 100)
    {
        var box = part.Bounds;
        return Panel(
            part.Projected(),
            box.Size.X * scale,
            box.Size.Y * scale,
            pen => pen.Placed(-box.Min.X * scale, box.Max.Y * scale, 1, 0, draw)
        );
    }

    /// <summary>A part whose own texture coordinates span a drawing of this size.</summary>
    public Shape Panel(Shape part, double width, double height, Action<Pen> draw)
    {
        var (top, rows) = (_sheetHeight + Gutter, (int)Math.Clamp(SheetWidth * height / width, 48, 768));
        _sheetHeight = top + rows + Gutter;
        _drawings.Add(pen =>
            pen.Within(
                Figure.Box(0, top - Gutter, SheetWidth, rows + 2 * Gutter),
                strip => strip.Placed(0, top, 1, 0, placed => placed.Stretched(SheetWidth / width, rows / height, draw))
            )
        );
        return part.Textured(new(0, top, 1, rows));
    }

    /// <summary>Once the recipe is done the texture's height is known, and its rows become coordinates.</summary>
    public Shape Finish(Shape piece) =>
        _drawings.Count == 0
            ? piece
            : piece.Map(vertex => vertex with { Uv = vertex.Uv / new Vector2(1, _sheetHeight) });

    /// <summary>Null for a piece without ornament.</summary>
    public Texture? Sheet(double density) =>
        _drawings.Count == 0
            ? null
            : Art.Texture(
                SheetWidth,
                _sheetHeight,
                pen =>
                    pen.Fill(Figure.Box(0, 0, SheetWidth, _sheetHeight), Color.White)
                        .Repeat(_drawings.Count, (_, i) => _drawings[i](pen)),
                density,
                repeats: true
            );
}
