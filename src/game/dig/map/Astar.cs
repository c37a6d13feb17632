namespace Strata.Game;

/// <summary>Finds walks across the pit. Every cell can be crossed, but those under the lift only reluctantly.</summary>
public class Astar(Mapping map)
{
    const int StepCost = 5;
    const int LockedStepCost = 50;

    static readonly Cell[] Offsets = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>By column; null until the search discovers it.</summary>
    readonly Visit?[] _visits = new Visit?[Consts.CUBES_PER_LAYER];

    /// <summary>In the order of discovery, which decides between equally good routes.</summary>
    readonly List<Cell> _open = [];

    /// <summary>Forgets the last search.</summary>
    public void InitAstar()
    {
        Array.Clear(_visits);
        _open.Clear();
    }

    /// <summary>The cells from start to end, both included. Null when the end is the start or is outside the pit.</summary>
    public List<Cell>? FindPath(Cell start, Cell end)
    {
        InitAstar();
        Discover(start, new(Consts.Negative2Pos, 0, 0));

        while (_open.Count > 0 && start != end)
        {
            var current = TakeCheapest();
            foreach (var offset in Offsets)
            {
                var next = new Cell(current.X + offset.X, current.Z + offset.Z);
                if (!PitGrid.Contains(next))
                    continue;
                if (next == end)
                    return Trace(end, current);
                Consider(next, current, end);
            }
        }
        Log.Error($"done({start.X}, {start.Z}) ({end.X}, {end.Z})");
        return null;
    }

    ref Visit? VisitOf(Cell cell) => ref _visits[PitGrid.Index(cell.X, cell.Z)];

    void Discover(Cell cell, Visit visit)
    {
        VisitOf(cell) = visit;
        _open.Add(cell);
    }

    void Consider(Cell cell, Cell from, Cell end)
    {
        var cost = VisitOf(from)!.Value._g + (map[cell.X, cell.Z].isLocked ? LockedStepCost : StepCost);
        var visit = new Visit(from, cost, StepCost * (Math.Abs(end.X - cell.X) + Math.Abs(end.Z - cell.Z)));
        if (VisitOf(cell) is not { } known)
            Discover(cell, visit);
        else if (cost < known._g && _open.Contains(cell))
            VisitOf(cell) = visit;
    }

    Cell TakeCheapest()
    {
        var best = 0;
        for (var i = 1; i < _open.Count; i++)
            if (VisitOf(_open[i])!.Value.Total < VisitOf(_open[best])!.Value.Total)
                best = i;
        var cell = _open[best];
        _open.RemoveAt(best);
        return cell;
    }

    List<Cell> Trace(Cell end, Cell beforeEnd)
    {
        List<Cell> path = [end];
        for (var cell = beforeEnd; cell != Consts.Negative2Pos; cell = VisitOf(cell)!.Value._parentPos)
            path.Add(cell);
        path.Reverse();
        return path;
    }

    /// <summary>How a cell was reached, at what cost from the start, and with what estimate to the end.</summary>
    readonly record struct Visit(Cell _parentPos, int _g, int _h)
    {
        public int Total => _g + _h;
    }
}
