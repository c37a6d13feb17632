namespace Strata.Game;

/// <summary>A cube that a miner could dig next. The lightest one wins.</summary>
public readonly record struct WeightCube(Cube cube, float weight)
{
    /// <summary>A cube straight beside the last one beats even that one's own column, so miners dig in rows.</summary>
    const float NeighbourBonus = -1;

    /// <summary>Shallow cubes come before deep ones, free ones before taken ones, near ones before far ones.</summary>
    public static WeightCube Of(Cube cube, int topDepth, Cell lastDug)
    {
        var distance = PitGrid.Distance(cube.pos.Column, lastDug);
        return new(
            cube,
            Consts.LayerWeight * (cube.layer.depth - topDepth)
                + (cube.cubeState == Enums.CubeState.Digging ? Consts.LayerWeight / 2 : 0)
                + (distance == 1 ? NeighbourBonus : distance)
        );
    }
}
