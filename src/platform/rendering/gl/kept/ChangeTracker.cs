using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>Compares a list of meshes with the last frame's.</summary>
sealed class ChangeTracker
{
    /// <summary>So many that what only pauses between two moves does not come to rest.</summary>
    const int FramesToRest = 45;

    record struct Sighting(MeshItem Item, int MeshVersion, int MaterialVersion, long Since, long Until, bool Rests);

    readonly Dictionary<(MeshRenderer, Material), Sighting> _known = [];
    long _frame;

    /// <summary>All that has come, gone, moved or changed, as it was and as it is.</summary>
    public List<Footprint> Changed { get; } = [];

    /// <summary>All that has come to rest or has ceased to.</summary>
    public List<Footprint> RestChanged { get; } = [];

    /// <summary>For each of the meshes: whether it is solid, of the lowest order, and has been the same for a while.</summary>
    public List<bool> Rests { get; } = [];

    public void Compare(ReadOnlySpan<MeshItem> items, int lowestOrder = 0)
    {
        _frame++;
        Changed.Clear();
        RestChanged.Clear();
        Rests.Clear();
        foreach (ref readonly var item in items)
            Rests.Add(See(item, item.Style.Order == lowestOrder && item.Style.Material.IsSolid));

        if (_known.Count == items.Length)
            return;
        foreach (var (key, sighting) in _known)
            if (sighting.Until != _frame && _known.Remove(key))
                Leave(sighting);
    }

    bool See(in MeshItem item, bool mayRest)
    {
        var material = item.Style.Material;
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, (item.Renderer, material), out var seen);
        if (!seen || material.ChangesByItself || Differs(known, item))
        {
            if (seen)
                Leave(known);
            Changed.Add(item.Footprint);

            // Most of what is new is scenery, which need not prove itself first.
            known = new(item, item.Mesh.Version, material.Version, seen ? _frame : -FramesToRest, _frame, false);
        }

        var rests = mayRest && _frame - known.Since >= FramesToRest;
        if (rests != known.Rests)
            RestChanged.Add(item.Footprint);
        (known.Until, known.Rests) = (_frame, rests);
        return rests;
    }

    void Leave(in Sighting sighting)
    {
        Changed.Add(sighting.Item.Footprint);
        if (sighting.Rests)
            RestChanged.Add(sighting.Item.Footprint);
    }

    static bool Differs(in Sighting known, in MeshItem item) =>
        known.Item.World != item.World
        || known.Item.Mesh != item.Mesh
        || known.MeshVersion != item.Mesh.Version
        || known.MaterialVersion != item.Style.Material.Version
        || known.Item.Layer != item.Layer
        || known.Item.Style.Order != item.Style.Order;
}
