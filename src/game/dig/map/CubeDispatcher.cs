namespace Strata.Game;

/// <summary>Chooses each miner's next cube.</summary>
public sealed class CubeDispatcher(Mapping map, Func<WeightCube> newBid, WeightCubeComare order)
{
    readonly WeightCube[] _wCubeList = Array.ConvertAll(map.mapInstance, _ => newBid());
    readonly Queue<(Cube Cube, Cell3 Pos)> _priorityList = [];

    /// <summary>Null when nothing is left to dig. The choice is noted in the miner's <see cref="Miner.LastDigPos"/>.</summary>
    public Cube? Dispatch(Miner miner, int topDepth)
    {
        var cube = NextQueued() ?? Lightest(miner, topDepth);
        if (cube != null)
            miner.LastDigPos = cube.pos;
        return cube;
    }

    /// <summary>Puts those of the cubes that are untouched and in the top layer ahead of all others.</summary>
    public void Prioritise(List<Cube> cubes, int topDepth)
    {
        foreach (var cube in cubes)
        {
            var entry = (cube, cube.pos);
            if (cube.cubeState == Enums.CubeState.Full && cube.pos.Y <= topDepth && !_priorityList.Contains(entry))
                _priorityList.Enqueue(entry);
        }
    }

    /// <summary>While it waited, a cube may have been dug, built over, or recycled to the bottom with its layer.</summary>
    Cube? NextQueued()
    {
        while (_priorityList.TryDequeue(out var entry))
            if (entry.Cube.pos == entry.Pos && !entry.Cube.IsEmpty && !map[entry.Pos.X, entry.Pos.Z].isLocked)
                return entry.Cube;
        return null;
    }

    Cube? Lightest(Miner miner, int topDepth)
    {
        if (miner.LastDigPos == Consts.NegativePos)
            miner.LastDigPos = new(miner.MinerLocation.X, 0, miner.MinerLocation.Z);

        WeightCube? lightest = null;
        for (var i = 0; i < _wCubeList.Length; i++)
        {
            if (map.mapInstance[i] is not { isLocked: false, cube: { IsEmpty: false } cube })
                continue;
            var bid = _wCubeList[i];
            bid.Weigh(cube, topDepth, miner.LastDigPos.Column);
            if (lightest == null || order.Compare(bid, lightest) < 0)
                lightest = bid;
        }
        return lightest?.cube;
    }
}
