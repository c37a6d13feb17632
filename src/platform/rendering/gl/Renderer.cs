using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Draws what the running cameras see, with OpenGL 3.3. Its context must be current for every call.</summary>
public sealed class Renderer
{
    const int FramesBetweenTidying = 60;

    /// <summary>About half a minute in sight: long enough that a scene's usual needs come round in between.</summary>
    public const int FramesBetweenTrims = 1800;

    /// <summary>
    /// About two minutes in sight: the textures of a scene left for that long are given back, and painted again on its
    /// return, as they were the first time.
    /// </summary>
    public const int FramesBeforeUnusedTexturesGo = 7200;

    readonly Gpu _gpu;
    readonly Compositor _compositor;
    readonly Rehearsal _rehearsal;
    readonly Surround _surround;
    readonly ConcurrentQueue<Node> _unrehearsed = [];
    readonly List<ViewPass> _passes = [];
    readonly List<Camera> _cameras = [];
    readonly List<MeshRenderer> _meshes = [];
    readonly List<(QuadRenderer Renderer, (int Order, float Nearness) Place)> _quads = [];
    int _frames;
    volatile bool _quadsUnrehearsed;

    public Renderer(Func<string, nint> findGlFunction)
    {
        _gpu = new(GL.GetApi(findGlFunction));
        _compositor = new(_gpu);
        _rehearsal = new(_gpu);
        _surround = new(_gpu.Gl);
    }

    /// <summary>What the window shows beside the picture, of the window's size; null leaves it plain.</summary>
    public Pixels? Backdrop { get; set; }

    /// <summary>Takes model pictures on a thread of its own; without one, the frame that first shows a picture takes it.</summary>
    public PictureStudio? Studio
    {
        get => _gpu.Textures.Studio;
        set => _gpu.Textures.Studio = value;
    }

    /// <summary>Whether OpenGL is done by the processor, for want of a graphics card.</summary>
    public bool IsSoftware => _gpu.IsSoftware;

    /// <summary>Draws the next picture, of the size of the <see cref="Screen"/>.</summary>
    /// <param name="hurried">Rather than hold up the frame, let icons that are new appear over the next few.</param>
    public void Draw(bool hurried = false)
    {
        _gpu.Textures.BeginFrame(hurried);
        if (++_frames % FramesBetweenTidying == 0)
            Tidy();
        if (_frames % FramesBetweenTrims == 0)
            _gpu.Meshes.Trim();

        if (_quadsUnrehearsed)
        {
            _quadsUnrehearsed = false;
            _rehearsal.PlayQuads();
        }
        else if (_unrehearsed.TryDequeue(out var model))
            _rehearsal.Play(model);

        _cameras.Clear();
        foreach (var camera in Camera.Running.Items)
            InsertSorted(_cameras, camera, static (a, b) => a.Order - b.Order);
        using (FrameWatch.Time("collecting"))
            for (var i = 0; i < _cameras.Count; i++)
                Collect(_cameras[i], i);

        while (ScreenCapture.Requests.TryDequeue(out var request))
        {
            Compose(request.WithUi ? _cameras.Count : Math.Min(_cameras.Count, 1));
            Log.Guard(ReadPicture().ToPng(), request.Deliver);
        }
        Compose(_cameras.Count);
        _gpu.Textures.EndFrame();
    }

    /// <summary>
    /// For after the first frame that shows a scene that has come, so that what only it draws can be given back once it
    /// has gone.
    /// </summary>
    public void NoteSceneCame() => _gpu.Textures.NoteSceneCame();

    /// <summary>
    /// For after the first frame without a scene that has gone: the room that its meshes took in the buffers is given back
    /// at once, and not only after the next two trims. The next frame takes what the scenes left need. The textures that
    /// only it drew go a few seconds later.
    /// </summary>
    public void ForgetLeftScene()
    {
        _gpu.Meshes.Empty();
        _gpu.Textures.ForgetLeftScene();
    }

    /// <summary>Does ahead what a later frame would otherwise stop for, between frames.</summary>
    /// <returns>Whether there was anything to do.</returns>
    public bool UseSpareTime() => _gpu.Textures.UseSpareTime();

    /// <summary>A still picture draws nothing for a long while, yet the textures of what it shows are still needed.</summary>
    void Tidy()
    {
        foreach (var mesh in MeshRenderer.Running.Items)
            _gpu.Textures.Keep(mesh.Material);
        _gpu.Textures.Tidy();
    }

    /// <summary>Has one of the next frames compile the shaders for a dormant model. Any thread may ask.</summary>
    public void Rehearse(Node model) => _unrehearsed.Enqueue(model);

    /// <summary>Has the next frame compile the shaders for quads of every kind.</summary>
    public void RehearseQuads() => _quadsUnrehearsed = true;

    /// <summary>Copies the picture to an area of the window, in pixels from its bottom left.</summary>
    public void Present(Rect area, Vector2 windowSize)
    {
        var hasBars = area.Size != windowSize;
        if (hasBars && Backdrop is { } backdrop && new Vector2(backdrop.Width, backdrop.Height) == windowSize)
            _surround.Show(backdrop, area);
        else if (hasBars)
            ClearWindow();
        _compositor.Picture.Show(area);
    }

    public void ClearWindow()
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gpu.Gl.ClearColor(0.13f, 0.09f, 0.06f, 1);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void WaitUntilDrawn() => _gpu.Gl.Finish();

    public Pixels ReadPicture() => _compositor.Picture.Read();

    /// <summary>The pixels of any texture, also of a <see cref="ModelPicture"/>.</summary>
    public Pixels Paint(Texture texture) => _gpu.Textures.Paint(texture);

    void Collect(Camera camera, int index)
    {
        if (index == _passes.Count)
            _passes.Add(new(_gpu));

        _meshes.Clear();
        foreach (var mesh in MeshRenderer.Running.Items)
            if (mesh.Mesh != null && camera.Sees(mesh.Node) && !MustWait(mesh, camera))
                _meshes.Add(mesh);
        _passes[index]
            .Collect(View.Of(camera), CollectionsMarshal.AsSpan(_meshes), Quality.Level, RenderFeature.Running.Items);

        using (FrameWatch.Time("collecting quads"))
            CollectQuads(camera, _passes[index].Quads);
    }

    /// <summary>A model in a pop may appear a few frames late, as an icon may; the world must not have holes.</summary>
    bool MustWait(MeshRenderer mesh, Camera camera) =>
        camera.Background == null && _gpu.Textures.MustWait(mesh.Material?.GetTexture(Material.BaseTexture));

    /// <summary>Those of one order go from back to front.</summary>
    void CollectQuads(Camera camera, QuadQueue queue)
    {
        _quads.Clear();
        var backward = -camera.Node.Forward;
        foreach (var quads in QuadRenderer.Running.Items)
            if (quads.IsSeenBy(camera))
                InsertSorted(
                    _quads,
                    (
                        Renderer: quads,
                        Place: (Order: quads.SortingOrder, Nearness: Vector3.Dot(quads.Node.Position, backward))
                    ),
                    static (a, b) => a.Place.CompareTo(b.Place)
                );
        foreach (var (quads, _) in _quads)
            queue.Collect(quads, camera);
    }

    void Compose(int cameras)
    {
        using var _ = FrameWatch.Time("composing");
        _compositor.Compose(CollectionsMarshal.AsSpan(_passes)[..cameras]);
    }

    /// <summary>Equals keep the order in which they came.</summary>
    static void InsertSorted<T>(List<T> list, T item, Comparison<T> compare)
    {
        var place = list.Count;
        while (place > 0 && compare(list[place - 1], item) > 0)
            place--;
        list.Insert(place, item);
    }
}
