using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// All that one view shows. It is collected first and drawn later, because collecting may paint textures and take
/// pictures of models.
/// </summary>
sealed class ViewPass(Gpu gpu)
{
    readonly MeshQueue _meshes = new();
    readonly Region _everywhere = new();
    readonly Material _plain = new(Shader.Lit);
    readonly List<(MeshRenderer Renderer, Bounds Bounds, float Depth, float Reach)> _visible = [];
    ShaderVariant _shadowVariant;

    public QuadQueue Quads { get; } = new(gpu);
    public ShadowPass Shadows { get; } = new(gpu);
    public View View { get; private set; }
    public ReadOnlySpan<MeshItem> Meshes => _meshes.Items;
    public Color Backdrop => (View.Background ?? Color.Black).WithAlpha(1);
    public bool HasMeshes => !_meshes.Batches.IsEmpty;

    public bool IsEmpty => !HasMeshes && Quads.IsEmpty;

    /// <summary>Where, along the view's direction, the meshes that it shows begin and end.</summary>
    public (float Nearest, float Farthest) Depths { get; private set; }

    public int LowestOrder => _meshes.Batches[0].Style.Order;
    public bool HasQuadsBelow => Quads.LowestOrder < _meshes.Batches[^1].Style.Order;

    /// <summary>Whether every widget comes after the last mesh.</summary>
    public bool HasNoWidgetsBelow => Quads.LowestCanvasOrder >= _meshes.Batches[^1].Style.Order;

    public void Collect(
        in View view,
        ReadOnlySpan<MeshRenderer> renderers,
        QualityLevel quality,
        ReadOnlySpan<RenderFeature> features = default
    )
    {
        View = view;
        _shadowVariant = quality == QualityLevel.High ? ShaderVariant.SoftShadows : ShaderVariant.Shadows;
        _meshes.Clear();
        Shadows.Clear();
        Quads.Clear();

        var (nearest, farthest) = Depths = FindVisible(renderers);
        if (_visible.Count > 0 && view.Lighting.Shadows && quality != QualityLevel.Low)
            Shadows.Collect(view, renderers, nearest, farthest);
        foreach (var (renderer, bounds, depth, reach) in _visible)
        {
            // By its far end, an opaque floor or wall comes after the things that stand before it.
            var material = renderer.Material ?? _plain;
            var place = material.Blend == BlendMode.Opaque ? depth + reach : depth;
            var style = new MeshStyle(
                material,
                renderer.SortingOrder,
                Shadows.MayFallOn(renderer),
                renderer.Mesh!.IsShiny
            );
            _meshes.Add(new(renderer, bounds, style), place);
            foreach (var feature in features)
                if (feature.Layers.Contains(renderer.Node.Layer))
                    _meshes.Add(
                        new(renderer, bounds, style with { Material = feature.Material, Shadowed = false }),
                        depth + reach
                    );
        }
        _meshes.MakeBatches();
        foreach (var batch in _meshes.Batches)
            gpu.Textures.BakePictures(batch.Style.Material);
    }

    /// <summary>Draws from a view that differs from the one collected by less than a pixel.</summary>
    public void Reframe(in View view) => View = view;

    /// <summary>Draws all up to the last mesh, with a fresh depth.</summary>
    public void DrawMeshes(RenderTarget target)
    {
        if (HasMeshes)
            target.Clear(color: null, depth: true);
        _everywhere.Reset(View.WorldToClip, target.Width, target.Height, whole: true);
        DrawMeshes(new Selection(target, _everywhere));
    }

    /// <summary>The same over the target's depth, for some of the meshes.</summary>
    public void DrawMeshes(in Selection selection)
    {
        using var _ = FrameWatch.Time("drawing meshes");
        try
        {
            var shadows = Plan(selection);
            gpu.Meshes.Start();
            Draw(selection.Target, shadows);
        }
        finally
        {
            gpu.Meshes.Discard();
        }
    }

    /// <summary>Plans every draw of the meshes in the order of <see cref="Draw(RenderTarget, bool)"/>.</summary>
    /// <returns>Whether the shadows are drawn anew.</returns>
    bool Plan(in Selection selection)
    {
        foreach (var batch in _meshes.Batches)
            if (GoesBeforeShadows(batch.Style))
                Plan(batch, selection);
        var shadows = !Shadows.IsEmpty && Shadows.Plan(View, Meshes, selection);
        foreach (var batch in _meshes.Batches)
            if (!GoesBeforeShadows(batch.Style))
                Plan(batch, selection);
        return shadows;
    }

    void Plan(in MeshBatch batch, in Selection selection)
    {
        var material = batch.Style.Material;
        if (material.Shader != Shader.Outline)
        {
            foreach (var member in _meshes.Members(batch))
                if (selection.Takes(member, Meshes[member]))
                    gpu.Draw(Meshes[member], selection.Region, selection.Target.IsMultisampled);
            gpu.Meshes.EndDraw();
        }
        if (material.Outline > 0)
        {
            foreach (var member in _meshes.Members(batch))
                if (selection.Takes(member, Meshes[member]))
                    gpu.Meshes.AddHull(
                        Meshes[member],
                        selection.Region,
                        selection.Target.IsMultisampled,
                        material.Outline
                    );
            gpu.Meshes.EndDraw();
        }
    }

    void Draw(RenderTarget target, bool shadows)
    {
        Aim(target);

        // Software OpenGL shades pixels on other threads. What needs no shadows keeps them busy while the map is made.
        foreach (var batch in _meshes.Batches)
            if (GoesBeforeShadows(batch.Style))
                Draw(batch);
        if (shadows)
        {
            using (FrameWatch.Time("shadow map"))
                Shadows.Draw(View);
            Aim(target);
        }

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
        Aim(target);
        Quads.DrawBelow(long.MaxValue, target, HasMeshes);
    }

    /// <summary>The same, within a patch, for those that may touch it: <see cref="QuadQueue.DrawRest"/>.</summary>
    public void DrawLastQuads(RenderTarget target, ReadOnlySpan<QuadQueue.Sighting> sightings, Patch within)
    {
        Aim(target);
        Quads.DrawRest(target, HasMeshes, sightings, within);
    }

    /// <summary>Gives the span, along the view's direction, of the meshes that it finds.</summary>
    (float Nearest, float Farthest) FindVisible(ReadOnlySpan<MeshRenderer> renderers)
    {
        _visible.Clear();
        var (frustum, forward) = (new Frustum(View.WorldToClip), View.Forward);
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        foreach (var renderer in renderers)
        {
            var bounds = renderer.Bounds;
            if (!frustum.Intersects(bounds))
                continue;
            var depth = Vector3.Dot(bounds.Center, forward);
            var reach = Vector3.Dot(bounds.Extents, Vector3.Abs(forward));
            (nearest, farthest) = (MathF.Min(nearest, depth - reach), MathF.Max(farthest, depth + reach));
            _visible.Add((renderer, bounds, depth, reach));
        }
        return (nearest, farthest);
    }

    bool GoesBeforeShadows(in MeshStyle style) =>
        !Shadows.IsEmpty
        && style is { Shadowed: false, Material.Blend: BlendMode.Opaque }
        && style.Order == LowestOrder
        && style.Order <= Quads.LowestOrder;

    void Aim(RenderTarget target) => gpu.Aim(target, View, Shadows.Frame);

    void Draw(in MeshBatch batch)
    {
        var material = batch.Style.Material;
        if (material.Shader != Shader.Outline)
        {
            gpu.SetBlend(material.Blend, depthTested: !material.ShowsThrough);
            gpu.Switch(EnableCap.CullFace, !material.TwoSided);
            gpu.Use(material, VariantFor(batch.Style));
            gpu.Meshes.Flush();
        }

        // The back faces, pushed outwards: only their rim shows behind the mesh.
        if (material.Outline > 0)
        {
            gpu.SetBlend(BlendMode.Alpha, depthTested: true);
            gpu.Gl.DepthMask(true);
            gpu.Switch(EnableCap.CullFace, true);
            gpu.Gl.CullFace(TriangleFace.Front);
            gpu.Shaders.Get(Shader.Outline, ShaderVariant.Hull).Use(material, gpu.Textures);
            gpu.Meshes.Flush();
            gpu.Gl.CullFace(TriangleFace.Back);
        }
    }

    ShaderVariant VariantFor(in MeshStyle style)
    {
        var material = style.Material;
        var lit = material.Shader.IsLit;
        return If(lit, ShaderVariant.Lit)
            | If(lit && style.Shadowed, _shadowVariant)
            | If(lit && (style.Shiny || material.Shader.SetsShine), ShaderVariant.Shiny)
            | If(material.GetTexture(Material.BaseTexture) != null, ShaderVariant.Textured)
            | If(material.Blend != BlendMode.Opaque, ShaderVariant.Blended)
            | If(material.TwoSided, ShaderVariant.TwoSided);

        static ShaderVariant If(bool needed, ShaderVariant part) => needed ? part : ShaderVariant.None;
    }
}
