/*
 * Builds the tables Global, ConfigsOnDepth, Milestone and Compass. Global and Compass come from
 * the two lists held here, while the other two are derived from the curves and catalogues, so
 * moving a find or a stage there moves its milestone too. All returns queries that run only when
 * GameTables turns their rows into text.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The named parameters, the amounts by depth, the milestones and the compass.</summary>
static class GeneralTables
{
    const int CompassLevels = 5;

    static readonly (string Name, float Value)[] Globals =
    [
        ("CameraMoveDownNumber", 5),
        ("SpeedUpEnergyMaxValue", 100),
        ("SpeedUpEnergyCost", 8),
        ("SpeedUpEnergyRecovery", 2),
        ("SpeedUpMultiply", 2),
        ("SuperSpeedUpMultiply", 3),
        ("SuperSpeedUpTime", 120),
        ("DefaultExhibitsInventory", 18),
        ("MaxExhibitsInventory", 30),
        ("HammerMaxNumber", 5),
        ("HammerRecovery", 240),
        ("ExhibitionHallOfflineMultiply", 0.5f),
        ("ExhibitionHallFeverTime", 60),
        ("ExhibitionHallFeverTimeMultiply", 5),
        ("BTMysteriumOfflineMultiply", 0.5f),
    ];

    /// <summary>
    /// The position in this list decides the CompassFuncType, counted from 1, so the order must
    /// match that enum. An entry put in the middle would shift the type of those after it.
    /// </summary>
    static readonly (string Name, string Description)[] CompassFunctions =
    [
        ("疾风", "加速效果更强"),
        ("回春", "加速能量恢复更快"),
        ("长风", "超级加速持续更久"),
        ("巧匠", "锤子恢复更快"),
        ("留客", "商人收购时间更长"),
        ("旺市", "材料涨价持续更久"),
        ("扬名", "展厅宣传效果更好"),
        ("聚财", "免费金币更多"),
    ];

    public static IEnumerable<TableRows> All() =>
        [
            new(
                "Global",
                Globals.Select(global => new GlobalVO { GlobalParamName = global.Name, Config = global.Value })
            ),
            new("ConfigsOnDepth", EarthTables.Depths.Select(Amounts)),
            new("Milestone", Milestones()),
            new("Compass", CompassFunctions.SelectMany(CompassRows)),
        ];

    /// <summary>
    /// The mysterium limit grows by a fixed 100 a layer, so depth 10 gives 4600, while the coin
    /// amounts follow the curves.
    /// </summary>
    static ConfigsOnDepthVO Amounts(int depth) =>
        new()
        {
            Depth = depth,
            ADCoin = Curves.Coins(Curves.FreeMoneyWorth, depth),
            ExhibitionHallStorageLimits = Curves.Coins(Curves.HallCap, depth),
            BTMysteriumStorageLimits = 3600 + 100 * depth,
        };

    static IEnumerable<MilestoneVO> Milestones()
    {
        (int Depth, string Text)[] sights =
        [
            .. Facilities.Lift.Types.Select(type => (type.StageDepths[0], $"解锁{type.Name}")),
            .. Facilities.Transport.Types.Select(type => (type.StageDepths[0], $"解锁{type.Name}")),
            .. Crew.Workers.Select(worker => (worker.Depth, $"可招募{worker.Name}")),
            .. Geology.Strata.Select(stratum => (stratum.FirstDepth, $"进入{stratum.Name}")),
            .. Caves.All.Select(cave => (cave.Depth, "有神秘洞穴")),
            .. Antiques.CulturalRelics.Where(item => item.Rarity == 3).Select(item => (item.Depth, "埋着传世珍宝")),
            (Curves.Layers, "抵达玉脉深处"),
        ];
        // Whatever is there from depth 1 is no milestone. The sights are listed kind by kind, so
        // they are grouped into one row a depth and then sorted. Within a row the lines keep the
        // order of the list above, and equal lines are not merged.
        return sights
            .Where(sight => sight.Depth > 1)
            .GroupBy(sight => sight.Depth, sight => $"{sight.Depth}米{sight.Text}")
            .OrderBy(lines => lines.Key)
            .Select(lines => new MilestoneVO { Depth = lines.Key, Description = [.. lines] });
    }

    /// <summary>
    /// Level 0 is a row too, so each function has six. The cost is that of leaving the level: 1000,
    /// 2000, 4000, 8000, 16000, then 0 at level 5, where nothing is left to buy. CFParam rises from
    /// 0 to 0.5, which is also CFMaxParam.
    /// </summary>
    static IEnumerable<CompassVO> CompassRows((string Name, string Description) function, int index) =>
        Enumerable
            .Range(0, CompassLevels + 1)
            .Select(level => new CompassVO
            {
                CFLevel = level,
                CompassFuncType = (CompassFuncType)(index + 1),
                CFName = function.Name,
                CFDes = function.Description,
                CFParam = level / 10f,
                CFMaxParam = CompassLevels / 10f,
                cost = level == CompassLevels ? 0 : 1000 << level,
            });
}
