/*
 * Checks the global parameters, the layers of earth with their materials, and the buyers: factory,
 * booths, merchant and compass. These checks run in the first group, and later ones build on what
 * they establish, above all that row i of the layers has depth i + 1 and that a layer's material
 * exists. The tables are also held against one another, so adding a layer, a material or a factory
 * stage usually calls for changes in several of them.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

// The parameters, the earth and those who buy it.
sealed partial class ContentCheck
{
    /// <summary>
    /// In seconds. A timed value at or above it is turned down.
    /// </summary>
    const int Hour = 3600;

    /// <summary>The big-treasure lift carries 2000 a trip whatever the depth, which should stay ten cubes or more.</summary>
    const int LargestCubeInBigDig = 200;
    /// <summary>
    /// Counted from the cave's own layer, both ends included: a cave at depth 30 puts the lower
    /// limit on layers 30 to 45.
    /// </summary>
    const int BigDigLayers = 15;
    const int LargestCube = 400;

    /// <summary>
    /// Works both ways: a name in the table must be listed here, and a name listed here must have a
    /// value above 0. A new parameter therefore needs an entry in both.
    /// </summary>
    static readonly string[] GlobalNames =
    [
        "CameraMoveDownNumber",
        "SpeedUpEnergyCost",
        "SpeedUpEnergyMaxValue",
        "SpeedUpEnergyRecovery",
        "SpeedUpMultiply",
        "SuperSpeedUpMultiply",
        "SuperSpeedUpTime",
        "DefaultExhibitsInventory",
        "MaxExhibitsInventory",
        "HammerMaxNumber",
        "HammerRecovery",
        "ExhibitionHallOfflineMultiply",
        "ExhibitionHallFeverTime",
        "ExhibitionHallFeverTimeMultiply",
        "BTMysteriumOfflineMultiply",
    ];

    /// <summary>
    /// Null if no material has the layer's id. CheckEarth reports that, so checks in later groups
    /// may rely on a result.
    /// </summary>
    EarthMaterialVO? MaterialOf(StratumStructureVO layer) =>
        Materials.Find(row => row.EarthMaterialID == layer.EarthMaterialID);

    void CheckGlobals()
    {
        Globals.Unique("each name is given once", row => row.GlobalParamName);
        Globals.Each("the game reads this name", row => GlobalNames.Contains(row.GlobalParamName));
        foreach (var name in GlobalNames)
            CheckGlobal(name, "is above 0", value => value > 0);
        foreach (var name in new[] { "SuperSpeedUpTime", "HammerRecovery", "ExhibitionHallFeverTime" })
            CheckGlobal(name, "is under an hour", value => value < Hour);
        // The inventory grows in steps of BAG_ADD_SIZE, so both its start and its maximum must
        // fall on a step.
        foreach (var name in new[] { "DefaultExhibitsInventory", "MaxExhibitsInventory" })
            CheckGlobal(name, "is a multiple of 3", value => value % Consts.BAG_ADD_SIZE == 0);

        var antiques = Exhibits.Count(row => row.ExhibitType == ExhibitType.CulturalRelic);
        // Strictly more, so a player who keeps one of each relic still has a free place.
        CheckGlobal("MaxExhibitsInventory", "exceeds the number of cultural relics", value => value > antiques);
        CheckGlobal(
            "DefaultExhibitsInventory",
            "fills every booth and is within the maximum",
            value => value > Booths.Count && value <= Global("MaxExhibitsInventory")
        );
        // Both halves are needed: 1.5 leaves no remainder from 60 but is not whole, while 7 is
        // whole but leaves 4.
        CheckGlobal(
            "CameraMoveDownNumber",
            "is whole and divides 60",
            value => IsWhole(value) && Consts.ElevatorSpreadMinLayer % value == 0
        );
    }

    void CheckEarth()
    {
        Materials.AtLeast(20);
        // Goes through the enum itself, so a new earth type needs a material before this passes.
        foreach (var type in Enum.GetValues<EarthMaterialType>())
            Materials.AtLeast(1, $"of type {type}", row => row.Type == type);
        Materials.Unique("ids differ", row => row.EarthMaterialID);
        Materials.Each(
            "has a name, a description and a type",
            row => AllWritten(row.Name, row.EarthMaterialDes) && Enum.IsDefined(row.Type)
        );
        Materials.Each(
            "id, divisor and space are above 0",
            row => row is { EarthMaterialID: > 0, StrengthDivisor: > 0, SpaceUsagePerUnit: > 0 }
        );
        // PricePerUnit is read by factory stage, so a new factory row needs one more price in each
        // material.
        Materials.Each(
            "has a price for each factory stage",
            row => row.PricePerUnit.Length == Factory.Count && row.PricePerUnit[0] > 0
        );
        // Pairs each price with the one after it. As the first is above 0, the others are too.
        Materials.Each(
            "each factory stage pays more",
            row => row.PricePerUnit.Zip(row.PricePerUnit.Skip(1)).All(pair => pair.First < pair.Second)
        );
        // A material no layer uses could never be dug up.
        Materials.Each(
            "some layer is made of it",
            row => Layers.Exists(layer => layer.EarthMaterialID == row.EarthMaterialID)
        );

        Layers.AtLeast(200);
        Layers.Whole("has at least 10 strata", Layers.DistinctBy(row => row.StratumID).Count() >= 10);
        // Lets other rules find a layer by position, as depth minus 1.
        Layers.Each("stands at its depth", (row, i) => row.Depth == i + 1);
        // Layers of one stratum must lie together: 1, 1, 2 passes and 1, 2, 1 fails.
        Layers.InTurn("strata do not come back", (above, row) => row.StratumID >= above.StratumID);
        Layers.Each("its material exists", row => MaterialOf(row) is not null);
        // A cube's size is its units times the space per unit: 50 units of space 4 make 200, the
        // most allowed near a cave with a big treasure. A missing material counts as 1 here, since
        // the rule before has reported it.
        Layers.Each(
            "a cube holds some earth, but not much",
            row =>
                row.UnitNumber * (MaterialOf(row)?.SpaceUsagePerUnit ?? 1) is var cube and > 0
                && cube
                    <= (
                        Caves.Any(cave => cave.BTID > 0 && row.Depth - cave.Depth is >= 0 and <= BigDigLayers)
                            ? LargestCubeInBigDig
                            : LargestCube
                    )
        );
        Layers.Each(
            "its colours parse",
            row => Color.TryParse(row.CommonColor, out _) && Color.TryParse(row.SpecialColor, out _)
        );

        // There must be a row of amounts for each layer; more rows than layers are allowed.
        Amounts.AtLeast(Layers.Count);
        Amounts.Each("stands at its depth", (row, i) => row.Depth == i + 1);
        Amounts.Each(
            "amounts are above 0",
            row => row is { ADCoin: > 0, ExhibitionHallStorageLimits: > 0, BTMysteriumStorageLimits: > 0 }
        );
        // Equal caps pass, but a lower one would shrink a store as the player digs deeper.
        Amounts.InTurn(
            "caps never fall",
            (above, row) =>
                row.ExhibitionHallStorageLimits >= above.ExhibitionHallStorageLimits
                && row.BTMysteriumStorageLimits >= above.BTMysteriumStorageLimits
        );

        Milestones.AtLeast(15);
        Milestones.InTurn("depths ascend", (above, row) => row.Depth > above.Depth);
        // FixedDescription must give at least one line and no empty one.
        Milestones.Each(
            "has lines, with the empty ones last",
            row => row.FixedDescription() is { Length: > 0 } lines && AllWritten(lines)
        );
    }

    void CheckBuyers()
    {
        CheckFactory();

        Booths.AtLeast(12);
        // Booth ids must follow one another without gaps, like those of the characters.
        Booths.Consecutive(row => row.ID);
        Booths.Each(
            "has an id above 0, a name, and zone 1 or 2",
            row => row is { ID: > 0, ExhibitionHallID: 1 or 2, ExhibitionStandName.Length: > 0 }
        );
        Booths.Each("can be reached", row => row.UnlockDepth <= Layers.Count);

        Merchant.AtLeast(Layers.Count);
        Merchant.Each("stands at its depth", (row, i) => row.Depth == i + 1);
        // Merchant rows below the last layer are held to that layer's material: with 200 layers,
        // row 204 must name the material of layer 200.
        Merchant.Each(
            "names the layer's material",
            (row, i) => row.Name == MaterialOf(Layers.RowAt(i) ?? Layers[^1])?.Name
        );
        // The pattern takes exactly two prices, the first at least 1. They may be equal.
        Merchant.Each("has two prices, the lower first", row => row.Price is [>= 1, _] && row.Price[0] <= row.Price[1]);
        Merchant.Each(
            "waits over 10 s and buys over 5 s, but not for an hour",
            row => row is { WaitTime: > 10 and < Hour, PurchaseTime: > 5 and < Hour - 120 }
        );

        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest one. That has to be
        // None, which the next rule forbids.
        foreach (var function in Enum.GetValues<CompassFuncType>().Skip(1))
            Compass.AtLeast(1, $"of {function}", row => row.CompassFuncType == function);
        Compass.Each(
            "is a real function",
            row => row.CompassFuncType != CompassFuncType.None && Enum.IsDefined(row.CompassFuncType)
        );
        // Rows of different functions may be mixed, as the count takes in only earlier rows of the
        // same function.
        Compass.Each(
            "levels count from 0",
            (row, i) => row.CFLevel == Compass.Take(i).Count(other => other.CompassFuncType == row.CompassFuncType)
        );
    }

    void CheckFactory()
    {
        foreach (var type in Enum.GetValues<MaterialCompanyType>())
            Factory.AtLeast(3, $"of {type}", row => row.MaterialCompanyType == type);
        // Unlike a facility's stages, these go on rising across a change of type and do not start
        // again.
        Factory.InTurn(
            "stages rise and types never fall",
            (before, row) => row.Stage > before.Stage && row.MaterialCompanyType >= before.MaterialCompanyType
        );
        Factory.Each("has its texts", row => AllWritten(row.Name, row.EnhanceDes));
        Factory.Each(
            "boosts prices, for under an hour",
            row => row is { MaterialCompanyEnhanceMulti: > 1, MaterialCompanyEnhanceTime: > 0 and < Hour }
        );
        // Asking for more materials than exist would lock the stage for good.
        Factory.Each(
            "asks for no more materials than there are",
            row => row.UnlockEarthMaterialNumber <= Materials.Count
        );
        // Price and text describe the stage that follows, so the last row needs neither.
        Factory.Each(
            "prices the next stage",
            row => row == Factory[^1] || (row.Cost > 0 && AllWritten(row.NextStageDes))
        );
    }
}
