/*
 * Turns the purchases that Ladder lays out for the lift, the storage and the transport into table
 * rows. All hands Tables each facility with its unbuilt row and a function that makes a stage's
 * row from a rung. Tables runs the ladder once, chains the stage purchases into one evolution
 * table, and passes each type's upgrades to Upgrades. Ids and levels come from position, so both
 * methods rely on the order of the rungs.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The stage and upgrade tables of the three facilities. A price stands on the row that is left by paying it.</summary>
static class FacilityTables
{
    public static IEnumerable<TableRows> All() =>
        [
            .. Tables(
                Facilities.Lift,
                new ElevatorVO { Name = "升降机" },
                (type, rung) =>
                    new ElevatorVO
                    {
                        ElevatorType = (ElevatorType)rung.TypeNumber,
                        ContainerSpace = rung.Value,
                        ContainerSpeed = type.Speed.Base,
                        ContainerNumber = type.Number.Base,
                    }
            ),
            .. Tables(
                Facilities.Storage,
                new StorageVO
                {
                    Name = "露天土堆",
                    StorageSpace = Facilities.HeapSpace,
                    OverflowSpace = Facilities.HeapSpace / 2,
                },
                (_, rung) =>
                    new StorageVO
                    {
                        StorageType = (StorageType)rung.TypeNumber,
                        StorageSpace = rung.Value,
                        OverflowSpace = rung.Value / 2,
                    }
            ),
            .. Tables(
                Facilities.Transport,
                new SalesmanVO { Name = "运输队" },
                (type, rung) =>
                    new SalesmanVO
                    {
                        SalesmanType = (SalesManType)rung.TypeNumber,
                        SalesManSpace = rung.Value,
                        SalesManSpeed = type.Speed.Base,
                        SalesManNumber = type.Number.Base,
                    }
            ),
        ];

    static IEnumerable<TableRows> Tables(
        Facility facility,
        FacilityVO unbuilt,
        Func<FacilityType, Rung, FacilityVO> makeStage
    )
    {
        var rungs = new Ladder(facility).Rungs;
        List<FacilityVO> stages = [unbuilt];
        // The list already holds the unbuilt row, so each stage rung finds a row before it to take
        // its price, depth and text. The last stage's row gets none of them, as nothing follows
        // it.
        foreach (var rung in rungs.Where(rung => rung.Upgrade is null))
        {
            var type = facility.Types[rung.TypeNumber - 1];
            var left = stages[^1];
            (left.EvolutionCost, left.EvolutionDepth) = (rung.Cost, (int)rung.Depth);
            left.NextStageDes = rung.Stage == 1 ? $"启用{type.Name}" : "容量提升";

            // The count is read before the row is added, so the first stage gets ID 1.
            var stage = makeStage(type, rung);
            (stage.ID, stage.Name, stage.Stage, stage.Model) = (stages.Count, type.Name, rung.Stage, type.Model);
            stages.Add(stage);
        }

        yield return new($"{facility.Table}_Evolution", stages);
        foreach (var type in rungs.Where(rung => rung.Upgrade is not null).GroupBy(rung => rung.TypeNumber))
            yield return new($"{facility.Table}_UpgradeType{type.Key}", Upgrades(facility, [.. type]));
    }

    static List<UpgradeTypeVO> Upgrades(Facility facility, Rung[] rungs)
    {
        // The ladder has no overflow rungs, so each rung is copied at half the cost and value: 25
        // gives 12. A copy keeps its stage and unlocks with the level it mirrors. Every rung is
        // copied, which suits a facility that sells only capacity.
        if (facility.Overflow is { } overflow)
            rungs =
            [
                .. rungs,
                .. rungs.Select(rung =>
                    rung with
                    {
                        Upgrade = overflow,
                        Cost = Curves.Tidy(rung.Cost / 2),
                        Value = rung.Value / 2,
                    }
                ),
            ];

        List<UpgradeTypeVO> rows = [];
        foreach (var property in rungs.GroupBy(rung => rung.Upgrade!))
        {
            Rung[] levels = [.. property];
            // Two purchases give three rows, each with the next level's price and the value
            // already reached. Costs 100 and 200 with values 10 and 25 give (100, 0), (200, 10)
            // and (0, 25). The top row repeats the last level's stage limit.
            for (var level = 0; level <= levels.Length; level++)
            {
                var next = levels.RowAt(level);
                rows.Add(
                    new()
                    {
                        ID = rows.Count + 1,
                        Level = level,
                        Cost = next?.Cost ?? 0,
                        Property = property.Key.Key,
                        PropertyName = property.Key.Name,
                        PropertyDes = property.Key.Description,
                        StageLimit = (next ?? levels[^1]).Stage,
                        ValueAdded = levels.RowAt(level - 1)?.Value ?? 0,
                    }
                );
            }
        }
        return rows;
    }
}
