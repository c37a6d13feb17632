using SkiaSharp;

namespace Strata.Platform;

/// <summary>A picture of one character.</summary>
/// <param name="Area">Where it goes, in pixels from the pen on the baseline.</param>
sealed record Glyph(Texture Texture, Rect Area);

/// <summary>What tells one picture of a character from another. Lengths are in pixels.</summary>
/// <param name="Outline">How far the shape is grown on every side.</param>
/// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
readonly record struct GlyphKey(int Character, float Size, float Outline, float Shift);

/// <summary>The system's bold Simplified Chinese font, the only one the game uses.</summary>
[Lasting]
public static class SystemFont
{
    const int SampleCharacter = '宝';
    const float MeasuringSize = 256;

    /// <summary>Each new window size needs new pictures; past this many, the old ones are let go.</summary>
    const int MostGlyphs = 8192;

    static readonly string[] Families = ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    static readonly Lazy<SKTypeface> Typeface = new(FindTypeface);
    static readonly Lazy<SKFont> Ruler = new(() => Sized(MeasuringSize));
    static readonly Dictionary<int, float> Advances = [];
    static readonly Dictionary<GlyphKey, Glyph?> Glyphs = [];

    /// <summary>False on a machine with no Chinese font, where the game could only show empty boxes.</summary>
    public static bool IsInstalled => HasGlyph(SampleCharacter);

    public static bool HasGlyph(int character) => Ruler.Value.ContainsGlyph(character);

    /// <summary>How far a character moves the pen, at a font size of 1.</summary>
    internal static float Advance(int character)
    {
        if (!Advances.TryGetValue(character, out var advance))
            Advances[character] = advance = Ruler.Value.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
        return advance;
    }

    /// <summary>Null for a character that leaves no ink.</summary>
    internal static Glyph? GetGlyph(GlyphKey key)
    {
        if (Glyphs.TryGetValue(key, out var glyph))
            return glyph;
        if (Glyphs.Count >= MostGlyphs)
            Glyphs.Clear();
        return Glyphs[key] = MakeGlyph(key);
    }

    static SKTypeface FindTypeface() =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface != null && Families.Contains(typeface.FamilyName))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], SampleCharacter)
        ?? SKTypeface.Default;

    static SKFont Sized(float size) =>
        new(Typeface.Value, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };

    static Glyph? MakeGlyph(GlyphKey key)
    {
        using var font = Sized(key.Size);
        font.MeasureText(char.ConvertFromUtf32(key.Character), out var ink);
        if (ink.IsEmpty)
            return null;
        var margin = key.Outline + 1;
        ink.Inflate(margin, margin);
        ink.Offset(key.Shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        return new(
            new(box.Width, box.Height, () => Paint(key, box)),
            new(box.Left, -box.Bottom, box.Width, box.Height)
        );
    }

    static byte[] Paint(GlyphKey key, SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var font = Sized(key.Size);
        using var paint = new SKPaint
        {
            Color = SKColors.Gray,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * key.Outline,
        };
        var text = char.ConvertFromUtf32(key.Character);
        canvas.Clear();
        canvas.Translate(key.Shift - box.Left, -box.Top);
        canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, paint);
        if (key.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, paint);
        }

        // Painted grey and whitened here, because the rasteriser thickens white text and thins black text.
        var pixels = bitmap.Bytes;
        for (var i = 0; i < pixels.Length; i += 4)
            pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3];
        return pixels;
    }
}
