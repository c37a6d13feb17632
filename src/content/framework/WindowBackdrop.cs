using SkiaSharp;
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>
/// What a window wider or taller than the picture shows round it: lacquer darkening to brown, strewn with faint copper
/// coins, and a gilt frame that lifts the picture off it with a shadow.
/// </summary>
public static class WindowBackdrop
{
    const double CoinSpacing = 96;
    const double CoinRadius = 26;
    const double FrameWidth = 6;

    static readonly Color Top = Theme.Red.Darker(0.62f);
    static readonly Color Bottom = Theme.Brown.Darker(0.55f);
    static readonly Color Coin = Theme.Gold.WithAlpha(0.07f);

    /// <param name="picture">Where the picture lies, in pixels from the window's top left.</param>
    public static Pixels Paint(int width, int height, Rect picture)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(new(canvas), width, height, picture);
        return new(width, height, bitmap.Bytes);
    }

    static void Draw(Pen pen, int width, int height, Rect picture)
    {
        var (x, y, w, h) = (picture.Min.X, picture.Min.Y, picture.Width, picture.Height);
        var scale = Math.Max(h / 1334.0, 0.4);
        pen.Fill(Box(0, 0, width, height), Top, Bottom);
        Strew(pen, width, height, scale);
        pen.Glow(
                width / 2.0,
                height / 2.0,
                Math.Max(width, height) * 0.75,
                Color.Black.WithAlpha(0),
                Color.Black.WithAlpha(0.45f)
            )
            .Blur(Box(x - 4, y + 8, w + 8, h + 8), Color.Black.WithAlpha(0.6f), 18 * scale)
            .Fill(Box(x - 2 * FrameWidth, y - 2 * FrameWidth, w + 4 * FrameWidth, h + 4 * FrameWidth), Theme.Brown)
            .Fill(Box(x - FrameWidth, y - FrameWidth, w + 2 * FrameWidth, h + 2 * FrameWidth), Theme.Gold, Theme.Amber);
    }

    /// <summary>Coins with a square hole, on a staggered grid that is the same at every size of window.</summary>
    static void Strew(Pen pen, int width, int height, double scale)
    {
        var (spacing, radius) = (CoinSpacing * scale, CoinRadius * scale);
        for (var row = 0; row * spacing * 0.5 < height + spacing; row++)
        for (var x = row % 2 * spacing / 2; x < width + spacing; x += spacing)
        {
            var y = row * spacing / 2;
            var hole = radius * 0.32;
            pen.Fill(
                Circle(x, y, radius)
                    - Circle(x, y, radius * 0.8)
                    + Box(x - hole - 3, y - hole - 3, 2 * hole + 6, 2 * hole + 6)
                    - Box(x - hole, y - hole, 2 * hole, 2 * hole),
                Coin
            );
        }
    }
}
