/*
 * Answers ray, box and point queries against a mesh placed by its node. A ray is carried into mesh
 * space and searched through the mesh's triangle tree. Box and point queries gather candidates
 * from that tree, then test each one exactly in world space. Both gather into one reused list, so
 * a result must be used up before the next gathering clears it.
 */
namespace Strata.Platform;

/// <summary>The very triangles of a mesh, from both sides. It is a shell: what lies wholly inside does not touch it.</summary>
/// <param name="mesh">When null, that of the node's <see cref="MeshRenderer"/>.</param>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    readonly List<int> _nearby = [];

    public Mesh Mesh =>
        mesh ?? Node.Get<MeshRenderer>().Mesh ?? throw new InvalidOperationException($"{Node.Path} has no mesh.");

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    public override bool Raycast(Ray ray, out RayHit hit, float distance)
    {
        hit = default;
        var shape = Mesh;
        // The box test comes before shape.Tree, which is built on first use, so a ray that misses
        // the box never causes the build. Distances pass between the world ray and the local one
        // unconverted.
        if (
            !ToLocal(ray, out var local, out var inverse)
            || !Geometry.RayMeetsBox(local, TriangleTree.Padded(shape.Bounds), distance, out _, out _)
            || shape.Tree.Raycast(local, distance) is not { } found
        )
            return false;
        hit = HitAt(ray, found.Distance, shape.Tree[found.Triangle].Normal, inverse);
        if (shape.Uvs is { } uvs)
        {
            var corners = shape.Indices.AsSpan(found.Triangle * 3, 3);
            var (a, b, c) = (uvs[corners[0]], uvs[corners[1]], uvs[corners[2]]);
            // The weights belong to B and C, and A takes the rest: weights (0.25, 0.5) give 0.25a
            // + 0.25b + 0.5c.
            hit = hit with { Uv = a + (b - a) * found.Weights.X + (c - a) * found.Weights.Y };
        }
        return true;
    }

    internal override bool Overlaps(Bounds box)
    {
        foreach (var index in TrianglesNear(box))
            if (InWorld(index).Overlaps(box))
                return true;
        return false;
    }

    internal override void FindTouches(Vector3 point, float reach, List<Touch> touches)
    {
        foreach (var index in TrianglesNear(new(point, new(2 * reach))))
        {
            // Each triangle within reach adds its own touch, so a point near a shared edge can add
            // several.
            var away = point - InWorld(index).ClosestPoint(point);
            if (away.Length() <= reach)
                touches.Add(new(away.Normalized(), away.Length()));
        }
    }

    internal override void AddProbes(List<Probe> probes)
    {
        foreach (var point in Mesh.Tree.Outposts)
            probes.Add(new(Node.ToWorld(point), CornerRadius));
    }

    Triangle InWorld(int index) => Mesh.Tree[index].Transformed(Node.WorldMatrix);

    List<int> TrianglesNear(Bounds box)
    {
        _nearby.Clear();
        // A world matrix that cannot be inverted, such as one with a zero scale, yields no
        // candidates.
        if (Bounds.Intersects(box) && Matrix4x4.Invert(Node.WorldMatrix, out var inverse))
            Mesh.Tree.Collect(box.Transformed(inverse), _nearby);
        return _nearby;
    }
}
