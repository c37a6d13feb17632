/*
 * Holds stateless tests on rays, segments, boxes and convex shapes. The ray test narrows one
 * stretch of the ray, axis by axis, until it is empty or all three axes have had their say. The
 * hull test looks for a direction in which the two shapes' shadows part, and stops at the first.
 * In both, mere touching counts as meeting.
 */
namespace Strata.Platform;

/// <summary>The shape tests that colliders share.</summary>
static class Geometry
{
    public static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    /// <summary>
    /// Compares signed values, and ties go to the lower axis: (1, 2, 2) gives 1.
    /// </summary>
    public static int LargestAxis(Vector3 v) =>
        v.X >= v.Y && v.X >= v.Z ? 0
        : v.Y >= v.Z ? 1
        : 2;

    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var length = line.LengthSquared();
        // A segment of no length would divide 0 by 0, so its start is returned instead.
        return length == 0 ? from : from + line * Maths.Clamp01(Vector3.Dot(point - from, line) / length);
    }

    /// <param name="entry">Negative when the ray starts inside.</param>
    /// <param name="face">The axis of the face through which it enters.</param>
    public static bool RayMeetsBox(Ray ray, Bounds box, float distance, out float entry, out int face)
    {
        (entry, face) = (float.NegativeInfinity, 0);
        var (low, high) = (box.Min - ray.Origin, box.Max - ray.Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = ray.Direction[axis];
            if (pace == 0)
            {
                // A ray parallel to these two faces never crosses them, so it must already run
                // between them. Dividing by the zero pace would give infinity, or NaN for an
                // origin on a face.
                if (low[axis] > 0 || high[axis] < 0)
                    return false;
                continue;
            }
            var (a, b) = (low[axis] / pace, high[axis] / pace);
            // The ray is inside from the last near plane to the first far plane. A box from 2 to 4
            // ahead gives entry 2 and cuts a distance of 10 down to 4; a distance of 1 fails, as 2
            // > 1.
            if (MathF.Min(a, b) > entry)
                (entry, face) = (MathF.Min(a, b), axis);
            distance = MathF.Min(distance, MathF.Max(a, b));
        }
        return entry <= distance && distance >= 0;
    }

    /// <summary>Whether a triangle or a turned box, given by its corners and its three edges, touches the box.</summary>
    public static bool HullMeetsBox(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> edges, Bounds box)
    {
        for (var i = 0; i < 3; i++)
        {
            // A triangle's three edge products all lie along its normal; a turned box's are its
            // face normals. Parallel edges give a zero axis, which separates nothing.
            if (
                Separates(Axis(i), corners, box) || Separates(Vector3.Cross(edges[i], edges[(i + 1) % 3]), corners, box)
            )
                return false;
            foreach (var edge in edges)
                if (Separates(Vector3.Cross(Axis(i), edge), corners, box))
                    return false;
        }
        return true;
    }

    static bool Separates(Vector3 axis, ReadOnlySpan<Vector3> corners, Bounds box)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var shadow = Vector3.Dot(corner - box.Center, axis);
            (min, max) = (MathF.Min(min, shadow), MathF.Max(max, shadow));
        }
        // Shadow and reach both scale with the axis's length, so the axis need not be normalized.
        var reach = Vector3.Dot(box.Extents, Vector3.Abs(axis));
        return min > reach || max < -reach;
    }
}
