using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Finds the meshes whose shadows fall into a view, and draws them into the shadow map.</summary>
sealed class ShadowPass(Gpu gpu)
{
    readonly List<MeshItem> _casters = [];
    readonly Material _plain = new(Shader.Unlit);

    /// <summary>The part of the map that will be looked up.</summary>
    readonly Region _needed = new();

    /// <summary>What this pass last drew into the map, which a still scene can use again.</summary>
    readonly Region _drawn = new();
    readonly List<(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, int Layer, Bounds Bounds)> _drawnCasters = [];

    /// <summary>Where casters have moved since, which alone is drawn again while the rest of the map still holds.</summary>
    readonly Region _moved = new();
    readonly List<Patch> _movedPatches = [];
    bool _redrawsMoved;
    (View View, ShadowFrame Frame, int Clearing) _drawnFor = (default, default, -1);

    Matrix4x4 _toSunSpace;
    Bounds _shaded;

    public ShadowFrame Frame { get; private set; }
    public ReadOnlySpan<MeshItem> Casters => CollectionsMarshal.AsSpan(_casters);
    public bool IsEmpty => _casters.Count == 0;

    public void Clear() => _casters.Clear();

    /// <param name="nearest">Where along the view's direction the things that it shows begin.</param>
    /// <param name="farthest">And where they end.</param>
    public void Collect(in View view, ReadOnlySpan<MeshRenderer> renderers, float nearest, float farthest)
    {
        var sun = ShadowFrame.SunRotation(view);
        _toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun));
        var reach = ShadowFrame.Reach(view, nearest, farthest, _toSunSpace);
        var (frustum, toSun) = (new Frustum(view.WorldToClip), view.ToSun);
        Bounds? all = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.CastsShadow || renderer.Material is { Blend: not BlendMode.Opaque })
                continue;

            // A shadow is taken to be no longer than its caster is large.
            var bounds = renderer.Bounds;
            var shadow = bounds with { Center = bounds.Center - toSun * bounds.Size.Length() };
            if (!frustum.Intersects(bounds.Including(shadow)))
                continue;
            var seen = SeenFromSun(renderer);
            all = all?.Including(seen) ?? seen;
            _casters.Add(new(renderer, bounds, new(_plain, Order: 0)));
        }
        if (all is not { } casters)
            return;

        var min = Vector3.Max(casters.Min, reach.Min) with { Z = casters.Min.Z };
        var max = Vector3.Min(casters.Max, reach.Max) with { Z = MathF.Max(casters.Max.Z, reach.Max.Z) };
        _shaded = Bounds.Between(min, Vector3.Max(min, max));
        Frame = ShadowFrame.Around(sun, _shaded);
    }

    public bool MayFallOn(MeshRenderer renderer) =>
        !IsEmpty && renderer.ReceivesShadow && _shaded.Intersects(SeenFromSun(renderer));

    /// <summary>Plans a draw of the shadows that may fall on the selected meshes, unless the map still has them.</summary>
    /// <returns>Whether <see cref="Draw"/> is to follow.</returns>
    public bool Plan(in View view, ReadOnlySpan<MeshItem> meshes, in Selection selection)
    {
        _needed.Reset(Frame.WorldToClip, ShadowFrame.Texels, ShadowFrame.Texels, whole: false);
        for (var i = 0; i < meshes.Length; i++)
            if (meshes[i].Style.Shadowed && selection.Takes(i, meshes[i]))
                _needed.Add(new(meshes[i].Bounds, ShadowFrame.LookupReach));
        _redrawsMoved = false;
        if (_needed.IsEmpty)
            return false;
        if (StillHolds(view))
        {
            if (!FindMoved())
                return false;
            _redrawsMoved = true;
        }

        var region = _redrawsMoved ? _moved : _needed;
        foreach (ref readonly var caster in Casters)
            if (region.Touches(caster.Footprint))
                gpu.Draw(caster, region, multisampled: false);
        gpu.Meshes.EndDraw();
        return true;
    }

    /// <summary>Draws what <see cref="Plan"/> has planned into the map.</summary>
    public void Draw(in View view)
    {
        gpu.SetBlend(BlendMode.Opaque, depthTested: true);
        if (_redrawsMoved)
            ClearMoved();
        else
            gpu.ShadowMap.Begin();
        gpu.SetView(new(view with { WorldToClip = Frame.WorldToClip }, default, GuardBand.None));
        gpu.Use(_plain, ShaderVariant.DepthOnly);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4);
        gpu.Meshes.Flush();
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        Remember(view);
    }

    /// <summary>Whether the map was drawn for this view over all that is needed now, and nothing has cleared it since.</summary>
    bool StillHolds(in View view) =>
        _drawnFor == (view, Frame, gpu.ShadowMap.Clearings)
        && _drawn.Covers(_needed)
        && _drawnCasters.Count == _casters.Count;

    /// <summary>Finds where casters have moved, as they were and as they are.</summary>
    /// <returns>Whether any has.</returns>
    bool FindMoved()
    {
        _moved.Reset(Frame.WorldToClip, ShadowFrame.Texels, ShadowFrame.Texels, whole: false);
        var any = false;
        for (var i = 0; i < _casters.Count; i++)
        {
            var (drawn, caster) = (_drawnCasters[i], _casters[i]);
            if (drawn == Sighting(caster))
                continue;
            _moved.Add(new(drawn.Bounds));
            _moved.Add(caster.Footprint);
            any = true;
        }
        return any;
    }

    /// <summary>Clears the map where casters have moved; elsewhere, what it holds is what they would draw again.</summary>
    void ClearMoved()
    {
        gpu.ShadowMap.Bind();
        gpu.Switch(EnableCap.ScissorTest, true);
        _moved.Split(_movedPatches);
        foreach (var patch in _movedPatches)
        {
            // Like every picture the map holds its top row first, inside its rim.
            gpu.Gl.Scissor(patch.Left + 1, patch.Top + 1, (uint)patch.Width, (uint)patch.Height);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    void Remember(in View view)
    {
        _drawnFor = (view, Frame, gpu.ShadowMap.Clearings);
        if (!_redrawsMoved)
            _needed.CopyTo(_drawn);
        _drawnCasters.Clear();
        foreach (ref readonly var caster in Casters)
            _drawnCasters.Add(Sighting(caster));
    }

    static (MeshRenderer, Mesh, Matrix4x4, int, Bounds) Sighting(in MeshItem caster) =>
        (caster.Renderer, caster.Mesh, caster.World, caster.Layer, caster.Bounds);

    Bounds SeenFromSun(MeshRenderer renderer) =>
        renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix * _toSunSpace);
}
