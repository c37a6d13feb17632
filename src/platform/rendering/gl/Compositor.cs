namespace Strata.Platform;

/// <summary>Lays the cameras' views over each other, smoothed and scaled as the <see cref="Quality"/> asks.</summary>
sealed class Compositor(Gpu gpu)
{
    const int Samples = 4;

    /// <summary>For views with more samples than the picture has, or fewer pixels.</summary>
    readonly RenderTarget _world = new(gpu.Gl);
    readonly EdgeFilter _filter = new(gpu);

    public RenderTarget Picture { get; } = new(gpu.Gl);

    public void Compose(ReadOnlySpan<ViewPass> views)
    {
        Picture.Resize(Screen.Width, Screen.Height);
        if (views.IsEmpty)
            Picture.Clear(Color.Black);

        // Quads have smooth edges of their own, so smoothing ends with the last view that has meshes.
        var solid = views.Length;
        while (solid > 0 && !views[solid - 1].HasMeshes)
            solid--;

        // A camera that sees nothing, as the dig's does behind a full screen, only gives its background.
        var first = 0;
        while (first < solid - 1 && views[first].IsEmpty)
            first++;

        // The filter would blur any UI under a model, so a model among widgets gets samples at any level but the lowest.
        var done =
            solid == 0 ? 0
            : Quality.RenderScale < 1 && views.Length > 1 ? DrawApart(views[..1], Quality.RenderScale, samples: 0)
            : Quality.Level == QualityLevel.Low ? 0
            : Quality.Level == QualityLevel.Medium && first == solid - 1 && views[first].HasNoWidgetsBelow
                ? DrawFiltered(views[..solid])
            : DrawApart(views[..solid], scale: 1, Samples);
        Draw(views, done, Picture);
    }

    static void Draw(ReadOnlySpan<ViewPass> views, int from, RenderTarget target)
    {
        for (var i = from; i < views.Length; i++)
        {
            if (i == 0 || views[i].Background != null)
                Clear(target, views[i]);
            views[i].DrawMeshes(target);
            views[i].DrawLastQuads(target);
        }
    }

    static void Clear(RenderTarget target, ViewPass view) =>
        target.Clear((view.Background ?? Color.Black).WithAlpha(1));

    int DrawApart(ReadOnlySpan<ViewPass> views, float scale, int samples)
    {
        _world.Resize(Maths.Ceiling(Screen.Width * scale), Maths.Ceiling(Screen.Height * scale), samples);
        Draw(views, 0, _world);
        _world.CopyTo(Picture, new(Vector2.Zero, Picture.Size));
        return views.Length;
    }

    int DrawFiltered(ReadOnlySpan<ViewPass> views)
    {
        var view = views[^1];
        _filter.Begin(Picture);
        Clear(Picture, view.Background != null ? view : views[0]);
        view.DrawMeshes(Picture);
        _filter.End(Picture);
        view.DrawLastQuads(Picture);
        return views.Length;
    }
}
