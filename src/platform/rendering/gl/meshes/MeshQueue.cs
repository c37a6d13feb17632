using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>What meshes must have in common to be drawn together.</summary>
readonly record struct MeshStyle(Mesh Mesh, Material Material, int Order, bool Mirrored, bool Shadowed);

/// <summary>One draw: a run of the queue's instances.</summary>
record struct MeshBatch(MeshStyle Style, int First, int Count);

/// <summary>
/// Puts meshes in the order of drawing: by sorting order; then the opaque from front to back, so that hidden pixels are
/// never shaded, with those of one style gathered at the nearest; then the blended from back to front.
/// </summary>
sealed class MeshQueue(Gpu gpu)
{
    readonly uint _buffer = gpu.Gl.GenBuffer();
    readonly List<(MeshStyle Style, Node Node)> _items = [];
    readonly List<long> _keys = [];

    /// <summary>The items in the order of their keys, and the batch that each has joined.</summary>
    readonly List<(int Item, int Batch)> _sorted = [];
    readonly Dictionary<MeshStyle, int> _openBatches = [];
    readonly List<MeshBatch> _batches = [];
    readonly List<Matrix4x4> _instances = [];

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _sorted.Clear();
        _openBatches.Clear();
        _batches.Clear();
    }

    public void Add(MeshRenderer renderer, Material material, int order, float depth, bool shadowed = false)
    {
        ref readonly var world = ref renderer.Node.WorldMatrix;
        var mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        var stage =
            material.Blend == BlendMode.Opaque ? 0L
            : material.ShowsThrough ? 2L
            : 1L;
        _keys.Add(((long)order << 34) + (stage << 32) + Sortable(stage == 0 ? depth : -depth));
        _sorted.Add((_items.Count, 0));
        _items.Add((new(renderer.Mesh!, material, order, mirrored, shadowed), renderer.Node));
    }

    /// <summary>Makes the batches and sends their instances to the GPU.</summary>
    public void Finish()
    {
        var sorted = CollectionsMarshal.AsSpan(_sorted);
        CollectionsMarshal.AsSpan(_keys).Sort(sorted);
        foreach (ref var entry in sorted)
            entry.Batch = Join(_items[entry.Item].Style);

        var batches = CollectionsMarshal.AsSpan(_batches);
        var total = 0;
        foreach (ref var batch in batches)
        {
            (batch.First, total, batch.Count) = (total, total + batch.Count, 0);
            gpu.Textures.BakePictures(batch.Style.Material);
            gpu.Meshes.Get(batch.Style.Mesh).Refresh(batch.Style.Mesh);
        }

        CollectionsMarshal.SetCount(_instances, total);
        foreach (var (item, batch) in sorted)
        {
            // The matrix's last column is always the same, so it has room for the layer.
            var node = _items[item].Node;
            _instances[batches[batch].First + batches[batch].Count++] = node.WorldMatrix with { M14 = node.Layer };
        }
        if (total > 0)
            gpu.Stream(_buffer, _instances);
    }

    public void Draw(in MeshBatch batch)
    {
        gpu.Gl.FrontFace(batch.Style.Mirrored ? Silk.NET.OpenGL.GLEnum.Ccw : Silk.NET.OpenGL.GLEnum.CW);
        gpu.Meshes.Get(batch.Style.Mesh).Draw(_buffer, batch.First, batch.Count);
    }

    int Join(in MeshStyle style)
    {
        var index = _batches.Count - 1;
        var joins =
            style.Material.Blend == BlendMode.Opaque
                ? _openBatches.TryGetValue(style, out index)
                : index >= 0 && _batches[index].Style == style;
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
