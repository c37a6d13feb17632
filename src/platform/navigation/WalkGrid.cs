namespace Strata.Platform;

/// <summary>A floor plan in square cells, and the short ways across it.</summary>
public sealed class WalkGrid
{
    const int Nowhere = -1;

    readonly Vector2 _origin;
    readonly float _cellSize;
    readonly int _columns;
    readonly int _rows;
    readonly bool[] _open;
    readonly float[] _cost;
    readonly int[] _cameFrom;
    readonly PriorityQueue<int, float> _frontier = new();

    public WalkGrid(Rect[] floors, Rect[] obstacles, float cellSize)
    {
        _origin = floors.Select(floor => floor.Min).Aggregate(Vector2.Min);
        var size = floors.Select(floor => floor.Max).Aggregate(Vector2.Max) - _origin;
        (_cellSize, _columns, _rows) = (cellSize, Maths.Ceiling(size.X / cellSize), Maths.Ceiling(size.Y / cellSize));
        _open =
        [
            .. Enumerable
                .Range(0, _columns * _rows)
                .Select(CenterOf)
                .Select(point => Covers(floors, point) && !Covers(obstacles, point)),
        ];
        (_cost, _cameFrom) = (new float[_open.Length], new int[_open.Length]);
        if (!_open.Contains(true))
            throw new ArgumentException("The obstacles leave no room to walk.");

        static bool Covers(Rect[] rects, Vector2 point) => rects.Any(rect => rect.Contains(point));
    }

    public bool IsWalkable(Vector2 point) => IsOpen(CellAt(point));

    /// <summary>The point itself if it is walkable, else the middle of the nearest cell that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (IsWalkable(point))
            return point;
        var (nearest, least) = (point, float.MaxValue);
        for (var cell = 0; cell < _open.Length; cell++)
            if (_open[cell] && Vector2.DistanceSquared(CenterOf(cell), point) is var distance && distance < least)
                (nearest, least) = (CenterOf(cell), distance);
        return nearest;
    }

    /// <summary>
    /// The corners of a way between the walkable points nearest to the two given, both ends included. If there is no
    /// way, it ends as near as it can get.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        (from, to) = (Nearest(from), Nearest(to));
        corners.Clear();
        var goal = CellAt(to);
        var end = Search(CellAt(from), goal);
        if (end == goal)
            corners.Add(to);
        for (var cell = end; cell != Nowhere; cell = _cameFrom[cell])
            corners.Add(CenterOf(cell));
        corners.Add(from);
        corners.Reverse();
        Straighten(corners);
    }

    /// <summary>A*. Gives the goal, or else the reachable cell nearest to it.</summary>
    int Search(int start, int goal)
    {
        Array.Fill(_cost, float.MaxValue);
        (_cost[start], _cameFrom[start]) = (0, Nowhere);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        var best = start;
        while (best != goal && _frontier.TryDequeue(out var cell, out _))
        {
            if (Distance(cell, goal) < Distance(best, goal))
                best = cell;
            Expand(cell, goal);
        }
        return best;
    }

    void Expand(int cell, int goal)
    {
        var (row, column) = Math.DivRem(cell, _columns);
        for (var y = row - 1; y <= row + 1; y++)
        for (var x = column - 1; x <= column + 1; x++)
        {
            // A diagonal step needs both cells beside it, or it would cut a corner.
            var next = CellAt(x, y);
            if (!IsOpen(next) || !IsOpen(CellAt(x, row)) || !IsOpen(CellAt(column, y)))
                continue;
            var cost = _cost[cell] + Distance(cell, next);
            if (cost > _cost[next] - _cellSize / 100)
                continue;
            (_cost[next], _cameFrom[next]) = (cost, cell);
            _frontier.Enqueue(next, cost + Distance(next, goal));
        }
    }

    /// <summary>Drops every corner that can be walked past in a straight line.</summary>
    void Straighten(List<Vector2> corners)
    {
        var kept = 1;
        for (var i = 1; i < corners.Count; i++)
            if (i == corners.Count - 1 || !IsClear(corners[kept - 1], corners[i + 1]))
                corners[kept++] = corners[i];
        corners.RemoveRange(kept, corners.Count - kept);
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = Maths.Ceiling(Vector2.Distance(from, to) / _cellSize * 3);
        for (var i = 1; i < samples; i++)
            if (!IsWalkable(Vector2.Lerp(from, to, (float)i / samples)))
                return false;
        return true;
    }

    bool IsOpen(int cell) => cell != Nowhere && _open[cell];

    int CellAt(Vector2 point) =>
        CellAt(Maths.Floor((point.X - _origin.X) / _cellSize), Maths.Floor((point.Y - _origin.Y) / _cellSize));

    int CellAt(int column, int row) =>
        column >= 0 && column < _columns && row >= 0 && row < _rows ? row * _columns + column : Nowhere;

    Vector2 CenterOf(int cell) => _origin + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * _cellSize;

    float Distance(int cell, int other) => Vector2.Distance(CenterOf(cell), CenterOf(other));
}
