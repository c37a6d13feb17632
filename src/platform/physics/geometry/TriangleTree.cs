/*
 * Sorts a mesh's triangles into a binary tree of boxes and searches it for ray hits and box
 * candidates. The constructor builds the whole tree by reordering one array of triangle numbers,
 * in which each branch owns an unbroken run. Queries walk down from the root and skip a branch as
 * soon as its box is missed. They leave the tree unchanged.
 */
namespace Strata.Platform;

/// <summary>
/// Triangle is the number in the mesh's own index order, not a place in the tree's sorted array.
/// </summary>
readonly record struct TriangleHit(int Triangle, float Distance, Vector2 Weights);

/// <summary>A mesh's triangles in nested boxes, so that a query looks at a few dozen of many thousands.</summary>
sealed class TriangleTree
{
    const int LeafSize = 8;

    /// <summary>
    /// The caller's own array, not a copy: moving a vertex after construction would leave the boxes
    /// out of date.
    /// </summary>
    readonly Vector3[] _positions;
    readonly int[] _indices;
    readonly int[] _order;
    readonly Branch _root;

    public TriangleTree(Vector3[] positions, int[] indices)
    {
        (_positions, _indices) = (positions, indices);
        _order = [.. Enumerable.Range(0, indices.Length / 3)];
        // Split reads triangles through the fields above, so they must be set first. The keys are
        // scratch space shared by the whole recursion.
        _root = Split(0, _order.Length, new float[_order.Length]);
    }

    /// <summary>The outermost vertices in 26 directions: what the mesh comes to lie on.</summary>
    public Vector3[] Outposts =>
        field ??= [
            .. Enumerable
                .Range(0, 27)
                .Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One)
                .Where(direction => direction != Vector3.Zero)
                .Select(direction => _positions.MaxBy(position => Vector3.Dot(position, direction)))
                .Distinct(),
        ];

    public Triangle this[int index] =>
        new(_positions[_indices[index * 3]], _positions[_indices[index * 3 + 1]], _positions[_indices[index * 3 + 2]]);

    /// <summary>Slightly larger, so that rounding never hides a triangle that lies in the box's face.</summary>
    public static Bounds Padded(Bounds box) =>
        box with
        {
            Size = box.Size + new Vector3(1e-4f * (1 + box.Size.Length())),
        };

    public TriangleHit? Raycast(Ray ray, float distance)
    {
        // Starts as a hit on no triangle at the farthest distance allowed, so the limit and the
        // best hit so far are one value.
        var nearest = new TriangleHit(-1, distance, default);
        Raycast(_root, ray, ref nearest);
        return nearest.Triangle < 0 ? null : nearest;
    }

    /// <summary>Adds every triangle that may touch the box.</summary>
    public void Collect(Bounds box, List<int> triangles) => Collect(_root, box, triangles);

    void Raycast(Branch branch, Ray ray, ref TriangleHit nearest)
    {
        // The limit shrinks with each hit: after one at 4, a box entered at 6 is skipped.
        if (!Geometry.RayMeetsBox(ray, branch.Box, nearest.Distance, out _, out _))
            return;
        if (branch.Halves is var (low, high))
        {
            Raycast(low, ray, ref nearest);
            Raycast(high, ray, ref nearest);
            return;
        }
        foreach (var index in _order.AsSpan(branch.Start, branch.Count))
            if (this[index].Raycast(ray, out var distance, out var weights) && distance <= nearest.Distance)
                nearest = new(index, distance, weights);
    }

    /// <summary>
    /// Takes a reached leaf whole, so callers must test the triangles themselves. A triangle sits
    /// in just one leaf and is added at most once. The list is not cleared here.
    /// </summary>
    void Collect(Branch branch, Bounds box, List<int> triangles)
    {
        if (!branch.Box.Intersects(box))
            return;
        if (branch.Halves is var (low, high))
        {
            Collect(low, box, triangles);
            Collect(high, box, triangles);
        }
        else
            triangles.AddRange(_order.AsSpan(branch.Start, branch.Count));
    }

    Branch Split(int start, int count, float[] keys)
    {
        var members = _order.AsSpan(start, count);
        // An empty mesh has no first triangle to start from, and becomes a single leaf at the
        // origin.
        var (min, max) = count == 0 ? default : (this[members[0]].Min, this[members[0]].Max);
        foreach (var index in members)
            (min, max) = (Vector3.Min(min, this[index].Min), Vector3.Max(max, this[index].Max));
        var box = Padded(Bounds.Between(min, max));
        if (count <= LeafSize)
            return new(box, start, count, null);

        var axis = Geometry.LargestAxis(box.Size);
        // Minimum plus maximum is twice the middle of the triangle's extent, which sorts the same
        // as the middle itself.
        for (var i = 0; i < count; i++)
            keys[i] = (this[members[i]].Min + this[members[i]].Max)[axis];
        // Reorders this branch's run of _order along with the keys. The keys are then finished
        // with, so the halves may overwrite them.
        keys.AsSpan(0, count).Sort(members);
        // Halving by count, not by position, makes both sides smaller even when all middles
        // coincide, so the recursion ends. Nine triangles become 4 and 5.
        var half = count / 2;
        return new(box, start, count, (Split(start, half, keys), Split(start + half, count - half, keys)));
    }

    /// <summary>
    /// Start and Count mark a run in _order. Halves is null for a leaf; otherwise the two halves
    /// divide that run between them.
    /// </summary>
    sealed record Branch(Bounds Box, int Start, int Count, (Branch Low, Branch High)? Halves);
}
