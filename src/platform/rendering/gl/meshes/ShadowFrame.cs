namespace Strata.Platform;

/// <summary>The part of the world that the shadow map covers.</summary>
/// <param name="NormalOffset">How far off a surface its shadow is looked up, so that it does not shade itself.</param>
readonly record struct ShadowFrame(Matrix4x4 WorldToClip, float NormalOffset)
{
    const float OffsetInTexels = 1.8f;
    const float SizesPerDoubling = 4;
    public const int Texels = ShadowMap.Size - 2;

    /// <summary>How many texels away from a surface its shadow may be read.</summary>
    public const float LookupReach = 8;

    public Matrix4x4 WorldToMap =>
        WorldToClip
        * Matrix4x4.CreateScale(0.5f * Texels / ShadowMap.Size, -0.5f * Texels / ShadowMap.Size, 0.5f)
        * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>The sun's rotation; it turns with the view, so that the map lies along the screen and wastes little.</summary>
    public static Quaternion SunRotation(in View view) =>
        Rotations.Look(-view.ToSun, view.Rotation.Apply(Vector3.UnitY));

    /// <summary>The box, as the sun sees it, round the slice of the view in which there is something to be seen.</summary>
    public static Bounds Reach(in View view, float nearest, float farthest, in Matrix4x4 toSunSpace)
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1);
            var (near, far) = (Unproject(new(corner, -1, 1)), Unproject(new(corner, 1, 1)));
            var (from, to) = (Vector3.Dot(near, view.Forward), Vector3.Dot(far, view.Forward));
            corners[2 * i] = Vector3.Transform(Vector3.Lerp(near, far, Maths.Progress(from, to, nearest)), toSunSpace);
            corners[2 * i + 1] = Vector3.Transform(
                Vector3.Lerp(near, far, Maths.Progress(from, to, farthest)),
                toSunSpace
            );
        }
        return Bounds.Around(corners);

        Vector3 Unproject(Vector4 clip)
        {
            var point = Vector4.Transform(clip, clipToWorld);
            return point.AsVector3() / point.W;
        }
    }

    /// <summary>Grows in steps and moves by whole texels, so that shadows do not crawl when something else moves.</summary>
    public static ShadowFrame Around(Quaternion sun, Bounds box)
    {
        var size = new Vector2(StepUp(box.Size.X), StepUp(box.Size.Y));
        var texel = size / Texels;
        var center = Vector2.Round(box.Center.XY() / texel) * texel;
        var framed = new Bounds(new(center, box.Center.Z), new(size, box.Size.Z + size.X));
        return new(View.Framing(sun, framed), OffsetInTexels * MathF.Max(texel.X, texel.Y));
    }

    static float StepUp(float size) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(size * 1.01f + 1e-4f) * SizesPerDoubling) / SizesPerDoubling);
}
