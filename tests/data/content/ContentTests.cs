using static Strata.Game.Enums;

namespace Strata.Tests.Data;

public sealed class ContentTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    /// <summary>What the check must say, and the damage that makes it say so.</summary>
    static readonly Dictionary<string, Action<ContentCheck>> Breakages = new()
    {
        ["StratumStructure row 4: its material exists"] = tables => tables.Layers[4].EarthMaterialID = 7,
        ["ConfigsOnDepth row 10: caps never fall"] = tables => tables.Amounts[10].ExhibitionHallStorageLimits = 0.5,
        [": MaxExhibitsInventory is a multiple of 3"] = tables =>
            tables.Globals.Find(row => row.GlobalParamName == "MaxExhibitsInventory")!.Config++,
        ["EarthMaterial row 2: has a price for each factory stage"] = tables => tables.Materials[2].PricePerUnit = [1],
        ["Character_100002 row 0: hiring costs"] = tables => tables.Levels[1][0].Cost++,
        ["Character_100003 row 9: its four equipment arrays"] = tables => tables.Levels[2][9].EquipDes = [],
        ["Elevator_Evolution row 1: the basket has one carrier"] = tables => tables.Lift.Stages[1].ContainerNumber = 2,
        ["beats the stage before, and an old type fully upgraded"] = tables =>
            tables.Transport.TopLevel(1, SalemanProperty_Space)!.ValueAdded = 1e6,
        ["Storage_UpgradeType2 row 0: its stage limit"] = tables => tables.Storage.Upgrades[1][0].StageLimit = 99,
        ["TreasurePosition row 31: shares no cube"] = tables =>
            tables.Positions[31].LocalPosition = tables.Positions[30].LocalPosition,
        ["TreasurePosition row 40: avoids the lift's cells"] = tables => tables.Positions[40].LocalPosition = [11, 6],
        ["TreasurePosition row 0: the first find comes more than 6.3 s in"] = tables =>
            tables.Positions[0].LocalPosition = [6, 4],
        ["Treasure_Relic row 0: has 3 to 5 fragments"] = tables => tables.Relics[0].FragmentID[0] = -1,
        ["CaveStructure row 0: energy"] = tables => tables.Caves[0].DistancePerEnergy = 0,
        ["CaveStructure row 2: opens in the far wall"] = tables => tables.Caves[2].LocalPosition = [11, 6],
        ["CaveStructure row 1: each find has a spot in the cave"] = tables =>
            tables.Caves[1].TreasurePositionIndex[^1] = 99,
        ["CaveStructure row 4: each find has a spot in the cave"] = tables =>
            tables.Caves[4].TreasurePositionIndex = [0, 1],
        ["CaveStructure row 1: its big treasure has a spot in the cave"] = tables =>
            tables.Caves[1].BTPositionIndex = 99,
        ["Treasure_Relic row 3: has an effect that the game reads"] = tables =>
            tables.Relics[3].RelicEffectType = RelicEffectType.MinerLuckyValue,
        ["Mission row 50: its target exists"] = tables => tables.Missions[50].MissionType = MissionType.UpgradeCompass,
        ["Mission row 60: its target exists"] = tables =>
            (tables.Missions[60].MissionType, tables.Missions[60].Param2) = (MissionType.UpgradeStorage, 0),
        ["BigTreasure row 1: \"Nowhere\" is a Template"] = tables =>
            tables.BigTreasures[1].BigTreasureModel = "Nowhere",
        ["SecretMerchant row 1: stays away"] = tables => tables.Merchant[1].Appear = 1,
    };

    public static TheoryData<string> Complaints => [.. Breakages.Keys];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTablesKeepEveryRule()
    {
        var faults = new ContentCheck().Run();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheTablesAreWhatTheDesignGives()
    {
        var stale = GameTables.Texts().Where(table => Resources.Load<string>(Table.PathOf(table.Key)) != table.Value);
        Assert.True(!stale.Any(), $"Run ./dev tables: {string.Join(", ", stale.Select(table => table.Key))}");
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ABrokenRuleIsReportedWithTableAndRow(string complaint)
    {
        var check = new ContentCheck();
        Breakages[complaint](check);
        Assert.Contains(check.Run(), fault => fault.Contains(complaint));
    }

    [Theory]
    [InlineData("\"Cost\"", "\"Cots\"", "ExhibitionHall[0].Cots")]
    [InlineData("号", "\u0E5B\uE000", "ExhibitionHall row 0: the font")]
    public void AMisspeltColumnOrAMissingGlyphIsReported(string text, string damaged, string complaint)
    {
        var path = Table.PathOf("ExhibitionHall");
        Resources.Replace(path, Resources.Get<string>(path).Replace(text, damaged));
        Assert.Contains(new ContentCheck().Run(), fault => fault.Contains(complaint));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("[{\"Depth\":\"deep\"}]")]
    public void AnUnreadableTableIsNamed(string? text)
    {
        Resources.Replace("Doc/0/Milestone", text);
        Assert.Equal("Doc/0/Milestone", Assert.Throws<TableException>(() => MilestoneModel.Instance).Path);
    }
}
