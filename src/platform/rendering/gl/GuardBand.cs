namespace Strata.Platform;

/// <summary>
/// How a view's clip space is shrunk into a viewport some times as wide and high as its target, which lies in the
/// viewport's middle. Software OpenGL clips a draw that has a corner off its viewport, and a clipped draw takes a slower
/// road for every one of its triangles; inside the band, a triangle over the target's edge is simply cut at its pixels.
/// </summary>
readonly record struct GuardBand(float Shrink, Vector2 Shift)
{
    public static readonly GuardBand None = new(1, Vector2.Zero);

    /// <summary>The viewport, from the target's bottom left, and the band that fits a view to it.</summary>
    /// <param name="times">How many times the target's width and height the viewport spans.</param>
    public static (int Left, int Bottom, int Width, int Height, GuardBand Band) Around(int width, int height, int times)
    {
        var size = new Vector2(width, height);
        var (left, bottom) = ((times - 1) * width / 2, (times - 1) * height / 2);

        // An odd size leaves the viewport's middle half a pixel off the target's, which the shift takes back.
        var shift = (new Vector2(left, bottom) - (times - 1) * size / 2) / (times * size / 2);
        return (-left, -bottom, times * width, times * height, new(1f / times, shift));
    }
}
