namespace Strata.Content;

/// <summary>
/// Thins out a shape by sliding vertices into their neighbours wherever that barely changes its form, shading or paint.
/// Rims, creases and texture seams stay as they are, so no cracks open.
/// </summary>
sealed class Decimator
{
    const int Passes = 8;
    const float LeastNormalAgreement = 0.75f;
    const float MostColorChange = 0.14f;
    const float MostTextureSlide = 0.06f;

    readonly Vertex[] _vertices;
    readonly int[] _corners;
    readonly bool[] _onRim;

    /// <summary>For each vertex, the sum of the squared distances to the faces that it stands for, as a quadratic form.</summary>
    readonly Matrix4x4[] _errors;

    /// <summary>For each vertex, where its triangles start among the corners.</summary>
    readonly List<int>[] _fans;

    Decimator(Shape shape)
    {
        (_vertices, _corners) = (shape.Vertices, [.. shape.Indices]);
        (_onRim, _errors) = (new bool[_vertices.Length], new Matrix4x4[_vertices.Length]);
        _fans = Array.ConvertAll(_vertices, _ => new List<int>());
        var edges = new HashSet<(int From, int To)>();
        for (var i = 0; i < _corners.Length; i++)
        {
            var (start, vertex) = (i - i % 3, _corners[i]);
            _fans[vertex].Add(start);
            _errors[vertex] += PlaneError(NormalOf(start), _vertices[vertex].Position);
            edges.Add((vertex, _corners[start + (i + 1) % 3]));
        }
        foreach (var (from, to) in edges.Where(edge => !edges.Contains((edge.To, edge.From))))
            _onRim[from] = _onRim[to] = true;
    }

    /// <summary>The corners of the triangles that remain, when the surface may move by about this much.</summary>
    public static int[] Thin(Shape shape, float tolerance)
    {
        var decimator = new Decimator(shape);

        // The allowance grows, so that the cheapest vertices go first.
        for (var pass = 1; pass <= Passes; pass++)
        for (var vertex = 0; vertex < shape.Vertices.Length; vertex++)
            decimator.TryRemove(vertex, MathF.Pow(tolerance * pass / Passes, 2));
        return [.. decimator._corners.Chunk(3).Where(face => face.Distinct().Count() == 3).SelectMany(face => face)];
    }

    static Matrix4x4 PlaneError(Vector3 normal, Vector3 point)
    {
        var plane = new Vector4(normal, -Vector3.Dot(normal, point));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    void TryRemove(int vertex, float allowance)
    {
        if (_onRim[vertex])
            return;
        var best = -1;
        foreach (var start in _fans[vertex])
        foreach (var other in _corners.AsSpan(start, 3))
        {
            var place = new Vector4(_vertices[other].Position, 1);
            var error = Vector4.Dot(Vector4.Transform(place, _errors[vertex]), place);
            if (other != vertex && error < allowance && LookAlike(vertex, other) && !Folds(vertex, other))
                (best, allowance) = (other, error);
        }
        if (best >= 0)
            Merge(vertex, best);
    }

    bool LookAlike(int a, int b) =>
        Vector3.Dot(_vertices[a].Normal, _vertices[b].Normal) > LeastNormalAgreement
        && Vector2.Distance(_vertices[a].Uv, _vertices[b].Uv) * _vertices[a].Coat.Finish.Textured < MostTextureSlide
        && Vector4.Distance(_vertices[a].Coat.Color.ToVector(), _vertices[b].Coat.Color.ToVector()) < MostColorChange;

    bool Folds(int vertex, int into)
    {
        foreach (var start in _fans[vertex])
            if (!Touches(start, into) && Vector3.Dot(NormalOf(start), NormalOf(start, vertex, into)) < 0.5f)
                return true;
        return false;
    }

    void Merge(int vertex, int into)
    {
        _errors[into] += _errors[vertex];
        foreach (var start in _fans[vertex].ToArray())
        {
            if (Touches(start, into))
                foreach (var corner in _corners.AsSpan(start, 3))
                    _fans[corner].Remove(start);
            else
                _fans[into].Add(start);
            _corners.AsSpan(start, 3).Replace(vertex, into);
        }
        _fans[vertex].Clear();
    }

    bool Touches(int start, int vertex) => _corners.AsSpan(start, 3).Contains(vertex);

    /// <summary>Of a triangle as it is, or as it would be with one vertex moved onto another.</summary>
    Vector3 NormalOf(int start, int moved = -1, int onto = -1)
    {
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Normalized();

        Vector3 Corner(int i) => _vertices[_corners[start + i] == moved ? onto : _corners[start + i]].Position;
    }
}
