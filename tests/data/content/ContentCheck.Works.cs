/*
 * Checks that miners and facilities grow stronger step by step, carry a price for each step, and
 * never ask for something out of reach. CheckMiners goes through the characters and their level
 * tables. CheckFacilities passes the lift and the porters to CheckCarriers, which calls
 * CheckStages for the shape of the tables and CheckGrowth for their output; the storage calls
 * those two itself. A figure travels as a pair of property name and base value, so that a stage's
 * own value can be joined with the upgrades of the same property.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

// The miners and the facilities.
sealed partial class ContentCheck
{
    /// <summary>
    /// Named here because the basket is exempt from upgrades of this property, in CheckFacilities
    /// and in CheckStages alike.
    /// </summary>
    const string LiftNumber = ElevatorProperty_ContainerNumber;

    void CheckMiners()
    {
        Characters.AtLeast(8);
        Characters.Consecutive(row => row.CharacterID);
        Characters.Each(
            "has its texts",
            row => AllWritten(row.Model, row.CharacterName, row.Title, row.Description, row.UnlockDialog)
        );
        Characters.Unique("has a line of its own", row => row.UnlockDialog);
        Characters.Each("can be reached", row => row.UnlockDepth <= Layers.Count);
        foreach (var levels in Levels)
        {
            // The first row sets the number of equipment slots that the other levels must match.
            var slots = levels[0].Equip.Length;
            // Level 0 counts as a row, so 41 rows reach level 40.
            levels.AtLeast(41);
            levels.Each("its level is its position", (row, i) => row.Level == i);
            levels.Each(
                "its figures are above 0",
                row =>
                    row
                        is {
                            Strength: > 0,
                            Space: > 0,
                            MoveSpeed: > 0,
                            DigEfficiency: > 0,
                            CriticalRate: >= 0 and <= 1
                        }
            );
            // A row holds the price of the level after it. The last row has none to sell, and
            // level 0 may be free.
            levels.Each("prices the next level", row => row.Level == 0 || row == levels[^1] || row.Cost > 0);
            // Level 0 is the state before hiring, so level 1 need not beat it. After that strength
            // must rise, while space may stay the same.
            levels.InTurn(
                "is stronger than the level before",
                (before, row) => before.Level == 0 || (row.Strength > before.Strength && row.Space >= before.Space)
            );
            levels.Each(
                "its four equipment arrays have one length, at most 7",
                row =>
                    slots <= Consts.CharacterSkinNames.Length
                    && new Array[] { row.Equip, row.EquipShow, row.EquipName, row.EquipDes }.All(array =>
                        array.Length == slots
                    )
            );
            // Arrays compare by reference, so they are joined into text to compare their contents.
            // At least four different outfits are needed.
            levels.Whole(
                "changes equipment several times",
                levels.DistinctBy(row => string.Join(',', row.EquipShow)).Count() > 3
            );
        }
    }

    void CheckFacilities()
    {
        CheckCarriers(
            Lift,
            (ElevatorProperty_ContainerSpace, row => row.ContainerSpace),
            (ElevatorProperty_ContainerSpeed, row => row.ContainerSpeed),
            (LiftNumber, row => row.ContainerNumber)
        );
        // Row 0 is the lift before it is built, so row 1 is the first one a player owns.
        Lift.Stages.At(1, "is the basket", row => row.ElevatorType == ElevatorType.Basket);
        Lift.Stages.Each(
            "the basket has one carrier",
            row => row.ElevatorType != ElevatorType.Basket || row.ContainerNumber == 1
        );
        // Upgrades[0] belongs to type 1, the basket.
        Lift.Upgrades[0].Each("the basket gets no more carriers", row => row.Property != LiftNumber);
        // ValueAdded is a total and not a step: level 3 means three carriers more than the stage
        // has itself.
        foreach (var upgrades in Lift.Upgrades)
            upgrades.Each(
                "each level adds one carrier",
                row => row.Property != LiftNumber || row.ValueAdded == row.Level
            );

        CheckCarriers(
            Transport,
            (SalemanProperty_Space, row => row.SalesManSpace),
            (SalemanProperty_Speed, row => row.SalesManSpeed),
            (SalemanProperty_Number, row => row.SalesManNumber)
        );

        (string, Func<StorageVO, double>) space = (StorageProperty_Space, row => row.StorageSpace);
        (string, Func<StorageVO, double>) overflow = (StorageProperty_Overflow, row => row.OverflowSpace);
        CheckStages(Storage, space.Item1, overflow.Item1);
        // Space and overflow are checked one by one, because CheckGrowth multiplies the figures it
        // gets and a gain in one could hide a loss in the other.
        CheckGrowth(Storage, space);
        CheckGrowth(Storage, overflow);
        // CheckGrowth lets row 0 off, but the storage works from row 0 on, so its figures are
        // checked here.
        Storage.Stages.At(0, "holds earth and overflow", row => row is { StorageSpace: > 0, OverflowSpace: > 0 });
    }

    void CheckCarriers<T>(FacilityRows<T> facility, params (string Property, Func<T, double> Base)[] figures)
        where T : FacilityVO
    {
        CheckStages(facility, [.. figures.Select(figure => figure.Property)]);
        CheckGrowth(facility, figures);
        // Type 0 stands for a facility not yet bought, and has no upgrade table.
        facility.Stages.At(0, "is not built yet", row => row.TypeNumber == 0);
    }

    void CheckStages<T>(FacilityRows<T> facility, params string[] properties)
        where T : FacilityVO
    {
        var stages = facility.Stages;
        stages.Each("its id is its position, and it has a name", (row, i) => row.ID == i && AllWritten(row.Name));
        // Reads as (Stage == 0) == (i == 0), so it fails both for a later row with stage 0 and for
        // a first row without it.
        stages.Each("only row 0 has stage 0", (row, i) => row.Stage == 0 == (i == 0));
        // Types 0, 1, 1, 2 pass; 1 followed by 3 fails, and so does 2 followed by 1. The stage
        // number may start again with a new type.
        stages.InTurn(
            "types rise one by one, and stages within them",
            (before, row) =>
                row.TypeNumber == before.TypeNumber
                    ? row.Stage >= before.Stage
                    : row.TypeNumber == before.TypeNumber + 1
        );
        // The last row has no successor and is let off. Row 0 may cost nothing, but still needs a
        // depth that exists.
        stages.Each(
            "holds the price and depth of the next row",
            (row, i) =>
                row == stages[^1]
                || ((i == 0 || row.EvolutionCost > 0) && row.EvolutionDepth > 0 && row.EvolutionDepth <= Layers.Count)
        );

        foreach (var (index, upgrades) in facility.Upgrades.Index())
        {
            var type = index + 1;
            stages.AtLeast(3, $"of type {type}", row => row.TypeNumber == type);
            // The basket is let off the carrier upgrades that CheckFacilities forbids it.
            foreach (
                var property in properties.Where(property => (property, type) != (LiftNumber, (int)ElevatorType.Basket))
            )
                upgrades.AtLeast(2, $"of {property}", row => row.Property == property);
            upgrades.Each(
                "is a property of this facility, with its texts",
                row => properties.Contains(row.Property) && AllWritten(row.PropertyName, row.PropertyDes)
            );
            // Counts the earlier rows of the same property, so properties A, B, A must have levels
            // 0, 0, 1.
            upgrades.Each(
                "levels count from 0",
                (row, i) => row.Level == upgrades.Take(i).Count(other => other.Property == row.Property)
            );
            upgrades.Each(
                "level 0 adds 0, and the rest whole numbers",
                row => IsWhole(row.ValueAdded) && row.ValueAdded == 0 == (row.Level == 0)
            );
            // The price of a level stands on the row before it, so a property's last level may
            // cost nothing.
            upgrades.InTurn(
                "each level adds more, for a price",
                (before, row) =>
                    row.Property != before.Property || (row.ValueAdded > before.ValueAdded && before.Cost > 0)
            );
            // A limit above the type's top stage could never be met, and the upgrade could never
            // be bought.
            upgrades.Each(
                "its stage limit is at least 1 and reachable",
                row => row.StageLimit >= 1 && row.StageLimit <= facility.TopStage(type)
            );
        }
    }

    /// <summary>The figures multiply to what the facility can do. No stage may make that less.</summary>
    static void CheckGrowth<T>(FacilityRows<T> facility, params (string Property, Func<T, double> Base)[] figures)
        where T : FacilityVO
    {
        facility.Stages.Each(
            "its figures are whole and above 0",
            (row, i) => i == 0 || figures.All(figure => figure.Base(row) > 0 && IsWhole(figure.Base(row)))
        );
        // Within a type, plain stages are compared. Where the type changes, the old stage counts
        // with its top upgrades, so that a player who bought them all still gains by moving on.
        facility.Stages.InTurn(
            "beats the stage before, and an old type fully upgraded",
            (before, row) => Output(row, false) > Output(before, row.TypeNumber != before.TypeNumber)
        );

        // Each figure takes its own upgrade before the product. Base figures 10, 2 and 1 give 20;
        // with upgrades of 5, 1 and 2 they give 15 * 3 * 3 = 135, which the next type must beat. A
        // property without upgrades adds 0.
        double Output(T row, bool upgraded) =>
            figures.Aggregate(
                1.0,
                (product, figure) =>
                    product
                    * (
                        figure.Base(row)
                        + (upgraded ? facility.TopLevel(row.TypeNumber, figure.Property)?.ValueAdded ?? 0 : 0)
                    )
            );
    }
}
