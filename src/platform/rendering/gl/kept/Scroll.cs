namespace Strata.Platform;

/// <summary>
/// How a kept picture follows an orthographic view that has only moved: it is moved by whole pixels, and drawn anew
/// only where it comes in. The view is then drawn from less than half a pixel off where it was asked to be, and with
/// the depths of the view that the picture was drawn from, into which its meshes must still fit.
/// </summary>
readonly record struct Scroll(View View, int Right, int Down)
{
    /// <summary>A longer step in one frame draws the whole picture anew.</summary>
    const float MostOfThePicture = 0.5f;

    /// <summary>How near two views' turns and scales must be to count as the same.</summary>
    const float Likeness = 1e-5f;

    public bool Moves => (Right, Down) != (0, 0);

    /// <param name="drawn">What the kept picture shows.</param>
    /// <param name="depths">Where the meshes to be shown begin and end along the view's direction.</param>
    public static Scroll? Between(in View drawn, in View asked, int width, int height, (float, float) depths)
    {
        var (before, after) = (drawn.WorldToClip, asked.WorldToClip);
        if (drawn with { WorldToClip = after } != asked || !IsOrthographic(before) || !AlikeButPlace(before, after))
            return null;
        var right = MathF.Round((after.M41 - before.M41) * width / 2);
        var down = MathF.Round((before.M42 - after.M42) * height / 2);
        if (MathF.Abs(right) > MostOfThePicture * width || MathF.Abs(down) > MostOfThePicture * height)
            return null;

        var kept = before with { M41 = before.M41 + right * 2 / width, M42 = before.M42 - down * 2 / height };
        return Fits(kept, asked.Forward, depths) && Fits(after, asked.Forward, depths)
            ? new(asked with { WorldToClip = kept }, (int)right, (int)down)
            : null;
    }

    static bool IsOrthographic(in Matrix4x4 m) => (m.M14, m.M24, m.M34, m.M44) == (0, 0, 0, 1);

    static bool AlikeButPlace(in Matrix4x4 a, in Matrix4x4 b) =>
        Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.Z, b.Z) && a.M44 == b.M44;

    static bool Near(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= Likeness * a.Length();

    /// <summary>Whether the meshes lie between the near and the far end of clip space.</summary>
    static bool Fits(in Matrix4x4 worldToClip, Vector3 forward, (float Nearest, float Farthest) depths)
    {
        var perUnit = Vector3.Dot(forward, new(worldToClip.M13, worldToClip.M23, worldToClip.M33));
        var (near, far) = (depths.Nearest * perUnit + worldToClip.M43, depths.Farthest * perUnit + worldToClip.M43);
        return MathF.Min(near, far) > -1 && MathF.Max(near, far) < 1;
    }
}
