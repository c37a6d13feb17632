using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>A run of the queue's meshes that are of one style.</summary>
record struct MeshBatch(MeshStyle Style, int First, int Count);

/// <summary>
/// Puts meshes in the order of drawing: by sorting order; then the opaque from front to back, so that hidden pixels are
/// never shaded, with those of one style gathered at the nearest; then the blended from back to front.
/// </summary>
sealed class MeshQueue
{
    readonly List<MeshItem> _items = [];
    readonly List<long> _keys = [];

    /// <summary>The items in the order of their keys, and the batch that each has joined.</summary>
    readonly List<(int Item, int Batch)> _sorted = [];
    readonly Dictionary<MeshStyle, int> _openBatches = [];
    readonly List<MeshBatch> _batches = [];
    readonly List<int> _members = [];

    /// <summary>In the order in which they came.</summary>
    public ReadOnlySpan<MeshItem> Items => CollectionsMarshal.AsSpan(_items);
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Which of the <see cref="Items"/> a batch holds.</summary>
    public ReadOnlySpan<int> Members(in MeshBatch batch) =>
        CollectionsMarshal.AsSpan(_members).Slice(batch.First, batch.Count);

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _sorted.Clear();
        _openBatches.Clear();
        _batches.Clear();
    }

    public void Add(in MeshItem item, float depth)
    {
        var stage =
            item.Style.Material.Blend == BlendMode.Opaque ? 0L
            : item.Style.Material.ShowsThrough ? 2L
            : 1L;
        _keys.Add(((long)item.Style.Order << 34) + (stage << 32) + Sortable(stage == 0 ? depth : -depth));
        _sorted.Add((_items.Count, 0));
        _items.Add(item);
    }

    public void MakeBatches()
    {
        var sorted = CollectionsMarshal.AsSpan(_sorted);
        CollectionsMarshal.AsSpan(_keys).Sort(sorted);
        foreach (ref var entry in sorted)
            entry.Batch = Join(Items[entry.Item].Style);

        var batches = CollectionsMarshal.AsSpan(_batches);
        var total = 0;
        foreach (ref var batch in batches)
            (batch.First, total, batch.Count) = (total, total + batch.Count, 0);
        CollectionsMarshal.SetCount(_members, total);
        foreach (var (item, batch) in sorted)
            _members[batches[batch].First + batches[batch].Count++] = item;
    }

    int Join(in MeshStyle style)
    {
        var index = _batches.Count - 1;
        var joins =
            index >= 0 && _batches[index].Style == style
            || style.Material.Blend == BlendMode.Opaque && _openBatches.TryGetValue(style, out index);
        if (!joins)
        {
            _openBatches[style] = index = _batches.Count;
            _batches.Add(new(style, 0, 0));
        }
        CollectionsMarshal.AsSpan(_batches)[index].Count++;
        return index;
    }

    /// <summary>A whole number that sorts as the float does.</summary>
    static uint Sortable(float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        return (uint)(bits ^ (bits >> 31 | int.MinValue));
    }
}
