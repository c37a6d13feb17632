/*
 * Tests what a game keeps when it stops: the exact entries under their keys, and what the models
 * make of them afterwards. Some tests change state through the models, restart or kill the game,
 * and compare both the raw values in Prefs and those read back. Others write damaged entries
 * straight into Prefs and check what the models salvage and what is logged. A third kind passes
 * whole snapshots through PlayerPrefsJSON, as text or as a file read at start-up. xUnit builds a
 * new instance for each case, so each has a booted game of its own, which Dispose ends.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// One entry for each kind of value, under a version above the 0 of a new game, so that it
    /// counts as newer. The non-ASCII letter shows whether text survives the trip.
    /// </summary>
    const string Snapshot =
        """{"__version__":3,"String":{"s":"土"},"Int":{"i":7},"Double":{"d":1.5},"Long":{"l":9},"Float":{"f":0.25}}""";

    readonly Driver _game = Driver.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewGameHasNoCoinsDepth1AndTheFirstMiner()
    {
        Scenes.Load(GameContent.FirstScene);
        _game.WaitForDig();
        _game.Play(1);

        var miner = Assert.Single(GameManager.Instance.Miners).CharacterVo;
        Assert.Equal((100001, 1), (miner.CharacterID, miner.CurrentLv));
        Assert.Equal(("0", "1"), (_game.Hud.CoinText.Value, _game.Hud.depthSign._digDepthText.Value));
        Assert.Equal(
            (0, 0, 1, 1, 90, 3, false),
            (
                GameData.GameCoin,
                GameData.GameMysterium,
                GameData.DigTopDepth,
                GameManager.Instance.TopLayerDepth,
                GameData.CurrentHoleDepth,
                GameData.FreeMoneyCount,
                GameData.IsDiggingBigTreasure
            )
        );
        // The map is one four-digit depth for each column, joined by dashes; a new pit has its 169
        // columns at 0001.
        Assert.Equal(string.Join('-', Enumerable.Repeat("0001", 169)), GameData.GetMapBlocks);
        Assert.StartsWith("0093-0093", GameData.GetBTMapBlocks);
        Assert.Equal("100001|1", CharacterModel.Instance.GetOwnedCharacterString());
        Assert.Equal(1, ExhibitionHallModel.Instance.GetUnlockedBoothCount());
    }

    [Fact]
    public void ProgressSurvivesARestartInItsFormat()
    {
        var material = StratumStructureModel.Instance.StratumStructures[0].EarthMaterialID;
        var antique = TreasureExhibitModel.Instance.TreasureExhibitList[0].TreasureID;
        var relic = RelicAndFragmentModel.Instance.Relics[0];
        GameData.AddCoin(1250.5, "");
        CharacterModel.Instance.AddCharacter(CharacterModel.Instance.GetCharacterVO(100002));
        CharacterModel.Instance.UpgradeCharacterVO(CharacterModel.Instance.GetCharacterVO(100001));
        SalesmanModel.Instance.SalesmanCurrentID = 1;
        SalesmanModel.Instance.SetPropertyLevel(SalemanProperty_Space, 2);
        MaterialCompanyModel.Instance.CompanyStage = 2;
        ExhibitionHallModel.Instance.UnlockABooth(3);
        CompassModel.Instance.UpgradeLevel(CompassFuncType.CompassAccUp);
        EarthMaterialModel.Instance.AddDiggedEarthMaterial(material, 1);
        DiggedTreasureModel.Instance.AddTreasure("1_2");
        TreasureBagModel.Instance.AddTreasureToBag(antique);
        RelicAndFragmentModel.Instance.AddFragment(relic.FragmentID[0]);
        RelicAndFragmentModel.Instance.AddRelic(relic.RelicID);

        _game.Restart();

        // The raw text is compared as well as the models, because a changed key or separator could
        // still be read back by the code that wrote it while older saves were lost. In the $$
        // string only doubled braces are holes, so the single ones are JSON.
        Assert.Equal(
            [
                "1250.5",
                "100001|2,100002|1",
                "1,3",
                $"{material}",
                "1_2",
                $"{relic.RelicID}",
                $$"""{"treasures":[{"treasureID":{{antique}},"status":0,"boothID":0}]}""",
            ],
            new[]
            {
                "GameCoin",
                "MyCharacters",
                "UnlockedBooths",
                "DiggedNewMat",
                "TempDiggedTreasure",
                "MY_RELIC",
                "BagTreasures",
            }.Select(key => Prefs.GetString(key))
        );
        Assert.Equal(
            [1, 2, 2, 1, 1],
            new[]
            {
                "SalemanID",
                "SalesManSpace1",
                "CompanyStage",
                "CompassAccUp",
                $"MY_FRAGMENT{relic.FragmentID[0]}",
            }.Select(key => Prefs.GetInt(key))
        );
        Assert.Equal(1250.5, GameData.GameCoin);
        Assert.Equal([2, 1], CharacterModel.Instance.GetOwnedCharacters().Select(miner => miner.CurrentLv));
        Assert.Equal(2, SalesmanModel.Instance.GetPropertyLevel(SalemanProperty_Space));
        Assert.Equal(1, CompassModel.Instance.GetLevel(CompassFuncType.CompassAccUp));
        Assert.True(
            TreasureBagModel.Instance.HaveTreasure(antique) && EarthMaterialModel.Instance.HaveFindMat(material)
        );
        Assert.Equal(1 + relic.RelicEffect, RelicAndFragmentModel.Instance.GetEffectValue(relic.RelicEffectType));
    }

    [Fact]
    public void TheGamesStateSurvivesARestartInItsFormat()
    {
        var (map, bigMap) = (GameData.GetDebugMap(7), GameData.GetDebugMap(60));
        GuideData.UpgradeGuideStepTo(12);
        GameData.AddMysterium(2.5, "");
        (GameData.DigTopDepth, GameData.CurrentHoleDepth, GameData.FreeMoneyCount) = (7, 55, 2);
        (GameData.GetMapBlocks, GameData.GetBTMapBlocks) = (map, bigMap);
        (GameData.IsDiggingBigTreasure, SettingData.VibrateEnable) = (true, false);
        (ElevatorModel.Instance.ElevatorCurrentID, StorageModel.Instance.StorageID) = (2, 3);
        TreasureBagModel.Instance.MyBagSize = 21;
        // 1L << 40 is 1099511627776, beyond an int, so a count cut to 32 bits would show. The
        // tuple assigns from left to right, so the mission is set before its count.
        var earning = Table.Load<MissionVO>("Mission").First(row => row.MissionType == MissionType.EarnMoney);
        (MissionModel.Instance.CurrMissionID, MissionModel.Instance.CurrMissionCount) = (earning.ID, 1L << 40);
        _game.Restart();

        (string Key, object Saved, object Read)[] values =
        [
            ("MainDigTopDepth", 7, GameData.DigTopDepth),
            ("BigTreasureDepth", 55, GameData.CurrentHoleDepth),
            ("FreeMoneyTimes", 2, GameData.FreeMoneyCount),
            ("IsDiggingBigTreasure", 1, GameData.IsDiggingBigTreasure ? 1 : 0),
            ("VibrateEnable", 0, SettingData.VibrateEnable ? 1 : 0),
            ("ElevatorID", 2, ElevatorModel.Instance.ElevatorCurrentID),
            ("StorageLevel", 3, StorageModel.Instance.StorageID),
            ("BagTreasureSize", 21, TreasureBagModel.Instance.MyBagSize),
            ("missionID", earning.ID, MissionModel.Instance.CurrentMission!.ID),
            ("missionCurrentCount", "1099511627776", $"{MissionModel.Instance.CurrMissionCount}"),
            ("Mysterium", "2.5", $"{GameData.GameMysterium}"),
            ("MAP", map, GameData.GetMapBlocks),
            ("BTMAP", bigMap, GameData.GetBTMapBlocks),
        ];
        foreach (var (key, saved, read) in values)
        {
            // The default of -1 tells a missing key from a saved 0, such as VibrateEnable. A long
            // or a double is kept as text and is read as such.
            object stored = saved is int ? Prefs.GetInt(key, -1) : Prefs.GetString(key);
            // Boxed values are equal only with the same type, which is why the flags are turned
            // into 1 or 0 above. The key is there to name the row in a failure.
            Assert.Equal((key, saved, saved), (key, stored, read));
        }
    }

    [Fact]
    public void APurchaseIsSavedWholeOrNotAtAll()
    {
        GameData.AddCoin(100, "");
        _game.Play(1);
        // The game does not run between this purchase and the kill, so both halves are lost: 100
        // coins and lift 0. One half saved alone would give 60 and 0, or 100 and 1.
        Buy();
        _game.Kill();
        Assert.Equal((100, 0), (GameData.GameCoin, ElevatorModel.Instance.ElevatorCurrentID));

        Buy();
        _game.Play(1);
        _game.Kill();
        Assert.Equal((60, 1), (GameData.GameCoin, ElevatorModel.Instance.ElevatorCurrentID));

        static void Buy()
        {
            GameData.CostCoin(40, "");
            ElevatorModel.Instance.ElevatorCurrentID++;
        }
    }

    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(123456789012345, "123456789012345")]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(1e-5, "1E-05")]
    public void DoublesAreKeptAsTextOf15Digits(double value, string text)
    {
        PlayerPrefsJSON.SetDouble("d", value);
        var read = double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        // 0.1 + 0.2 is 0.30000000000000004 and is kept as 0.3. The default for an absent key is
        // rounded in the same way, so it is compared with the parsed text and not with the value
        // passed in. The default of 5 matches no case and would betray a failed read.
        Assert.Equal(
            (text, read, read),
            (Prefs.GetString("d"), PlayerPrefsJSON.GetDouble("d", 5), PlayerPrefsJSON.GetDouble("absent", value))
        );
    }

    [Fact]
    public void TheLargestValuesAreReplaced()
    {
        PlayerPrefsJSON.SetInt("i", int.MaxValue);
        PlayerPrefsJSON.SetLong("l", long.MaxValue);
        PlayerPrefsJSON.SetFloat("f", float.PositiveInfinity);
        Assert.Equal(
            (int.MaxValue - 1, long.MaxValue - 1, float.MaxValue),
            (PlayerPrefsJSON.GetInt("i"), PlayerPrefsJSON.GetLong("l"), PlayerPrefsJSON.GetFloat("f"))
        );
    }

    /// <summary>
    /// NaN parses as a double, and 1E+999 overflows to infinity or fails, so being readable as a
    /// number is not enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData("lots")]
    [InlineData("NaN")]
    [InlineData("1E+999")]
    public void ADamagedNumberReadsAsItsDefaultAndIsLogged(string text)
    {
        Prefs.SetString("GameCoin", text);
        Prefs.SetString("missionCurrentCount", text);
        Prefs.SetString("Mysterium", "5");
        Assert.Equal(
            (0, 0, 5),
            (GameData.GameCoin, PlayerPrefsJSON.GetLong("missionCurrentCount"), GameData.GameMysterium)
        );
        Assert.True(_game.Logged("GameCoin"));
    }

    [Fact]
    public void BadEntriesAreSkippedAndLevelsOutOfRangeDropped()
    {
        var antiques = TreasureExhibitModel.Instance.TreasureExhibitList;
        // Only ids that exist survive, once each: 100002 comes down from 999 to its top level, its
        // second entry is ignored, 7 is unknown, and 100001 ends at level 1 despite its -4.
        Prefs.SetString("MyCharacters", "x,100002|999,7|3,100002|1,,100001|-4");
        Prefs.SetString("UnlockedBooths", "99,?");
        Prefs.SetString("TempDiggedTreasure", "junk,3_99999,1_2");
        // Shown on a booth that does not exist, on one that is locked, on the first booth, and on it again.
        var shown = string.Join(
            ',',
            new[] { 99, 2, 1, 1 }.Select(
                (booth, i) => $$"""{"treasureID":{{antiques[i].TreasureID}},"status":2,"boothID":{{booth}}}"""
            )
        );
        // 5 is no object and the second entry lacks its other fields, so both are skipped. The
        // four shown ones are all kept, but only the first to claim open booth 1 stays there; the
        // others go back to Viewed with booth -1.
        Prefs.SetString("BagTreasures", $$"""{"treasures":[5,{"treasureID":1},{{shown}}]}""");
        Prefs.SetInt("ElevatorID", 999);
        Prefs.SetInt("ContainerNumber3", 999);
        Prefs.SetInt("CompassAccUp", 999);
        Prefs.SetInt("GuideStep", 99);
        Prefs.SetInt("missionID", -4);

        var top = CharacterModel.Instance.GetCharacterLevels(100002)[^1].Level;
        Assert.Equal($"100002|{top},100001|1", CharacterModel.Instance.GetOwnedCharacterString());
        Assert.Equal("1", ExhibitionHallModel.Instance.GetUnlckedExhibitionStandStr());
        Assert.Equal(1, DiggedTreasureModel.Instance.GetDiggedTreasureCount());
        Assert.Equal(
            [
                (ExhibitStatus.Viewed, -1),
                (ExhibitStatus.Viewed, -1),
                (ExhibitStatus.Showing, 1),
                (ExhibitStatus.Viewed, -1),
            ],
            TreasureBagModel.Instance.MyTreasures.Select(entry => (entry.status, entry.boothID))
        );
        // A level that the game never saves could be anything: it is dropped rather than taken for the highest.
        var lift = ElevatorModel.Instance;
        Assert.Equal(0, lift.StageID);
        Assert.Equal(0, lift.GetPropertyLevel("ContainerNumber"));
        Assert.Equal(0, CompassModel.Instance.GetLevel(CompassFuncType.CompassAccUp));
        Assert.Equal(12, GuideData.GuideStep);
        Assert.Equal(1, MissionModel.Instance.CurrMissionID);
    }

    /// <summary>
    /// A chain lift's shaft stays at the depth at which it was built while the pit goes on down. A lost stage of the
    /// lift takes the lowest that keeps the shaft closed, and so does one below it; a level pit needs no lift.
    /// </summary>
    [Theory]
    [InlineData(true, -5, null)]
    [InlineData(true, 1, null)]
    [InlineData(true, 7, 7)]
    [InlineData(false, -5, 0)]
    [InlineData(false, 1, 1)]
    public void ALostLiftStageKeepsTheShaftClosed(bool isShaftClosed, int saved, int? kept)
    {
        // The stage is the row's index, so the first chain lift is the lowest stage that keeps the
        // shaft closed. An attribute cannot hold an index looked up in a table, so null stands for
        // it in the cases.
        var chainLift = Array.FindIndex(
            Saves.Rows<ElevatorVO>("Elevator_Evolution"),
            row => row.ElevatorType == ElevatorType.Elevator2
        );
        var shaft = Consts.Elevator_2_LockPos.Select(cell => PitGrid.Index(cell.X, cell.Z)).ToHashSet();
        // A closed shaft has its cells at depth 26 and the rest at 50; otherwise the pit is level
        // at 50.
        var map = Enumerable
            .Range(0, Consts.CUBES_PER_LAYER)
            .Select(index => isShaftClosed && shaft.Contains(index) ? "0026" : "0050");
        Prefs.SetString("MAP", string.Join('-', map));
        Prefs.SetInt("ElevatorID", saved);

        var stage = kept ?? chainLift;
        // Tuple elements are evaluated from left to right, so the model is asked first: that is
        // what puts a repaired stage into Prefs.
        Assert.Equal((stage, stage), (ElevatorModel.Instance.StageID, Prefs.GetInt("ElevatorID")));
        Assert.Equal(stage != saved, _game.Logged("ElevatorID"));
    }

    /// <summary>
    /// Unlike a bad entry, which is skipped alone, text that is cut off or names a property twice
    /// costs the whole list, even when the doubled name is inside one entry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"treasures":[""")]
    [InlineData("""{"treasures":[],"treasures":[]}""")]
    [InlineData("""{"treasures":[{"treasureID":1,"treasureID":2}]}""")]
    public void AnUnreadableWarehouseIsEmptyAndLogged(string saved)
    {
        Prefs.SetString("BagTreasures", saved);
        Assert.Empty(TreasureBagModel.Instance.MyTreasures);
        Assert.True(_game.Logged("BagTreasures"));
    }

    /// <summary>The first step is never saved, so a step of 0, or none, beside a dug pit is damage: it keeps the pit.</summary>
    [Theory]
    [InlineData(12, 7, "0007")]
    [InlineData(0, 7, "0007")]
    [InlineData(null, 7, "0007")]
    [InlineData(null, 1, "0001")]
    public void ADamagedMapKeepsTheProgressUnlessTheTutorialNeverBegan(int? step, int depth, string floor)
    {
        // There are no coins at depth 1, so that case looks like a game that was never played; the
        // others must keep their 50.
        var coins = depth > 1 ? 50 : 0;
        GameData.AddCoin(coins, "");
        GameData.DigTopDepth = depth;
        if (step is { } saved)
            GuideData.UpgradeGuideStepTo(saved);
        Prefs.SetString("MAP", "0007-oops");
        // The damaged map is replaced by a level floor at the saved depth, 7 giving 0007 in each
        // column; Distinct and Single prove that it is level.
        Assert.Equal(floor, Assert.Single(GameData.GetMapBlocks.Split('-').Distinct()));
        Assert.Equal(coins, GameData.GameCoin);
    }

    [Fact]
    public void ANewerSnapshotIsImportedAndWrittenBack()
    {
        Assert.False(PlayerPrefsJSON.CheckServerData("not json"));
        Assert.True(PlayerPrefsJSON.CheckServerData(Snapshot));
        Assert.False(PlayerPrefsJSON.CheckServerData(Snapshot));
        _game.Restart();

        Assert.Equal(
            ("土", 7, 1.5, 9, 0.25f),
            (
                PlayerPrefsJSON.GetString("s"),
                PlayerPrefsJSON.GetInt("i"),
                PlayerPrefsJSON.GetDouble("d"),
                PlayerPrefsJSON.GetLong("l"),
                PlayerPrefsJSON.GetFloat("f")
            )
        );
        Assert.Equal(Snapshot.Replace("土", "\\u571F"), PlayerPrefsJSON.Save(true));

        // Version 4 is newer than the 3 now held, but the sections are missing, so it is refused
        // with an error, which is announced before the call that logs it.
        _game.ExpectError("读取Json失败:");
        Assert.False(PlayerPrefsJSON.CheckServerData("""{"__version__":4}"""));
    }

    [Theory]
    [InlineData("not json", false, "\"Double\":{}")]
    [InlineData("""{"Double":{"d":1.5},"Float":{"f":"x"}}""", true, "\"Double\":{\"d\":1.5},\"Long\":{}")]
    public void ASnapshotFileIsTakenInAtStartUpAsFarAsItReads(string file, bool isLogged, string taken)
    {
        if (isLogged)
            _game.ExpectError("PlayerPrefsSQL 初始化失败");
        // The file is read at start-up, so it is written before the restart. A Float section that
        // fails to read leaves the Double before it in place.
        DataFiles.Write(PlayerPrefsJSON.Path, file);
        _game.Restart();

        Assert.Contains(taken, PlayerPrefsJSON.Save(true));
        Assert.Equal(isLogged, _game.Logged("PlayerPrefsSQL"));
        Assert.False(Prefs.HasKey("d"));
    }

    [Fact]
    public void SettingsSurviveARestartAndLowQualityShrinksThePictureOnce()
    {
        SettingData.Init();
        (SettingData.GraphicQualityLevel, SettingData.FPS, SettingData.SoundEnable) = (0, 1, false);
        _game.Restart();
        SettingData.Init();
        SettingData.Init();
        // Shrinking at each Init would give 0.85 * 0.85 = 0.7225, well outside the tolerance.
        Assert.Equal(0.85, Quality.RenderScale, 0.01);
        Assert.Equal((30, 0), (Quality.TargetFrameRate, AudioManager.Instance.volume));
        Assert.Equal(
            [0, 1, 0, 0],
            new[] { "GraphicQualityLevel", "GameFPS", "SoundEnable", PlayerPrefsJSON.VERSION }.Select(key =>
                Prefs.GetInt(key, -1)
            )
        );
    }
}
