/*
 * Checks how coins, levels and purchases carry over into missions, red dots and reported events.
 * The tests change the models directly, without playing the scenes, and read the outcome back
 * through Dot for the red dots and Sent for the events. Tests that need a particular mission call
 * BeginMission before anything else, which replaces the mission table with a single row; the
 * others run on the game's own chain. Every test has a newly booted game, so coins and levels do
 * not add up between them.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

public sealed class ProgressTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    static MissionModel Missions => MissionModel.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyRealChangesWithAReasonAreReported()
    {
        // Only two of the four calls change anything: 12.9 comes in, NaN and the negative cost are
        // ignored, and 2.5 goes out, leaving 10.4. The first has no reason and goes unreported, so
        // a single event remains, with the amounts cut to whole numbers, 2 and 10.
        GameData.AddCoin(12.9, "");
        GameData.AddCoin(double.NaN, "no");
        GameData.CostCoin(-5, "no");
        GameData.CostCoin(2.5, "test");
        Assert.Equal(10.4, GameData.GameCoin, 1e-9);
        Assert.Matches(
            "addorreduce\\D+0\\D+mchange\\D+2\\D+moneyleft\\D+10\\D+reason\\W+test",
            Assert.Single(Sent("moneyflow"))
        );
    }

    [Fact]
    public void AmountsBeyond64BitsSaturate()
    {
        BeginMission(MissionType.EarnMoney, 100);
        GameData.AddCoin(12.9, "");
        Assert.Equal(12, Missions.CurrMissionCount);
        GameData.AddCoin(1e30, "");
        GameData.AddCoin(double.PositiveInfinity, "test");
        // The count stops one short of the largest 64-bit number instead of wrapping round to a
        // negative one.
        Assert.Equal(long.MaxValue - 1, Missions.CurrMissionCount);
        _game.Restart();
        // The infinite amount must not have made the balance infinite, and 1e30 must have survived
        // the restart.
        Assert.InRange(GameData.GameCoin, 1e30, double.MaxValue);
        // A minus sign in the event would betray an amount that overflowed. It is the only event
        // because the other two additions gave no reason.
        Assert.DoesNotContain("-", Assert.Single(Sent("moneyflow")));
    }

    [Fact]
    public void TheMinerDotsFollowPriceDepthAndTopLevel()
    {
        var miners = CharacterModel.Instance;
        var (first, late) = (miners.CharacterList[0], miners.CharacterList[2]);
        miners.AddCharacter(miners.CharacterList[1]);
        // Exactly the third miner's price, so that from here on only the depth, one short of his
        // unlocking, holds back the hire dot. The two miners already hired can both be upgraded,
        // hence 0 and 2.
        GameData.AddCoin(late.LevelVO.Cost, "");
        GameData.DigTopDepth = late.UnlockDepth - 1;
        miners.CalculateRedDot();
        Assert.Equal((0, 2), (Dot("miner.hire"), Dot("miner.upgrade")));

        GameData.DigTopDepth++;
        // Brings the first miner to his top level, which takes him out of the upgrade count: one
        // hire and one upgrade are left, and the parent node adds them up to 2.
        while (first.NextLevelVO is not null)
            miners.UpgradeCharacterVO(first);
        Assert.Equal((1, 1, 2), (Dot("miner.hire"), Dot("miner.upgrade"), Dot("miner")));
        Assert.Null(miners.GetNextStage(first, out _, out _));
    }

    [Fact]
    public void TheNextChangeOfLooksIsFoundWithItsSlot()
    {
        var miners = CharacterModel.Instance;
        var miner = miners.CharacterList[0];
        var start = miner.LevelVO;
        // Returns the next level at which the looks differ, the slot that differs, and the level
        // to compare with. Before any change of looks that is level 0; once the change is reached,
        // it is the level just below it, still with the looks from the start.
        var change = miners.GetNextStage(miner, out var slot, out var previous)!;
        Assert.Equal(0, previous.Level);
        Assert.NotEqual(start.EquipShow[slot], change.EquipShow[slot]);

        while (miner.CurrentLv < change.Level)
            miners.UpgradeCharacterVO(miner);
        miners.GetNextStage(miner, out _, out previous);
        Assert.Equal(change.Level - 1, previous.Level);
        Assert.Equal(start.EquipShow, previous.EquipShow);
    }

    [Fact]
    public void APropertyNeedsItsStageAndItsPriceAndStartsAnewWithEachType()
    {
        var team = SalesmanModel.Instance;
        var levels = team.UpgradeTypes[SalemanProperty_Space];
        // Exactly the price of the first level, so the refusal that follows can only be due to the
        // stage, and taking one coin away later is enough to bring a refusal again.
        GameData.AddCoin(levels[0].Cost, "");
        Assert.False(team.CheckPropertyCanBuy(SalemanProperty_Space));
        team.SalesmanCurrentID = Array.FindIndex(team.Salesmans, row => row.Stage == levels[0].StageLimit);
        Assert.True(team.CheckPropertyCanBuy(SalemanProperty_Space));
        Assert.Equal(1, Dot("saleman"));
        GameData.CostCoin(1, "");
        Assert.False(team.CheckPropertyCanBuy(SalemanProperty_Space));

        (string, double)? heard = null;
        team.OnSalesmanPropertyUpgrade.Watch(null, (property, added) => heard = (property, added));
        team.SetPropertyLevel(SalemanProperty_Space, 1);
        Assert.Equal((SalemanProperty_Space, levels[1].ValueAdded), heard);
        Assert.Equal(2, Sent("salesman_level").Count);

        // Moving on to another type of salesman drops the level bought for the previous one, so
        // its added value is back to 0.
        team.SalesmanCurrentID = Array.FindIndex(team.Salesmans, row => row.SalesmanType == SalesManType.Type2);
        Assert.Equal(0, team.GetPropertyAddValues(SalemanProperty_Space));
    }

    [Fact]
    public void AHigherStarRankIsReportedBesidesTheStage()
    {
        var lift = ElevatorModel.Instance;
        lift.ElevatorCurrentID = 1;
        lift.ElevatorCurrentID = 1;
        // Three events come from setting the same stage twice: the stage, its higher star rank,
        // and the stage again. The second time the rank is no higher, so no star is reported.
        Assert.Equal([false, true, false], Sent("otherlevelup").Select(text => text.Contains("star")));
    }

    [Fact]
    public void EachKindOfProgressIsReportedWithItsOwnParameters()
    {
        var miner = CharacterModel.Instance.CharacterList[0];
        GameData.DigTopDepth = 7;
        CharacterModel.Instance.UpgradeCharacterVO(miner);
        StorageModel.Instance.StorageID = 1;
        StorageModel.Instance.SetPropertyLevel(StorageProperty_Space, 1);
        MaterialCompanyModel.Instance.CompanyStage = 2;

        // Only the end is compared, as the event's text starts with its name and other arguments.
        // In this raw string double braces insert a value, while single ones belong to the JSON.
        Assert.EndsWith(
            $$"""{"sceneid":0,"subsceneid":7,"buffid":100001,"buffname":"{{miner.CharacterName}}","uptype":"level","bef":1,"af":2}""",
            Assert.Single(Sent("bufflevelup"))
        );
        Assert.EndsWith(
            """{"sceneid":0,"subsceneid":7,"othertype":"仓储中心_StorageSpace","otherid":0,"othername":"StorageSpace","uptype":"level","bef":0,"af":1}""",
            Assert.Single(Sent("仓储中心_"))
        );
        Assert.Equal(
            [
                """sendEventToUMeng soil_storage_level {"level":1,"sceneid":0,"depth":7}""",
                """sendEventToTalkingData soil_storage_level 1 {"level":1,"sceneid":0,"depth":7}""",
                """sendEventToUMeng mat_company_level {"level":2,"sceneid":0,"depth":7}""",
                """sendEventToTalkingData mat_company_level 2 {"level":2,"sceneid":0,"depth":7}""",
            ],
            Sent("sendEventTo")
        );
    }

    [Fact]
    public void EarthIsPricedByUnitStageAndBoost()
    {
        var ore = EarthMaterialModel.Instance.GetEarthMatsByType((int)EarthMaterialType.Mineral)[^1];
        MaterialCompanyModel.Instance.CompanyStage = 2;
        GameData.MatCompanyPriceMulti = 2;
        // The amount is given in space, not units: 10 times the space of one unit is 10 units. At
        // stage 2 the second price applies, and the factor of 2 makes it 20 times that price.
        var price = MaterialCompanyModel.Instance.GetMaterialTotalPrice(
            new() { [ore.EarthMaterialID] = 10 * ore.SpaceUsagePerUnit }
        );
        Assert.Equal(20 * ore.PricePerUnit[1], price, 1e-6);
    }

    [Theory]
    [InlineData(MissionType.UpgradeElevator)]
    [InlineData(MissionType.BuyElevatorSpeed)]
    public void AFacilityMissionWaitsForItsTypeAndCompletesWhenThatIsOutgrown(MissionType type)
    {
        // The target of 99 is out of reach by counting, so a count of 99 at the third type can
        // only mean that the mission was completed for being outgrown.
        BeginMission(type, 99, (int)ElevatorType.Elevator2);
        var lift = ElevatorModel.Instance;
        foreach (
            var (built, count) in new[]
            {
                (ElevatorType.Basket, 0),
                (ElevatorType.Elevator2, 1),
                (ElevatorType.Elevator3, 99),
            }
        )
        {
            lift.ElevatorCurrentID = Array.FindIndex(lift.Elevators, row => row.ElevatorType == built);
            // The speed is bought at the first two types only. For the basket, which comes before
            // the wanted type, it counts nothing; for the wanted type either kind of mission
            // counts 1.
            if (built != ElevatorType.Elevator3)
                lift.SetPropertyLevel(ElevatorProperty_ContainerSpeed, 1);
            Assert.Equal(count, Missions.CurrMissionCount);
        }
    }

    [Fact]
    public void AMinerMissionHearsOnlyOfItsMinerAndTheChainEnds()
    {
        BeginMission(MissionType.UpgradeMiner, 5, 100002);
        var (miners, changes) = (CharacterModel.Instance, 0);
        Missions.OnMissionValueChanged = () => changes++;
        miners.AddCharacter(miners.CharacterList[2]);
        miners.UpgradeCharacterVO(miners.CharacterList[0]);
        miners.UpgradeCharacterVO(miners.CharacterList[2]);
        // Neither hiring the third miner nor upgrading the first and the third may move the count
        // or even raise the event, as the mission is about 100002.
        Assert.Equal((0, 0), (Missions.CurrMissionCount, changes));

        miners.AddCharacter(miners.CharacterList[1]);
        miners.UpgradeCharacterVO(miners.CharacterList[1]);
        // Hiring the right miner and upgrading him once make 2.
        Assert.Equal(2, Missions.CurrMissionCount);
        Missions.GetNextMission();
        // The table has only one row, so there is nothing after it.
        Assert.Null(Missions.CurrentMission);
    }

    [Fact]
    public void APlayerWhoOwnsEverythingFindsEveryPurchaseMissionDone()
    {
        foreach (var miner in CharacterModel.Instance.CharacterList)
        {
            CharacterModel.Instance.AddCharacter(miner);
            while (miner.NextLevelVO is not null)
                CharacterModel.Instance.UpgradeCharacterVO(miner);
        }
        foreach (
            var facility in new IFacilityModel[]
            {
                ElevatorModel.Instance,
                StorageModel.Instance,
                SalesmanModel.Instance,
            }
        )
        {
            // The stage comes before the properties, since a change of type resets their levels.
            // The value lies far beyond the last stage and relies on the model to hold it there.
            facility.StageID = int.MaxValue;
            foreach (var (property, levels) in facility.UpgradeTypes)
                facility.SetPropertyLevel(property, levels.Count - 1);
        }
        MaterialCompanyModel.Instance.CompanyStage = int.MaxValue;
        Array.ForEach(
            ExhibitionHallModel.Instance.ExhibitionHalls,
            booth => ExhibitionHallModel.Instance.UnlockABooth(booth.ID)
        );

        // Walks the whole chain. Kinds from KnockedSoil on are not about purchases and are passed
        // over, so this check depends on the order of the enum.
        for (; Missions.CurrentMission is { } mission; Missions.GetNextMission())
            Assert.True(
                mission.MissionType >= MissionType.KnockedSoil || Missions.CurrMissionCount >= mission.Param1,
                mission.Name
            );
    }

    static int Dot(string key) => RedDotManager.GetOrAddNode(key).Num;

    static void BeginMission(MissionType type, long target, int about = 0) =>
        Resources.Replace(
            Table.PathOf("Mission"),
            RecordJson.ToJson<MissionVO[]>([
                new()
                {
                    ID = 1,
                    MissionType = type,
                    Param1 = target,
                    Param2 = about,
                },
            ])
        );

    List<string> Sent(string name) =>
        [
            .. _game
                .Events.Select(sent => $"{sent.Name} {string.Join(' ', sent.Arguments)}")
                .Where(text => text.Contains(name)),
        ];
}
