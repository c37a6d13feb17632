using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// Gathers triangles of many meshes, already placed in the world, into few draws. On software OpenGL a draw, and even an
/// instance, costs more than moving a small mesh's vertices here does. The meshes are sifted and placed by the
/// <see cref="Crew"/>, while the frame's thread only hands the result to OpenGL.
/// </summary>
sealed unsafe class MeshStream
{
    /// <summary>As mesh.glsl reads it.</summary>
    record struct Vertex(
        Vector4 PositionAndLayer,
        Vector3 Normal,
        Vector2 Uv,
        Color Paint,
        Finish Finish,
        Color Colors,
        Vector3 LocalPosition,
        Vector3 LocalNormal
    );

    /// <summary>What one mesh gives to the next draw.</summary>
    sealed class Piece
    {
        public MeshItem Item;

        /// <summary>Null takes every triangle, as an outline does.</summary>
        public Region? Region;

        public float Facing;
        public bool Multisampled;
        public bool Hull;

        /// <summary>
        /// Where, in the flush's <see cref="_sources"/> and <see cref="_numbered"/>, it lists the mesh's vertex for each
        /// that it adds and its own vertex for each corner: room for all the mesh's corners is set aside beforehand.
        /// </summary>
        public int SourceRoom;
        public int CornerRoom;
        public int VertexCount;
        public int CornerCount;

        /// <summary>Where its vertices and corners go among the flush's.</summary>
        public int FirstVertex;
        public int FirstCorner;
    }

    /// <summary>
    /// So many corners make one draw, unless a mesh has more by itself. Software OpenGL can be told to start on the pixels
    /// of a draw at least half as large while the next is set up; for smaller ones, that costs more than it saves.
    /// </summary>
    const int CornersPerDraw = 3 * 1024;

    /// <summary>Less work than this is done on the frame's own thread: waking the crew would cost more.</summary>
    const int LeastSharedWork = 1500;

    [ThreadStatic]
    static Sifter? t_sifter;

    readonly GL _gl;
    readonly bool _overlaps;
    readonly uint _array;
    readonly uint _vertexBuffer;
    readonly List<Piece> _pieces = [];
    readonly List<(int FirstCorner, int CornerCount)> _draws = [];
    readonly Action<int> _sift;
    readonly Action<int> _place;
    uint[] _corners = [];
    int[] _sources = [];
    int[] _numbered = [];
    nuint _capacity;
    Vertex* _vertices;
    int _queued;

    /// <param name="overlaps">Whether OpenGL should be told to start on each draw at once, as software OpenGL can.</param>
    public MeshStream(GL gl, bool overlaps)
    {
        (_gl, _overlaps, _array, _vertexBuffer) = (gl, overlaps, gl.GenVertexArray(), gl.GenBuffer());
        (_sift, _place) = (Sift, Place);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var (location, offset) = (0u, 0);
        foreach (var floats in (int[])[4, 3, 2, 4, 4, 4, 3, 3])
        {
            gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
            gl.EnableVertexAttribArray(location++);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Adds as much of a mesh as can show in a region; it is drawn by the next <see cref="Flush"/>.</summary>
    /// <param name="facing">1 keeps the clockwise triangles, −1 the others, 0 both.</param>
    public void Add(in MeshItem item, Region region, float facing, bool multisampled) =>
        Queue(item, region, facing, multisampled, hull: false);

    /// <summary>Adds a whole mesh, with the directions in which an outline is pushed in place of its normals.</summary>
    public void AddHull(in MeshItem item) => Queue(item, region: null, facing: 0, multisampled: false, hull: true);

    /// <summary>Draws what has been added, in that order, with the shader in use.</summary>
    public void Flush()
    {
        if (_queued == 0)
            return;
        var (work, sources) = (0, 0);
        for (var i = 0; i < _queued; i++)
        {
            var (piece, mesh) = (_pieces[i], _pieces[i].Item.Mesh);
            (piece.SourceRoom, piece.CornerRoom) = (sources, work);
            (sources, work) = (
                sources + Math.Min(mesh.Indices.Length, mesh.Positions.Length),
                work + mesh.Indices.Length
            );
        }
        if (_numbered.Length < work)
            _numbered = new int[2 * work];
        if (_sources.Length < sources)
            _sources = new int[2 * sources];
        Share(_queued, _sift, work);

        var (vertices, corners) = (0, 0);
        _draws.Clear();
        for (var i = 0; i < _queued; i++)
        {
            var piece = _pieces[i];
            if (_draws.Count == 0 || _draws[^1].CornerCount + piece.CornerCount > CornersPerDraw)
                _draws.Add((corners, 0));
            _draws[^1] = (_draws[^1].FirstCorner, _draws[^1].CornerCount + piece.CornerCount);
            (piece.FirstVertex, piece.FirstCorner) = (vertices, corners);
            (vertices, corners) = (vertices + piece.VertexCount, corners + piece.CornerCount);
        }
        if (corners > 0)
            Draw(vertices, corners);

        // What was drawn may be dropped by the game.
        for (var i = 0; i < _queued; i++)
            (_pieces[i].Item, _pieces[i].Region) = (default, null);
        _queued = 0;
    }

    void Queue(in MeshItem item, Region? region, float facing, bool multisampled, bool hull)
    {
        if (_queued == _pieces.Count)
            _pieces.Add(new());
        var piece = _pieces[_queued++];
        (piece.Item, piece.Region, piece.Facing, piece.Multisampled, piece.Hull) = (
            item,
            region,
            facing,
            multisampled,
            hull
        );
    }

    void Draw(int vertices, int corners)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        var size = (nuint)(vertices * sizeof(Vertex));
        if (size > _capacity)
        {
            _capacity = Math.Max(size, 2 * _capacity);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, _capacity, null, BufferUsageARB.StreamDraw);
        }
        const MapBufferAccessMask anew = MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit;
        _vertices = (Vertex*)_gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, size, anew);
        if (_corners.Length < corners)
            _corners = new uint[2 * corners];
        Share(_queued, _place, vertices);
        _gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);

        _gl.BufferData<uint>(
            BufferTargetARB.ElementArrayBuffer,
            _corners.AsSpan(0, corners),
            BufferUsageARB.StreamDraw
        );
        foreach (var (first, count) in _draws)
        {
            if (count == 0)
                continue;
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * 4));
            if (_overlaps && count >= CornersPerDraw / 2)
                _gl.Flush();
        }
    }

    static void Share(int count, Action<int> body, int work)
    {
        if (work >= LeastSharedWork)
            Crew.Run(count, body);
        else
            for (var i = 0; i < count; i++)
                body(i);
    }

    void Sift(int index)
    {
        var piece = _pieces[index];
        var sifter = t_sifter ??= new();
        var mesh = piece.Item.Mesh;
        var corners =
            piece.Region == null
                ? mesh.Indices
                : sifter.Sieve.Sift(mesh, piece.Item.World, piece.Region, piece.Facing, piece.Multisampled);
        var count = sifter.Number(
            mesh.Positions.Length,
            corners,
            _sources.AsSpan(piece.SourceRoom),
            _numbered.AsSpan(piece.CornerRoom, corners.Length)
        );
        (piece.VertexCount, piece.CornerCount) = (count, corners.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Place(int index)
    {
        var piece = _pieces[index];
        var item = piece.Item;
        var sources = _sources.AsSpan(piece.SourceRoom, piece.VertexCount);
        var (mesh, world, turn) = (item.Mesh, item.World, item.NormalMatrix);
        var outward = piece.Hull ? mesh.Tangents : null;
        var vertices = new Span<Vertex>(_vertices + piece.FirstVertex, piece.VertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            var source = sources[i];
            ref var vertex = ref vertices[i];
            var (position, normal) = (mesh.Positions[source], mesh.Normals[source]);
            vertex.PositionAndLayer = Vector4.Transform(position, world) with { W = item.Layer };
            vertex.Normal = Vector3.TransformNormal(outward?[source].AsVector3() ?? normal, turn);
            vertex.Uv = mesh.Uvs is { } uvs ? uvs[source] : default;
            vertex.Paint = mesh.Paint is { } paint ? paint[source] : Color.White;
            vertex.Finish = mesh.Finishes is { } finishes ? finishes[source] : new(Textured: 1);
            vertex.Colors = mesh.Colors is { } colors ? colors[source] : Color.White;
            (vertex.LocalPosition, vertex.LocalNormal) = (position, normal);
        }

        var corners = _corners.AsSpan(piece.FirstCorner, piece.CornerCount);
        var numbered = _numbered.AsSpan(piece.CornerRoom, piece.CornerCount);
        var first = (uint)piece.FirstVertex;
        for (var i = 0; i < corners.Length; i++)
            corners[i] = first + (uint)numbered[i];

        // A mirror turns clockwise into counter-clockwise.
        if (item.IsMirrored)
            corners.Reverse();
    }

    /// <summary>What each thread needs to sift a mesh and number the vertices that it keeps.</summary>
    sealed class Sifter
    {
        public readonly TriangleSieve Sieve = new();

        /// <summary>For each of a mesh's vertices, the piece's number for it, valid while its stamp is the current one.</summary>
        int[] _numbers = [];
        int[] _stamps = [];
        int _stamp;

        /// <returns>How many vertices it has listed.</returns>
        public int Number(int meshVertices, ReadOnlySpan<int> corners, Span<int> sources, Span<int> numbered)
        {
            if (_numbers.Length < meshVertices)
                (_numbers, _stamps, _stamp) = (new int[2 * meshVertices], new int[2 * meshVertices], 0);
            if (++_stamp == int.MaxValue)
            {
                Array.Clear(_stamps);
                _stamp = 1;
            }
            var (numbers, stamps, stamp, count) = (_numbers, _stamps, _stamp, 0);
            for (var i = 0; i < corners.Length; i++)
            {
                var vertex = corners[i];
                if (stamps[vertex] != stamp)
                {
                    (stamps[vertex], numbers[vertex]) = (stamp, count);
                    sources[count++] = vertex;
                }
                numbered[i] = numbers[vertex];
            }
            return count;
        }
    }
}
