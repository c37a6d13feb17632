namespace Strata.Content;

// Large scenery is cheaper to draw with its unseen faces dropped and the rest in pieces.
public sealed partial class Shape
{
    /// <summary>Where each triangle starts in the indices.</summary>
    IEnumerable<int> Triangles => Enumerable.Range(0, indices.Length / 3).Select(triangle => triangle * 3);

    /// <summary>Only the triangles that face one of these ways.</summary>
    public Shape Facing(params Vector3[] ways) =>
        Only(
            Triangles.Where(start =>
            {
                var face = Vector3.Cross(Corner(start + 1) - Corner(start), Corner(start + 2) - Corner(start));
                return Array.Exists(ways, way => Vector3.Dot(face, way) > 0);
            })
        );

    /// <summary>Fewer triangles for much the same look: the surface moves by no more than the tolerance.</summary>
    public Shape Thinned(float tolerance)
    {
        var thinned = new Shape(Vertices, Decimator.Thin(this, tolerance));
        return thinned.Only(thinned.Triangles);
    }

    /// <summary>One shape for each region in which triangles have their first corner.</summary>
    public Shape[] Split<TRegion>(Func<Vector3, TRegion> regionOf) =>
        [.. Triangles.GroupBy(start => regionOf(Corner(start))).Select(Only)];

    Vector3 Corner(int place) => Vertices[indices[place]].Position;

    Shape Only(IEnumerable<int> triangles)
    {
        // Places count from 1, so that 0 can mean "not kept yet".
        var (kept, corners, places) = (new List<int>(), new List<int>(), new int[Vertices.Length]);
        foreach (var start in triangles)
        foreach (var index in indices.AsSpan(start, 3))
        {
            if (places[index] == 0)
            {
                kept.Add(index);
                places[index] = kept.Count;
            }
            corners.Add(places[index] - 1);
        }
        return new([.. kept.Select(index => Vertices[index])], [.. corners]);
    }
}
