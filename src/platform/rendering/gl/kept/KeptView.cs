using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>
/// Keeps a view's meshes, colour and depth, from frame to frame, and draws them again only where something has changed.
/// What rests has a picture of its own, so it is not even drawn again when something moves in front of it, and it is
/// moved along with an orthographic camera that moves (see <see cref="Scroll"/>).
/// </summary>
sealed class KeptView(Gpu gpu, RenderTarget picture)
{
    RenderTarget _scenery = new(gpu.Gl);
    RenderTarget _spare = new(gpu.Gl);
    readonly RenderTarget _whole = new(gpu.Gl);
    RenderTarget? _overPicture;
    readonly ChangeTracker _meshes = new();
    readonly ChangeTracker _casters = new();
    readonly Region _changed = new();
    readonly Region _changedScenery = new();
    readonly PatchPainter _painter = new(gpu);
    readonly EdgeFilter _filter = new();
    readonly List<Patch> _patches = [];
    (View View, Color Backdrop, Vector2 Size, QualityLevel Level) _setting;

    /// <summary>The view as the last frame asked for it: once it stands still, it is drawn exactly so.</summary>
    View _asked;

    /// <summary>
    /// Whether the last frame's view differed from the one before. Only a camera that keeps moving is followed: a
    /// still one that jumps, as to another scene, is drawn exactly at once.
    /// </summary>
    bool _wasMoving;
    bool _hasScenery;

    public void Draw(ViewPass view, Color backdrop)
    {
        _scenery.Resize(picture.Width, picture.Height);
        _whole.Resize(picture.Width, picture.Height);
        Target.Resize(picture.Width, picture.Height);
        var setting = (view.View, backdrop, picture.Size, Quality.Level);
        var moving = view.View != _asked;
        var onlyMoved = !view.HasQuadsBelow && setting with { View = _setting.View } == _setting;
        var scroll =
            moving && _wasMoving && onlyMoved && _hasScenery
                ? Scroll.Between(_setting.View, view.View, picture.Width, picture.Height, view.Depths)
                : null;
        var startsOrStops = onlyMoved && !(moving && _wasMoving);
        (_asked, _wasMoving) = (view.View, moving);
        if (scroll is { } moved)
        {
            view.Reframe(moved.View);
            setting.View = moved.View;
            if (moved.Moves)
                using (FrameWatch.Time("scrolling"))
                    Shift(moved.Right, moved.Down);
            DrawChanges(view, backdrop, moved);
        }
        else if (setting == _setting && !view.HasQuadsBelow)
            DrawChanges(view, backdrop, default);
        else if (startsOrStops)
        {
            // Drawn exactly, with the scenery apart, so that it can be followed from the next frame on, or kept once the
            // camera has stopped or jumped: drawn whole, it would have to be drawn again with the scenery apart.
            _hasScenery = false;
            DrawChanges(view, backdrop, default);
        }
        else
            DrawAll(view, backdrop);
        _setting = setting;
        using (FrameWatch.Time("reading back"))
            _filter.Take(_whole, _patches, smooth: Quality.Level != QualityLevel.Low);
    }

    /// <summary>
    /// The meshes' picture that the last <see cref="Draw"/> left, to be shown. A change of quality draws it all anew,
    /// so the smooth one is never stale where it is shown.
    /// </summary>
    public uint[] Pixels => Quality.Level == QualityLevel.Low ? _filter.Rough : _filter.Smooth;

    /// <summary>Where the last <see cref="Draw"/> changed it.</summary>
    public List<Patch> Changed => _patches;

    /// <summary>
    /// The picture, with the meshes' depth. Outside what <see cref="Changed"/>, the meshes are drawn afresh only on a
    /// picture of their own, where a mesh that reaches out of it may be laid over itself.
    /// </summary>
    public RenderTarget Target => _overPicture ??= new(gpu.Gl, sharesColorWith: picture, sharesDepthWith: _whole);

    /// <summary>When the view has changed in any other way, nothing is worth keeping.</summary>
    void DrawAll(ViewPass view, Color backdrop)
    {
        using var _ = FrameWatch.Time("drawing whole");
        _hasScenery = false;
        _whole.Clear(backdrop);
        view.DrawMeshes(_whole);
        _patches.Clear();
        _patches.Add(picture.Whole);
    }

    void Shift(int right, int down)
    {
        _spare.Resize(picture.Width, picture.Height);
        _scenery.CopyTo(_spare, right, down);
        (_scenery, _spare) = (_spare, _scenery);
    }

    /// <param name="scroll">How far the scenery has just been moved: all else is drawn anew.</param>
    void DrawChanges(ViewPass view, Color backdrop, Scroll scroll)
    {
        FindChanges(view, scroll);
        var rests = CollectionsMarshal.AsSpan(_meshes.Rests);
        if (!_changedScenery.IsEmpty)
        {
            // Outside the patches the depth is still there, and turns away whatever is drawn again.
            _changedScenery.Split(_patches);
            _painter.Erase(_scenery, _patches, backdrop);
            view.DrawMeshes(new Selection(_scenery, _changedScenery, rests, resting: true));
            _hasScenery = true;
        }

        _changed.Split(_patches);
        _painter.Copy(_scenery, _whole, _patches);
        view.DrawMeshes(new Selection(_whole, _changed, rests, resting: false));
    }

    void FindChanges(ViewPass view, Scroll scroll)
    {
        _meshes.Compare(view.Meshes, view.LowestOrder);
        _casters.Compare(view.Shadows.Casters);
        var (width, height) = (picture.Width, picture.Height);
        _changed.Reset(view.View.WorldToClip, width, height, whole: !_hasScenery || scroll.Moves);
        _changedScenery.Reset(view.View.WorldToClip, width, height, whole: !_hasScenery);
        if (!_hasScenery)
            return;

        // Where the scenery has come into the picture.
        var (right, down) = (scroll.Right, scroll.Down);
        if (right != 0)
            _changedScenery.AddPixels(
                new(right > 0 ? 0 : width + right, 0, right > 0 ? right - 1 : width - 1, height - 1)
            );
        if (down != 0)
            _changedScenery.AddPixels(
                new(0, down > 0 ? 0 : height + down, width - 1, down > 0 ? down - 1 : height - 1)
            );

        foreach (var footprint in _meshes.Changed)
            _changed.Add(footprint);
        foreach (var footprint in _meshes.RestChanged)
            AddToScenery(footprint);

        var sunlight = -view.View.ToSun;
        foreach (ref readonly var item in view.Meshes)
            if (item.Renderer.ReceivesShadow)
                foreach (var caster in _casters.Changed)
                    if (ShadowOn(item.Bounds, caster.Bounds, sunlight) is { } shadow)
                        AddToScenery(new(shadow, Margin: 2));
    }

    void AddToScenery(in Footprint footprint)
    {
        _changedScenery.Add(footprint);
        _changed.Add(footprint);
    }

    /// <summary>The part of one box on which the shadow of another can fall.</summary>
    static Bounds? ShadowOn(in Bounds receiver, in Bounds caster, Vector3 light)
    {
        var gaps =
            (receiver.Center - caster.Center) * Vector3.CopySign(Vector3.One, light)
            + receiver.Extents
            + caster.Extents;
        var passed = gaps / Vector3.Max(Vector3.Abs(light), new(1e-6f));
        var length = MathF.Min(passed.X, MathF.Min(passed.Y, passed.Z));
        var swept = new Bounds(caster.Center + light * length / 2, caster.Size + Vector3.Abs(light) * length);
        return length >= 0 && swept.Intersects(receiver)
            ? Bounds.Between(Vector3.Max(swept.Min, receiver.Min), Vector3.Min(swept.Max, receiver.Max))
            : null;
    }
}
