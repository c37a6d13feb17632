/*
 * Answers rays, box queries and touch searches for a box that its node may turn and scale. Each
 * call works from the size, centre and node transform of that moment, so nothing is cached. Rays
 * go into the node's space, while box overlaps and probes use the world corners.
 */
namespace Strata.Platform;

/// <summary>A solid box in its node's space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    public BoxCollider(Bounds box)
        : this(box.Size, box.Center) { }

    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    public override Bounds Bounds => Local.Transformed(Node.WorldMatrix);

    Bounds Local => new(Center, Size);

    public override bool Raycast(Ray ray, out RayHit hit, float distance)
    {
        hit = default;
        // ToLocal fails when the node is scaled to no volume. A negative entry means the ray began
        // inside.
        if (
            !ToLocal(ray, out var local, out var inverse)
            || !Geometry.RayMeetsBox(local, Local, distance, out var entry, out var axis)
            || entry < 0
        )
            return false;
        hit = HitAt(ray, entry, Geometry.Axis(axis), inverse);
        return true;
    }

    internal override bool Overlaps(Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corner(i);
        return Geometry.HullMeetsBox(
            corners,
            [corners[1] - corners[0], corners[2] - corners[0], corners[4] - corners[0]],
            box
        );
    }

    internal override void FindTouches(Vector3 point, float reach, List<Touch> touches)
    {
        var extents = Vector3.Abs(Size * Node.WorldScale) / 2;
        var local = Node.ToLocalDirection(point - Node.ToWorld(Center));
        var beyond = Vector3.Abs(local) - extents;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        // Inside, every part of beyond is negative and the largest marks the nearest face: with
        // half-extents of 1, (0.8, 0.1, 0) is 0.2 deep behind X.
        var face = Geometry.LargestAxis(beyond);
        var (way, distance) =
            outside.Normalized() is var away && away != Vector3.Zero
                ? (away, outside.Length())
                : (Geometry.Axis(face), beyond[face]);
        if (distance <= reach)
            touches.Add(new(Node.Rotation.Apply(Vector3.CopySign(way, local)), distance));
    }

    internal override void AddProbes(List<Probe> probes)
    {
        for (var i = 0; i < 8; i++)
            probes.Add(new(Corner(i), CornerRadius));
    }

    /// <summary>
    /// The bits of i pick the side on X, Y and Z, so corners 1, 2 and 4 each lie one edge from
    /// corner 0, as Overlaps needs.
    /// </summary>
    Vector3 Corner(int i) => Node.ToWorld(Local.Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
}
