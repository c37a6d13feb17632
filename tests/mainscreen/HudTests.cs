/*
 * Checks the main page: which parts each tutorial preset shows, what taps and swipes open, and how
 * labels, dots and the depth sign follow the models. Most tests start from a paused game, change a
 * model or tap, let some frames play and then read the widgets. Frames matter, since much of the
 * page catches up only in its update or at the end of a slide. Where a tap could not reach the
 * case, a test calls the page's own methods.
 */
using static Strata.Game.Enums;
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class HudTests
{
    /// <summary>The tutorial's nineteen switches, and then the swipes.</summary>
    static string Switches(MainPageCtr hud)
    {
        // The order is the contract with the preset table: 1 mission bar, 5 labels, 5 tap areas
        // and 8 controls. A part inserted here shifts every later digit of the expected strings.
        Node[] parts =
        [
            hud.btnMissionBar.Node,
            .. (Node[])[hud.ElevatorUI, hud.TransportUI, hud.FactoryUI, hud.ExhibitionHallUI, hud.StorageUI],
            .. (Node[])[hud.Elevator3DClickArea, hud.Transport3DClickArea, hud.Factory3DClickArea],
            .. (Node[])[hud.ExhibitionHall3DArea, hud.Storage3DClik3DArea, hud.mannualAcc],
            .. new[] { hud._btnVideoAcc, hud.btnCharacter, hud.btnBag, hud.btnTopOrBottom }.Select(it => it.Node),
            .. new[] { hud.btnFragment, hud._btnNewTreasure, hud.btnSetting }.Select(it => it.Node),
        ];
        // Each part gives one digit and the gesture flag gives the last, so the result has 20
        // characters.
        return string.Concat(
            parts.Select(part => part.Active).Append(CameraCtr.Instance.GestureEnable).Select(on => on ? 1 : 0)
        );
    }

    [Fact]
    public void EachPresetShowsItsParts()
    {
        using var game = Paused(Plain);
        var hud = game.Hud;

        // Mission bar, five labels, five tap areas, eight controls, swipes.
        (Action Apply, string Shown)[] presets =
        [
            (hud.GuideUISet_1, "0 00000 00000 00000000 0"),
            (hud.GuideFinish, "1 11111 11111 01111111 1"),
            (hud.GuideUISet_2, "0 00000 00000 10000000 0"),
            (hud.GuideUISet_3, "0 00000 00000 10100000 0"),
            (hud.GuideUISet_4, "0 00000 00000 10101000 1"),
            (hud.GuideUISet_5, "0 01100 01100 10101000 1"),
            (hud.GuideStoragePre, "0 01100 01101 10101000 1"),
            (hud.GuideUISet_6, "0 01101 01101 10101000 1"),
            (hud.GuideUISet_HiredMiner, "1 01101 01101 10101000 1"),
            (hud.GuideLiftPre, "0 01101 11101 10101000 1"),
            (hud.GuideUISet_7, "1 11101 11101 11101011 1"),
            (hud.GuideBagPre, "1 10101 10101 10111000 1"),
            (hud.GuideFinish, "1 11111 11111 11111111 1"),
        ];
        foreach (var (apply, shown) in presets)
        {
            apply();
            // The method name stands on both sides so that a failure tells which preset was
            // applied.
            Assert.Equal((apply.Method.Name, shown.Replace(" ", "")), (apply.Method.Name, Switches(hud)));
        }

        // The last preset switched the new treasure button on; with no finds in the save, one
        // frame is enough to put it out again.
        game.Step();
        Assert.False(hud._btnNewTreasure.Node.Active);
    }

    [Fact]
    public void TheToggleAndSwipesSwitchBetweenTheDigAndTheSurface()
    {
        using var game = OnSurface(Plain);
        Assert.True(GameData.MapIsTop && game.Shows("挖掘现场"));

        var (low, high) = (Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.6f));
        // From the surface, a downward drag has nowhere to go and must change nothing; the upward
        // one leads to the dig.
        game.Drag(high, low);
        Assert.True(GameData.MapIsTop);
        game.Drag(low, high);
        Assert.True(!GameData.MapIsTop && game.Shows("返回地表"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ATapOnANameTagOpensItsBuilding(int lift)
    {
        using var game = OnSurface(Plain.AtDepth(10).WithLift(lift));
        TapTag<ElevatorPop>(game.Hud.ElevatorUI);
        TapTag<StoragePop>(game.Hud.StorageUI);
        TapTag<SalesmanPop>(game.Hud.TransportUI);
        TapTag<MatCompanyPop>(game.Hud.FactoryUI);
        game.Tap(game.Hud.ExhibitionHallUI);
        Assert.True(GameData.IsInExhibitionHall);

        void TapTag<T>(Node tag)
            where T : PanelPop
        {
            // Closes each panel before the next tag is tapped, so that none covers it.
            game.Tap(tag);
            game.Close(game.WaitForPop<T>(within: 1));
        }
    }

    [Fact]
    public void ATapOnACaveMouthOffersTheCaveUntilItIsEmpty()
    {
        var cave = Saves.Caves[0];
        using var game = Paused(Saves.AtCave(cave));
        game.TapWhenReady(game.TapCaveMouth(cave.Depth).btnClose);
        game.WaitForHud();

        // The same mouth is tapped again after the model marks the cave finished: now only a toast
        // may answer, with no panel.
        HoleDataModel.Instance.SetHoleFinished(cave.Depth);
        game.Tap(HoleMouths.NameAt(cave.Depth));
        game.Step();

        Assert.Equal("这个洞里已经没什么有价值的东西了！", Toast);
        Assert.False(UIManager.Instance.popUpManager.HasOpenPop);
    }

    [Fact]
    public void BuildingsIgnoreTapsUntilTheCoinBarIsInAndFromInsideTheHall()
    {
        // Boots directly because Paused waits for the HUD, and the moment before the coin bar is
        // in would be gone.
        using var game = Driver.Boot(GameContent.FirstScene, folder: Plain.ToFolder());
        game.WaitUntil(() => GameManager.Instance.IsAlive() && game.Dig.GuideMag != null);
        AssertIgnored();

        game.WaitForDig();
        game.EnterHall();
        AssertIgnored();

        void AssertIgnored()
        {
            // Calls the handler itself, so the refusal must come from the page's state and not
            // from something covering the building.
            game.Hud.OnClick3D(game.Hud.Elevator3DClickArea);
            game.Play(0.1);
            Assert.Null(game.Find<ElevatorPop>());
        }
    }

    [Fact]
    public void EveryEdgeWidgetLeavesTheScreenForAPopAndReturns()
    {
        using var game = Paused(Plain);
        var hud = game.Hud;
        Widget[] widgets = [.. hud.leftUI, .. hud.rightUI, .. hud.topUI, .. hud.bottomUI];
        game.Play(0.5);
        // Read after the half second above, once the widgets have settled; positions taken in
        // mid-slide would not match those after the return.
        var homes = Array.ConvertAll(widgets, widget => widget.AnchoredPosition);

        var roster = game.Open<MinerPop>(hud.btnCharacter);
        Assert.All(
            widgets,
            widget => Assert.False(MathUtil.Intersect(widget.ScreenRect, new(Vector2.Zero, Screen.Size)))
        );
        game.Close(roster);
        game.Play(0.5);
        Assert.Equal(homes, widgets.Select(widget => widget.AnchoredPosition));
    }

    [Fact]
    public void RedDotsAndCountersFollowTheModels()
    {
        using var game = Paused(Plain.AtDepth(20).WithLift(1).WithPorters(1).WithStorage(1));
        var hud = game.Hud;
        Node[] dots =
        [
            .. hud.btnCharacter.Node.Children.Take(2),
            hud.ElevatorUI.Children[0],
            hud.FactoryUI.Children[0],
        ];
        // Kept apart from the other dots because its scale and its count are checked too.
        var bagDot = hud.btnBag.Node.Children[0];
        Assert.DoesNotContain(dots.Append(bagDot), dot => dot.Active);

        GameData.AddCoin(Fortune, null);
        TreasureBagModel.Instance.AddTreasureToBag(Saves.Rows<TreasureExhibitVO>("Treasure_Exhibit")[0].TreasureID);
        game.Play(1.2);
        Assert.All(dots, dot => Assert.True(dot.Active));
        Assert.Equal((true, 1, "1"), (bagDot.Active, bagDot.LocalScale.X, bagDot.Children[0].Get<Text>().Value));
    }

    [Fact]
    public void TheDepthSignFollowsTheDigAndDropsAFadeAtTheLastMilestone()
    {
        using var game = Paused(Plain);
        var sign = game.Hud.depthSign;
        var milestones = Saves.Rows<MilestoneVO>("Milestone");
        var rotating = MilestoneModel.Instance.GetNextMilestone(milestones[1].Depth)!;
        // Two known lines give the rotation a second text to wait for, and the empty third must
        // not disturb it.
        rotating.Description = ["第一行", "第二行", ""];

        // One short of the milestone, so the sign shows the current depth together with the text
        // of the milestone still ahead.
        game.Dig.TopLayerDepth = rotating.Depth - 1;
        game.Play(1);
        Assert.Equal(
            ($"{rotating.Depth - 1}", rotating.Description[0]),
            (sign._digDepthText.Value, sign._txtUnlockIntro.Value)
        );
        game.WaitUntil(() => sign._txtUnlockIntro.Value == rotating.Description[1], within: 8);

        game.Play(1);
        // Catches the text partly faded, then jumps to the last milestone. An alpha of 1
        // afterwards shows that the old fade no longer acts on the new text.
        game.WaitUntil(() => sign._txtUnlockIntroGroup.Alpha < 1, within: 8);
        game.Dig.TopLayerDepth = milestones[^1].Depth;
        game.Play(1.5);
        Assert.Equal((1, milestones[^1].Description[0]), (sign._txtUnlockIntroGroup.Alpha, sign._txtUnlockIntro.Value));
    }

    [Fact]
    public void AGameLoadedPastTheLastMilestoneStillShowsIt()
    {
        var last = Saves.Rows<MilestoneVO>("Milestone")[^1];
        using var game = Paused(Plain.AtDepth(last.Depth + 5));
        game.Play(1);
        Assert.True(game.Shows(last.Description[0]));
    }

    [Fact]
    public void ADestroyedPageClearsOnlyTheCallbacksThatItStillOwns()
    {
        using var game = Paused(Plain);
        // Stands for a newer page that has taken over this callback. The old page must leave it
        // alone when destroyed, yet clear the four callbacks below that are still its own.
        Action<int> successor = _ => { };
        EarthMaterialModel.Instance.OnDiggedNewMatChanged = successor;
        game.Hud.Node.DestroyNow();

        Assert.Same(successor, EarthMaterialModel.Instance.OnDiggedNewMatChanged);
        Assert.Null(RelicAndFragmentModel.Instance.OnRelicChanged);
        Assert.Null(TreasureBagModel.Instance.OnFoundNewTreaure);
        Assert.Null(DiggedTreasureModel.Instance.OnTempTreasureChanged);
        Assert.Null(MissionModel.Instance.OnMissionValueChanged);

        var dot = game.Hud.btnCharacter.Node.Children[0];
        // The dot's object can still be read after its node is destroyed. Raising the count would
        // light it if the page were still subscribed.
        RedDotManager.GetOrAddNode(RedDotManager.DOT_MINER_UPGRADE).Num = 1;
        Assert.False(dot.Active);
    }

    [Fact]
    public void TheLabelsShowAFullStorageAndTheHallsIncome()
    {
        using var game = OnSurface(Plain.WithStorage(1).With("HallIncome", 123.0));
        var gauge = game.Find<MainStorageInfo>()!;
        Assert.True(game.Shows("123") && gauge.txtValue.IsVisible && !gauge.overflow.Active);

        var bag = game.Dig.MineStorage.storage.StorageDic;
        // Adds exactly the room that is left, so the gauge reaches 1 and the overflow mark comes
        // on.
        bag.Add(new(Saves.Rows<EarthMaterialVO>("EarthMaterial")[0].EarthMaterialID, bag.Room));
        game.Play(0.2);
        Assert.Equal((true, 1), (gauge.overflow.Active, gauge.progressbar.Value));

        // With no capacity there is no ratio to show: the gauge must read 0, and the storage must
        // not count as overflowing.
        bag.Capacity = 0;
        game.Play(0.2);
        Assert.Equal((false, 0), (gauge.overflow.Active, gauge.progressbar.Value));
    }

    [Fact]
    public void TheSteadyHudAllocatesNothing()
    {
        using var game = Paused(Plain);
        // Puts the boost timer and the merchant button to work, so that the measured updates run
        // with both. The second of play lets first-time allocations happen before the count.
        game.Hud.StartMatCompanyTimer();
        game.Hud.ShowMerchanBtn();
        game.Play(1);

        // Counts this thread's bytes around direct OnUpdate calls, which keeps the driver's own
        // frame work out. The comparison is exact, so a single small allocation in 100 updates
        // fails it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            game.Hud.OnUpdate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheNewTreasureButtonOpensTheFirstFind()
    {
        // Two finds give the count "2", and the panel must belong to the first, which is sold
        // directly without cleaning.
        using var game = Paused(Plain.WithDugFinds(TreasureType.SaleDirectly, TreasureType.BrushCleaning));
        Assert.Equal("2", game.Hud._txtNewTreasure.Value);
        game.TapWhenReady(game.Hud._btnNewTreasure);
        game.WaitUntil(() => UIManager.Instance.popUpManager.HasOpenPop, within: 1);
        Assert.IsType<OnlySaleTreasurePopCtr>(game.Find<PopView>()!.Controller);
    }
}
