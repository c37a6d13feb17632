namespace Strata.Platform;

/// <summary>Lays the cameras' views over each other, smoothed and scaled as the <see cref="Quality"/> asks.</summary>
sealed class Compositor
{
    const int Samples = 4;

    readonly Gpu _gpu;

    /// <summary>For views with more samples than the picture has, or fewer pixels.</summary>
    readonly RenderTarget _apart;
    readonly KeptView _kept;

    public Compositor(Gpu gpu)
    {
        (_gpu, _apart, Picture) = (gpu, new(gpu.Gl), new(gpu.Gl));
        _kept = new(gpu, Picture);
    }

    public RenderTarget Picture { get; }

    /// <summary>A graphics card draws everything anew, with samples, sooner than it hands a picture back.</summary>
    bool MayKeep => _gpu.IsSoftware && Quality.Level < QualityLevel.High;

    public void Compose(ReadOnlySpan<ViewPass> views)
    {
        Picture.Resize(Screen.Width, Screen.Height);
        if (views.IsEmpty)
            Picture.Clear(Color.Black);
        foreach (var view in views)
            view.Quads.Rewind();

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
            : MayKeep && first == solid - 1 && views[first].HasNoWidgetsBelow ? DrawKept(views[..solid])
            : Quality.Level == QualityLevel.Low ? 0
            : DrawApart(views[..solid], scale: 1, Samples);
        Draw(views, done, Picture);
    }

    static void Draw(ReadOnlySpan<ViewPass> views, int from, RenderTarget target)
    {
        for (var i = from; i < views.Length; i++)
        {
            if (i == 0 || views[i].View.Background != null)
                target.Clear(views[i].Backdrop);
            views[i].DrawMeshes(target);
            views[i].DrawLastQuads(target);
        }
    }

    int DrawApart(ReadOnlySpan<ViewPass> views, float scale, int samples)
    {
        _apart.Resize(Maths.Ceiling(Screen.Width * scale), Maths.Ceiling(Screen.Height * scale), samples);
        Draw(views, 0, _apart);
        _apart.CopyTo(Picture);
        return views.Length;
    }

    int DrawKept(ReadOnlySpan<ViewPass> views)
    {
        _kept.Draw(views[^1], (views[^1].View.Background != null ? views[^1] : views[0]).Backdrop);
        return views.Length;
    }
}
