namespace Strata.Game;

/// <summary>A column's bid to be dug next, weighed anew for each miner who asks. The lightest one wins.</summary>
public class WeightCube
{
    /// <summary>A cube straight beside the last one beats even that one's own column, so miners dig in rows.</summary>
    const float NeighbourBonus = -1;

    public Cube cube { get; private set; } = null!;
    public float weight { get; private set; }

    /// <summary>Shallow cubes come before deep ones, free ones before taken ones, near ones before far ones.</summary>
    public void Weigh(Cube next, int topDepth, Cell lastDug)
    {
        var distance = PitGrid.Distance(next.pos.Column, lastDug);
        cube = next;
        weight =
            Consts.LayerWeight * (next.layer.depth - topDepth)
            + (next.cubeState == Enums.CubeState.Digging ? Consts.LayerWeight / 2 : 0)
            + (distance == 1 ? NeighbourBonus : distance);
    }
}
