using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Strata.Platform;

/// <summary>
/// Finds the triangles of a mesh that can change a pixel. Software OpenGL sets up triangles one by one on the frame's own
/// thread, and most of a small model's face away or fall between the pixels' centres.
/// </summary>
sealed class TriangleSieve
{
    /// <summary>In pixels: more than OpenGL's rounding can move a corner.</summary>
    const float Slack = 1f / 128;

    /// <summary>In pixels from the centre of the first one; not a number for those behind the eye.</summary>
    Vector2[] _points = [];
    int[] _kept = [];

    /// <param name="facing">1 keeps the clockwise ones, −1 the others, 0 both.</param>
    /// <param name="multisampled">Pixels are looked at in more places than their centres.</param>
    /// <param name="outline">For an outline's hull: its width, and how its mesh's normals are turned into the world.</param>
    /// <returns>Indices, good until the next call.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Sift(
        Mesh mesh,
        in Matrix4x4 world,
        Region region,
        float facing,
        bool multisampled,
        (float Width, Matrix4x4 Turn) outline = default
    )
    {
        Project(mesh.Positions, world * region.WorldToPixels);
        if (outline.Width > 0)
            Push(mesh, outline.Turn, region, outline.Width);
        if (_kept.Length < mesh.Indices.Length)
            _kept = new int[2 * mesh.Indices.Length];

        var (points, indices, kept, count) = (_points, mesh.Indices, _kept, 0);
        var slack = new Vector2(multisampled ? 0.5f : Slack);
        var corner = new Vector2(region.Width - 1, region.Height - 1);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (area * facing < 0)
                continue;
            if (float.IsNaN(area))
            {
                // Wholly behind the eye, it is never seen; partly, OpenGL cuts it at the near plane.
                if (float.IsNaN(a.X) && float.IsNaN(b.X) && float.IsNaN(c.X))
                    continue;
            }
            else
            {
                var min = Vector2.MaxNative(Vector2.MinNative(Vector2.MinNative(a, b), c) - slack, Vector2.Zero);
                var max = Vector2.MinNative(Vector2.MaxNative(Vector2.MaxNative(a, b), c) + slack, corner);
                var (first, last) = (Vector128.Ceiling(min.AsVector128()), Vector128.Floor(max.AsVector128()));
                if (Vector128.GreaterThanAny(first, last))
                    continue;
                var tiny = !multisampled && Vector128.LessThanOrEqualAll(last - first, Vector128<float>.One);
                if (tiny && !CoversAnyOfFour(first.AsVector2(), a, b, c, area))
                    continue;
                var (from, to) = (Vector128.ConvertToInt32Native(first), Vector128.ConvertToInt32Native(last));
                if (!region.IsWhole && !region.Touches(from[0], from[1], to[0], to[1]))
                    continue;
            }
            (kept[count], kept[count + 1], kept[count + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            count += 3;
        }
        return kept.AsSpan(0, count);
    }

    /// <summary>Whether the triangle covers this pixel's centre, or that of one to the right of it or below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool CoversAnyOfFour(Vector2 pixel, Vector2 a, Vector2 b, Vector2 c, float area)
    {
        var (x, y) = (new Vector4(pixel.X) + new Vector4(0, 1, 0, 1), new Vector4(pixel.Y) + new Vector4(0, 0, 1, 1));
        var sign = MathF.CopySign(1, area);
        var inside = Vector4.MinNative(Within(a, b, x, y, sign), Within(b, c, x, y, sign));
        return Vector4.GreaterThanOrEqualAny(Vector4.MinNative(inside, Within(c, a, x, y, sign)), new(-8 * Slack));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Within(Vector2 from, Vector2 to, Vector4 x, Vector4 y, float sign) =>
        ((y - new Vector4(from.Y)) * (to.X - from.X) - (x - new Vector4(from.X)) * (to.Y - from.Y)) * sign;

    /// <summary>Moves each corner as the outline's shader does: by its width, along the normal as it is seen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Push(Mesh mesh, in Matrix4x4 turn, Region region, float width)
    {
        var (points, toPixels, canvas) = (_points, region.WorldToPixels, Screen.CanvasSize);
        var size = new Vector2(region.Width, region.Height);
        var stretch = width * size / canvas * new Vector2(1, -1);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var outward = mesh.Tangents?[i].AsVector3() ?? mesh.Normals[i];
            var seen = Vector4.Transform(new Vector4(Vector3.TransformNormal(outward, turn), 0), toPixels);

            // Back from pixels to clip space, and on to canvas units.
            var clip = new Vector2(2 * seen.X / size.X - seen.W, seen.W - 2 * seen.Y / size.Y);
            var along = clip * canvas / 2;
            points[i] += along / MathF.Max(along.Length(), 1e-6f) * stretch;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Project(Vector3[] positions, Matrix4x4 toPixels)
    {
        if (_points.Length < positions.Length)
            _points = new Vector2[2 * positions.Length];
        var points = _points;
        for (var i = 0; i < positions.Length; i++)
        {
            var point = Vector4.Transform(positions[i], toPixels);
            points[i] = point.W > 0 ? (point / point.W).AsVector2() - new Vector2(0.5f) : Vector2.NaN;
        }
    }
}
