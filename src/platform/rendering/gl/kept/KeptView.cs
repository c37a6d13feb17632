using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>
/// Keeps a view's meshes, colour and depth, from frame to frame, and draws them again only where something has changed.
/// What rests has a picture of its own, so it is not even drawn again when something moves in front of it.
/// </summary>
sealed class KeptView(Gpu gpu, RenderTarget picture)
{
    readonly RenderTarget _scenery = new(gpu.Gl);
    readonly RenderTarget _whole = new(gpu.Gl, sharesColorWith: picture);
    readonly ChangeTracker _meshes = new();
    readonly ChangeTracker _casters = new();
    readonly Region _changed = new();
    readonly Region _changedScenery = new();
    readonly Eraser _eraser = new(gpu);
    readonly EdgeFilter _filter = new();
    readonly List<Patch> _patches = [];
    (View View, Color Backdrop, Vector2 Size, QualityLevel Level) _setting;
    bool _hasScenery;

    public void Draw(ViewPass view, Color backdrop)
    {
        _scenery.Resize(picture.Width, picture.Height);
        _whole.Resize(picture.Width, picture.Height);
        var setting = (view.View, backdrop, picture.Size, Quality.Level);
        if (setting == _setting && !view.HasQuadsBelow)
            DrawChanges(view, backdrop);
        else
            DrawAll(view, backdrop);
        _setting = setting;

        _filter.Take(_whole, _patches);
        picture.Write(picture.Whole, Quality.Level == QualityLevel.Low ? _filter.Rough : _filter.Smooth);
        view.DrawLastQuads(_whole);
    }

    /// <summary>While the camera moves, nothing is worth keeping.</summary>
    void DrawAll(ViewPass view, Color backdrop)
    {
        _hasScenery = false;
        _whole.Clear(backdrop);
        view.DrawMeshes(_whole);
        _patches.Clear();
        _patches.Add(picture.Whole);
    }

    void DrawChanges(ViewPass view, Color backdrop)
    {
        FindChanges(view);
        var rests = CollectionsMarshal.AsSpan(_meshes.Rests);
        if (!_changedScenery.IsEmpty)
        {
            // Outside the patches the depth is still there, and turns away whatever is drawn again.
            _changedScenery.Split(_patches);
            _eraser.Erase(_scenery, _patches, backdrop);
            view.DrawMeshes(new Selection(_scenery, _changedScenery, rests, resting: true));
            _hasScenery = true;
        }

        _changed.Split(_patches);
        foreach (var patch in _patches)
            _scenery.CopyTo(_whole, patch);
        view.DrawMeshes(new Selection(_whole, _changed, rests, resting: false));
    }

    void FindChanges(ViewPass view)
    {
        _meshes.Compare(view.Meshes, view.LowestOrder);
        _casters.Compare(view.Shadows.Casters);
        _changed.Reset(view.View.WorldToClip, picture.Width, picture.Height, whole: !_hasScenery);
        _changedScenery.Reset(view.View.WorldToClip, picture.Width, picture.Height, whole: !_hasScenery);
        if (!_hasScenery)
            return;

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
