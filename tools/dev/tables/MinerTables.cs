namespace Strata.Tools;

/// <summary>The miners and their levels. Each level is meant for a depth, and takes its figures and price from there.</summary>
static class MinerTables
{
    /// <summary>A new miner starts at this share of the dig's depth, and catches up through cheap levels.</summary>
    const double HeadStart = 0.6;

    /// <summary>Above 1, the early levels come closer together than the late ones.</summary>
    const double LevelBend = 1.5;

    /// <summary>The most that a price grows from level to level, on its way from the tutorial's prices to the curve.</summary>
    const double SteepestRise = 2;

    public static IEnumerable<TableRows> All() =>
        [
            new("Character", Crew.Workers.Select(Character)),
            .. Crew.Workers.Select(
                (worker, index) => new TableRows($"Character_{Crew.FirstId + index}", Levels(worker))
            ),
        ];

    public static double DepthOf(Worker worker, int level)
    {
        var first = Math.Max(1, worker.Depth * HeadStart);
        return first + (Curves.Layers - first) * Math.Pow((level - 1.0) / (Crew.TopLevel - 1), LevelBend);
    }

    static CharacterVO Character(Worker worker, int index) =>
        new()
        {
            CharacterID = Crew.FirstId + index,
            Model = $"Miner/{worker.Slug}",
            CharacterName = worker.Name,
            Description = worker.Description,
            Title = worker.Title,
            UnlockDialog = worker.Greeting,
            UnlockDepth = worker.Depth,
        };

    static IEnumerable<CharacterLevelVO> Levels(Worker worker)
    {
        var cost = 0.0;
        for (var level = 0; level <= Crew.TopLevel; level++)
            yield return Level(worker, level, cost = Cost(worker, level, cost));
    }

    static double Cost(Worker worker, int level, double previous)
    {
        if (level < worker.OpeningCosts.Length)
            return worker.OpeningCosts[level];
        if (level == 0)
            return Curves.Coins(Curves.HirePrice, worker.Depth);
        if (level == Crew.TopLevel)
            return 0;

        var depth = DepthOf(worker, level);
        var planned =
            Curves.MinerShare(depth)
            * Curves.WorthBetween(depth, DepthOf(worker, level + 1))
            / Curves.CrewSize(Math.Max(depth, worker.Depth));

        // A new hire splits the miners' share further, but no level may be cheaper than the one before.
        return Curves.Tidy(level == 1 ? planned : Math.Clamp(planned, previous * 1.05, previous * SteepestRise), 3);
    }

    static CharacterLevelVO Level(Worker worker, int level, double cost)
    {
        // The roster shows a miner who is not hired yet as he will be on his first day.
        var depth = DepthOf(worker, Math.Max(level, 1));
        var luck = (int)Math.Round(100 * worker.Luck * Curves.MinerCriticalRate(depth));
        Gear?[] worn =
        [
            .. Consts.CharacterSkinNames.Select(
                (_, slot) => Crew.Gear.LastOrDefault(gear => gear.Slot == slot && gear.Level <= level)
            ),
        ];

        // Number 0 is a bare hand or the miner's own hat: a part of the model, but no equipment.
        int[] wornIds = [.. worn.Select(gear => gear?.Id ?? 0)];
        return new()
        {
            Stage = 1,
            Level = level,
            DigEfficiency = (float)Math.Round(Curves.MinerSwingSpeed(depth), 2),
            Lucky = luck,
            MoveSpeed = (float)Math.Round(worker.Speed * Curves.MinerWalkSpeed(depth), 1),
            Space = Math.Round(worker.Bag * Curves.MinerBag(depth)),
            Strength = Math.Round(worker.Strength * Curves.MinerStrength(depth)) + Math.Max(level - 1, 0),
            CriticalRate = luck / 100f,
            Cost = cost,
            Equip = wornIds,
            EquipShow = wornIds,
            EquipDes = [.. worn.Select(gear => gear?.Description ?? "")],
            EquipName = [.. worn.Select(gear => gear?.Name ?? "")],
        };
    }
}
