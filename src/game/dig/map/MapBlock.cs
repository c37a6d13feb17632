namespace Strata.Game;

/// <summary>One column of the pit.</summary>
public class MapBlock(Cell cell, int startDepth)
{
    public readonly Cell pos = cell;

    /// <summary>The depth of the next cube to dig.</summary>
    public int depth = startDepth;

    /// <summary>The lift stands here, so the column is never dug or counted.</summary>
    public bool isLocked;

    /// <summary>The next cube to dig. Null outside the loaded layers, and it may be under the lift.</summary>
    public Cube? cube { get; private set; }

    /// <summary>The height at which someone stands on this column.</summary>
    public float Ground => cube?.Top ?? 1 - depth;

    public void SetCube(Cube? c) => cube = c;
}
