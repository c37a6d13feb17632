namespace Strata.Platform;

/// <summary>Which of a view's meshes to draw, and where.</summary>
/// <param name="rests">For each mesh. Empty selects them all.</param>
readonly ref struct Selection(
    RenderTarget target,
    Region region,
    ReadOnlySpan<bool> rests = default,
    bool resting = false
)
{
    readonly ReadOnlySpan<bool> _rests = rests;

    public RenderTarget Target => target;
    public Region Region => region;

    public bool Takes(int index, in MeshItem item) =>
        (_rests.IsEmpty || _rests[index] == resting) && region.Touches(item.Footprint);
}
