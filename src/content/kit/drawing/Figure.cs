/*
 * Wraps a Skia path as a shape that other code can combine, transform and paint. Factories build
 * paths, operators merge two of them, and the transforms return new figures. Nothing here alters
 * an existing figure's path, so a pen can use one figure for its outline, fill and clip in turn.
 */
using SkiaSharp;

namespace Strata.Content;

/// <summary>An area to draw, with Y down from the top left. A string is read as SVG path data.</summary>
public sealed class Figure(SKPath path)
{
    /// <summary>
    /// May be shared between figures, so read it but don't modify it.
    /// </summary>
    internal SKPath Path => path;

    /// <summary>
    /// Malformed data throws when the conversion runs, which inside a drawing callback means when
    /// the texture is painted.
    /// </summary>
    public static implicit operator Figure(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Bad path: {svg}"));

    public static Figure Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Figure Oval(double x, double y, double radiusX, double radiusY) =>
        Build(builder => builder.AddOval(Area(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY)));

    public static Figure Box(double left, double top, double width, double height, double radius = 0) =>
        Build(builder => builder.AddRoundRect(Area(left, top, width, height), (float)radius, (float)radius));

    public static Figure Polygon(IEnumerable<Vector2> points, bool closed = true) =>
        Build(builder => builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed));

    /// <summary>
    /// Scales alternate points of a unit circle to the outer and inner radius, so five tips take
    /// ten points. It is turned about the origin first and moved afterwards.
    /// </summary>
    public static Figure Star(double x, double y, double outer, double inner, int points = 5) =>
        Polygon(Curve.Circle(1, 2 * points).Points.Select((way, i) => way * (float)(i % 2 == 0 ? outer : inner)))
            .Turned(-90, 0, 0)
            .At(x, y);

    /// <summary>The area that a round pen covers along a path.</summary>
    public static Figure Stroke(Figure line, double width)
    {
        // Half the width falls on each side of the line, which is why growing a figure by 3
        // strokes it 6 wide.
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The scale asks Skia for finer curves, as sprites are painted enlarged, at a density of 2
        // by default.
        return new(pen.GetFillPath(line.Path, resScale: 4));
    }

    /// <summary>Bold characters, centred on a point.</summary>
    public static Figure Text(string text, double x, double y, double size)
    {
        using var font = new SKFont(Typeface.Value, (float)size);
        var letters = font.GetTextPath(text, default(SKPoint));
        // Centres the visible ink, not the baseline: ink spanning 2 to 62 has its middle at 32, so
        // centring on 142 shifts it by 110.
        return new Figure(letters).At(x - letters.TightBounds.MidX, y - letters.TightBounds.MidY);
    }

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    public Figure At(double x, double y) => Transformed(SKMatrix.CreateTranslation((float)x, (float)y));

    /// <summary>Clockwise about a point.</summary>
    public Figure Turned(double degrees, double x, double y) =>
        Transformed(SKMatrix.CreateRotationDegrees((float)degrees, (float)x, (float)y));

    public Figure Scaled(double scaleX, double scaleY, double x = 0, double y = 0) =>
        Transformed(SKMatrix.CreateScale((float)scaleX, (float)scaleY, (float)x, (float)y));

    /// <summary>Fatter all round, which also rounds its corners; thinner for a negative amount.</summary>
    public Figure Grown(double amount) =>
        amount >= 0 ? this + Stroke(this, 2 * amount) : this - Stroke(this, -2 * amount);

    /// <summary>
    /// Looked up once, by a sample character, so that the system picks a font that has Chinese
    /// glyphs.
    /// </summary>
    static readonly Lazy<SKTypeface> Typeface = new(() =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], '宝')
    );

    static SKRect Area(double left, double top, double width, double height) =>
        SKRect.Create((float)left, (float)top, (float)width, (float)height);

    static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    /// <summary>
    /// If Skia can't compute the result, the left figure's path is kept.
    /// </summary>
    Figure Combine(Figure other, SKPathOp operation) => new(path.Op(other.Path, operation) ?? path);

    Figure Transformed(SKMatrix matrix)
    {
        // Transforms into a fresh path, because the source may still be in use.
        var copy = new SKPath();
        path.Transform(matrix, copy);
        return new(copy);
    }
}
