namespace Strata.Game;

/// <summary>A uniform grid over a mesh, which finds the vertices near a point without looking at all of them.</summary>
public sealed class PaintVertexGrid(float gridSize, Bounds bounds, Vector3[] vertices) : IDisposable
{
    const float Margin = 0.01f;
    const float NodeOverlap = 0.001f;

    readonly Bounds _totalBounds = bounds with { Size = bounds.Size + new Vector3(Margin) };
    readonly List<int> _index = [];
    Vector3[] _vertices = vertices;

    public Node[,,] Nodes { get; private set; } = new Node[0, 0, 0];
    public int ni => Nodes.GetLength(0);
    public int nj => Nodes.GetLength(1);
    public int nk => Nodes.GetLength(2);

    /// <summary>Lists each vertex at two opposite corners of the cell that it lies in.</summary>
    public void BuildGrid()
    {
        var last = Ceiling(Place(_totalBounds.Max));
        Nodes = new Node[last.X + 1, last.Y + 1, last.Z + 1];
        for (var i = 0; i < ni; i++)
        for (var j = 0; j < nj; j++)
        for (var k = 0; k < nk; k++)
            Nodes[i, j, k] = new(
                new(_totalBounds.Min + new Vector3(i, j, k) * gridSize, new(gridSize + NodeOverlap)),
                []
            );

        for (var vertex = 0; vertex < _vertices.Length; vertex++)
        {
            var (low, high) = (Floor(Place(_vertices[vertex])), Ceiling(Place(_vertices[vertex])));
            Nodes[low.X, low.Y, low.Z].index.Add(vertex);
            Nodes[high.X, high.Y, high.Z].index.Add(vertex);
        }
    }

    /// <summary>The vertices of the nodes that touch a box round the point. The next search overwrites the list.</summary>
    public List<int> Search(Vector3 localPos, float range, Vector3 extends = default)
    {
        _index.Clear();
        var box = new Bounds(localPos, new Vector3(range) + extends);
        var (from, to) = (Floor(Place(box.Min)), Ceiling(Place(box.Max)));
        for (var i = Math.Max(from.X, 0); i <= to.X && i < ni; i++)
        for (var j = Math.Max(from.Y, 0); j <= to.Y && j < nj; j++)
        for (var k = Math.Max(from.Z, 0); k <= to.Z && k < nk; k++)
            if (Nodes[i, j, k] is { index.Count: > 0 } node && node.bounds.Intersects(box))
                _index.AddRange(node.index);
        return _index;
    }

    public void Dispose() => (Nodes, _vertices) = (new Node[0, 0, 0], []);

    static Cell3 Floor(Vector3 place) => new(Maths.Floor(place.X), Maths.Floor(place.Y), Maths.Floor(place.Z));

    static Cell3 Ceiling(Vector3 place) => new(Maths.Ceiling(place.X), Maths.Ceiling(place.Y), Maths.Ceiling(place.Z));

    Vector3 Place(Vector3 point) => (point - _totalBounds.Min) / gridSize;

    public sealed record Node(Bounds bounds, List<int> index);
}
