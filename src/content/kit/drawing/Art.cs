using SkiaSharp;

namespace Strata.Content;

/// <summary>Makes sprites and textures. Nothing is painted until it is first drawn.</summary>
public static class Art
{
    /// <param name="density">Pixels to a canvas unit: 2 stays sharp in a large window; soft things need less.</param>
    public static Sprite Sprite(int width, int height, Action<Pen> draw, double density = 2) =>
        new(Texture(width, height, draw, density), new(width, height));

    /// <summary>A sprite that stretches to any size, keeping a rim of this width as it was drawn.</summary>
    public static Sprite Sliced(int width, int height, float rim, Action<Pen> draw) =>
        Sprite(width, height, draw) with
        {
            Border = new(rim),
        };

    /// <summary>A picture of a model, seen from these Euler angles.</summary>
    public static Sprite Picture(Func<Node> model, Vector3 angles, int size = 256, Bounds? focus = null) =>
        new(new ModelPicture(size, size, model) { ViewAngles = angles, Focus = focus }, new(size));

    public static Texture Texture(int width, int height, Action<Pen> draw, double density = 1, bool repeats = false)
    {
        var (columns, rows) = (Maths.Round(width * density), Maths.Round(height * density));
        return new(columns, rows, Paint) { Repeats = repeats };

        byte[] Paint()
        {
            using var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale((float)columns / width, (float)rows / height);
            draw(new(canvas));
            return bitmap.Bytes;
        }
    }

    /// <summary>A tiling texture worked out pixel by pixel, from coordinates that run from 0 to 1.</summary>
    public static Texture Pattern(int size, Func<Vector2, Color> colorAt)
    {
        return new(size, size, Paint) { Repeats = true };

        byte[] Paint()
        {
            var pixels = new byte[size * size * 4];
            for (var i = 0; i < size * size; i++)
            {
                var color = colorAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
                var premultiplied = color.WithAlpha(1).ToVector() * color.A;
                for (var channel = 0; channel < 4; channel++)
                    pixels[i * 4 + channel] = (byte)(Maths.Clamp01(premultiplied[channel]) * 255 + 0.5f);
            }
            return pixels;
        }
    }
}
