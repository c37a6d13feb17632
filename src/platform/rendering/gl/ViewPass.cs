using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// All that one view shows. It is collected first and drawn later, because collecting may paint textures and take
/// pictures of models.
/// </summary>
sealed class ViewPass(Gpu gpu)
{
    readonly MeshQueue _meshes = new(gpu);
    readonly ShadowPass _shadows = new(gpu);
    readonly Material _plain = new(Shader.Lit);
    readonly List<(MeshRenderer Renderer, float Depth, float Reach)> _visible = [];
    View _view;
    ShaderVariant _shadowVariant;

    public QuadQueue Quads { get; } = new(gpu);
    public Color? Background => _view.Background;
    public bool HasMeshes => !_meshes.Batches.IsEmpty;

    public bool IsEmpty => !HasMeshes && Quads.IsEmpty;

    /// <summary>Whether every widget comes after the last mesh.</summary>
    public bool HasNoWidgetsBelow => Quads.LowestCanvasOrder >= _meshes.Batches[^1].Style.Order;

    public void Collect(
        in View view,
        ReadOnlySpan<MeshRenderer> renderers,
        QualityLevel quality,
        ReadOnlySpan<RenderFeature> features = default
    )
    {
        _view = view;
        _shadowVariant = quality == QualityLevel.High ? ShaderVariant.SoftShadows : ShaderVariant.Shadows;
        _meshes.Clear();
        _shadows.Clear();
        Quads.Clear();

        var (nearest, farthest) = FindVisible(renderers);
        if (_visible.Count > 0 && view.Lighting.Shadows && quality != QualityLevel.Low)
            _shadows.Collect(view, renderers, nearest, farthest);
        foreach (var (renderer, depth, reach) in _visible)
        {
            // By its far end, an opaque floor or wall comes after the things that stand before it.
            var material = renderer.Material ?? _plain;
            var place = material.Blend == BlendMode.Opaque ? depth + reach : depth;
            _meshes.Add(renderer, material, renderer.SortingOrder, place, _shadows.MayFallOn(renderer));
            foreach (var feature in features)
                if (feature.Layers.Contains(renderer.Node.Layer))
                    _meshes.Add(renderer, feature.Material, renderer.SortingOrder, depth + reach);
        }
        _meshes.Finish();
    }

    /// <summary>Draws all up to the last mesh.</summary>
    public void DrawMeshes(RenderTarget target)
    {
        Aim(target);
        if (HasMeshes)
        {
            gpu.Gl.DepthMask(true);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        // Software OpenGL shades pixels on other threads. What needs no shadows keeps them busy while the map is made.
        foreach (var batch in _meshes.Batches)
            if (GoesBeforeShadows(batch.Style))
                Draw(batch);
        if (!_shadows.IsEmpty)
        {
            _shadows.Draw(_view);
            Aim(target);
        }

        Quads.Upload();
        foreach (var batch in _meshes.Batches)
        {
            Quads.DrawBelow(batch.Style.Order, target, hasDepth: true);
            if (!GoesBeforeShadows(batch.Style))
                Draw(batch);
        }
    }

    /// <summary>Draws the rest, into a target that has the meshes' depth.</summary>
    public void DrawLastQuads(RenderTarget target)
    {
        target.Bind();
        Quads.DrawBelow(long.MaxValue, target, HasMeshes);
    }

    /// <summary>Gives the span, along the view's direction, of the meshes that it finds.</summary>
    (float Nearest, float Farthest) FindVisible(ReadOnlySpan<MeshRenderer> renderers)
    {
        _visible.Clear();
        var (frustum, forward) = (new Frustum(_view.WorldToClip), _view.Forward);
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        foreach (var renderer in renderers)
        {
            var bounds = renderer.Bounds;
            if (!frustum.Intersects(bounds))
                continue;
            var depth = Vector3.Dot(bounds.Center, forward);
            var reach = Vector3.Dot(bounds.Extents, Vector3.Abs(forward));
            (nearest, farthest) = (MathF.Min(nearest, depth - reach), MathF.Max(farthest, depth + reach));
            _visible.Add((renderer, depth, reach));
        }
        return (nearest, farthest);
    }

    bool GoesBeforeShadows(in MeshStyle style) =>
        !_shadows.IsEmpty
        && style is { Shadowed: false, Material.Blend: BlendMode.Opaque }
        && style.Order == _meshes.Batches[0].Style.Order
        && style.Order <= Quads.LowestOrder;

    void Aim(RenderTarget target)
    {
        target.Bind();
        gpu.SetView(new(_view, _shadows.Frame));
    }

    void Draw(in MeshBatch batch)
    {
        if (batch.Style.Material.Shader != Shader.Outline)
            DrawSurface(batch);
        if (batch.Style.Material.GetFloat(Material.OutlineWidth) > 0)
            DrawOutline(batch);
    }

    void DrawSurface(in MeshBatch batch)
    {
        var material = batch.Style.Material;
        gpu.SetBlend(material.Blend, depthTested: !material.ShowsThrough);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        gpu.Use(material, VariantFor(batch.Style));
        _meshes.Draw(batch);
    }

    /// <summary>The back faces, pushed outwards: only their rim shows behind the mesh.</summary>
    void DrawOutline(in MeshBatch batch)
    {
        gpu.SetBlend(BlendMode.Alpha, depthTested: true);
        gpu.Gl.DepthMask(true);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Gl.CullFace(TriangleFace.Front);
        gpu.Shaders.Get(Shader.Outline, ShaderVariant.Hull).Use(batch.Style.Material, gpu.Textures);
        _meshes.Draw(batch);
        gpu.Gl.CullFace(TriangleFace.Back);
    }

    ShaderVariant VariantFor(in MeshStyle style)
    {
        var (material, mesh) = (style.Material, gpu.Meshes.Get(style.Mesh));
        var lit = material.Shader.IsLit;
        return If(lit, ShaderVariant.Lit)
            | If(lit && style.Shadowed, _shadowVariant)
            | If(lit && (mesh.IsShiny || material.Shader.SetsShine), ShaderVariant.Shiny)
            | If(material.GetTexture(Material.BaseTexture) != null, ShaderVariant.Textured)
            | If(material.Blend != BlendMode.Opaque, ShaderVariant.Blended)
            | If(material.TwoSided, ShaderVariant.TwoSided);

        static ShaderVariant If(bool needed, ShaderVariant part) => needed ? part : ShaderVariant.None;
    }
}
