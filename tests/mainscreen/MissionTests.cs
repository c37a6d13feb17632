/*
 * Checks the mission bar and its panel: claiming a reward, the go-to button for each kind of
 * mission, and the end of the mission list. Each test places a chosen mission in the save, opens
 * the panel from the bar and acts there. A go-to either ends in another panel or scene, or must
 * give the HUD back, since the player would otherwise be left without controls.
 */
using static Strata.Game.Enums;
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class MissionTests
{
    static Saves At(MissionType type) => Plain.WithMission(Saves.FirstMission(type));

    static MissionPop Open(Driver game) => game.Open<MissionPop>(game.Hud.btnMissionBar);

    [Fact]
    public void AMissionPaysOnceAndTheNextTakesItsPlace()
    {
        var mission = Saves.FirstMission(MissionType.EarnMoney);
        // One short of the target, so the single coin added below completes the mission while the
        // page is watching.
        using var game = Paused(Plain.WithMission(mission, mission.Param1 - 1));
        var panel = Open(game);
        Assert.False(panel.btnClaim.Node.Active || panel.btnDebugNext.Node.Active);
        game.Close(panel);

        GameData.AddCoin(1, null);
        Assert.True(game.Hud.btnMissionBar.Node.Children[1].Active);
        panel = Open(game);
        game.Tap(panel.btnClaim);
        // A second tap on the same button must not pay again: the coins come to 1 + Reward, and
        // the mission ID moves on by just one.
        game.Tap(panel.btnClaim);
        game.WaitForHud();
        Assert.Equal((1 + mission.Reward, mission.ID + 1), (game.Coins, MissionModel.Instance.CurrMissionID));
        Assert.True(game.Shows(MissionModel.Instance.CurrentMission!.Name));
    }

    [Theory]
    [InlineData(MissionType.UpgradeMiner, typeof(MinerPopCtr))]
    [InlineData(MissionType.BuyElevatorSpace, typeof(ElevatorPopCtr))]
    [InlineData(MissionType.UpgradeStorage, typeof(StoragePopCtr))]
    [InlineData(MissionType.BuySalemanNumber, typeof(SalesmanPopCtr))]
    [InlineData(MissionType.UpgradeMatCompany, typeof(MatCompanyPopCtr))]
    [InlineData(MissionType.KnockedSoil, typeof(CleanTreasurePopCtr))]
    [InlineData(MissionType.SaleTreasure, typeof(OnlySaleTreasurePopCtr))]
    public void TheGoToOpensTheRightPop(MissionType type, Type controller)
    {
        // One save serves all cases: each treasure mission finds a match among the three finds,
        // and must pass over those of the wrong kind.
        using var game = Paused(
            At(type).WithDugFinds(TreasureType.Fragment, TreasureType.SaleDirectly, TreasureType.BrushCleaning)
        );
        var panel = Open(game);
        game.Tap(panel.btnGo);
        game.WaitUntilGone(panel);
        // The type must match exactly; a derived controller would fail.
        Assert.IsType(controller, game.WaitFor<PopView>().Controller);
        Assert.False(game.Hud.IsShowMainUI);
    }

    [Theory]
    [InlineData(MissionType.EarnMoney)]
    [InlineData(MissionType.KnockedSoil)]
    public void AGoToWithNowhereToGoBringsTheHudBack(MissionType type)
    {
        // The one find is for direct sale, so the cleaning mission has nothing to open.
        using var game = Paused(At(type).WithDugFinds(TreasureType.SaleDirectly));
        game.Tap(Open(game).btnGo);
        game.WaitForHud();
    }

    [Fact]
    public void DecliningMoreRoomForAFindBringsTheHudBack()
    {
        using var game = Paused(At(MissionType.KnockedSoil).WithDugFinds(TreasureType.BrushCleaning));
        var bag = TreasureBagModel.Instance;
        // Fills the bag to its size with exhibits, so the find that the go-to leads to has no room
        // and the video offer comes instead.
        foreach (var exhibit in Saves.Rows<TreasureExhibitVO>("Treasure_Exhibit").Take(bag.MyBagSize))
            bag.AddTreasureToBag(exhibit.TreasureID);

        game.Tap(Open(game).btnGo);
        game.TapWhenReady(game.WaitForPop<VideoConfirmPop>().btnNo);
        game.WaitForHud();
    }

    [Fact]
    public void TheBoothMissionLeadsIntoTheHallAndTheHudIsBackAfterwards()
    {
        using var game = Paused(At(MissionType.UnlockBooth));
        game.Tap(Open(game).btnGo);
        game.WaitUntil(() => HallUIManager.Instance.IsAlive() && HallUIManager.Instance.mainPage.IsEnabled);

        game.TapWhenReady(HallUIManager.Instance.mainPage.btnBack);
        game.WaitUntil(() => GameData.IsInMainScene);
        game.WaitForHud();
    }

    [Fact]
    public void TheBarGoesWithTheLastMission()
    {
        var last = Saves.Rows<MissionVO>("Mission")[^1];
        // Debug mode brings out the skip button, which is hidden in a normal game. Skipping the
        // last mission must pay nothing and leave no next one to show.
        using var game = Paused(Plain.WithMission(last), debug: true);
        game.Tap(Open(game).btnDebugNext);
        game.WaitForHud();
        Assert.Equal(0, game.Coins);
        Assert.False(game.CanTap(game.Hud.btnMissionBar) || game.Shows(last.Name));
    }
}
