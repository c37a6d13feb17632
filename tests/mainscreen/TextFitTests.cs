using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

/// <summary>Whatever the tables say must fit the boxes of the layouts.</summary>
public sealed class TextFitTests
{
    static void AssertFits(Text box, IEnumerable<string> texts) =>
        Assert.DoesNotContain(
            texts,
            text =>
            {
                box.Value = text;
                return box.Overflows;
            }
        );

    static void AssertAllFit(Component view) =>
        Assert.Empty(
            view.Node.GetAllInChildren<Text>()
                .Where(text => text.Node.IsActiveInTree && text.Overflows)
                .Select(text => text.Value)
        );

    [Fact]
    public void MissionsMilestonesAndBalancesFit()
    {
        using var game = Paused(Plain);
        var missions = Saves.Rows<MissionVO>("Mission");
        AssertFits(game.Hud._txtMissionInfo, missions.Select(mission => mission.Name));
        AssertFits(
            game.Hud._txtMissionPro,
            missions.Select(mission => MathUtil.OutOf(mission.Param1 - 1, mission.Param1))
        );
        AssertFits(
            game.Hud.depthSign._txtUnlockIntro,
            Saves.Rows<MilestoneVO>("Milestone").SelectMany(row => row.Description)
        );
        AssertFits(game.Hud.CoinText, ["8888.88万亿"]);
        AssertFits(
            game.Open<MissionPop>(game.Hud.btnMissionBar).txtMissionInfo,
            missions.Select(mission => mission.NameIn)
        );
    }

    [Fact]
    public void EveryStageMaterialAndMinerFits()
    {
        using var game = OnSurface(Plain.AtDepth(20).WithFactory(3).WithMiners(7, level: 39));
        CheckStages(game.Open<ElevatorPop>(game.Hud.Elevator3DClickArea), ElevatorModel.Instance);
        CheckStages(game.Open<SalesmanPop>(game.Hud.Transport3DClickArea), SalesmanModel.Instance);
        CheckStages(game.Open<StoragePop>(game.Hud.Storage3DClik3DArea), StorageModel.Instance);

        var factory = game.Open<MatCompanyPop>(game.Hud.Factory3DClickArea);
        AssertAllFit(factory);
        game.Tap(factory.tabContainer.Children[1]);
        game.Step();
        AssertAllFit(factory);
        game.Close(factory);

        var roster = game.Open<MinerPop>(game.Hud.btnCharacter);
        AssertAllFit(roster);
        Assert.All(roster.Node.GetAllInChildren<CharacterEquipItem>(), item => Assert.NotNull(item.icon.Sprite));

        void CheckStages(FacilityPop panel, IFacilityModel model)
        {
            for (; model.NextStage != null; model.StageID++)
            {
                panel.ShowInfo();
                AssertAllFit(panel);
                Assert.NotNull(panel.icon.Sprite);
            }
            game.Close(panel);
        }
    }
}
