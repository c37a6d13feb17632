namespace Strata.Game;

/// <summary>The caves in the pit's walls.</summary>
public sealed class HoleStructureModel : TableModel<HoleStructureModel>
{
    Dictionary<int, HoleStructureVO> _depths = [];

    public HoleStructureVO[] Holes { get; private set; } = [];

    public HoleStructureVO? GetHoleByDepth(int depth) => _depths.GetValueOrDefault(depth);

    /// <summary>Whether the cube in front of the cave's entrance has been dug away.</summary>
    public bool HoleIsUnlocked(int depth) =>
        GetHoleByDepth(depth) is { } hole
        && IDigSite.Main is { } dig
        && dig.IsCubeCleared(hole.LocalPosition[0], depth, hole.LocalPosition[1]);

    protected override void Load()
    {
        Holes = Table.Load<HoleStructureVO>("CaveStructure");
        _depths = Holes.IndexBy(hole => hole.Depth);
    }
}
