namespace Strata.Game;

/// <summary>Orders candidates by weight. Of two equals, the one offered later goes behind.</summary>
public class WeightCubeComare
{
    public int Compare(WeightCube x, WeightCube y) =>
        x.weight < y.weight ? -1
        : x.cube.pos == y.cube.pos ? 0
        : 1;
}
