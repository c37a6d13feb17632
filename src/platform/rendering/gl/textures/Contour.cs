namespace Strata.Platform;

/// <summary>The line round an icon.</summary>
static class Contour
{
    /// <summary>The picture laid over its own shape, grown by <paramref name="width"/> pixels.</summary>
    public static Pixels Around(Pixels picture, float width, Color color)
    {
        var reach = Maths.Ceiling(width);
        var cover = new float[picture.Width * picture.Height];
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            if (Alpha(x, y) is > 0 and var alpha && IsOnRim(x, y))
                Spread(x, y, alpha);

        var result = new Pixels(picture.Width, picture.Height, [.. picture.Bytes]);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            if (cover[y * picture.Width + x] is > 0 and var share)
                result[x, y] += color.Premultiplied() * share * (1 - Alpha(x, y));
        return result;

        float Alpha(int x, int y) =>
            (uint)x < picture.Width && (uint)y < picture.Height ? (picture.Row(y)[x] >> 24) / 255f : 1;

        bool IsOnRim(int x, int y) => Alpha(x - 1, y) + Alpha(x + 1, y) + Alpha(x, y - 1) + Alpha(x, y + 1) < 4;

        void Spread(int fromX, int fromY, float alpha)
        {
            for (var y = Math.Max(fromY - reach, 0); y <= Math.Min(fromY + reach, picture.Height - 1); y++)
            for (var x = Math.Max(fromX - reach, 0); x <= Math.Min(fromX + reach, picture.Width - 1); x++)
            {
                // A half-covered pixel ends half a pixel sooner; a faint one, such as glass, draws a faint line.
                var share = Maths.Clamp01(width + alpha - new Vector2(x - fromX, y - fromY).Length());
                ref var known = ref cover[y * picture.Width + x];
                known = MathF.Max(known, share * MathF.Min(3 * alpha, 1));
            }
        }
    }
}
