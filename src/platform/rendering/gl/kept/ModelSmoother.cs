/*
 * Filters only the patches that cover a view's opaque meshes: their footprints are split into
 * patches, colour and depth are read back, and the filtered pixels are written over the target.
 */
namespace Strata.Platform;

/// <summary>Smooths the edges of models that stand among widgets, and leaves the widgets round them sharp.</summary>
sealed class ModelSmoother
{
    const float Margin = 2;

    readonly EdgeFilter _filter = new();
    readonly Region _region = new();
    readonly List<Patch> _patches = [];
    float[] _depths = [];

    /// <param name="target">It has just had the view's meshes drawn into it.</param>
    public void Smooth(ViewPass view, RenderTarget target)
    {
        _region.Reset(view.View.WorldToClip, target.Width, target.Height, whole: false);
        foreach (ref readonly var item in view.Meshes)
            if (item.Style.Material.Blend == BlendMode.Opaque)
                _region.Add(item.Footprint with { Margin = item.Footprint.Margin + Margin });
        if (_region.IsEmpty)
            return;

        _region.Split(_patches);
        _filter.Take(target, _patches);
        Array.Resize(ref _depths, target.Width * target.Height);
        // Depths of all patches are read before any is tested, since a pixel on one patch's edge
        // may look into the next.
        foreach (var patch in _patches)
            target.ReadDepth(patch, _depths);
        foreach (var patch in _patches)
        {
            // The picture's outermost pixels are left out, because they lack a neighbour on some
            // side.
            SpareBackground(patch.Inside(target.Whole.Grown(-1)), target.Width);
            target.Write(patch, _filter.Smooth);
        }
    }

    /// <summary>
    /// Depth ends at 1, so four neighbours sum to 4 only if all lie at the far end; with one at 0.9
    /// the sum is 3.9 and the pixel stays smooth.
    /// </summary>
    void SpareBackground(Patch patch, int width)
    {
        var (depths, rough, smooth) = (_depths, _filter.Rough, _filter.Smooth);
        for (var y = patch.Top; y <= patch.Bottom; y++)
        for (var at = y * width + patch.Left; at <= y * width + patch.Right; at++)
            if (depths[at - 1] + depths[at + 1] + depths[at - width] + depths[at + width] == 4)
                smooth[at] = rough[at];
    }
}
