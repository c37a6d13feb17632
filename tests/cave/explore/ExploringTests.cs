/*
 * Plays the caves through a Driver, which starts the game from a save that Saves has built, and
 * checks the scene, the stored progress and the pops at each stage. Theories receive a depth from
 * Depths and turn it back into its row with CaveAt; facts choose their cave by whether its BTID is
 * above zero. The usual path is to start, enter the cave, steer or push the hero, answer what pops
 * up, and then leave. Saves are put together before the Driver starts, while Data is read only as
 * a game runs.
 */
using System.Threading;

namespace Strata.Tests.Cave;

/// <summary>Every cave, played from its mouth to its end.</summary>
public sealed class ExploringTests
{
    public static TheoryData<int> Depths => [.. Saves.Caves.Select(cave => cave.Depth)];

    /// <summary>
    /// Looked up at each use rather than kept in a field, so no instance is carried over from one
    /// test's game into the next.
    /// </summary>
    static HoleDataModel Data => HoleDataModel.Instance;

    [Theory]
    [MemberData(nameof(Depths))]
    public void TheMouthOpensWhenItIsDugFreeAndStaysInReach(int depth)
    {
        var cave = CaveAt(depth);
        // Only the Z of this cell is used below, so both filters treat a whole row alike, whatever
        // its X.
        var blocking = new Cell(cave.LocalPosition[0], cave.LocalPosition[1]);
        using (var game = Driver.Start(Saves.AtCave(cave).AtDepth(depth, cell => cell.Z >= blocking.Z)))
        {
            // TapCaveMouth hands back something with a btnGo, so it does not suit a mouth that
            // should stay shut. The tap goes to the node by name, and the step gives the game a
            // frame to answer before the absence of the pop is checked.
            game.Tap(HoleMouths.NameAt(depth));
            game.Step();
            Assert.Null(game.Find<EnterHoleAlertPop>());
        }
        using (var game = Driver.Start(Saves.LateGame.AtDepth(depth, cell => cell.Z >= blocking.Z)))
        {
            // This save is not built for the cave as the other two are, so the unlocking has to
            // come about in play, within the limit given.
            game.WaitUntil(() => HoleStructureModel.Instance.HoleIsUnlocked(depth), within: 300);
            game.DropPops();
            game.TapCaveMouth(depth);
            Assert.Equal(depth, GameData.CurrentHoleDepth);
        }
        using (var game = Driver.Start(Saves.AtCave(cave).AtDepth(depth + 8)))
            game.TapCaveMouth(depth);
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void EveryFindCanBePickedAndTheSpotReached(int depth)
    {
        var cave = CaveAt(depth);
        using var game = Driver.Start(Saves.AtCave(cave));
        game.EnterCave(depth);
        Assert.True(Data.HoleIsEntered(depth));
        Assert.Equal(cave.TreasureIndex.Length, game.Cave.ResetTreasureCount);

        // On the next visit only the way points lift the fog again.
        Vector3[] goals = [.. game.Cave.Treasures.Select(find => find.Position)];
        if (game.Cave.BigTreasurePos is { } glowing)
            goals = [.. goals, glowing.Position];
        // Heights are left out of the distance: a goal at (4, 2, 6) with a way point at (4.3, 0,
        // 6.4) is 0.5 away and passes, although they lie 2 apart in height.
        Assert.All(
            goals,
            goal => Assert.InRange(game.WayPoints.Min(point => Vector2.Distance(point.XZ(), goal.XZ())), 0, 1)
        );

        var covered = game.Cave.mask.Mesh!.Indices.Length;
        // The index counts from zero, so it equals the number of finds picked before this one;
        // after the first pick the collected list must hold 0 + 1 entries.
        foreach (var (picked, find) in game.Cave.Treasures.Index())
        {
            // Taken before the pick, because the fog is measured here again once the find itself
            // is gone.
            var place = find.Position;
            // The tolerance is wide because fog may have begun to lift here as the hero passed
            // nearby; after the pick it must be within 0.01 of fully clear.
            Assert.Equal(0, game.Cave.Fog!.ClearnessAt(place), tolerance: 0.5);
            game.SteerTo(place);
            game.WaitUntilGone(find);
            Assert.Equal(picked + 1, Data.GetCollectedTreasures(depth).Length);
            Assert.Equal(1, game.Cave.Fog.ClearnessAt(place), tolerance: 0.01);
        }

        // Where it has lifted for good, the fog's sheet is left out, and yet it went on lifting.
        Assert.InRange(game.Cave.mask.Mesh!.Indices.Length, 3, covered - 3);

        // With the last find picked, a cave with a spot reports the trembling compass and asks
        // only when the hero gets there, while one without a spot closes with a plain notice.
        // Answering no keeps the hero in the cave, so both branches go on to the same checks.
        if (game.Cave.BigTreasurePos is { } spot)
        {
            Assert.True(game.Shows("罗盘强烈地震动着..."));
            game.SteerTo(spot.Position);
            game.TapWhenReady(game.WaitForPop<ConfirmPop>().btnno);
        }
        else
            game.TapWhenReady(game.WaitForPop<InfoAlertPop>().btnClose);
        game.Play(2);
        Assert.False(UIManager.GetPopupManager().HasOpenPop);
        Assert.Equal(cave.BTID > 0, game.Cave.BigTreasurePos is not null);
        game.LeaveCave();
        // Picking every find and leaving does not complete a cave, with or without a spot.
        Assert.False(Data.HoleIsCompleted(depth));
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void TheHeroSlidesAlongTheWallsUntilHeIsSpentAndTheDigGoesOn(int depth)
    {
        using var game = Driver.Start(Saves.AtCave(CaveAt(depth)).WithMiners(3, level: 20));
        game.EnterCave(depth);
        // The map is noted on the way in, because the last assertion needs it to have changed by
        // the time the hero is back; that is the proof that the miners dug on meanwhile.
        var (map, wayPoints) = (GameData.GetMapBlocks, game.WayPoints);
        Assert.InRange(wayPoints.Length, 1, 1000);

        // Blindly, in a new direction every few seconds: most of the time he is pushing against rock.
        Data.HoleHeroEnergy = 20;
        for (var frame = 0; Data.HoleHeroEnergy > 0; frame++)
        {
            Assert.InRange(frame, 0, 30_000);
            // The division is between integers, so a direction holds for 200 frames and then turns
            // by 2.4 radians: frame 450 gives step 2 and an angle of 4.8. The added 0.3 makes him
            // drift one way instead of circling on the spot; step 0 pushes (0, 1.3).
            var (sin, cos) = MathF.SinCos(frame / 200 * 2.4f);
            game.PushStick(new(sin, cos + 0.3f));
            var hero = game.Cave.hero.Position;
            var stray = wayPoints.Min(point => Vector3.Distance(point, hero));
            Assert.True(stray < 1, $"At {hero} the hero is {stray} from the nearest way point.");
        }
        game.Release();

        game.TapWhenReady(game.WaitForPop<VideoConfirmPop>().btnNo);
        // Both conditions count, as the main scene may be current while the transition is still
        // running.
        game.WaitUntil(() => GameData.IsInMainScene && !SceneTransition.IsUnderWay);
        Assert.True(CameraCtr.Instance.MainCamera.Enabled);
        Assert.NotEqual(map, GameData.GetMapBlocks);
    }

    [Fact]
    public void TheSpotAsksAtEachApproachAndLeadsToTheBigDig()
    {
        var cave = Saves.Caves.First(row => row.BTID > 0);
        using var game = Driver.Start(Saves.AtCave(cave));
        game.EnterCave(cave.Depth);
        var spot = game.Cave.BigTreasurePos!.Position;
        game.SteerTo(spot);
        var alert = game.WaitForPop<ConfirmPop>();
        game.Tap(alert.btnno);
        game.WaitUntilGone(alert);

        // The result is asserted because the second question only proves something if he really
        // got 3 away from the spot first.
        Assert.True(game.SteerTo(spot - Vector3.UnitZ * 3));
        game.SteerTo(spot);
        game.Tap(game.WaitForPop<ConfirmPop>().btnyes);
        game.WaitForBigDig();
        Assert.Equal((true, false), (GameData.IsDiggingBigTreasure, GameData.IsInHole));
        Assert.Equal(cave.Depth, GameData.CurrentHoleDepth);
    }

    [Fact]
    public void ACaveEmptiedBeforeSaysSoAtOnceAndIsThenLeftAlone()
    {
        var cave = Saves.Caves.First(row => row.BTID <= 0);
        // Each entry joins a position and its find, so positions 4 and 7 with finds 31 and 32 are
        // saved as "4_31,7_32".
        var picked = cave.TreasurePositionIndex.Zip(cave.TreasureIndex, (point, index) => $"{point}_{index}");
        using var game = Driver.Start(Saves.AtCave(cave).With($"HoleCollected{cave.Depth}", string.Join(',', picked)));
        game.EnterCave(cave.Depth);
        Assert.Empty(game.Cave.Treasures);

        var alert = game.WaitForPop<InfoAlertPop>(within: 1);
        Assert.True(game.Shows("恭喜你找到洞窟里的所有宝贝！"));
        game.TapWhenReady(alert.btnClose);
        game.WaitUntilGone(alert);
        var page = game.CavePage;
        // Copies the values themselves, so that they can be compared after the walk with whatever
        // the page shows then.
        var shown = (page.energyBar.Value, page.txtEnergyPro.Value, page.txtRestTreasure.Value);

        // Far enough to cost energy, which the page no longer shows.
        game.SteerTo(game.WayPoints.MaxBy(point => Vector3.Distance(point, game.Cave.hero.Position)));
        game.Play(1);
        // Shows that energy really was spent; without this the unchanged page below would prove
        // nothing.
        Assert.True(Data.HoleHeroEnergy < HoleDataModel.MaxEnergy);
        Assert.Equal(shown, (page.energyBar.Value, page.txtEnergyPro.Value, page.txtRestTreasure.Value));
        Assert.False(ExploreHoleUIManager.Instance.popUpManager.HasOpenPop);
        game.LeaveCave();
    }

    [Fact]
    public void TheEnergyAlertWaitsForTheSpotsToBeAnswered()
    {
        var cave = Saves.Caves.First(row => row.BTID > 0);
        using var game = Driver.Start(Saves.AtCave(cave));
        game.EnterCave(cave.Depth);
        game.SteerTo(game.Cave.BigTreasurePos!.Position);
        var spotAlert = game.WaitForPop<ConfirmPop>();
        // Runs the energy out while the spot's question is still open, so the two alerts compete.
        // The energy alert may come only after the answer, and the spot must not ask again
        // although the hero has not moved away.
        Data.HoleHeroEnergy = 0;
        game.Play(1);
        Assert.Null(game.Find<VideoConfirmPop>());

        game.Tap(spotAlert.btnno);
        game.WaitUntilGone(spotAlert);
        game.WaitForPop<VideoConfirmPop>();
        Assert.Null(game.Find<ConfirmPop>());
    }

    [Fact]
    public void OnlyFindsThatLoadAreCountedAndNoOtherTriggerIsAPick()
    {
        var cave = Saves.Caves.First(row => row.BTID <= 0);
        using var game = Driver.Start(Saves.AtCave(cave));
        var lost = cave
            .TreasureIndex.Select(index => TreasurePositionModel.Instance.GetTreasureByIndex(index)!)
            .First(find => find.TreasureType == Enums.TreasureType.SaleDirectly);
        // Points the find at a model that does not exist, so that loading it fails. This has to
        // happen before the cave is entered, when the finds are loaded.
        TreasureOnlyForSaleModel.Instance.GetTreasureOnlyForSaleVO(lost.ItemID)!.TreasureModel = "Nowhere";
        game.ExpectError("加载失败:Nowhere");
        game.EnterCave(cave.Depth);
        var count = game.Cave.Treasures.Count;

        // A foreign trigger right on top of the hero; touching it must leave the collected list
        // empty.
        new Node("Trap", new SphereCollider(1) { IsTrigger = true }).At(game.Cave.hero.Position).Spawn(game.Cave.Node);
        game.PushStick(Vector2.UnitX);
        game.Play(0.2);

        // A range instead of exactly one fewer, since several finds may share the spoilt item: of
        // 12 finds, two with that ItemID would leave 10.
        Assert.InRange(count, 1, cave.TreasureIndex.Length - 1);
        Assert.True(game.Logged("加载失败:Nowhere") && game.Shows($"剩余宝贝：{count}"));
        Assert.Empty(Data.GetCollectedTreasures(cave.Depth));
    }

    [Fact]
    public void ADepthWithNoCaveIsReportedAndCanBeLeftAgain()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());
        // Set by hand and followed by a direct call to the loading, since there is no cave mouth
        // to tap for this depth.
        GameData.CurrentHoleDepth = 1;
        game.ExpectError("1米没有洞");

        ExploreHoleLoading.LoadExploreHole(from3D: false);
        game.TapWhenReady(game.WaitForPop<InfoAlertPop>().btnClose);
        game.LeaveCave();

        Assert.True(game.Logged("1米没有洞"));
        Assert.False(Data.HoleIsEntered(1));
    }

    [Fact]
    public void OnlyOneTransitionRunsAtATime()
    {
        var cave = Saves.Caves[0];
        using var game = Driver.Start(Saves.AtCave(cave));
        game.Tap(game.TapCaveMouth(cave.Depth).btnGo);
        // Asked for while the first transition is under way, once into the cave and once to the
        // main scene. Neither may add a second loading, and the hero must still end up in the
        // cave.
        ExploreHoleLoading.LoadExploreHole(from3D: true);
        ExploreHoleLoading.LoadMain();
        Assert.Single(Scenes.FindAll<ExploreHoleLoading>());

        game.WaitUntil(() => !SceneTransition.IsUnderWay);
        Assert.True(GameData.IsInHole && game.Cave.IsAlive());
    }

    /// <summary>Modelling a cave holds a frame for about a second, so it starts when the player taps its mouth.</summary>
    [Fact]
    public void ACaveIsMadeAheadOnceItsMouthIsTapped()
    {
        Assert.All(Saves.Caves, cave => Assert.Contains(cave.CavePrefab, GameContent.Catalog.Preparations.Keys));
        var cave = Saves.Caves[0];
        var preparations = GameContent.Catalog.Preparations;
        var prepare = preparations[cave.CavePrefab];
        var prepared = 0;
        preparations[cave.CavePrefab] = () =>
        {
            prepare();
            // Counts only after prepare has returned, so a count above zero means the cave is
            // finished, not just begun. The atomic calls let the count be read from a different
            // thread than the one that raised it.
            Interlocked.Increment(ref prepared);
        };
        try
        {
            using var game = Driver.Start(Saves.AtCave(cave).AtDepth(cave.Depth + 8));
            Resources.PreparesAhead = true;
            game.TapCaveMouth(cave.Depth);
            // No frame is stepped during this wait, so the preparation must get done without the
            // game loop's help.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref prepared) > 0, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // The catalog is not owned by this test's Driver, so the entry is put back even if an
            // assertion fails.
            preparations[cave.CavePrefab] = prepare;
        }
    }

    /// <summary>Its model and fog are some 25 MB.</summary>
    [Fact]
    public void NothingHoldsOnToACaveThatHasBeenLeft()
    {
        var cave = Saves.Caves[0];
        using var game = Driver.Start(Saves.AtCave(cave));
        var left = Visit(game);
        GC.Collect();
        Assert.DoesNotContain(left, it => it.IsAlive);

        // Made anew for the next visit.
        game.EnterCave(cave.Depth);
        Assert.NotEmpty(game.Cave.terrain!.GetAllInChildren<MeshRenderer>());

        // A method of its own, so that the strong references to the cave and its mesh end with its
        // frame. Held in locals of the test, they could keep both alive through the collection.
        WeakReference[] Visit(Driver game)
        {
            game.EnterCave(cave.Depth);
            var walls = game.Cave.terrain!.GetAllInChildren<MeshRenderer>().Select(it => it.Mesh).First();
            WeakReference[] seen = [new(game.Cave), new(walls)];
            game.LeaveCave();
            return seen;
        }
    }

    static HoleStructureVO CaveAt(int depth) => Saves.Caves.Single(cave => cave.Depth == depth);
}
