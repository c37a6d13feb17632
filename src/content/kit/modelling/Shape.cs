using System.Threading;

namespace Strata.Content;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Coat Coat { get; init; } = Color.White;

    public static Vertex Between(Vertex a, Vertex b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
            Vector2.Lerp(a.Uv, b.Uv, t)
        )
        {
            Coat = Coat.Mix(a.Coat, b.Coat, t),
        };
}

/// <summary>
/// A piece of a model. Start from a primitive, place and paint it, group it with others, and turn the whole into one
/// mesh. Every operation gives a new shape, so a part can be used many times. Sizes are doubles, to spare recipes the
/// suffixes.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    Vertex[]? _vertices = vertices;
    Mesh? _mesh;

    /// <summary>Once the mesh is made, they are read back from it when asked for, rather than kept twice.</summary>
    public Vertex[] Vertices => Volatile.Read(ref _vertices) ?? (_vertices = FromMesh(_mesh!));

    public int[] Indices => indices;
    public Bounds Bounds => Bounds.Around(Array.ConvertAll(Vertices, vertex => vertex.Position));

    /// <summary>Made once, so that all nodes of one shape are drawn together.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_mesh != null)
                return _mesh;
            var made = Vertices;
            _mesh = new()
            {
                Positions = Array.ConvertAll(made, vertex => vertex.Position),
                Normals = Array.ConvertAll(made, vertex => vertex.Normal),
                Uvs = Array.ConvertAll(made, vertex => vertex.Uv),
                Paint = Array.ConvertAll(made, vertex => vertex.Coat.Color),
                Finishes = Array.ConvertAll(made, vertex => vertex.Coat.Finish),
                Indices = indices,
            };
            // Models are built on several threads: the mesh must be there before the vertices go.
            Volatile.Write(ref _vertices, null);
            return _mesh;
        }
    }

    static Vertex[] FromMesh(Mesh mesh)
    {
        var made = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < made.Length; i++)
            made[i] = new(mesh.Positions[i], mesh.Normals[i], mesh.Uvs![i])
            {
                Coat = new(mesh.Paint![i], mesh.Finishes![i]),
            };
        return made;
    }

    /// <summary>Nulls are skipped.</summary>
    public static Shape Group(params IEnumerable<Shape?> parts)
    {
        var shapes = parts.OfType<Shape>().ToArray();
        var allVertices = new Vertex[shapes.Sum(shape => shape.Vertices.Length)];
        var allIndices = new int[shapes.Sum(shape => shape.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Indices)
                allIndices[indexCount++] = index + vertexCount;
            shape.Vertices.CopyTo(allVertices, vertexCount);
            vertexCount += shape.Vertices.Length;
        }
        return new(allVertices, allIndices);
    }

    public static Shape Many(int count, Func<int, Shape?> part) => Group(Enumerable.Range(0, count).Select(part));

    public static Vector3 Vector((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    /// <summary>A node that draws this shape.</summary>
    public Node Node(string name = "", Material? material = null) => new(name, new MeshRenderer(Mesh, material));

    public Shape At(double x, double y, double z) => At(Vector((x, y, z)));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>About the origin: Z, then X, then Y.</summary>
    public Shape Turned(double x, double y, double z) => Turned(Rotations.Euler(Vector((x, y, z))));

    public Shape Turned(Quaternion turn) =>
        Map(vertex => vertex with { Position = turn.Apply(vertex.Position), Normal = turn.Apply(vertex.Normal) });

    public Shape Scaled(double scale) => Scaled(scale, scale, scale);

    public Shape Scaled(double x, double y, double z)
    {
        var scale = Vector((x, y, z));
        var scaled = Map(v => v with { Position = v.Position * scale, Normal = (v.Normal / scale).Normalized() });
        return x * y * z < 0 ? new(scaled.Vertices, [.. Enumerable.Reverse(indices)]) : scaled;
    }

    /// <summary>This and its mirror image in X.</summary>
    public Shape Pair() => this + Scaled(-1, 1, 1);

    /// <summary>Copies evenly round the Y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turned(0, 360.0 * i / count, 0));

    /// <summary>Copies a step apart, with this one's place as their middle.</summary>
    public Shape Row(int count, double x, double y = 0, double z = 0) =>
        Many(count, i => At(Vector((x, y, z)) * (i - (count - 1) / 2f)));

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Raised or lowered to stand on y = 0.</summary>
    public Shape Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Centred, and scaled to this length along its longest side.</summary>
    public Shape Fitted(double length)
    {
        var size = Bounds.Size;
        return Centered().Scaled(length / Math.Max(size.X, Math.Max(size.Y, size.Z)));
    }

    /// <summary>Bends, tapers or dents the shape. The normals follow.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) =>
        Map(vertex =>
        {
            const float step = 0.004f;
            var (frame, point) = (Rotations.Look(vertex.Normal), move(vertex.Position));
            var across = move(vertex.Position + frame.Apply(Vector3.UnitX) * step) - point;
            var along = move(vertex.Position + frame.Apply(Vector3.UnitY) * step) - point;
            return vertex with { Position = point, Normal = Vector3.Cross(across, along).Normalized() };
        });

    /// <summary>Pushed about by noise, as nothing from the ground is regular.</summary>
    public Shape Lumpy(double amount, double frequency = 2, int seed = 0) =>
        Deformed(point =>
        {
            var sample = point * (float)frequency + new Vector3(seed * 7.3f);
            var push = Vector3.Create(Roll(sample, 0), Roll(sample, 31), Roll(sample, 57));
            return point + push * (float)amount;

            static float Roll(Vector3 at, float shift) => Noise.Smooth(at + new Vector3(shift)) * 2 - 1;
        });

    /// <summary>Flat faces and hard edges, as for rocks, crystals and tree tops.</summary>
    public Shape Faceted()
    {
        var corners = Array.ConvertAll(indices, index => Vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var origin = corners[i].Position;
            var normal = Vector3.Cross(corners[i + 1].Position - origin, corners[i + 2].Position - origin).Normalized();
            for (var j = i; j < i + 3; j++)
                corners[j] = corners[j] with { Normal = normal };
        }
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Splits edges until none is longer than this, for detail that lives in the Vertices.</summary>
    public Shape Subdivided(double longestEdge)
    {
        var (points, triangles, middles) = (Vertices.ToList(), new List<int>(), new Dictionary<(int, int), int>());
        for (var i = 0; i < indices.Length; i += 3)
            Split(indices[i], indices[i + 1], indices[i + 2]);
        return new([.. points], [.. triangles]);

        float Length(int a, int b) => Vector3.Distance(points[a].Position, points[b].Position);

        void Split(int a, int b, int c)
        {
            while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longestEdge)
            {
                triangles.AddRange(a, b, c);
                return;
            }
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add(Vertex.Between(points[a], points[b], 0.5f));
            Split(a, middles[edge], c);
            Split(middles[edge], b, c);
        }
    }

    public Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change), indices);
}
