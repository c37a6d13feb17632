/*
 * Turns labelled pictures into one bitmap and returns its pixels. Of works out the grid from the
 * number of cells, then paints each picture and passes it to DrawPicture and DrawLabel. Sheet and
 * pictures share the pixel layout that Format describes.
 */
using SkiaSharp;

namespace Strata.Tools;

/// <summary>Lays pictures out in a labelled grid, on the colours of the game's panels.</summary>
static class ContactSheet
{
    const int Gap = 8;
    const int LabelHeight = 22;
    const float LabelSize = 14;

    static readonly SKColor Paper = new(0xFFEFD9AE);
    static readonly SKColor Card = new(0xFFFFF4DC);
    static readonly SKColor Ink = new(0xFF5A3A1E);

    public static Pixels Of(IEnumerable<(string Label, Texture Picture)> pictures, int cellSize)
    {
        var cells = pictures.ToList();
        // The factor 1.3 makes the grid wider than tall. Nine pictures give a root of 3.42, so 4
        // columns and 3 rows. One picture would give 2 columns and is held to 1; none still gives
        // 1 column, with 0 rows.
        var columns = Math.Clamp(Maths.Ceiling(Math.Sqrt(cells.Count * 1.3)), 1, Math.Max(cells.Count, 1));
        var rows = Maths.Ceiling((double)cells.Count / columns);
        var (across, down) = (cellSize + Gap, cellSize + LabelHeight + Gap);

        using var sheet = new SKBitmap(Format(columns * across + Gap, rows * down + Gap));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // With cells of 256, index 5 in 4 columns lands in column 1, row 1, at 272 across and
            // 294 down.
            var cell = SKRect.Create(Gap + index % columns * across, Gap + index / columns * down, cellSize, cellSize);
            DrawPicture(canvas, cell, Offscreen.Paint(picture));
            DrawLabel(canvas, cell, label);
        }
        return new(sheet.Width, sheet.Height, sheet.Bytes);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static void DrawPicture(SKCanvas canvas, SKRect cell, Pixels pixels)
    {
        using var card = new SKPaint { Color = Card, IsAntialias = true };
        canvas.DrawRoundRect(cell, Gap, Gap, card);
        using var image = SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Bytes);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, cell.AspectFit(new(pixels.Width, pixels.Height)), sampling);
    }

    static void DrawLabel(SKCanvas canvas, SKRect cell, string label)
    {
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        // Matching a Chinese character picks a typeface that can draw Chinese labels.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('宝'), LabelSize);
        // Only ever shrinks: a label twice as wide as its cell is drawn at size 7, a short one
        // stays at 14.
        font.Size *= Math.Min(1, cell.Width / font.MeasureText(label));
        canvas.DrawText(label, cell.MidX, cell.Bottom + LabelSize + 2, SKTextAlign.Center, font, ink);
    }
}
