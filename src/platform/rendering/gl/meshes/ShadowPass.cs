using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Finds the meshes whose shadows fall into a view, and draws them into the shadow map.</summary>
sealed class ShadowPass(Gpu gpu)
{
    readonly MeshQueue _casters = new(gpu);
    readonly Material _plain = new(Shader.Unlit);
    Matrix4x4 _toSunSpace;
    Bounds _shaded;

    public ShadowFrame Frame { get; private set; }
    public bool IsEmpty => _casters.Batches.IsEmpty;

    public void Clear() => _casters.Clear();

    /// <param name="nearest">Where along the view's direction the things that it shows begin.</param>
    /// <param name="farthest">And where they end.</param>
    public void Collect(in View view, ReadOnlySpan<MeshRenderer> renderers, float nearest, float farthest)
    {
        var sun = ShadowFrame.SunRotation(view);
        _toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun));
        var reach = ShadowFrame.Reach(view, nearest, farthest, _toSunSpace);
        var frustum = new Frustum(view.WorldToClip);
        Bounds? all = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.CastsShadow || renderer.Material is { Blend: not BlendMode.Opaque })
                continue;

            // A shadow is taken to be no longer than its caster is large.
            var bounds = renderer.Bounds;
            var shadow = bounds with { Center = bounds.Center - view.ToSun * bounds.Size.Length() };
            if (!frustum.Intersects(bounds.Including(shadow)))
                continue;
            var seen = SeenFromSun(renderer);
            all = all?.Including(seen) ?? seen;
            _casters.Add(renderer, _plain, order: 0, seen.Center.Z);
        }
        _casters.Finish();
        if (all is not { } casters)
            return;

        var min = Vector3.Max(casters.Min, reach.Min) with { Z = casters.Min.Z };
        var max = Vector3.Min(casters.Max, reach.Max) with { Z = MathF.Max(casters.Max.Z, reach.Max.Z) };
        _shaded = Bounds.Between(min, Vector3.Max(min, max));
        Frame = ShadowFrame.Around(sun, _shaded);
    }

    public bool MayFallOn(MeshRenderer renderer) =>
        !IsEmpty && renderer.ReceivesShadow && _shaded.Intersects(SeenFromSun(renderer));

    public void Draw(in View view)
    {
        gpu.SetBlend(BlendMode.Opaque, depthTested: true);
        gpu.ShadowMap.Begin();
        gpu.SetView(new(view with { WorldToClip = Frame.WorldToClip }));
        gpu.Use(_plain, ShaderVariant.DepthOnly);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4);
        foreach (var batch in _casters.Batches)
            _casters.Draw(batch);
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }

    Bounds SeenFromSun(MeshRenderer renderer) =>
        renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix * _toSunSpace);
}
