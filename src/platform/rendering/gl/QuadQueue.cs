using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>The quads of one view, in the order in which they came, gathered into as few draws as that order allows.</summary>
sealed class QuadQueue : IQuadSink
{
    internal readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    internal readonly record struct Look(
        GpuTexture Page,
        Material? Material,
        bool Gray,
        Rect? Clip,
        int Order,
        bool DepthTested
    );

    record struct Batch(Look Look, int First, int Count);

    /// <summary>
    /// A quad as it is drawn, and the pixels that it may touch: two alike look the same. One whose material changes by
    /// itself is alike only to itself in the same frame.
    /// </summary>
    internal readonly record struct Sighting(Sighting.Drawing Quad, ulong Hash, Patch Pixels)
    {
        public readonly record struct Drawing(
            Look Look,
            int PageVersion,
            int MaterialVersion,
            long Frame,
            Matrix4x4 WorldToClip,
            Vertex A,
            Vertex B,
            Vertex C,
            Vertex D
        );

        public bool Equals(Sighting other) => Hash == other.Hash && Quad == other.Quad;

        public override int GetHashCode() => (int)Hash;
    }

    readonly Gpu _gpu;
    readonly uint _array;
    readonly uint _buffer;
    readonly Material _plain = new(Shader.Unlit);
    readonly List<Vertex> _vertices = [];
    readonly List<Batch> _batches = [];
    (int Order, bool DepthTested) _source;
    int _drawn;
    bool _streamed;

    public unsafe QuadQueue(Gpu gpu)
    {
        var gl = gpu.Gl;
        (_gpu, _array, _buffer) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, stride, sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, sizeof(Vector3) + sizeof(Vector2));
        for (var location = 0u; location < 3; location++)
            gl.EnableVertexAttribArray(location);
    }

    public bool IsEmpty => _batches.Count == 0;
    public int LowestOrder => IsEmpty ? int.MaxValue : _batches[0].Look.Order;

    /// <summary>How many quads are not yet drawn.</summary>
    public int RestCount
    {
        get
        {
            var count = 0;
            foreach (var batch in CollectionsMarshal.AsSpan(_batches)[_drawn..])
                count += batch.Count / 6;
            return count;
        }
    }

    /// <summary>Of the canvases that drew anything.</summary>
    public int LowestCanvasOrder { get; private set; } = int.MaxValue;

    public void Clear()
    {
        _streamed = false;
        _vertices.Clear();
        _batches.Clear();
        LowestCanvasOrder = int.MaxValue;
    }

    /// <summary>Renderers must come from the lowest sorting order up.</summary>
    public void Collect(QuadRenderer renderer, Camera camera)
    {
        _source = (renderer.Rank.Order, renderer.DepthTested);
        var before = _vertices.Count;
        Log.Guard((Renderer: renderer, Sink: this, Camera: camera), static it => it.Renderer.Draw(it.Sink, it.Camera));
        if (renderer is Canvas && _vertices.Count > before)
            LowestCanvasOrder = Math.Min(LowestCanvasOrder, _source.Order);
    }

    public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        var textures = _gpu.Textures;
        if (textures.MustWait(style.Texture))
            return;

        // A shader of its own expects coordinates from 0 to 1, which rules out the atlas.
        var region =
            style.Material == null ? textures.Locate(style.Texture) : TextureRegion.Whole(textures.Get(style.Texture));
        if (style.Material != null)
            textures.BakePictures(style.Material);

        var look = new Look(region.Page, style.Material, style.Gray, style.Clip, _source.Order, _source.DepthTested);
        if (_batches.Count == 0 || _batches[^1].Look != look)
            _batches.Add(new(look, _vertices.Count, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].Count += 6;

        var additive = style.Additive && style.Material == null;
        var (first, third) = (Convert(a, region.Area, additive), Convert(c, region.Area, additive));
        _vertices.AddRange(
            first,
            Convert(b, region.Area, additive),
            third,
            first,
            third,
            Convert(d, region.Area, additive)
        );
    }

    /// <summary>Starts over with the first quad.</summary>
    public void Rewind() => _drawn = 0;

    /// <summary>Draws those not yet drawn whose sorting order is lower than this.</summary>
    public void DrawBelow(long order, RenderTarget target, bool hasDepth)
    {
        for (; _drawn < _batches.Count && _batches[_drawn].Look.Order < order; _drawn++)
        {
            var (look, first, count) = _batches[_drawn];
            SetUp(look, target, hasDepth);
            _gpu.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            _gpu.Switch(EnableCap.ScissorTest, false);
        }
    }

    /// <summary>Adds a sighting of each quad not yet drawn, as a view sees it in a picture of this size.</summary>
    /// <param name="frame">Tells this frame's sightings of what changes by itself from the last frame's.</param>
    public void SightRest(List<Sighting> sightings, in Matrix4x4 worldToClip, int width, int height, long frame)
    {
        var toPixels = Region.ToPixels(worldToClip, width, height);
        var view = Hash(0, MemoryMarshal.Cast<Matrix4x4, ulong>(new ReadOnlySpan<Matrix4x4>(in worldToClip)));
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (var (look, first, count) in CollectionsMarshal.AsSpan(_batches)[_drawn..])
        {
            var page = look.Page.Version;
            var (material, changes) = look.Material is { } it ? (it.Version, it.ChangesByItself) : (0, false);
            var stamp = changes ? frame : 0;
            var batch = Hash(view, [(ulong)look.GetHashCode(), (ulong)page << 32 | (uint)material, (ulong)stamp]);
            for (var at = first; at < first + count; at += 6)
            {
                var (a, b, c, d) = (vertices[at], vertices[at + 1], vertices[at + 2], vertices[at + 5]);
                var corners = MemoryMarshal.Cast<Vertex, ulong>(vertices.Slice(at, 3));
                var hash = Hash(Hash(batch, corners), MemoryMarshal.Cast<Vertex, ulong>(vertices.Slice(at + 5, 1)));
                var pixels = PixelsOf(toPixels, width, height, a.Position, b.Position, c.Position, d.Position);
                sightings.Add(new(new(look, page, material, stamp, worldToClip, a, b, c, d), hash, pixels));
            }
        }
    }

    /// <summary>Tells sightings apart at a glance: only those with equal hashes need be compared in full.</summary>
    static ulong Hash(ulong hash, ReadOnlySpan<ulong> values)
    {
        foreach (var value in values)
            hash = BitOperations.RotateLeft(hash + value * 0xC2B2AE3D27D4EB4F, 31) * 0x9E3779B185EBCA87;
        return hash;
    }

    /// <summary>
    /// Draws those not yet drawn that may touch a patch, within it. It leaves them undrawn, for other patches.
    /// </summary>
    /// <param name="sightings">Theirs, in order, as <see cref="SightRest"/> made them.</param>
    public void DrawRest(RenderTarget target, bool hasDepth, ReadOnlySpan<Sighting> sightings, Patch within)
    {
        foreach (var (look, first, count) in CollectionsMarshal.AsSpan(_batches)[_drawn..])
        {
            var quads = sightings[..(count / 6)];
            sightings = sightings[(count / 6)..];
            var set = false;
            for (var quad = 0; quad < quads.Length; )
            {
                if (!Touches(quads[quad].Pixels, within))
                {
                    quad++;
                    continue;
                }
                var end = quad + 1;
                while (end < quads.Length && Touches(quads[end].Pixels, within))
                    end++;
                if (!set)
                    SetUp(look, target, hasDepth, within);
                set = true;
                _gpu.Gl.DrawArrays(PrimitiveType.Triangles, first + 6 * quad, 6 * (uint)(end - quad));
                quad = end;
            }
        }
        _gpu.Switch(EnableCap.ScissorTest, false);

        static bool Touches(in Patch a, in Patch b) =>
            a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;
    }

    void SetUp(in Look look, RenderTarget target, bool hasDepth, Patch? within = null)
    {
        if (!_streamed)
            _gpu.Stream(_buffer, _vertices);
        _streamed = true;
        var blend = look.Material?.Blend == BlendMode.Additive ? BlendMode.Additive : BlendMode.Alpha;
        _gpu.SetBlend(blend, look.DepthTested && hasDepth);
        _gpu.Switch(EnableCap.CullFace, false);
        _gpu.Use(look.Material ?? _plain, VariantFor(look));
        look.Page.Bind();
        if (look.Clip != null || within != null)
            Clip(look.Clip, within, target);
        _gpu.Gl.BindVertexArray(_array);
    }

    /// <summary>All the pixels that a quad may touch; the whole picture if a corner lies behind the eye.</summary>
    static Patch PixelsOf(in Matrix4x4 toPixels, int width, int height, params ReadOnlySpan<Vector3> corners)
    {
        var whole = new Patch(0, 0, width - 1, height - 1);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector4.Transform(corner, toPixels);
            if (point.W <= 0)
                return whole;
            var pixel = point.AsVector2() / point.W;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return whole.Inside(
            new(
                (int)MathF.Floor(min.X) - 1,
                (int)MathF.Floor(min.Y) - 1,
                (int)MathF.Floor(max.X) + 1,
                (int)MathF.Floor(max.Y) + 1
            )
        );
    }

    /// <summary>With premultiplied alpha, light that covers nothing is added: additive quads need no draw of their own.</summary>
    static Vertex Convert(in QuadVertex vertex, in Rect area, bool additive)
    {
        var color = vertex.Color.Premultiplied();
        return new(
            vertex.Position,
            area.Min + vertex.Uv * area.Size,
            Pixels.Pack(additive ? color with { W = 0 } : color)
        );
    }

    static ShaderVariant VariantFor(in Look look) =>
        ShaderVariant.Quad | (look.Gray ? ShaderVariant.Gray : 0) | (look.Material != null ? ShaderVariant.Blended : 0);

    /// <summary>Cuts drawing to the quads' own clip, in canvas units from the bottom left, and to a patch of pixels.</summary>
    void Clip(Rect? clip, Patch? within, RenderTarget target)
    {
        // In the target's rows, which go down from the picture's top as a patch's do.
        var (left, top, right, bottom) = (0, 0, target.Width, target.Height);
        if (clip is { } rect)
        {
            var scale = target.Size / Screen.Size;
            var min = Vector2.Round(rect.Min * scale);
            var size = Vector2.Max(Vector2.Round(rect.Max * scale) - min, Vector2.Zero);
            (left, top) = ((int)min.X, target.Height - (int)(min.Y + size.Y));
            (right, bottom) = (left + (int)size.X, top + (int)size.Y);
        }
        if (within is { } patch)
            (left, top, right, bottom) = (
                Math.Max(left, patch.Left),
                Math.Max(top, patch.Top),
                Math.Min(right, patch.Right + 1),
                Math.Min(bottom, patch.Bottom + 1)
            );
        _gpu.Switch(EnableCap.ScissorTest, true);
        _gpu.Gl.Scissor(left, top, (uint)Math.Max(right - left, 0), (uint)Math.Max(bottom - top, 0));
    }
}
