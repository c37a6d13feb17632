/*
 * Holds the tables of buried things to their rules: relics, gems, oddments, fragments, the finds
 * that place them, and caves. CheckItems looks at the items and sends both tables of finds through
 * CheckPositions. CheckBurials ties the main finds to layers and cubes, while CheckCaves ties the
 * others to caves and, through CheckSpots, to the spots in the built models. A find names its item
 * by type and id, which ExhibitOf resolves for exhibits; DepthsOf finds its layers, and CubesOf
 * builds on that to work out the space it fills.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

// What is buried, and where.
sealed partial class ContentCheck
{
    /// <summary>At scale 1, a buried model fits a cube of twice this size around its origin.</summary>
    const float ModelReach = 0.8f;

    /// <summary>The layers that list this find. A sound table has exactly one.</summary>
    int[] DepthsOf(TreasurePositionVO find) =>
        [
            .. Layers.SelectMany(layer =>
                layer.TreasureIndex.Where(index => index == find.PositionIndex).Select(_ => layer.Depth)
            ),
        ];

    /// <summary>
    /// ItemID points into a different table for different kinds of find, so the types below
    /// BrushCleaning give null here, and so does an id without a row. The test leans on the order
    /// of the enum's values.
    /// </summary>
    TreasureExhibitVO? ExhibitOf(TreasurePositionVO find) =>
        find.TreasureType >= TreasureType.BrushCleaning ? Exhibits.Find(row => row.TreasureID == find.ItemID) : null;

    /// <summary>Every cube that the model's box can touch, turned and scaled as it lies.</summary>
    List<Cell3> CubesOf(TreasurePositionVO find)
    {
        var turn = Rotations.Euler(find.GetLocalRotation());
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Adding the absolute values of the turned axes gives the half size of the upright box
        // around the turned cube. Unturned at scale 1 that is 0.8 each way; turned 45 degrees
        // about Y it is about 1.13 along X and Z.
        var reach =
            axes.Aggregate(Vector3.Zero, (sum, axis) => sum + Vector3.Abs(Vector3.Transform(axis, turn)))
            * ModelReach
            * find.LocalScale;
        // Depth grows downwards and cube 7 is centred on 7, so a find of layer 7 with OffsetY 0.25
        // lies at 7.25. A find that no layer lists counts from 0, and one that several list uses
        // the first.
        var depth = DepthsOf(find).FirstOrDefault() + 0.5f - find.OffsetY;
        return
        [
            .. from x in Touched(find.LocalPosition[0], reach.X)
            from y in Touched(depth, reach.Y)
            from z in Touched(find.LocalPosition[1], reach.Z)
            where y >= 1
            select new Cell3(x, y, z),
        ];

        // Cube n spans n - 0.5 to n + 0.5, and a box that only meets a face counts as touching. A
        // centre of 7 with a half size of 0.8 runs from 5.7, rounded up to 6, to 8.3, rounded down
        // to 8, so it touches cubes 6, 7 and 8.
        static IEnumerable<int> Touched(float centre, float half) =>
            Enumerable.Sequence((int)MathF.Ceiling(centre - half - 0.5f), (int)MathF.Floor(centre + half + 0.5f), 1);
    }

    void CheckItems()
    {
        Exhibits.AtLeast(24, "cultural relics", row => row.ExhibitType == ExhibitType.CulturalRelic);
        Exhibits.AtLeast(6, "gems", row => row.ExhibitType == ExhibitType.GemStore);
        Exhibits.Unique("ids differ", row => row.TreasureID);
        Exhibits.Unique("has a model of its own", row => row.ExhibitModel);
        Exhibits.Each(
            "has its texts, a type and a price",
            row => AllWritten(row.Name, row.Des) && Enum.IsDefined(row.ExhibitType) && row.Price > 0
        );
        Exhibits.Each("its rarity is 1 to 3", row => (int)row.ExhibitRarity is >= 1 and <= 3);
        Exhibits.Each(
            "earns on a booth if it can be kept",
            row => row.ExhibitType == ExhibitType.GemStore || row.ExhibitionRevenue > 0
        );

        Oddments.AtLeast(10);
        Oddments.Unique("ids differ", row => row.TreasureID);
        Oddments.Each("has its texts", row => AllWritten(row.Name, row.Des));

        Relics.AtLeast(6);
        Relics.Consecutive(row => row.RelicID);
        Relics.Each(
            "has its texts, its pose and an effect",
            row =>
                AllWritten(row.Name, row.RelicDes, row.RelicEffectDes)
                && row is { UIPosition.Length: 3, UIRotation.Length: 3, UIScale: > 0, RelicEffect: > 0 }
        );
        Relics.Each(
            "has an effect that the game reads",
            row => row.RelicEffectType is RelicEffectType.TreasureSellValue or RelicEffectType.MinerDigPower
        );
        // Positive ids must come first and the rest must be -1: 4, 5, 6, -1, -1 passes, while 4,
        // 5, -1, 6 stops counting at two.
        Relics.Each(
            "has 3 to 5 fragments, no 0, and -1 only at the end",
            row =>
                row.FragmentID.TakeWhile(id => id > 0).Count() is >= 3 and <= 5
                && row.FragmentID.SkipWhile(id => id > 0).All(id => id == -1)
        );
        // Compared in order and from both sides, so a fragment that names a relic which does not
        // list it fails too.
        Relics.Each(
            "lists exactly its fragments",
            row =>
                row.FragmentID.Where(id => id > 0)
                    .SequenceEqual(
                        Fragments.Where(piece => piece.RelicID == row.RelicID).Select(piece => piece.FragmentID)
                    )
        );
        Fragments.Consecutive(row => row.FragmentID);
        // The number is the place in the relic's list, counted from 1; a fragment missing from the
        // list would need the suffix _0.
        Fragments.Each(
            "is the numbered piece of its relic",
            row =>
                Relics.Find(relic => relic.RelicID == row.RelicID) is { } relic
                && row.FragmentModel == $"{relic.RelicModel}_{Array.IndexOf(relic.FragmentID, row.FragmentID) + 1}"
        );

        BigTreasures.Consecutive(row => row.ID);
        BigTreasures.Each(
            "its id, scale and revenue are above 0",
            row => row is { ID: > 0, LocalScale: > 0, ExhibitionRevenue: > 0 }
        );

        CheckPositions(Positions);
        CheckPositions(CavePositions);
    }

    void CheckPositions(Rows<TreasurePositionVO> finds)
    {
        finds.Consecutive(row => row.PositionIndex);
        finds.Each(
            "has an index, a place and a scale",
            row => row is { PositionIndex: > 0, LocalPosition.Length: 2, LocalScale: > 0 }
        );
        // Only the first arm needs a price on the find's own row. A type outside the enum falls to
        // the last arm, where IsDefined turns it down.
        finds.Each(
            "its item exists, with a price if it is only sold",
            row =>
                row.TreasureType switch
                {
                    TreasureType.SaleDirectly => row.Price > 0
                        && Oddments.Exists(item => item.TreasureID == row.ItemID),
                    TreasureType.Fragment => Fragments.Exists(item => item.FragmentID == row.ItemID),
                    _ => Enum.IsDefined(row.TreasureType) && ExhibitOf(row) is not null && AllWritten(row.TitleName),
                }
        );
    }

    void CheckBurials()
    {
        Layers.Each(
            "lists finds of the main dig, or -1 alone",
            row =>
                row.TreasureIndex is [-1]
                || (
                    row.TreasureIndex.Length > 0
                    && row.TreasureIndex.All(index => Positions.Exists(find => find.PositionIndex == index))
                )
        );
        Layers.At(Layers.Count - 1, "the last layer buries nothing", row => row.TreasureIndex is [-1]);
        Layers.InTurn(
            "at least every second layer has a find",
            (above, row) => !(above.TreasureIndex is [-1] && row.TreasureIndex is [-1])
        );
        Positions.Each("lies in exactly one layer", row => DepthsOf(row).Length == 1);

        HashSet<Cell3> taken = [];
        // Cubes are centred on whole numbers, so half a cube beyond 0 and beyond LAYER_XZ - 1 is
        // the edge of the pit.
        Positions.Each(
            "its middle is in a cube of its layer",
            row => row.OffsetY is > 0 and < 1 && row.LocalPosition.All(at => at is > -0.5f and < Consts.LAYER_XZ - 0.5f)
        );
        // Add returns false for a cube already in the set, so the later of two overlapping finds
        // is the one that fails. The set fills as the rows are checked, so a row tested twice
        // would clash with itself.
        Positions.Each("shares no cube with another find", row => CubesOf(row).All(taken.Add));
        Positions.Each(
            "avoids the lift's cells",
            row => !CubesOf(row).Exists(cube => Consts.Elevator_2_LockPos.Contains(new Cell(cube.X, cube.Z)))
        );

        Exhibits.Each(
            "is buried, and just once if it is a cultural relic",
            row =>
                Positions.Count(find => ExhibitOf(find) == row) is var count and > 0
                && (count == 1 || row.ExhibitType == ExhibitType.GemStore)
        );
        Fragments.Each(
            "is buried in the main dig",
            row => Positions.Exists(find => find.TreasureType == TreasureType.Fragment && find.ItemID == row.FragmentID)
        );
        Oddments.Each(
            "is buried",
            row =>
                Positions.Exists(find =>
                    find.TreasureType == TreasureType.SaleDirectly && find.ItemID == row.TreasureID
                )
        );
    }

    void CheckCaves()
    {
        Caves.AtLeast(5);
        Caves.AtLeast(3, "with a big treasure", row => row.BTID > 0);
        Caves.AtLeast(1, "at depth 90", row => row.Depth == 90);
        Caves.Each("lies at depth 28 or more", row => row.Depth >= 28 && row.Depth <= Layers.Count);
        Caves.InTurn("depths ascend", (above, row) => row.Depth > above.Depth);
        Caves.Each("energy carries the hero some way", row => row.DistancePerEnergy > 0);
        // The mouth faces the pit from the far wall, and the earth of a column that a lift holds is never dug.
        Caves.Each(
            "opens in the far wall, on a column that no lift holds",
            row =>
                row.LocalPosition is [>= 0 and < Consts.LAYER_XZ and var x, Consts.LAYER_XZ - 1 and var z]
                && !Consts.Elevator_2_LockPos.Contains(new Cell(x, z))
        );
        Caves.Each(
            "has a big treasure and its spot, or -1 for both",
            row =>
                row is { BTID: -1, BTPositionIndex: -1 }
                || (row.BTPositionIndex >= 0 && BigTreasures.Exists(big => big.ID == row.BTID))
        );
        // Compared with the number of finds, so spots 0, 1, 1 for three finds leave two distinct
        // ones and fail.
        Caves.Each(
            "each find has a spot of its own",
            row => row.TreasurePositionIndex.Distinct().Count() == row.TreasureIndex.Length
        );
        Caves.Each(
            "its finds exist",
            row => row.TreasureIndex.All(index => CavePositions.Exists(find => find.PositionIndex == index))
        );
        foreach (var (index, cave) in Caves.Index())
            CheckSpots(index, cave);

        // Both tables must be consecutive, so comparing the first cave index with the last main
        // one is enough to keep an index from naming two finds.
        CavePositions.At(
            0,
            "cave indices follow the main ones",
            row => row.PositionIndex > Positions[^1].PositionIndex
        );
        // Oddments and fragments give no exhibit, and null differs from CulturalRelic, so they
        // pass.
        CavePositions.Each(
            "is no cultural relic, as a cave's finds are not kept",
            row => ExhibitOf(row)?.ExhibitType != ExhibitType.CulturalRelic
        );
    }

    /// <summary>The spots that a cave's row names must be there in its model.</summary>
    void CheckSpots(int index, HoleStructureVO cave)
    {
        // Building needs the template, so a bad name is recorded as a failed rule and the spot
        // checks are left out.
        if (!GameContent.Catalog.Contains<Template>(cave.CavePrefab))
        {
            Caves.At(index, $"\"{cave.CavePrefab}\" is a Template", _ => false);
            return;
        }
        var model = Resources.Get<Template>(cave.CavePrefab).Build();
        // A child that is missing counts as no spots, so a row that names a spot there fails.
        int Spots(string name) => model.FindChild(name)?.Children.Count ?? 0;

        var (finds, bigOnes) = (Spots("TreasurePoint"), Spots("BigTreasure"));
        Caves.At(
            index,
            "each find has a spot in the cave",
            row =>
                row.TreasurePositionIndex.Length == row.TreasureIndex.Length
                && row.TreasurePositionIndex.All(spot => spot < finds)
        );
        Caves.At(
            index,
            "its big treasure has a spot in the cave",
            row => row.BTID < 0 || row.BTPositionIndex < bigOnes
        );
    }
}
