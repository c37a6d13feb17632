namespace Strata.Game;

/// <summary>How far each column of a pit has been dug, and the text in which that is saved: "0003-0002-…".</summary>
public class Mapping
{
    const char Separator = '-';
    const string DepthFormat = "D4";
    const int LongestField = 11;

    public readonly MapBlock[] mapInstance;
    readonly int[] _savedDepths;
    bool _mapSave;

    public Mapping(string text)
        : this(text, (cell, depth) => new(cell, depth)) { }

    protected Mapping(string text, Func<Cell, int, MapBlock> newColumn)
    {
        _savedDepths = [.. text.Split(Separator).Select(int.Parse)];
        mapInstance = [.. _savedDepths.Select((depth, index) => newColumn(PitGrid.CellAt(index), depth))];
    }

    public MapBlock this[int x, int z] => mapInstance[PitGrid.Index(x, z)];

    /// <summary>The height at which someone stands on a cell, inside the pit or beside it.</summary>
    public float GroundAt(Cell cell) => PitGrid.Contains(cell) ? this[cell.X, cell.Z].Ground : 0;

    /// <summary>The shallowest and the deepest of the columns that can be dug.</summary>
    public (int Top, int Bottom) DepthRange()
    {
        var depths = mapInstance.Where(column => !column.isLocked).Select(column => column.depth).ToList();
        return (depths.Min(), depths.Max());
    }

    public void LockElevatorCube(Cell[] cells)
    {
        foreach (var cell in cells)
            this[cell.X, cell.Z].isLocked = true;
        _mapSave = true;
    }

    /// <summary>Records that the cube is gone.</summary>
    public void SaveMap(Cube c)
    {
        _savedDepths[PitGrid.Index(c.pos.X, c.pos.Z)] = c.pos.Y + 1;
        _mapSave = true;
    }

    /// <summary>The text to save, or null when nothing has changed since the last call.</summary>
    public string? TakeChangedText()
    {
        if (!_mapSave)
            return null;
        _mapSave = false;

        Span<char> text = stackalloc char[_savedDepths.Length * LongestField];
        var length = 0;
        foreach (var depth in _savedDepths)
        {
            depth.TryFormat(text[length..], out var digits, DepthFormat);
            length += digits;
            text[length++] = Separator;
        }
        return new(text[..(length - 1)]);
    }
}
