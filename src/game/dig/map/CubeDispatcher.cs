namespace Strata.Game;

/// <summary>Chooses each miner's next cube.</summary>
public sealed class CubeDispatcher(Mapping map)
{
    readonly WeightCubeComare _order = new();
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
        foreach (var column in map.mapInstance)
        {
            if (column is not { isLocked: false, cube: { IsEmpty: false } cube })
                continue;
            var candidate = WeightCube.Of(cube, topDepth, miner.LastDigPos.Column);
            if (lightest is not { } best || _order.Compare(candidate, best) < 0)
                lightest = candidate;
        }
        return lightest?.cube;
    }
}
