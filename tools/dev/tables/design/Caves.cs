namespace Strata.Tools;

/// <summary>A cave, and the big treasure under it if it has one.</summary>
sealed record Cave(int Depth, string Slug, BigFind? BigTreasure = null);

sealed record BigFind(string Slug, string Name, string Description, float Turn = 45);

/// <summary>The caves in the pit's wall.</summary>
static class Caves
{
    /// <summary>Each cave has this many treasure spots, and a find on each.</summary>
    public const int Spots = 4;
    public const float DistancePerEnergy = 8;

    /// <summary>Big treasures are modelled at the size of any other find, and enlarged.</summary>
    public const float BigTreasureScale = 5.25f;

    /// <summary>How many layers a big treasure of that size stands in.</summary>
    const int BigTreasureLayers = 8;

    /// <summary>Those layers are loose backfill, with this share of the usual earth, or the dig would take half an hour.</summary>
    const double BackfillDensity = 0.21;

    public static readonly Cave[] All =
    [
        new(28, "moss"),
        new(55, "dripstone", new("terracotta_general", "将军俑", "身披铠甲的陶俑，在地下守候了两千多年。", Turn: 32)),
        new(90, "crystal", new("square_cauldron", "青铜大方鼎", "四足方腹的巨鼎，要几百名工匠合力铸造。", Turn: 24)),
        new(125, "ember", new("sacred_tree", "青铜神树", "九枝栖着九只神鸟，是古蜀人通天的阶梯。")),
        new(160, "jade"),
    ];

    /// <summary>The share of the planned earth that a layer's cubes hold.</summary>
    public static double DensityAt(int depth) =>
        All.Any(cave =>
            cave.BigTreasure != null && depth - cave.Depth - Consts.BT_MAP_INIT_BOTTOM is >= 0 and < BigTreasureLayers
        )
            ? BackfillDensity
            : 1;
}
