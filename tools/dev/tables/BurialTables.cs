using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>Where each find lies, in the pit and in the caves.</summary>
static class BurialTables
{
    /// <summary>Oddments make up two finds a layer down to here, which is the first hour, and one below.</summary>
    const int RichLayers = 30;

    /// <summary>The first depth at which an oddment lies. Above it, the tutorial waits for an antique to clean.</summary>
    const int FirstOddmentDepth = 4;

    /// <summary>Small enough to lie in a single cube, so that the first miner's route is not disturbed.</summary>
    const float TutorialScale = 0.6f;

    /// <summary>High in its layer, so that a find pokes out once the layer above is gone.</summary>
    const float Height = 0.9f;
    const int MostTilt = 20;

    /// <summary>The first three lie on the first miner's route, as his 8th, 16th and 28th cube.</summary>
    static readonly (int Depth, int X, int Z, int Price)[] TutorialFinds =
    [
        (1, 4, 0, 20),
        (1, 3, 1, 180),
        (1, 3, 3, 180),
        (1, 10, 3, 180),
        (1, 9, 9, 180),
        (1, 3, 10, 180),
        (2, 0, 7, 200),
        (2, 6, 12, 220),
        (2, 11, 1, 240),
    ];

    /// <summary>The tutorial waits for the antiques of the lift's first layer, so they lie where the miners soon pass.</summary>
    static readonly (int X, int Z)[] FirstAntiqueSpots = [(8, 0), (5, 8)];

    /// <summary>Used in turn. They are three cubes apart and clear of the lift, so neighbours never share a cube.</summary>
    static readonly (int X, int Z)[] Spots =
    [
        (5, 8),
        (8, 2),
        (2, 5),
        (8, 5),
        (2, 11),
        (5, 2),
        (8, 11),
        (2, 8),
        (5, 5),
        (8, 8),
        (2, 2),
        (5, 11),
    ];

    /// <summary>Each gem is found at these distances below its first depth.</summary>
    static readonly int[] GemSeam = [0, 5, 11];

    static readonly (int Depth, TreasurePositionVO Row)[] Pit = [.. Bury()];

    public static IEnumerable<TableRows> All() =>
        [
            new("TreasurePosition", Pit.Select(find => find.Row)),
            new("CaveTreasure", Caves.All.SelectMany(CaveFinds)),
            new("CaveStructure", Caves.All.Select(CaveRow)),
        ];

    public static int[] IndicesAt(int depth) =>
        [.. Pit.Where(find => find.Depth == depth).Select(find => find.Row.PositionIndex).DefaultIfEmpty(-1)];

    static IEnumerable<(int, TreasurePositionVO)> Bury()
    {
        var index = 0;
        foreach (var (depth, x, z, price) in TutorialFinds)
        {
            var row = Oddment(depth, index);
            (row.PositionIndex, row.Price) = (++index, price);
            PutInOneCube(row, (x, z), depth == 1 ? Height : 0.5f);
            yield return (depth, row);
        }

        for (var depth = Consts.GuideLiftUnlock; depth < Curves.Layers; depth++)
        {
            foreach (var row in FindsAt(depth))
            {
                var (x, z) = Spots[(index - TutorialFinds.Length) % Spots.Length];
                (row.PositionIndex, row.LocalPosition, row.OffsetY) = (++index, [x, z], Height);
                row.LocalRotation =
                [
                    Scatter(index, 7, MostTilt),
                    45 + Scatter(index, 37, 60),
                    Scatter(index, 17, MostTilt),
                ];
                if (depth == Consts.GuideLiftUnlock)
                    PutInOneCube(row, FirstAntiqueSpots[index - TutorialFinds.Length - 1], Height);
                yield return (depth, row);
            }
        }
    }

    static void PutInOneCube(TreasurePositionVO row, (int X, int Z) cube, float height) =>
        (row.LocalPosition, row.LocalRotation, row.LocalScale, row.OffsetY) = (
            [cube.X, cube.Z],
            [0, 0, 0],
            TutorialScale,
            height
        );

    /// <summary>An angle within the limit that looks random, and is the same every time.</summary>
    static int Scatter(int index, int stride, int limit) => index * stride % (2 * limit + 1) - limit;

    static List<TreasurePositionVO> FindsAt(int depth)
    {
        List<TreasurePositionVO> finds =
        [
            .. Antiques
                .CulturalRelics.Where(item => item.Depth == depth)
                .Select(item => Exhibit(item, TreasureType.BrushCleaning, depth)),
            .. Antiques
                .Gems.Where(gem => GemSeam.Contains(depth - gem.Depth))
                .Select(gem => Exhibit(gem, TreasureType.OnlyKnockCleaning, depth)),
            .. Relics.All.Where(relic => relic.FragmentDepths.Contains(depth)).Select(relic => Fragment(relic, depth)),
        ];
        var least =
            depth < FirstOddmentDepth ? 0
            : depth <= RichLayers ? 2
            : 1;
        for (var turn = depth; finds.Count < least; turn += 3)
            finds.Add(Oddment(depth, turn));
        return finds;
    }

    static TreasurePositionVO Exhibit(Item item, TreasureType type, int depth) =>
        new()
        {
            TitleName = type == TreasureType.BrushCleaning ? "裹着泥的古物" : "闪光的土块",
            ItemID = ItemTables.IdOf(item),
            TreasureType = type,
            ScanCost = Curves.Coins(Curves.ScanPrice, depth),
        };

    static TreasurePositionVO Fragment(Relic relic, int depth) =>
        new()
        {
            TitleName = "神秘碎片",
            ItemID = ItemTables.FragmentId(relic, Array.IndexOf(relic.FragmentDepths, depth)),
            TreasureType = TreasureType.Fragment,
        };

    /// <summary>On a layer's first turn an oddment that is new there, or else those known so far in turn.</summary>
    static TreasurePositionVO Oddment(int depth, int turn)
    {
        Item[] known = [.. Antiques.Oddments.Where(item => item.Depth <= depth).OrderBy(item => item.Depth)];
        var isNew = depth >= FirstOddmentDepth && turn == depth && known[^1].Depth == depth;
        var item = isNew ? known[^1] : known[turn % known.Length];
        return new()
        {
            TitleName = item.Name,
            ItemID = ItemTables.IdOf(item),
            TreasureType = TreasureType.SaleDirectly,
            Price = Curves.Coins(Curves.SaleFindWorth, depth),
        };
    }

    static int CaveIndex(int cave, int spot) => Pit.Length + 1 + cave * Caves.Spots + spot;

    /// <summary>Oddments and one gem. What is picked up in a cave is not kept, so nothing unique lies there.</summary>
    static IEnumerable<TreasurePositionVO> CaveFinds(Cave cave, int index)
    {
        var gem = Antiques.Gems.Where(item => item.Depth <= cave.Depth).MaxBy(item => item.Depth)!;
        for (var spot = 0; spot < Caves.Spots; spot++)
        {
            var row =
                spot == Caves.Spots - 1
                    ? Exhibit(gem, TreasureType.OnlyKnockCleaning, cave.Depth)
                    : Oddment(cave.Depth + spot, index + 3 * spot);
            (row.PositionIndex, row.LocalPosition, row.LocalRotation) = (
                CaveIndex(index, spot),
                [0, 0],
                [0, 70 * spot, 0]
            );
            yield return row;
        }
    }

    static HoleStructureVO CaveRow(Cave cave, int index) =>
        new()
        {
            Depth = cave.Depth,
            BTID = cave.BigTreasure is { } find ? ItemTables.IdOf(find) : -1,
            BTPositionIndex = cave.BigTreasure is null ? -1 : 0,
            CavePrefab = $"Cave/{cave.Slug}",
            HolePrefab = "Cave/Hole",
            DistancePerEnergy = Caves.DistancePerEnergy,
            LocalPosition = [4, Consts.LAYER_XZ - 1],
            TreasureIndex = [.. Enumerable.Range(CaveIndex(index, 0), Caves.Spots)],
            TreasurePositionIndex = [.. Enumerable.Range(0, Caves.Spots)],
        };
}
