namespace Strata.Game;

/// <summary>Boxes sorted into a tree of fixed depth, so that a query tests only those near it.</summary>
public sealed class BoundsOcTree(int depth, Bounds totalBounds) : IDisposable
{
    /// <summary>Null once disposed.</summary>
    public Node? RootNode { get; private set; } = new(depth, totalBounds);

    public void AddValues(IEnumerable<Bounds> values)
    {
        foreach (var value in values)
            AddValue(value);
    }

    public void AddValue(Bounds value)
    {
        foreach (var leaf in LeavesNear(value))
            leaf.values.Add(value);
    }

    public void RemoveValue(Bounds value)
    {
        foreach (var leaf in LeavesNear(value))
            leaf.values.Remove(value);
    }

    /// <summary>Nothing outside the total box counts, even where a stored box reaches beyond it.</summary>
    public bool Contains(Vector3 localPos) => Intersects(new(localPos, Vector3.Zero));

    public bool Intersects(Bounds b) => LeavesNear(b).Any(leaf => leaf.values.Exists(b.Intersects));

    public void Dispose() => RootNode = null;

    IEnumerable<Node> LeavesNear(Bounds box) => RootNode?.LeavesNear(box) ?? [];

    /// <summary>A box of the tree: either eight smaller ones, or a leaf with the stored boxes near it.</summary>
    public sealed class Node(int levelsBelow, Bounds bounds)
    {
        const int Octants = 8;

        public readonly List<Bounds> values = [];
        public readonly Node[] nodes = levelsBelow > 0 ? Split(levelsBelow - 1, bounds) : [];

        /// <summary>A leaf's own box is not tested: it comes with its seven siblings.</summary>
        public IEnumerable<Node> LeavesNear(Bounds box) =>
            nodes.Length == 0 ? [this]
            : bounds.Intersects(box) ? nodes.SelectMany(node => node.LeavesNear(box))
            : [];

        static Node[] Split(int levelsBelow, Bounds whole) =>
            [
                .. Enumerable
                    .Range(0, Octants)
                    .Select(i => new Vector3(i >> 2, i >> 1 & 1, i & 1) + new Vector3(0.5f))
                    .Select(place => new Node(levelsBelow, new(whole.Min + place * whole.Extents, whole.Extents))),
            ];
    }
}
