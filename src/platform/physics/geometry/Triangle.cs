/*
 * Describes a triangle by its corners and derives its normal, limits and queries from them on
 * demand. Transforming it moves the corners, so whatever is derived afterwards belongs to the new
 * space. The box test and the search along edges are handed to Geometry, while the ray test is
 * worked out here.
 */
namespace Strata.Platform;

/// <summary>One face of a mesh.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));
    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    public Triangle Transformed(in Matrix4x4 m) =>
        new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));

    public bool Overlaps(Bounds box) => Geometry.HullMeetsBox([A, B, C], [B - A, C - B, A - C], box);

    /// <param name="weights">The shares of <see cref="B"/> and <see cref="C"/> in the point that is hit.</param>
    public bool Raycast(Ray ray, out float distance, out Vector2 weights)
    {
        // A little slack, so that no ray slips through the seam between two triangles.
        const float slack = 1e-5f;
        var (toB, toC, start) = (B - A, C - A, ray.Origin - A);
        var (p, q) = (Vector3.Cross(ray.Direction, toC), Vector3.Cross(start, toB));
        // Zero when the ray runs parallel to the plane; the divisions then give infinity or NaN,
        // which fail the comparisons below. Its sign is not tested, so both sides can be hit.
        var facing = Vector3.Dot(toB, p);
        // With A at the origin, B (1, 0, 0), C (0, 1, 0) and a ray from (0.25, 0.5, -2) along +Z,
        // facing is -1, the weights are (0.25, 0.5) and the distance is 2.
        weights = new Vector2(Vector3.Dot(start, p), Vector3.Dot(ray.Direction, q)) / facing;
        distance = Vector3.Dot(toC, q) / facing;
        return weights.X >= -slack
            && weights.Y >= -slack
            && weights.X + weights.Y <= 1 + slack
            && distance >= 0
            && Vector3.Cross(toB, toC).LengthSquared() > 0;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var normal = Normal;
        // The point's height above the plane does not affect these tests, so it need not be
        // projected first. Without area the normal is NaN, the tests fail and the edges decide.
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        Vector3 OnEdge(Vector3 from, Vector3 to) => Geometry.ClosestOnSegment(point, from, to);
        Vector3 Nearer(Vector3 a, Vector3 b) =>
            Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }
}
