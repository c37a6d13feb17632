using System.Runtime.CompilerServices;
using System.Threading;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// Gathers triangles of many meshes, already placed in the world, into few draws. On software OpenGL a draw, and even an
/// instance, costs more than moving a small mesh's vertices here does. A view plans all its draws first: then the
/// <see cref="Crew"/> sifts and places the meshes of the later ones while the frame's thread hands the earlier ones to
/// OpenGL, which sets up their triangles on that thread alone.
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

    /// <summary>What one mesh gives to a draw.</summary>
    sealed class Piece
    {
        public MeshItem Item;
        public Region Region = null!;
        public float Facing;
        public bool Multisampled;

        /// <summary>In canvas units, how far an outline pushes each corner; 0 for the mesh itself.</summary>
        public float Outline;
        public Load Load = null!;

        /// <summary>
        /// Where, in the plan's <see cref="_sources"/> and <see cref="_numbered"/>, it lists the mesh's vertex for each
        /// that it adds and its own vertex for each corner: room for all the mesh's corners is set aside beforehand.
        /// </summary>
        public int SourceRoom;
        public int CornerRoom;
        public int VertexCount;
        public int CornerCount;

        /// <summary>Where its vertices and corners go among its load's.</summary>
        public int FirstVertex;
        public int FirstCorner;
    }

    /// <summary>The pieces that one <see cref="Flush"/> draws, with buffers of their own that the crew fills.</summary>
    sealed class Load
    {
        public readonly uint Array;
        public readonly uint VertexBuffer;
        public readonly uint CornerBuffer;
        public nuint VertexCapacity;
        public nuint CornerCapacity;

        /// <summary>The most that its draws have asked for since it was last trimmed.</summary>
        public nuint VertexPeak;
        public nuint CornerPeak;
        public Vertex* Vertices;
        public uint* Corners;

        public int FirstPiece;
        public int PieceCount;
        public int VertexRoom;
        public int CornerRoom;

        /// <summary>Counted down by the crew.</summary>
        public int Unsifted;
        public int Unplaced;

        /// <summary>0 until its pieces are sifted, 1 while one thread lays them out, 2 after.</summary>
        public int LaidOut;
        public readonly List<(int FirstCorner, int CornerCount)> Draws = [];

        public bool IsMapped => Vertices != null;

        public Load(GL gl)
        {
            (Array, VertexBuffer, CornerBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            gl.BindVertexArray(Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, VertexBuffer);
            var (location, offset) = (0u, 0);
            foreach (var floats in (ReadOnlySpan<int>)[4, 3, 2, 4, 4, 4, 3, 3])
            {
                gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
                gl.EnableVertexAttribArray(location++);
                offset += floats * sizeof(float);
            }
        }
    }

    /// <summary>
    /// So many corners make one draw, unless a mesh has more by itself. Software OpenGL can be told to start on the pixels
    /// of a draw at least half as large while the next is set up; for smaller ones, that costs more than it saves. Its
    /// raster threads finish each such start together before they take the next, so a few thousand triangles at a time
    /// keep them busy: with a third as many, the cave and the hall took a tenth to a seventh longer.
    /// </summary>
    const int CornersPerDraw = 3 * 3072;

    /// <summary>Less work than this is done on the frame's own thread: waking the crew would cost more.</summary>
    const int LeastSharedWork = 1500;

    [ThreadStatic]
    static Sifter? t_sifter;

    readonly GL _gl;
    readonly bool _overlaps;
    readonly bool _sharesCrew;
    readonly List<Piece> _pieces = [];
    readonly List<Load> _loads = [];
    readonly Action<int> _turn;
    int[] _sources = [];
    int[] _numbered = [];

    /// <summary>For each turn of the crew: a piece's number, doubled, and 1 more if it is to be placed.</summary>
    int[] _schedule = [];
    int _queued;
    int _planned;
    int _drawn;
    bool _started;
    bool _shared;

    /// <param name="overlaps">Whether OpenGL should be told to start on each draw at once, as software OpenGL can.</param>
    /// <param name="sharesCrew">Whether it may set the <see cref="Crew"/> to work, which only one thread may do.</param>
    public MeshStream(GL gl, bool overlaps, bool sharesCrew)
    {
        (_gl, _overlaps, _sharesCrew) = (gl, overlaps, sharesCrew);
        _turn = Turn;
    }

    /// <summary>Adds as much of a mesh as can show in a region, to the draw that <see cref="EndDraw"/> ends.</summary>
    /// <param name="facing">1 keeps the clockwise triangles, −1 the others, 0 both.</param>
    public void Add(in MeshItem item, Region region, float facing, bool multisampled) =>
        Queue(item, region, facing, multisampled, outline: 0);

    /// <summary>
    /// Adds the back of a mesh, with the directions in which an outline is pushed in place of its normals: only its rim
    /// shows round the mesh.
    /// </summary>
    /// <param name="outline">In canvas units, how far the outline pushes each corner.</param>
    public void AddHull(in MeshItem item, Region region, bool multisampled, float outline) =>
        Queue(item, region, facing: item.IsMirrored ? 1 : -1, multisampled, outline);

    /// <summary>
    /// Plans a draw of what has been added since the last. After <see cref="Start"/>, the flushes draw the plan in order.
    /// </summary>
    public void EndDraw()
    {
        if (_planned == _loads.Count)
            _loads.Add(new(_gl));
        var load = _loads[_planned++];
        var first = _planned == 1 ? 0 : _loads[_planned - 2].FirstPiece + _loads[_planned - 2].PieceCount;
        (load.FirstPiece, load.PieceCount) = (first, _queued - first);
    }

    /// <summary>Sets the crew on all the draws planned, which the following flushes draw in turn.</summary>
    public void Start()
    {
        var (turns, sources, work) = (0, 0, 0);
        if (_schedule.Length < 2 * _queued)
            _schedule = new int[4 * _queued];
        for (var i = 0; i < _planned; i++)
        {
            var load = _loads[i];
            (load.VertexRoom, load.CornerRoom, load.Unsifted, load.Unplaced, load.LaidOut) = (
                0,
                0,
                load.PieceCount,
                load.PieceCount,
                0
            );
            for (var p = load.FirstPiece; p < load.FirstPiece + load.PieceCount; p++)
            {
                var (piece, mesh) = (_pieces[p], _pieces[p].Item.Mesh);
                var (vertexRoom, cornerRoom) = (
                    Math.Min(mesh.Indices.Length, mesh.Positions.Length),
                    mesh.Indices.Length
                );
                (piece.Load, piece.SourceRoom, piece.CornerRoom) = (load, sources, work);
                (sources, work) = (sources + vertexRoom, work + cornerRoom);
                (load.VertexRoom, load.CornerRoom) = (load.VertexRoom + vertexRoom, load.CornerRoom + cornerRoom);
                _schedule[turns + p - load.FirstPiece] = 2 * p;
                _schedule[turns + load.PieceCount + p - load.FirstPiece] = 2 * p + 1;
            }
            turns += 2 * load.PieceCount;
            Map(load);
        }
        if (_numbered.Length < work)
            _numbered = new int[2 * work];
        if (_sources.Length < sources)
            _sources = new int[2 * sources];

        (_started, _shared, _drawn) = (true, _sharesCrew && work >= LeastSharedWork, 0);
        if (_shared)
            Crew.Begin(turns, _turn);
        else
            for (var i = 0; i < turns; i++)
                Turn(i);
    }

    /// <summary>
    /// Gives back the room in the buffers that no draw has asked for since the last trim: what a large scene took, such
    /// as a cave seen in perspective, is otherwise held after it is gone. For between frames.
    /// </summary>
    public void Trim()
    {
        foreach (var load in _loads)
        {
            _gl.BindVertexArray(load.Array);
            load.VertexCapacity = Shrink(
                BufferTargetARB.ArrayBuffer,
                load.VertexBuffer,
                load.VertexCapacity,
                load.VertexPeak
            );
            load.CornerCapacity = Shrink(
                BufferTargetARB.ElementArrayBuffer,
                load.CornerBuffer,
                load.CornerCapacity,
                load.CornerPeak
            );
            (load.VertexPeak, load.CornerPeak) = (0, 0);
        }
    }

    /// <summary>Gives back all the room in the buffers. For between frames.</summary>
    public void Empty()
    {
        foreach (var load in _loads)
            (load.VertexPeak, load.CornerPeak) = (0, 0);
        Trim();
    }

    /// <summary>Room for twice the need is what growing leaves, and is kept.</summary>
    nuint Shrink(BufferTargetARB target, uint buffer, nuint capacity, nuint peak)
    {
        if (capacity <= 2 * peak)
            return capacity;
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, peak, null, BufferUsageARB.StreamDraw);
        return peak;
    }

    /// <summary>Draws the next draw planned, with the shader in use.</summary>
    public void Flush()
    {
        var load = _loads[_drawn++];
        while (Volatile.Read(ref load.Unplaced) > 0)
            if (!Crew.Help())
                Thread.SpinWait(20);
        Draw(load);
        if (_drawn == _planned)
            End();
    }

    /// <summary>Drops what is planned and not yet drawn.</summary>
    public void Discard()
    {
        if (!_started)
            return;
        for (var i = _drawn; i < _planned; i++)
            Unmap(_loads[i]);
        End();
    }

    void Queue(in MeshItem item, Region region, float facing, bool multisampled, float outline)
    {
        if (_queued == _pieces.Count)
            _pieces.Add(new());
        var piece = _pieces[_queued++];
        (piece.Item, piece.Region, piece.Facing, piece.Multisampled, piece.Outline) = (
            item,
            region,
            facing,
            multisampled,
            outline
        );
    }

    void End()
    {
        try
        {
            if (_shared)
                Crew.Finish();
        }
        finally
        {
            // What was drawn may be dropped by the game.
            for (var i = 0; i < _queued; i++)
                (_pieces[i].Item, _pieces[i].Region) = (default, null!);
            (_queued, _planned, _drawn, _started, _shared) = (0, 0, 0, false, false);
        }
    }

    /// <summary>Lends the crew room in the load's buffers for all that its pieces may hold.</summary>
    void Map(Load load)
    {
        if (load.CornerRoom == 0)
            return;
        const MapBufferAccessMask anew = MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit;
        _gl.BindVertexArray(load.Array);
        var (vertexBytes, cornerBytes) = ((nuint)(load.VertexRoom * sizeof(Vertex)), (nuint)(load.CornerRoom * 4));
        (load.VertexPeak, load.CornerPeak) = (
            Math.Max(load.VertexPeak, vertexBytes),
            Math.Max(load.CornerPeak, cornerBytes)
        );
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, load.VertexBuffer);
        if (vertexBytes > load.VertexCapacity)
        {
            load.VertexCapacity = Math.Max(vertexBytes, 2 * load.VertexCapacity);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, load.VertexCapacity, null, BufferUsageARB.StreamDraw);
        }
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, load.CornerBuffer);
        if (cornerBytes > load.CornerCapacity)
        {
            load.CornerCapacity = Math.Max(cornerBytes, 2 * load.CornerCapacity);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, load.CornerCapacity, null, BufferUsageARB.StreamDraw);
        }
        load.Vertices = (Vertex*)_gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, vertexBytes, anew);
        load.Corners = (uint*)_gl.MapBufferRange(BufferTargetARB.ElementArrayBuffer, 0, cornerBytes, anew);
    }

    void Unmap(Load load)
    {
        if (!load.IsMapped)
            return;
        _gl.BindVertexArray(load.Array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, load.VertexBuffer);
        _gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        _gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
        load.Vertices = null;
        load.Corners = null;
    }

    /// <summary>
    /// Each start wakes every raster thread, which costs cores for the sake of a shorter frame; the lowest quality would
    /// sooner spare the cores, and its frames are short enough without.
    /// </summary>
    static bool StartsAtOnce => Quality.Level != QualityLevel.Low;

    void Draw(Load load)
    {
        if (!load.IsMapped)
            return;
        Unmap(load);
        foreach (var (first, count) in load.Draws)
        {
            if (count == 0)
                continue;
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * 4));
            if (_overlaps && count >= CornersPerDraw / 2 && StartsAtOnce)
                _gl.Flush();
        }
    }

    /// <summary>The loads' turns come in order: each piece is sifted, and once all of its load are, placed.</summary>
    void Turn(int turn)
    {
        var code = _schedule[turn];
        var piece = _pieces[code >> 1];
        var load = piece.Load;
        if ((code & 1) == 0)
            try
            {
                Sift(piece);
            }
            finally
            {
                Interlocked.Decrement(ref load.Unsifted);
            }
        else
            try
            {
                LayOut(load);
                Place(piece);
            }
            finally
            {
                Interlocked.Decrement(ref load.Unplaced);
            }
    }

    void Sift(Piece piece)
    {
        (piece.VertexCount, piece.CornerCount) = (0, 0);
        var sifter = t_sifter ??= new();
        var mesh = piece.Item.Mesh;
        var corners = sifter.Sieve.Sift(
            mesh,
            piece.Item.World,
            piece.Region,
            piece.Facing,
            piece.Multisampled,
            (piece.Outline, piece.Item.NormalMatrix)
        );
        var count = sifter.Number(
            mesh.Positions.Length,
            corners,
            _sources.AsSpan(piece.SourceRoom),
            _numbered.AsSpan(piece.CornerRoom, corners.Length)
        );
        (piece.VertexCount, piece.CornerCount) = (count, corners.Length);
    }

    /// <summary>The first thread to find all of a load's pieces sifted numbers their vertices and splits it into draws.</summary>
    void LayOut(Load load)
    {
        var spin = new SpinWait();
        while (Volatile.Read(ref load.Unsifted) > 0)
            spin.SpinOnce(sleep1Threshold: -1);
        if (Interlocked.CompareExchange(ref load.LaidOut, 1, 0) != 0)
        {
            while (Volatile.Read(ref load.LaidOut) != 2)
                spin.SpinOnce(sleep1Threshold: -1);
            return;
        }

        var (vertices, corners) = (0, 0);
        load.Draws.Clear();
        for (var p = load.FirstPiece; p < load.FirstPiece + load.PieceCount; p++)
        {
            var piece = _pieces[p];
            if (load.Draws.Count == 0 || load.Draws[^1].CornerCount + piece.CornerCount > CornersPerDraw)
                load.Draws.Add((corners, 0));
            load.Draws[^1] = (load.Draws[^1].FirstCorner, load.Draws[^1].CornerCount + piece.CornerCount);
            (piece.FirstVertex, piece.FirstCorner) = (vertices, corners);
            (vertices, corners) = (vertices + piece.VertexCount, corners + piece.CornerCount);
        }
        Volatile.Write(ref load.LaidOut, 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Place(Piece piece)
    {
        var item = piece.Item;
        var sources = _sources.AsSpan(piece.SourceRoom, piece.VertexCount);
        var (mesh, world, turn) = (item.Mesh, item.World, item.NormalMatrix);
        var outward = piece.Outline > 0 ? mesh.Tangents : null;
        var vertices = new Span<Vertex>(piece.Load.Vertices + piece.FirstVertex, piece.VertexCount);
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

        var corners = new Span<uint>(piece.Load.Corners + piece.FirstCorner, piece.CornerCount);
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
