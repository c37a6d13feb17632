using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Paints textures when they are first drawn and keeps them on the GPU, the small ones in an atlas.</summary>
sealed class TextureStore
{
    const int MostMillisecondsPainting = 20;

    readonly GL _gl;
    readonly PictureBaker _baker;
    readonly Atlas _atlas;
    readonly GpuCache<Texture, GpuTexture> _whole;
    readonly ConditionalWeakTable<ModelPicture, Pixels> _baked = [];
    readonly Texture _white = new(1, 1, () => [255, 255, 255, 255]);
    readonly Stopwatch _painting = new();
    bool _hurried;
    ModelPicture? _admitted;

    public TextureStore(GL gl, PictureBaker baker)
    {
        (_gl, _baker) = (gl, baker);
        _atlas = new(gl, Paint);
        _whole = new(Upload);
    }

    public void BeginFrame(bool hurried)
    {
        (_hurried, _admitted) = (hurried, null);
        _painting.Reset();
    }

    /// <summary>
    /// A hurried frame spends only so long on new textures, waiting for them, painting and uploading them, and leaves the
    /// rest to the next ones. It takes one model's picture at most, since each holds up the frame's thread.
    /// </summary>
    public bool MustWait(Texture? texture)
    {
        if (!_hurried || texture == null || _atlas.Has(texture) || texture.IsOnGpu || IsBaked(texture))
            return false;
        if (texture is ModelPicture picture && _admitted != null && _admitted != picture)
            return true;
        var work = texture.Prepare();
        var spare = MostMillisecondsPainting - (int)_painting.ElapsedMilliseconds;
        _painting.Start();
        bool isReady;
        using (FrameWatch.Time("waiting for textures"))
            isReady = spare > 0 && Task.WaitAny([work], spare) == 0;
        _painting.Stop();
        if (isReady && texture is ModelPicture admitted)
            _admitted = admitted;
        return !isReady;
    }

    /// <summary>The texture on its own; white for null.</summary>
    public GpuTexture Get(Texture? texture)
    {
        var copy = _whole.Get(texture ?? _white);
        if (texture is RenderTexture live && live.TakeChangedRows() is var (from, to) && to > from)
        {
            var stride = live.Width * Pixels.Channels;
            copy.Write(live.MakePixels().AsSpan(from * stride, (to - from) * stride), live.Width, y: from);
        }
        return copy;
    }

    /// <summary>Where a quad finds the texture.</summary>
    public TextureRegion Locate(Texture? texture)
    {
        texture ??= _white;
        if (!Atlas.Takes(texture))
            return TextureRegion.Whole(Get(texture));
        if (_atlas.Has(texture))
            return _atlas.Locate(texture);
        var outer = _painting.IsRunning;
        _painting.Start();
        var region = _atlas.Locate(texture);
        if (!outer)
            _painting.Stop();
        return region;
    }

    /// <summary>Taking a model's picture upsets whatever else is being drawn, so it must be done beforehand.</summary>
    public void BakePictures(Material material)
    {
        foreach (var texture in material.Textures.Values)
            if (texture is ModelPicture)
                Paint(texture);
    }

    /// <summary>A recipe that fails is logged, and leaves its texture clear.</summary>
    public Pixels Paint(Texture texture)
    {
        if (texture is ModelPicture known && _baked.TryGetValue(known, out var pixels))
            return pixels;
        var outer = _painting.IsRunning;
        _painting.Start();
        try
        {
            using (FrameWatch.Time(texture is ModelPicture ? "taking pictures" : "painting"))
                pixels = texture is ModelPicture model ? _baker.Bake(model) : Pixels.Of(texture);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            pixels = new(texture.Width, texture.Height);
        }
        if (!outer)
            _painting.Stop();
        if (texture is ModelPicture picture)
            _baked.Add(picture, pixels);
        return pixels;
    }

    /// <summary>For between frames: regions that were handed out before may become void.</summary>
    public void Tidy()
    {
        _whole.FreeDropped();
        _atlas.EmptyIfOverfull();
    }

    bool IsBaked(Texture texture) => texture is ModelPicture picture && _baked.TryGetValue(picture, out _);

    /// <summary>Counts with the painting, since it holds up the frame as much.</summary>
    GpuTexture Upload(Texture texture)
    {
        var outer = _painting.IsRunning;
        _painting.Start();
        var pixels = Paint(texture);
        using var _ = FrameWatch.Time("uploading");
        var levels = texture is RenderTexture ? 1 : 1 + int.Log2(Math.Min(texture.Width, texture.Height));
        var copy = new GpuTexture(_gl, texture.Width, texture.Height, levels, texture.Repeats);
        for (var level = 0; level < levels; level++)
        {
            pixels = level == 0 ? pixels : pixels.Halved();
            copy.Write(pixels.Bytes, pixels.Width, level: level);
        }
        texture.IsOnGpu = true;
        if (!outer)
            _painting.Stop();
        return copy;
    }
}
