namespace Strata.Platform;

/// <summary>The six planes round what a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Whether the box lies at least partly inside.</summary>
    public bool Intersects(in Bounds box)
    {
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Inside(w + y) && Inside(w - y) && Inside(w + x) && Inside(w - x) && Inside(w + z) && Inside(w - z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
