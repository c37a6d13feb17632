using SkiaSharp;

namespace Strata.Content;

/// <summary>Paints figures, each over the last. Calls chain.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public Pen Fill(Figure figure, Color color) => Draw(figure, paint => paint.Color = Skia(color));

    /// <summary>A gradient through the colours, from the figure's top to its bottom.</summary>
    public Pen Fill(Figure figure, params Color[] colors)
    {
        var box = figure.Path.TightBounds;
        return Draw(
            figure,
            paint =>
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, box.Top),
                    new(0, box.Bottom),
                    Array.ConvertAll(colors, Skia),
                    SKShaderTileMode.Clamp
                )
        );
    }

    /// <summary>A round gradient through the colours, from the middle out.</summary>
    public Pen Glow(double x, double y, double radius, params Color[] colors) =>
        Draw(
            Figure.Circle(x, y, radius),
            paint =>
                paint.Shader = SKShader.CreateRadialGradient(
                    new((float)x, (float)y),
                    (float)radius,
                    Array.ConvertAll(colors, Skia),
                    SKShaderTileMode.Clamp
                )
        );

    public Pen Blur(Figure figure, Color color, double softness) =>
        Draw(
            figure,
            paint =>
            {
                paint.Color = Skia(color);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)softness);
            }
        );

    public Pen Line(Figure line, Color color, double width) =>
        Draw(
            line,
            paint =>
            {
                (paint.Color, paint.Style, paint.StrokeWidth) = (Skia(color), SKPaintStyle.Stroke, (float)width);
                (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            }
        );

    /// <summary>The house style: a brown outline, a lit upper edge and a darker lip underneath.</summary>
    public Pen Solid(Figure figure, Color color, double outline = 4, double lip = 5) =>
        (outline > 0 ? Line(figure, Theme.Brown, 2 * outline) : this)
            .Fill(figure, color.Darker(0.28f))
            .Within(
                figure,
                inside =>
                    inside
                        .Fill(figure.At(0, -lip), color.Lighter(0.55f))
                        .Within(
                            figure.At(0, -lip),
                            face => face.Fill(figure.At(0, lip * 0.55), color.Lighter(0.2f), color, color)
                        )
            );

    /// <summary>Whatever is drawn inside is cut to the figure.</summary>
    public Pen Within(Figure figure, Action<Pen> draw) =>
        Saved(() => canvas.ClipPath(figure.Path, antialias: true), draw);

    /// <summary>Draws with the origin moved, and scaled and turned about it.</summary>
    public Pen Placed(double x, double y, double scale, double degrees, Action<Pen> draw) =>
        Saved(
            () =>
            {
                canvas.Translate((float)x, (float)y);
                canvas.RotateDegrees((float)degrees);
                canvas.Scale((float)scale);
            },
            draw
        );

    /// <summary>Draws in other coordinates, which the matrix turns into the present ones.</summary>
    public Pen Mapped(Matrix3x2 map, Action<Pen> draw) =>
        Saved(() => canvas.Concat(new SKMatrix(map.M11, map.M21, map.M31, map.M12, map.M22, map.M32, 0, 0, 1)), draw);

    /// <summary>Draws stretched about the origin; a negative factor mirrors.</summary>
    public Pen Stretched(double x, double y, Action<Pen> draw) => Saved(() => canvas.Scale((float)x, (float)y), draw);

    public Pen Repeat(int count, Action<Pen, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(this, i);
        return this;
    }

    static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    Pen Saved(Action change, Action<Pen> draw)
    {
        canvas.Save();
        change();
        draw(this);
        canvas.Restore();
        return this;
    }

    Pen Draw(Figure figure, Action<SKPaint> prepare)
    {
        using var paint = new SKPaint { IsAntialias = true };
        prepare(paint);
        canvas.DrawPath(figure.Path, paint);
        return this;
    }
}
