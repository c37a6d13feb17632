using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>
/// Compares a list of meshes with the last frame's. A renderer that takes over what another showed, the same mesh in the
/// same place and paint, changes nothing in the picture: a stack of segments that moves each one on by one place, as
/// the camera passes, leaves all but the ends as they were.
/// </summary>
sealed class ChangeTracker
{
    /// <summary>So many that what only pauses between two moves does not come to rest.</summary>
    const int FramesToRest = 45;

    record struct Sighting(MeshItem Item, int MeshVersion, int MaterialVersion, long Since, long Until, bool Rests);

    /// <summary>What a mesh shows, whoever draws it.</summary>
    record struct Look(Mesh Mesh, int MeshVersion, int MaterialVersion, Matrix4x4 World, int Layer, MeshStyle Style);

    readonly Dictionary<(MeshRenderer, Material), Sighting> _known = [];

    /// <summary>This frame's sightings that are new or changed, and the last frame's that they replaced or that left.</summary>
    readonly List<(MeshRenderer, Material, int Index, bool MayRest)> _arrived = [];
    readonly List<Sighting> _departed = [];
    readonly Dictionary<Look, Sighting> _vacated = [];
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

        if (_known.Count != items.Length)
            foreach (var (key, sighting) in _known)
                if (sighting.Until != _frame && _known.Remove(key))
                    _departed.Add(sighting);
        Match();
    }

    bool See(in MeshItem item, bool mayRest)
    {
        var material = item.Style.Material;
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, (item.Renderer, material), out var seen);
        if (seen && !material.ChangesByItself && !Differs(known, item))
            return Settle(ref known, item, mayRest);

        if (seen)
            _departed.Add(known);
        _arrived.Add((item.Renderer, material, Rests.Count, mayRest));

        // Most of what is new is scenery, which need not prove itself first.
        known = new(item, item.Mesh.Version, material.Version, seen ? _frame : -FramesToRest, _frame, false);
        return false;
    }

    /// <summary>What arrived where the same had just departed takes over its place, and the time that it has rested.</summary>
    void Match()
    {
        foreach (var departed in _departed)
            if (departed.Item.Style.Material.ChangesByItself || !_vacated.TryAdd(LookOf(departed), departed))
                Leave(departed);
        foreach (var (renderer, material, index, mayRest) in _arrived)
        {
            ref var arrived = ref CollectionsMarshal.GetValueRefOrNullRef(_known, (renderer, material));
            if (!material.ChangesByItself && _vacated.Remove(LookOf(arrived), out var departed))
                (arrived.Since, arrived.Rests) = (departed.Since, departed.Rests);
            else
                Changed.Add(arrived.Item.Footprint);
            Rests[index] = Settle(ref arrived, arrived.Item, mayRest);
        }
        foreach (var (_, departed) in _vacated)
            Leave(departed);
        _arrived.Clear();
        _departed.Clear();
        _vacated.Clear();
    }

    bool Settle(ref Sighting known, in MeshItem item, bool mayRest)
    {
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

    static Look LookOf(in Sighting sighting) =>
        new(
            sighting.Item.Mesh,
            sighting.MeshVersion,
            sighting.MaterialVersion,
            sighting.Item.World,
            sighting.Item.Layer,
            sighting.Item.Style
        );

    static bool Differs(in Sighting known, in MeshItem item) =>
        known.Item.World != item.World
        || known.Item.Mesh != item.Mesh
        || known.MeshVersion != item.Mesh.Version
        || known.MaterialVersion != item.Style.Material.Version
        || known.Item.Layer != item.Layer
        || known.Item.Style.Order != item.Style.Order;
}
