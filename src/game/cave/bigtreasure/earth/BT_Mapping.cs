namespace Strata.Game;

/// <summary>The columns of the big-treasure dig. None is ever locked, but some end on a cube that was carved away.</summary>
public sealed class BT_Mapping(string text) : Mapping(text, (cell, depth) => new BT_MapBlock(cell, depth))
{
    /// <summary>Nobody digs the cubes inside the treasure, so the floor sinks past their columns.</summary>
    public IEnumerable<BT_MapBlock> LeftAbove(int topDepth) =>
        mapInstance.Cast<BT_MapBlock>().Where(column => column.LiesAbove(topDepth));
}

/// <summary>One column of the big-treasure dig.</summary>
public sealed class BT_MapBlock(Cell cell, int startDepth) : MapBlock(cell, startDepth)
{
    public bool LiesAbove(int topDepth) => cube?.pos.Y < topDepth;
}

/// <summary>With no locked column every step costs the same, so miners walk straight through the treasure.</summary>
public sealed class BT_Astar(BT_Mapping map) : Astar(map);

/// <summary>Cubes are weighed as in the main dig.</summary>
public sealed class BT_WeightCube : WeightCube;

/// <inheritdoc/>
public sealed class BT_WeightCubeComare : WeightCubeComare;
