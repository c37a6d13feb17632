using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The chain of missions: what the plan expects the player to buy, in the order of depth.</summary>
static class MissionTables
{
    const int FirstEarningDepth = 10;
    const int LayersBetweenEarnings = 22;

    /// <summary>Where the goals of the whole crew at the top level begin, one a layer in the order of the miners.</summary>
    const int TopLevelGoalsDepth = Curves.Layers - 8;

    sealed record Goal(double Depth, MissionType Type, long Target, int About, string Name, string Text);

    /// <summary>The first goals. Those that count only while they are current must stay here, early and small.</summary>
    static readonly Goal[] Opening =
    [
        new(0, MissionType.UpgradeMiner, 3, Crew.FirstId, "石墩墩升到3级", "在员工名册中把石墩墩升到3级"),
        new(1, MissionType.HireMiner, 2, 0, "拥有2名矿工", "在员工名册中招募王二狗"),
        new(2, MissionType.UpgradeMinerTimes, 2, 0, "升级矿工2次", "在员工名册中升级任意矿工2次"),
        new(3, MissionType.SaleTreasure, 1, 0, "卖出1件杂物", "挖出1件杂物并把它卖掉"),
        new(7, MissionType.KnockedSoil, 1, 0, "敲开1件宝物", "用锤子敲掉1件宝物外面的泥土"),
    ];

    public static IEnumerable<TableRows> All()
    {
        Goal[] goals = [.. Opening, .. CrewGoals(), .. Facilities.All.SelectMany(FacilityGoals), .. BusinessGoals()];
        yield return new("Mission", goals.OrderBy(goal => goal.Depth).Select(Mission));
    }

    static MissionVO Mission(Goal goal, int index) =>
        new()
        {
            ID = index + 1,
            Name = goal.Name,
            NameIn = goal.Text,
            Param1 = goal.Target,
            Param2 = goal.About,
            Reward = checked((int)Curves.Coins(Curves.MissionWorth, Math.Max(goal.Depth, 1))),
            MissionType = goal.Type,
        };

    static IEnumerable<Goal> CrewGoals()
    {
        foreach (var (index, worker) in Crew.Workers.Index())
        {
            // The crew counts everyone who can be hired by then, wherever the list has him.
            var crew = Crew.Workers.Count(other => other.Depth <= worker.Depth);
            if (worker.Depth > 1)
                yield return new(
                    worker.Depth,
                    MissionType.HireMiner,
                    crew,
                    0,
                    $"拥有{crew}名矿工",
                    $"招募{worker.Name}，让矿工达到{crew}名"
                );

            // Each miner is asked for at other levels, so that the goals do not come all at once.
            for (var level = 5 + index; level < Crew.TopLevel; level += 13)
                yield return LevelGoal(index, level, Math.Max(MinerTables.DepthOf(worker, level), worker.Depth + 1));

            // The chain ends with the whole crew reaching the top level, one after another.
            yield return LevelGoal(index, Crew.TopLevel, TopLevelGoalsDepth + index);
        }
    }

    static Goal LevelGoal(int index, int level, double depth)
    {
        var name = $"{Crew.Workers[index].Name}升到{level}级";
        return new(depth, MissionType.UpgradeMiner, level, Crew.FirstId + index, name, $"在员工名册中把{name}");
    }

    /// <summary>Every stage beyond the tutorial's, and one of the property levels that each stage unlocks.</summary>
    static IEnumerable<Goal> FacilityGoals(Facility facility)
    {
        foreach (var stage in new Ladder(facility).Rungs.GroupBy(rung => (rung.TypeNumber, rung.Stage)))
        {
            var (type, rank) = stage.Key;
            var name = facility.Types[type - 1].Name;
            if ((type, rank) == (1, 1))
                continue;
            yield return rank == 1
                ? new(stage.First().Depth, facility.StageMission, 1, type, $"启用{name}", $"更换设施，启用{name}")
                : new(
                    stage.First().Depth,
                    facility.StageMission,
                    rank,
                    type,
                    $"{name}升到{rank}级",
                    $"把{name}升到{rank}级"
                );

            var rung = stage.ElementAt(2);
            var upgrade = rank % 2 == 0 && facility.Overflow is { } overflow ? overflow : rung.Upgrade!;
            yield return new(
                rung.Depth,
                upgrade.Mission,
                rung.Level,
                type,
                $"{upgrade.Name}{rung.Level}次",
                $"为{name}购买“{upgrade.Name}”{rung.Level}次"
            );
        }
    }

    static IEnumerable<Goal> BusinessGoals()
    {
        foreach (var (index, stratum) in Geology.Strata.Index().Skip(1))
        {
            var name = BusinessTables.FactoryStages[index].Name;
            yield return new(
                stratum.FirstDepth + 0.5,
                MissionType.UpgradeMatCompany,
                index + 1,
                0,
                $"建成{name}",
                $"发现新材料，把工厂升级为{name}"
            );
        }

        // The second booth is left out: it can be had while the tutorial is still running.
        foreach (var (index, depth) in BusinessTables.BoothDepths.Index().Skip(2))
            yield return new(
                depth + 0.5,
                MissionType.UnlockBooth,
                index + 1,
                0,
                $"拥有{index + 1}个展台",
                $"在展厅中解锁展台，共达到{index + 1}个"
            );

        for (var depth = FirstEarningDepth; depth < Curves.Layers; depth += LayersBetweenEarnings)
        {
            var coins = Curves.Coins(1, depth);
            var amount = MathUtil.NumberString(coins);
            yield return new(
                depth,
                MissionType.EarnMoney,
                (long)coins,
                0,
                $"赚取{amount}金币",
                $"从现在起再赚取{amount}金币"
            );
        }
    }
}
