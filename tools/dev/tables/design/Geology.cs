/*
 * Lays out the pit's earth from the surface down and answers which earth, stratum or material id
 * belongs to a depth. Strata is the one source: Earths flattens it, and the lookups search these
 * two arrays. An entry gives only the depth where it starts and reaches down to the start of the
 * next, so both arrays must stay in ascending depth.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>A kind of earth, and the layers made of it. Its slug names its grain texture.</summary>
sealed record EarthKind(
    int FirstDepth,
    string Slug,
    string Name,
    EarthMaterialType Type,
    string Color,
    string Description
);

/// <summary>
/// Needs at least one earth, the shallowest first, because FirstDepth reads the first entry and
/// throws on an empty list.
/// </summary>
sealed record Stratum(string Name, params EarthKind[] Earths)
{
    public int FirstDepth => Earths[0].FirstDepth;
}

/// <summary>The strata of the pit, from the top down.</summary>
static class Geology
{
    const EarthMaterialType Plain = EarthMaterialType.Simple;
    const EarthMaterialType Ore = EarthMaterialType.Mineral;
    /// <summary>
    /// The id of topsoil. The others count up from it in the order of Earths, to 120 for jade.
    /// </summary>
    const int FirstMaterialId = 101;

    public static readonly Stratum[] Strata =
    [
        new(
            "耕土层",
            new(1, "topsoil", "表土", Plain, "#B07A48", "松松软软，还带着草根，一锹就是一大块。"),
            new(3, "loam", "黑壤土", Plain, "#86603F", "肥得能攥出油来，种花种菜都抢着要。")
        ),
        new(
            "黄土层",
            new(7, "loess", "黄土", Plain, "#E2B560", "大风吹了上百万年才积成，夯墙最结实。"),
            new(13, "kaolin", "高岭土", Ore, "#EFE3CE", "又白又细，是烧制瓷器的上等原料。")
        ),
        new(
            "红土层",
            new(17, "red_clay", "红黏土", Plain, "#CC6B42", "黏性十足，烧出的砖瓦又红又硬。"),
            new(25, "cinnabar", "朱砂", Ore, "#B8453C", "鲜红的矿物，古人用它作画、制印泥。")
        ),
        new(
            "砾石层",
            new(31, "gravel", "砾石", Plain, "#A89F90", "古河床留下的卵石，铺路少不了它。"),
            new(40, "gold_sand", "砂金", Ore, "#C9A55A", "河沙里闪着点点金光，千淘万漉才到手。")
        ),
        new(
            "砂岩层",
            new(47, "sandstone", "砂岩", Plain, "#E3A56F", "沙粒胶结成的岩石，许多石窟就凿在上面。"),
            new(57, "hematite", "赤铁矿", Ore, "#96574B", "沉甸甸的红褐色矿石，是炼铁的主料。")
        ),
        new(
            "页岩层",
            new(65, "shale", "页岩", Plain, "#74869A", "一层叠一层像书页，里面常夹着化石。"),
            new(77, "rock_salt", "岩盐", Ore, "#E9BDB4", "远古海水蒸干后留下的盐，晶莹又透亮。")
        ),
        new(
            "煤系层",
            new(87, "limestone", "石灰岩", Plain, "#C4C3B6", "千锤万凿出深山，烧过就成了石灰。"),
            new(97, "coal", "煤", Ore, "#5A5866", "远古森林变成的乌金，一块能烧好久。")
        ),
        new(
            "铜矿层",
            new(111, "basalt", "玄武岩", Plain, "#76828E", "岩浆冷却而成，满身小孔却格外坚硬。"),
            new(123, "copper", "铜矿", Ore, "#4FA08E", "泛着孔雀绿的矿石，青铜器都从它而来。")
        ),
        new(
            "花岗岩层",
            new(139, "granite", "花岗岩", Plain, "#CFA396", "麻点密布，风吹雨打千年也不走样。"),
            new(155, "silver", "银矿", Ore, "#9FAEC4", "石缝里爬满银丝，灯一照就亮闪闪。")
        ),
        new(
            "玉脉层",
            new(169, "marble", "汉白玉", Plain, "#EEEBE4", "洁白温润的大理岩，宫殿的栏杆就用它。"),
            new(185, "jade", "玉矿", Ore, "#6CC79A", "大地最深处的珍藏，切开便是一汪碧色。")
        ),
    ];

    /// <summary>
    /// Must stay below Strata, since static fields are initialised in textual order and Strata
    /// would still be null above it.
    /// </summary>
    public static readonly EarthKind[] Earths = [.. Strata.SelectMany(stratum => stratum.Earths)];

    /// <summary>
    /// The last earth that starts at or above the depth wins: 12 gives loess (from 7), 13 gives
    /// kaolin. A depth below 1 matches none and throws.
    /// </summary>
    public static EarthKind EarthAt(int depth) => Earths.Last(earth => earth.FirstDepth <= depth);

    /// <summary>
    /// Counts from 0, so depth 16 gives 1 and depth 17 gives 2. A depth below 1 gives -1 instead of
    /// throwing.
    /// </summary>
    public static int StratumIndexAt(int depth) => Array.FindLastIndex(Strata, stratum => stratum.FirstDepth <= depth);

    /// <summary>
    /// Follows the position in Earths, so inserting an earth shifts the ids of all that come after
    /// it. An earth that is not in the list would give 100.
    /// </summary>
    public static int IdOf(EarthKind earth) => FirstMaterialId + Array.IndexOf(Earths, earth);

    /// <summary>
    /// Averages the listed depths that have this earth, so loess, at 7 to 12, gives 9.5 if each is
    /// listed. Throws if none is.
    /// </summary>
    public static double MiddleOf(EarthKind earth) =>
        EarthTables.Depths.Where(depth => EarthAt(depth) == earth).Average();
}
