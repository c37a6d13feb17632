/*
 * Checks which purchases are free while a lesson runs, and that the gift is limited to what is
 * being taught. PretendLesson puts a paused game into a chosen step, and the tests then buy
 * through the real panels. The saves hold no coins except in the hire test, so a purchase that
 * succeeds there must have been a gift.
 */
using static Strata.Game.Enums;
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

/// <summary>What the panels give away while the tutorial teaches them. The tutorial's own scripts stay out of it.</summary>
public sealed class LessonTests
{
    static void PretendLesson(Driver game, GuideProcess step)
    {
        // Dropped before the step is set, so the tutorial's own object is no longer there for the
        // dig to drive.
        game.Dig.GuideMag = null;
        GuideData.IsGuideFinished = false;
        GuideData.UpgradeGuideStepTo((int)step);
    }

    [Fact]
    public void OnlyTheFacilityBeingTaughtGivesItsStageAway()
    {
        using var game = OnSurface(Plain.WithLift(1).WithStorage(1));
        PretendLesson(game, GuideProcess.UnlockLiftStep);
        var storage = game.Open<StoragePop>(game.Hud.Storage3DClik3DArea);
        Assert.True(storage.btnUpgrade.Gray);
        game.Close(storage);

        game.Tap(game.Open<ElevatorPop>(game.Hud.Elevator3DClickArea).btnUpgrade);
        Assert.Equal((0, 2), (game.Coins, ElevatorModel.Instance.StageID));
    }

    [Fact]
    public void OnlyTheFramedRowPassesWithoutCoinsAndOnlyOnce()
    {
        using var game = Paused(Plain.WithMiners(2));
        PretendLesson(game, GuideProcess.UpgradeMiner1Step);
        var roster = game.Open<MinerPop>(game.Hud.btnCharacter);
        Assert.False(roster.scrollView.Enabled);
        roster.Items[0].IsFramed = true;

        game.Tap(roster.Items[0].btnUnlockAndUpgrade);
        // The gift is used up by the tap above. From here both rows, the framed one included, must
        // answer with the money offer, leaving levels 2 and 1.
        foreach (var row in roster.Items.Take(2))
        {
            game.TapWhenReady(row.btnUnlockAndUpgrade);
            game.Tap(game.WaitForPop<GetFreeMoneyPop>().btnClose);
        }
        Assert.Equal((0, 2, 1), (game.Coins, roster.Items[0].Character.CurrentLv, roster.Items[1].Character.CurrentLv));
    }

    [Fact]
    public void AHireAheadOfItsLessonIsFreeAndBringsTheHudBack()
    {
        using var game = Paused(Plain.WithCoins(Fortune));
        PretendLesson(game, GuideProcess.HireMinerStep);
        game.Tap(game.Open<MinerPop>(game.Hud.btnCharacter).Items[1].btnUnlockAndUpgrade);
        game.WaitForHud();
        // Fortune is untouched although the player could have paid, so the hire was free.
        Assert.Equal((Fortune, 2), (game.Coins, game.Dig.Miners.Count));
    }
}
