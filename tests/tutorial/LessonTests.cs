/*
 * Starts the game inside a chosen tutorial step and then leaves the expected path: a press too
 * short, a find at the wrong time, a panel opened early, a slow load. At writes the step into a
 * save from after the tutorial, and further With calls set coins, depth or finds. A Pupil follows
 * the prompts up to the moment of interest and often again afterwards, to prove that the lesson
 * can still be completed. Results are read from the step number, the pause flag and the mask.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Tutorial;

/// <summary>The turns that a single step can take off the straight road.</summary>
public sealed class LessonTests
{
    static GuideMask Mask => Pupil.Mask;

    [Fact]
    public void AShortPressBringsAReminderAndAFindHandsOverToTheNextStep()
    {
        using var game = Driver.Start(At(GuideProcess.AccelerateStep));
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Mask.HasHole);

        // Half a second is too short to count as holding the button, so the reminder appears while
        // step 1 stays current and the game keeps running.
        game.Hold(game.Hud._btnManualAcc, 0.5);
        Assert.True(game.Shows("持续按住“加速”按钮试试"));
        Assert.Equal((1, false), (GuideData.GuideStep, GameData.IsGamePause));

        // The test itself gives no more input here; the find has to arrive within 60 seconds, move
        // the tutorial to step 2 and pause the game.
        var sale = game.WaitFor<OnlySaleTreasurePop>(within: 60);
        Assert.Equal((2, true), (GuideData.GuideStep, GameData.IsGamePause));
        // The sell button is still blocked after 1.8 seconds and free after 2.2, so the delay must
        // end between those two moments.
        game.Play(1.8);
        Assert.False(game.CanTap(sale.btnSell));
        game.Play(0.4);
        Assert.True(game.CanTap(sale.btnSell) && Mask.finger.Active);
    }

    [Theory]
    [InlineData(GuideProcess.GetTreasure1SaleStep, TreasureType.Fragment)]
    [InlineData(GuideProcess.GetTreasure2SaleStep, TreasureType.Fragment)]
    [InlineData(GuideProcess.GetTreasure2SaleStep, TreasureType.BrushCleaning)]
    [InlineData(GuideProcess.GetTreasure3SaleStep, TreasureType.BrushCleaning)]
    public void AFindThatIsNotForSaleCanBeDealtWithDuringASaleStep(GuideProcess step, TreasureType type)
    {
        var save = At(step);
        // The third sale step gets its find from the save, as already dug. The other steps have
        // theirs unearthed below.
        using var game = Driver.Start(step == GuideProcess.GetTreasure3SaleStep ? save.WithDugFinds(type) : save);
        var pupil = new Pupil(game);
        // Stops either when the game runs, and a find can be unearthed, or when a find panel is
        // already open.
        pupil.PlayUntil(() => !GameData.IsGamePause || game.Find<FindPop>() != null);
        if (!GameData.IsGamePause)
            game.Unearth(FirstFind(type));

        game.DealWith(game.WaitFor<FindPop>());

        // Dealing with a find that is not for sale leaves the step where it was; the pupil must
        // then still be able to complete it.
        Assert.Equal((int)step, GuideData.GuideStep);
        pupil.PlayToStep(step + 1);
    }

    [Theory]
    [InlineData(GuideProcess.UpgradeMiner1Step, 0)]
    [InlineData(GuideProcess.HireMinerStep, Consts.GuideCoin2)]
    public void TheFramedRowNeedsNoCoins(GuideProcess step, int coinsToBegin)
    {
        using var game = Driver.Start(At(step).WithCoins(coinsToBegin));
        // The hire lesson starts with GuideCoin2 coins, which are taken away at once, so both
        // cases reach the framed row with an empty purse.
        GameData.CostCoin(coinsToBegin, "");

        new Pupil(game).PlayUntil(() => GuideData.GuideStep > (int)step, within: 20);

        Assert.Equal(0, game.Coins);
        // The levels add up to 2 in both cases: one miner raised to level 2, or two miners at
        // level 1.
        Assert.Equal(2, CharacterModel.Instance.GetOwnedCharacters().Sum(miner => miner.CurrentLv));
    }

    [Fact]
    public void TheFramedCloseButtonTakesATapAnywhereOnIt()
    {
        using var game = Driver.Start(At(GuideProcess.UpgradeMiner1Step));
        new Pupil(game).PlayUntil(() => GuideData.GuideStep == 4 && Mask.HasHole);
        var close = game.Find<MinerPop>()!.btnClose.Widget.ScreenRect;

        // Four points, each a tenth of the button's size from an edge, must not hit the mask. A
        // hole smaller than the button would fail here even if its middle could be tapped.
        foreach (var share in new Vector2[] { new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f) })
            Assert.NotSame(Mask, Picking.At(close.Min + close.Size * share)?.Graphic);
        game.Tap(close.Min + close.Size * new Vector2(0.5f, 0.85f));
        game.WaitUntil(() => game.Find<MinerPop>() == null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARowThatNoHoleFramesStillAsksForItsCoins(int row)
    {
        using var game = Driver.Start(At(GuideProcess.HireMinerStep));

        // No pupil plays here, so the roster is opened without a hole around the row. The press
        // must lead to the offer of free money and leave the single miner at level 1.
        game.TapWhenReady(game.Open<MinerPop>(game.Hud.btnCharacter).Items[row].btnUnlockAndUpgrade);

        game.WaitFor<GetFreeMoneyPop>(within: 2);
        Assert.Equal(1, Assert.Single(CharacterModel.Instance.GetOwnedCharacters()).CurrentLv);
    }

    [Fact]
    public void AStepIsTakenUpAgainWhenTheDigIsLoadedASecondTime()
    {
        var hole = BigDigSaves.Holes[0];
        using var game = Driver.Start(At(GuideProcess.CleanTreasureStep).WithDugFinds(TreasureType.BrushCleaning));
        // Entering the big dig and leaving it again loads the ordinary dig a second time while the
        // cleaning step is unfinished. The pupil must still get to step 11.
        game.SkipToBigDig(hole.Depth);
        game.LeaveBigDig();

        new Pupil(game).PlayUntil(() => GuideData.GuideStep == 11, within: 90);
    }

    [Theory]
    [InlineData(GuideProcess.UpgradeMiner2Step)]
    [InlineData(GuideProcess.HireMinerStep)]
    public void TheSaleThatStartsTheGuidanceDoesNotUndoIt(GuideProcess step)
    {
        using var game = Driver.Start(
            At(step).WithCoins(step == GuideProcess.HireMinerStep ? Consts.GuideCoin2 - 1 : Consts.GuideCoin - 1)
        );
        game.Unearth(FirstFind(TreasureType.SaleDirectly));

        game.TapWhenReady(game.WaitFor<OnlySaleTreasurePop>().btnSell);

        // Checked directly after the sale: closing the sale panel must neither resume the game nor
        // reopen the mask that the guidance has just closed.
        Assert.True(GameData.IsGamePause);
        Assert.False(Mask.HasHole || Mask.IsOpen);
    }

    [Fact]
    public void ASaleThatSkipsToTheTransportLessonLeavesItsDialogAlone()
    {
        using var game = Driver.Start(
            At(GuideProcess.UpgradeMiner2Step).WithMiners(1, level: 3).WithCoins(Consts.GuideCoin - 1)
        );
        game.Unearth(FirstFind(TreasureType.SaleDirectly));

        game.TapWhenReady(game.WaitFor<OnlySaleTreasurePop>().btnSell);

        Assert.True(game.Logged("跳过第二次升级引导"));
        Assert.Equal((6, true, false), (GuideData.GuideStep, GameData.IsGamePause, Mask.HasHole));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OpeningTheRosterEarlyLeadsToTheUpgradeEvenIfAFindClosesIt(int finds)
    {
        using var game = Driver.Start(At(GuideProcess.UpgradeMiner2Step));
        game.Open<MinerPop>(game.Hud.btnCharacter);
        // Opening the roster pauses the game even before the lesson's coins are there.
        Assert.True(GameData.IsGamePause);
        // With one find, its panel is shown over the open roster. The node's name carries the
        // find's position index after the prefix.
        for (var i = 0; i < finds; i++)
            UIManager.Instance.ShowDigTreasurePop(
                new Node($"1_{FirstFind(TreasureType.SaleDirectly).PositionIndex}").Spawn()
            );

        new Pupil(game).PlayUntil(() => GuideData.GuideStep == 6, within: 10);

        // The find must still be waiting in the queue when step 6 is reached: it is neither lost
        // nor dealt with on the way.
        Assert.Equal(finds, DiggedTreasureModel.Instance.GetDiggedTreasureCount());
    }

    [Fact]
    public void GuidanceThatClosesAPanelBringsTheHudBackUnderItsHole()
    {
        using var game = Driver.Start(At(GuideProcess.HireMinerStep));
        game.Open<MinerPop>(game.Hud.btnCharacter);
        // The coins arrive while the roster is open, so the lesson has to close that panel before
        // it can frame the button on the HUD.
        GameData.AddCoin(Consts.GuideCoin2, "");

        new Pupil(game).PlayUntil(() => Mask.HasHole);

        game.WaitForHud();
        Assert.True(game.CanTap(game.Hud.btnCharacter));
        // The hole must sit within one unit of the button's final place, not where the button was
        // while the HUD was away.
        Assert.InRange(Vector2.Distance(Mask.touchZone.ScreenPoint, game.PointOf(game.Hud.btnCharacter)), 0, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Consts.GuideLiftUnlock)]
    public void AHireAheadOfTheLessonSkipsItAtOnce(int depth)
    {
        using var game = Driver.Start(At(GuideProcess.HireMinerStep).AtDepth(depth));
        // A price of zero lets the second miner be hired with no regard to the coins that the
        // lesson waits for.
        CharacterModel.Instance.CharacterList[1].LevelVO.Cost = 0;

        game.TapWhenReady(game.Open<MinerPop>(game.Hud.btnCharacter).Items[1].btnUnlockAndUpgrade);

        Assert.IsType<UnlockLiftStep>(game.Dig.GuideMag!.currentGuideStep);
        Assert.True(game.Logged("跳过招募引导"));
        game.WaitForHud();
        // Only a pit at least GuideLiftUnlock deep can go on with the lift lesson; at depth 1 the
        // test ends with the HUD back.
        if (depth >= Consts.GuideLiftUnlock)
            new Pupil(game).PlayUntil(() => GuideData.GuideStep == 10, within: 20);
    }

    [Fact]
    public void AnotherPanelCannotOpenUnderTheHole()
    {
        using var game = Driver.Start(At(GuideProcess.UnlockLiftStep).AtDepth(Consts.GuideLiftUnlock));
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Mask.HasHole);

        // The handler is called directly, past the picking that the mask controls, so the mask
        // cannot catch this click on its way.
        game.Hud.OnClick3D(game.Hud.Storage3DClik3DArea);
        game.Step(2);

        // The pupil gets ten seconds to reach step 10, which a panel opened over the framed button
        // would prevent.
        pupil.PlayUntil(() => GuideData.GuideStep == 10, within: 10);
    }

    [Fact]
    public void ACleaningThatEndsWithoutCollectingLetsTheDigGoOn()
    {
        // Picks a find that needs cleaning but whose item is not among the antiques, so the
        // cleaning ends with nothing to collect.
        var gem = Saves.Finds.First(find =>
            find.TreasureType is TreasureType.BrushCleaning or TreasureType.OnlyKnockCleaning
            && !Saves.Antiques.Any(antique => antique.TreasureID == find.ItemID)
        );
        using var game = Driver.Start(At(GuideProcess.CleanTreasureStep));
        game.Unearth(gem);
        var cleaning = game.WaitFor<CleanTreasurePop>();

        new Pupil(game).PlayUntil(() => !cleaning.IsAlive());

        // The step stays at 10, but the game runs and the mask is open, so that another find can
        // complete the lesson.
        Assert.Equal((10, false, true), (GuideData.GuideStep, GameData.IsGamePause, Mask.IsOpen));
    }

    [Fact]
    public void TheKnockAndBrushHintsGoAtTheNextPress()
    {
        using var game = Driver.Start(
            At(GuideProcess.CleanTreasureStep).WithDugFinds(TreasureType.SaleDirectly, TreasureType.BrushCleaning)
        );
        var pupil = new Pupil(game);

        pupil.PlayUntil(() => pupil.Prompt == Prompt.Knock, within: 40);
        Assert.True(Mask.finger.Active);
        pupil.Follow();
        Assert.False(Mask.finger.Active);

        pupil.PlayUntil(() => pupil.Prompt == Prompt.Brush);
        // The brush hint is the overlay's last child at this moment. It is kept before the press,
        // since it must be gone afterwards.
        var circle = GuideController.Instance.Node.Children[^1];
        pupil.Follow();
        Assert.False(circle.IsAlive());
    }

    [Fact]
    public void WithNoAntiqueToShowTheHallLessonIsSkipped()
    {
        using var game = Driver.Start(At(GuideProcess.ExhibitionHallStep));

        // No pupil is needed: without an antique the tutorial is already finished when the start
        // returns.
        Assert.True(GuideData.IsGuideFinished && Mask.IsOpen);
    }

    [Fact]
    public void TheFirstBoothIsFramedOnlyOnceTheHallIsThere()
    {
        using var game = Driver.Start(At(GuideProcess.ExhibitionHallStep).WithAntiques(0, [Saves.Antiques[0]]));
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => SceneTransition.IsUnderWay);

        // A slow machine: the hall takes five seconds longer.
        var transition = game.WaitFor<HallLoading>();
        var load = transition.OnShowed!;
        // The loading callback is wrapped to run five seconds late. A lesson that framed the booth
        // by elapsed time alone would open its hole before the hall exists.
        transition.OnShowed = () => transition.After(5, load);
        game.Play(5);

        Assert.False(Mask.HasHole);
        pupil.Graduate(within: 60);
    }

    /// <summary>Step 0 starts the pit and the purse afresh, so only a saved 0 may lead there.</summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(13)]
    [InlineData("三")]
    public void ASavedStepOutOfRangeOrDamagedFinishesTheTutorialAndKeepsTheProgress(object saved)
    {
        // Depth 6 and 500 coins are values that a fresh start would wipe, so finding them
        // unchanged shows that step 0 was not entered.
        var save = Saves.AfterTutorial.AtDepth(6).WithCoins(500);
        using var game = Driver.Start(
            saved is int step ? save.With("GuideStep", step) : save.With("GuideStep", (string)saved)
        );

        Assert.IsType<GuideFinishStep>(game.Dig.GuideMag!.currentGuideStep);
        Assert.Equal((6, 500), (GameData.MainTopDepth, game.Coins));
    }

    static Saves At(GuideProcess step) => Saves.AfterTutorial.With("GuideStep", (int)step);

    static TreasurePositionVO FirstFind(TreasureType type) => Saves.Finds.First(find => find.TreasureType == type);
}
