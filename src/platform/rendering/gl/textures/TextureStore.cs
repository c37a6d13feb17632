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

    public TextureStore(GL gl, PictureBaker baker)
    {
        (_gl, _baker) = (gl, baker);
        _atlas = new(gl, Paint);
        _whole = new(Upload);
    }

    public void BeginFrame(bool hurried)
    {
        _hurried = hurried;
        _painting.Reset();
    }

    /// <summary>A hurried frame waits only so long for new textures, and leaves the rest to the next ones.</summary>
    public bool MustWait(Texture? texture)
    {
        if (!_hurried || texture == null || _atlas.Has(texture) || texture.IsOnGpu || IsBaked(texture))
            return false;
        var work = texture.Prepare();
        var spare = MostMillisecondsPainting - (int)_painting.ElapsedMilliseconds;
        _painting.Start();
        var isReady = spare > 0 && Task.WaitAny([work], spare) == 0;
        _painting.Stop();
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
    public TextureRegion Locate(Texture? texture) =>
        Atlas.Takes(texture ?? _white) ? _atlas.Locate(texture ?? _white) : TextureRegion.Whole(Get(texture));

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
        _painting.Start();
        try
        {
            pixels = texture is ModelPicture model ? _baker.Bake(model) : Pixels.Of(texture);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            pixels = new(texture.Width, texture.Height);
        }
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

    GpuTexture Upload(Texture texture)
    {
        var pixels = Paint(texture);
        var levels = texture is RenderTexture ? 1 : 1 + int.Log2(Math.Min(texture.Width, texture.Height));
        var copy = new GpuTexture(_gl, texture.Width, texture.Height, levels, texture.Repeats);
        for (var level = 0; level < levels; level++)
        {
            pixels = level == 0 ? pixels : pixels.Halved();
            copy.Write(pixels.Bytes, pixels.Width, level: level);
        }
        texture.IsOnGpu = true;
        return copy;
    }
}
