namespace Strata.Platform;

/// <summary>Lays the cameras' views over each other, smoothed and scaled as the <see cref="Quality"/> asks.</summary>
sealed class Compositor
{
    const int Samples = 4;

    readonly Gpu _gpu;

    /// <summary>For views with more samples than the picture has, or fewer pixels.</summary>
    readonly RenderTarget _apart;
    readonly KeptView _kept;
    readonly KeptQuads _keptQuads;
    readonly ModelSmoother _smoother = new();

    /// <summary>Whether the picture being composed is all of the kept quads' drawing.</summary>
    bool _quadsKept;

    public Compositor(Gpu gpu)
    {
        (_gpu, _apart, Picture) = (gpu, new(gpu.Gl), new(gpu.Gl));
        (_kept, _keptQuads) = (new(gpu, Picture), new(Picture));
    }

    public RenderTarget Picture { get; }

    /// <summary>A graphics card draws everything anew, with samples, sooner than it hands a picture back.</summary>
    bool IsThrifty => _gpu.IsSoftware && Quality.Level < QualityLevel.High;

    public void Compose(ReadOnlySpan<ViewPass> views)
    {
        Picture.Resize(Screen.Width, Screen.Height);
        if (views.IsEmpty)
            Picture.Clear(Color.Black);
        foreach (var view in views)
            view.Quads.Rewind();

        // Quads have smooth edges of their own, so samples end with the last view that has meshes.
        var solid = views.Length;
        while (solid > 0 && !views[solid - 1].HasMeshes)
            solid--;

        // Software OpenGL gains far more from a kept picture than from fewer pixels, which it would draw anew each frame.
        _quadsKept = false;
        var done =
            solid == 0 ? 0
            : IsThrifty ? DrawKept(views)
            : Quality.RenderScale < 1 && views.Length > 1 ? DrawApart(views[..1], Quality.RenderScale, samples: 0)
            : Quality.Level == QualityLevel.Low ? 0
            : DrawApart(views[..solid], scale: 1, Samples);
        if (!_quadsKept || done < views.Length)
            _keptQuads.Forget();
        Draw(views, done, Picture);
    }

    void Draw(ReadOnlySpan<ViewPass> views, int from, RenderTarget target)
    {
        for (var i = from; i < views.Length; i++)
        {
            if (i == 0 || views[i].View.Background != null)
                target.Clear(views[i].Backdrop);
            views[i].DrawMeshes(target);
            if (IsThrifty && Quality.Level != QualityLevel.Low)
                _smoother.Smooth(views[i], target);
            views[i].DrawLastQuads(target);
        }
    }

    /// <returns>How many of the views it has drawn.</returns>
    int DrawApart(ReadOnlySpan<ViewPass> views, float scale, int samples)
    {
        _apart.Resize(Maths.Ceiling(Screen.Width * scale), Maths.Ceiling(Screen.Height * scale), samples);
        Draw(views, 0, _apart);
        _apart.CopyTo(Picture);
        return views.Length;
    }

    /// <inheritdoc cref="DrawApart"/>
    int DrawKept(ReadOnlySpan<ViewPass> views)
    {
        // A camera that sees nothing, as the dig's does behind a full screen, only gives its background.
        var first = 0;
        while (views[first].IsEmpty)
            first++;
        var view = views[first];
        if (!view.HasMeshes || !view.HasNoWidgetsBelow)
            return 0;
        _kept.Draw(view, (view.View.Background != null ? view : views[0]).Backdrop);

        // What the picture keeps of the views above is known only if nothing else draws into it.
        var above = views[(first + 1)..];
        foreach (var cover in above)
            if (!KeptQuads.CanCover(cover))
                above = [];
        bool quadsKept;
        using (FrameWatch.Time("kept quads"))
            quadsKept = _keptQuads.Draw(view, _kept.Target, _kept.Changed, _kept.Pixels, above);
        if (quadsKept)
        {
            _quadsKept = true;
            return first + 1 + above.Length;
        }
        using (FrameWatch.Time("writing picture"))
            Picture.Write(Picture.Whole, _kept.Pixels);
        view.DrawLastQuads(_kept.Target);
        return first + 1;
    }
}
