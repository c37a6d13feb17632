using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>The quads of one view, in the order in which they came, gathered into as few draws as that order allows.</summary>
sealed class QuadQueue : IQuadSink
{
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    readonly record struct Look(
        GpuTexture Page,
        Material? Material,
        bool Gray,
        Rect? Clip,
        int Order,
        bool DepthTested
    );

    record struct Batch(Look Look, int First, int Count);

    readonly Gpu _gpu;
    readonly uint _array;
    readonly uint _buffer;
    readonly Material _plain = new(Shader.Unlit);
    readonly List<Vertex> _vertices = [];
    readonly List<Batch> _batches = [];
    (int Order, bool DepthTested) _source;
    int _drawn;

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

    /// <summary>Of the canvases that drew anything.</summary>
    public int LowestCanvasOrder { get; private set; } = int.MaxValue;

    public void Clear()
    {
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
        if (_drawn == 0 && LowestOrder < order && _vertices.Count > 0)
            _gpu.Stream(_buffer, _vertices);
        for (; _drawn < _batches.Count && _batches[_drawn].Look.Order < order; _drawn++)
        {
            var (look, first, count) = _batches[_drawn];
            var blend = look.Material?.Blend == BlendMode.Additive ? BlendMode.Additive : BlendMode.Alpha;
            _gpu.SetBlend(blend, look.DepthTested && hasDepth);
            _gpu.Switch(EnableCap.CullFace, false);
            _gpu.Use(look.Material ?? _plain, VariantFor(look));
            look.Page.Bind();
            if (look.Clip is { } clip)
                Clip(clip, target);
            _gpu.Gl.BindVertexArray(_array);
            _gpu.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            _gpu.Switch(EnableCap.ScissorTest, false);
        }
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

    void Clip(Rect clip, RenderTarget target)
    {
        var scale = target.Size / Screen.Size;
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        _gpu.Switch(EnableCap.ScissorTest, true);
        _gpu.Gl.Scissor((int)min.X, target.Height - (int)(min.Y + size.Y), (uint)size.X, (uint)size.Y);
    }
}
