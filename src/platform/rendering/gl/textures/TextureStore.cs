using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Paints textures when they are first drawn and keeps them on the GPU, the small ones in an atlas.</summary>
sealed class TextureStore
{
    const int MostMillisecondsPainting = 8;

    /// <summary>A frame that has spent this long on other new textures leaves model pictures to the next.</summary>
    const int MostMillisecondsBeforePicture = 2;

    /// <summary>So that pictures still come while every frame brings something new.</summary>
    const int MostFramesPuttingOffPictures = 4;

    /// <summary>
    /// How long hurried frames leave a texture to the work begun ahead for it before they do it themselves: on a busy
    /// machine every other thread may be taken up for long, and the picture would lack it all that while.
    /// </summary>
    const int MostMillisecondsLeftAhead = 500;

    /// <summary>After so many frames in a row without a new texture, one may do work ahead for the next that has many.</summary>
    const int CalmFrames = 30;

    /// <summary>By then the scenes that stay have drawn what they show, once one has gone.</summary>
    const int FramesAfterLeaving = 120;

    readonly GL _gl;
    readonly PictureBaker _baker;
    readonly bool _marksUploads;
    readonly Atlas _atlas;
    readonly GpuCache<Texture, GpuTexture> _whole;
    readonly ConditionalWeakTable<ModelPicture, Pixels> _baked = [];
    readonly Dictionary<ModelPicture, Task<Pixels>> _finishing = [];

    /// <summary>Every level of a large texture, made on another thread, since halving it is as dear as painting it.</summary>
    readonly Dictionary<Texture, Begun<Pixels[]>> _levels = [];

    /// <summary>When hurried frames first left each texture that they are waiting for.</summary>
    readonly Dictionary<Texture, long> _leftSince = [];
    readonly Texture _white = new(1, 1, () => [255, 255, 255, 255]);
    readonly Stopwatch _painting = new();
    bool _hurried;
    bool _putOffPicture;
    bool _uploadedWhole;
    int _framesPuttingOff;
    int _calmFrames;
    int _sceneCameAt;
    int? _sceneLeftAt;
    ModelPicture? _admitted;

    /// <param name="marksUploads">
    /// Whether a texture learns that it is on the GPU: only the frame's own store may tell it, since the frame trusts it.
    /// </param>
    public TextureStore(GL gl, PictureBaker baker, bool marksUploads)
    {
        (_gl, _baker, _marksUploads) = (gl, baker, marksUploads);
        _atlas = new(gl, Paint);
        _whole = new(Upload);
    }

    /// <summary>Where model pictures are taken, when they are not taken here.</summary>
    public PictureStudio? Studio { get; set; }

    public void BeginFrame(bool hurried)
    {
        (_hurried, _admitted, _uploadedWhole) = (hurried, null, false);
        _whole.Tick();
        _framesPuttingOff = _putOffPicture ? _framesPuttingOff + 1 : 0;
        _putOffPicture = false;
        _painting.Reset();
    }

    /// <summary>
    /// A pop's first frame is the dearest, so what it may need is made between frames, or else in a calm one: a machine
    /// too busy to leave time between frames has calm frames to spare sooner than the pop's.
    /// </summary>
    public void EndFrame()
    {
        var calm = _painting.ElapsedTicks == 0 && !_putOffPicture && _finishing.Count == 0;
        _calmFrames = calm ? _calmFrames + 1 : 0;
        if (_calmFrames >= CalmFrames && UseSpareTime())
            _calmFrames = 0;
    }

    /// <returns>Whether there was anything to do.</returns>
    public bool UseSpareTime()
    {
        if (!_atlas.WantsPage)
            return false;
        using (FrameWatch.Time("making atlas pages"))
            _atlas.MakePage();
        return true;
    }

    /// <summary>
    /// A hurried frame spends only so long on new textures, waiting for them, painting and uploading them, and leaves the
    /// rest to the next ones. It takes one model's picture at most, since each holds up the frame's thread, and none once
    /// other new textures have cost it: a pop's first frame is the dearest, and its pictures come during its scale-in.
    /// </summary>
    public bool MustWait(Texture? texture)
    {
        if (!_hurried || texture == null || _atlas.Has(texture) || texture.IsOnGpu)
            return false;
        // A pop's pictures are often done together: copying them to the GPU counts with the rest.
        if (texture is ModelPicture picture)
            return MustWaitFor(picture) || !HasTimeLeft;
        if (Atlas.Takes(texture) || texture is RenderTexture)
            return !IsReady(texture, texture.Prepare(), texture.IsLeftAhead);
        if (!_levels.TryGetValue(texture, out var levels))
            _levels.Add(texture, levels = MakeLevelsAhead(texture));
        // Copying one to the GPU costs a software frame as much as painting many icons: the others come in the next.
        return _uploadedWhole || !IsReady(texture, levels.Done, !levels.IsStarted);
    }

    /// <summary>
    /// The studio takes it while the frame goes on. Without one the frame draws it, and leaves the shrinking and outlining
    /// to another thread; the picture is shown once they are done.
    /// </summary>
    bool MustWaitFor(ModelPicture picture)
    {
        if (_baked.TryGetValue(picture, out _))
            return false;
        if (_finishing.TryGetValue(picture, out var finishing))
        {
            if (!finishing.IsCompleted)
                return true;
            _finishing.Remove(picture);
            if (finishing.IsCompletedSuccessfully)
            {
                _baked.AddOrUpdate(picture, finishing.Result);
                return false;
            }
        }
        if (Studio?.Take(picture) is { } taking)
        {
            _finishing.Add(picture, taking);
            return true;
        }
        if (_admitted != null || IsBusy())
        {
            _putOffPicture = true;
            return true;
        }
        // Its model is built on another thread, and the frame does not wait for it.
        if (!picture.Prepare().IsCompleted)
            return true;
        _admitted = picture;
        var drawn = Take(picture, _baker.Take);
        _finishing.Add(picture, Task.Run(() => Finish(picture, drawn)));
        return true;
    }

    /// <summary>Null if the studio closed before it came to the picture.</summary>
    static Pixels? Await(Task<Pixels>? taking)
    {
        try
        {
            return taking?.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    static Pixels Finish(ModelPicture picture, Pixels drawn)
    {
        try
        {
            return PictureBaker.Finish(picture, drawn);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new(picture.Width, picture.Height);
        }
    }

    /// <summary>Apart, since a lambda in <see cref="MustWait"/> would cost every call its captures.</summary>
    static Begun<Pixels[]> MakeLevelsAhead(Texture texture) => new(() => MakeLevels(texture));

    static Pixels[] MakeLevels(Texture texture)
    {
        try
        {
            return Levels(texture, Pixels.Of(texture));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Levels(texture, new(texture.Width, texture.Height));
        }
    }

    /// <summary>The mipmaps of a whole texture, from the largest down to a side of one.</summary>
    static Pixels[] Levels(Texture texture, Pixels pixels)
    {
        var levels = new Pixels[texture is RenderTexture ? 1 : 1 + int.Log2(Math.Min(texture.Width, texture.Height))];
        for (var level = 0; level < levels.Length; level++)
            levels[level] = level == 0 ? pixels : levels[level - 1].Halved();
        return levels;
    }

    bool IsBusy() =>
        _painting.ElapsedMilliseconds >= MostMillisecondsBeforePicture
        && _framesPuttingOff < MostFramesPuttingOffPictures;

    bool HasTimeLeft => _painting.ElapsedMilliseconds < MostMillisecondsPainting;

    /// <summary>
    /// Whether the work begun ahead for a texture is done, or has waited so long for a thread to come to it that the
    /// frame had better do it itself. The frame waits, within its time for textures, only for work that a thread may do
    /// meanwhile: once it has found one left, waiting for it again would only spend the time in which it could paint
    /// those that have been left too long.
    /// </summary>
    bool IsReady(Texture texture, Task work, bool isLeft)
    {
        var spare = MostMillisecondsPainting - (int)_painting.ElapsedMilliseconds;
        if (work.IsCompleted)
        {
            _leftSince.Remove(texture);
            return true;
        }
        if (isLeft && _leftSince.TryGetValue(texture, out var since))
        {
            if (spare <= 0 || Environment.TickCount64 - since < MostMillisecondsLeftAhead)
                return false;
        }
        else if (!Wait(work, spare))
        {
            _leftSince.TryAdd(texture, Environment.TickCount64);
            return false;
        }
        _leftSince.Remove(texture);
        return true;
    }

    /// <summary>Counts with the painting, since it holds up the frame as much.</summary>
    bool Wait(Task work, int milliseconds)
    {
        if (milliseconds <= 0)
            return false;
        _painting.Start();
        using (FrameWatch.Time("waiting for textures"))
        {
            var done = Task.WaitAny([work], milliseconds) == 0;
            _painting.Stop();
            return done;
        }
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
        if (texture is not ModelPicture picture)
            return Take(texture, Pixels.Of);
        if (_baked.TryGetValue(picture, out var pixels))
            return pixels;
        pixels =
            Await(_finishing.Remove(picture, out var finishing) ? finishing : Studio?.Take(picture))
            ?? Take(picture, _baker.Bake);
        _baked.Add(picture, pixels);
        return pixels;
    }

    Pixels Take<T>(T texture, Func<T, Pixels> paint)
        where T : Texture
    {
        var outer = _painting.IsRunning;
        _painting.Start();
        Pixels pixels;
        try
        {
            using (FrameWatch.Time(texture is ModelPicture ? "taking pictures" : "painting"))
                pixels = paint(texture);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            pixels = new(texture.Width, texture.Height);
        }
        if (!outer)
            _painting.Stop();
        return pixels;
    }

    /// <summary>For a material that is shown but may not have been drawn for a while, as in a still picture.</summary>
    public void Keep(Material? material)
    {
        if (material != null)
            foreach (var texture in material.Textures.Values)
                if (texture != null)
                    _whole.Keep(texture);
    }

    /// <summary>Once the frame just drawn is the first with a scene that has come: what is new from it on is its own.</summary>
    public void NoteSceneCame() => _sceneCameAt = _whole.Now;

    /// <summary>
    /// Once the frame just drawn is the first without a scene that has gone: the textures that only it drew are given
    /// back as soon as the scenes that stay have drawn theirs, and not after the minutes that a scene still there is
    /// given. A hall's exhibits hold tens of megabytes.
    /// </summary>
    public void ForgetLeftScene() => _sceneLeftAt = _whole.Now;

    /// <summary>For between frames: regions that were handed out before may become void.</summary>
    public void Tidy()
    {
        _whole.Free(Renderer.FramesBeforeUnusedTexturesGo, CanPaintAgain, Forget);
        if (_sceneLeftAt is { } left && _whole.Now - left >= FramesAfterLeaving)
        {
            _whole.FreeUsedOnlyBetween(_sceneCameAt, left, CanPaintAgain, Forget);
            _sceneLeftAt = null;
        }
        // Made for a texture that was not drawn again once they were done.
        foreach (var (texture, levels) in _levels)
            if (levels.Done.IsCompleted)
                _levels.Remove(texture);
        // Left by frames that no longer draw it.
        foreach (var (texture, since) in _leftSince)
            if (Environment.TickCount64 - since > 10 * MostMillisecondsLeftAhead)
                _leftSince.Remove(texture);
        foreach (var (picture, finishing) in _finishing)
            if (finishing.IsCompletedSuccessfully && _finishing.Remove(picture))
                _baked.AddOrUpdate(picture, finishing.Result);
        _atlas.EmptyIfOverfull();
    }

    /// <summary>Gives back the textures that can be painted again, and the room in which pictures are drawn.</summary>
    public void LetGo()
    {
        _whole.Free(unusedTicks: 0, CanPaintAgain, Forget);
        _baker.LetGo();
    }

    static void Forget(Texture texture) => texture.IsOnGpu = false;

    /// <summary>What the game draws into, and model pictures, have no recipe that would paint them again.</summary>
    static bool CanPaintAgain(Texture texture) => texture.GetType() == typeof(Texture);

    /// <summary>Counts with the painting, since it holds up the frame as much.</summary>
    GpuTexture Upload(Texture texture)
    {
        var outer = _painting.IsRunning;
        _painting.Start();
        var levels = _levels.Remove(texture, out var made) ? made.Take() : Levels(texture, Paint(texture));
        using var _ = FrameWatch.Time("uploading");
        var copy = new GpuTexture(_gl, texture.Width, texture.Height, levels.Length, texture.Repeats);
        for (var level = 0; level < levels.Length; level++)
            copy.Write(levels[level].Bytes, levels[level].Width, level: level);
        if (_marksUploads)
            texture.IsOnGpu = true;
        _uploadedWhole = _hurried;
        if (!outer)
            _painting.Stop();
        return copy;
    }
}
