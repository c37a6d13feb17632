/*
 * Cuts, flips and thins triangle meshes, leaving the source shape as it is and returning new ones.
 * Clipped and Section both run the same Cut and keep one half of its result, so a caller who needs
 * both pays for two passes. Simplified merges vertices instead, then drops the triangles that
 * collapsed.
 */
namespace Strata.Content;

// Taking shapes apart. A cut is where a function of the position changes its sign.
public sealed partial class Shape
{
    public IEnumerable<(Vertex A, Vertex B, Vertex C)> Faces =>
        Triangles.Select(i => (Vertices[indices[i]], Vertices[indices[i + 1]], Vertices[indices[i + 2]]));

    /// <summary>
    /// Reversing the whole index list turns each triangle's winding, which has to flip together
    /// with the normals.
    /// </summary>
    public Shape InsideOut() =>
        new(Map(vertex => vertex with { Normal = -vertex.Normal }).Vertices, [.. Enumerable.Reverse(indices)]);

    /// <summary>The part on the positive side, left open along the cut.</summary>
    public Shape Clipped(Func<Vector3, float> side) => Cut(side).Kept;

    /// <summary>The edges of the cut, each running the way its triangle is wound.</summary>
    public List<(Vector3 From, Vector3 To)> Section(Func<Vector3, float> side) => Cut(side).Edges;

    /// <summary>Fewer triangles, for something seen small: like vertices within a grain of each other become one.</summary>
    public Shape Simplified(float grain)
    {
        var firsts = new Dictionary<(Vector3 Place, Vector3 Facing, Vector2 Uv), int>();
        var merged = new int[Vertices.Length];
        foreach (var (i, vertex) in Vertices.Index())
        {
            // Rounding sorts vertices into cells: with a grain of 0.1, x = 0.14 and 0.16 land in
            // cells 1 and 2 and stay apart. Where Textured is 0, Uv drops out of the key.
            var likeness = (
                Vector3.Round(vertex.Position / grain),
                Vector3.Round(vertex.Normal * 0.75f),
                Vector2.Round(vertex.Uv * 2 * vertex.Coat.Finish.Textured)
            );
            // The first vertex in a cell stands for the rest, unaveraged.
            merged[i] = firsts.TryAdd(likeness, i) ? i : firsts[likeness];
        }
        var corners = Array.ConvertAll(indices, index => merged[index]);
        return new Shape(Vertices, corners).Only(
            Triangles.Where(i =>
                corners[i] != corners[i + 1] && corners[i + 1] != corners[i + 2] && corners[i + 2] != corners[i]
            )
        );
    }

    (Shape Kept, List<(Vector3 From, Vector3 To)> Edges) Cut(Func<Vector3, float> side)
    {
        var sides = Array.ConvertAll(Vertices, vertex => side(vertex.Position));
        var (points, triangles, polygon) = (Vertices.ToList(), new List<int>(), new List<int>());
        var edges = new List<(Vector3 From, Vector3 To)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            // A triangle that is cut crosses the border exactly twice, so leaves and returns are
            // set together or not at all.
            var (leaves, returns) = (-1, -1);
            polygon.Clear();
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (indices[i + corner], indices[i + (corner + 1) % 3]);
                if (sides[a] >= 0)
                    polygon.Add(a);
                if (sides[a] >= 0 == sides[b] >= 0)
                    continue;
                (leaves, returns) = sides[a] >= 0 ? (points.Count, returns) : (leaves, points.Count);
                polygon.Add(points.Count);
                // The signs differ here, so the divisor can't be 0: sides of 3 and -1 put the new
                // point 3/4 of the way to b.
                points.Add(Vertex.Between(Vertices[a], Vertices[b], sides[a] / (sides[a] - sides[b])));
            }
            // Fans out the 0, 3 or 4 points that remain.
            for (var corner = 2; corner < polygon.Count; corner++)
                triangles.AddRange(polygon[0], polygon[corner - 1], polygon[corner]);
            if (leaves >= 0)
                edges.Add((points[leaves].Position, points[returns].Position));
        }
        return (new Shape([.. points], [.. triangles]).WithoutUnusedVertices(), edges);
    }

    Shape WithoutUnusedVertices() => Only(Triangles);
}
