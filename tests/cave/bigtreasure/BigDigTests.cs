/*
 * Plays the big-treasure dig through a simulated game and checks its pacing, rewards, saved map,
 * lift, crew and pop-ups. Apart from the octree test, which needs no game, a test builds a save,
 * starts a Driver on it, travels to the dig and advances time until a condition holds. State is
 * then read from the driver and from the game's singletons, so the driver must be running before
 * they are touched. Timed and Columns serve the two-visit test, which has to compare values across
 * a restart.
 */
namespace Strata.Tests.Cave;

public class BigDigTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Minute = 60;
    const int LongestDig = 15 * Minute;

    /// <summary>
    /// The depth serves as the key of a hole: the theories look the row up again with Single, which
    /// throws if two holes share a depth.
    /// </summary>
    public static TheoryData<int> HoleDepths => [.. BigDigSaves.Holes.Select(hole => hole.Depth)];

    static HoleStructureVO First => BigDigSaves.Holes[0];

    [Theory]
    [MemberData(nameof(HoleDepths))]
    public void ABigTreasureIsDugOutOverTwoVisitsAndPaidForOnce(int depth)
    {
        var hole = BigDigSaves.Holes.Single(row => row.Depth == depth);
        using var game = Driver.Start(BigDigSaves.At(hole).WithAntiques(1, Saves.Antiques.Take(1)));
        var row = BigTreasureModel.Instance.GetBigTreasureByID(hole.BTID)!;
        // Mysterium is read before any digging, so both later checks against it cover the whole
        // test and would notice a second payment.
        var (floor, mysterium) = (depth + Consts.BT_MAP_INIT_BOTTOM, GameData.GameMysterium);

        game.EnterBigDig(depth);
        Assert.Equal(floor, game.BigDig.TopLayerDepth);
        // The first visit ends four layers down. The 20 seconds played next are outside this
        // measurement and are added back when the second visit is timed.
        var seconds = Timed(game, () => game.BigDig.TopLayerDepth == floor + 4);
        game.Play(20);
        var columns = Columns(game);
        game.Restart();
        Assert.False(GameData.IsDiggingBigTreasure);

        game.EnterBigDig(depth);
        Assert.Equal(floor + 4, game.BigDig.TopLayerDepth);
        // Columns are paired by index with those noted before the restart. None may be shallower
        // than it was, or dug earth would have come back.
        Assert.All(Columns(game).Zip(columns), pair => Assert.True(pair.First >= pair.Second));
        // Coins are read after re-entry and before the treasure rises, so the exact comparison
        // below also fails if anything else pays out during the rest of the dig.
        var (coins, finds) = (game.Coins, DiggedTreasureModel.Instance.GetDiggedTreasureCount());
        seconds += 20 + Timed(game, () => game.BigDig.Earth.BigTreasure!.IsRaised);
        output.WriteLine($"{row.BigTreasureName}: {seconds / Minute:F1} minutes");
        Assert.InRange(seconds, 5 * Minute, LongestDig);
        Assert.Equal(coins + row.BTMRewardCoin, game.Coins);
        Assert.Equal(mysterium + row.BTMRewardMysterium, GameData.GameMysterium);
        Assert.Equal(finds, DiggedTreasureModel.Instance.GetDiggedTreasureCount());

        var card = game.WaitForPop<BigTreasureCard>();
        Assert.True(game.Shows(row.BTMissionTitle) && game.Shows(row.BTMissionDes) && game.Shows(row.BigTreasureName));
        Assert.True(card.icon.Sprite != null && game.Shows(MathUtil.NumberString(row.BTMRewardCoin)));
        // Hall income is read with the card still open. After the return it may have grown, but by
        // no more than ten times the revenue of the first antique, the one the save put in the
        // hall.
        var income = ExhibitionHallIncome.Instance.HallIncome;
        game.Tap(card.btnBack);
        game.WaitForReturnToMain();
        Assert.True(income > 0);
        Assert.InRange(
            ExhibitionHallIncome.Instance.HallIncome,
            income,
            income + 10 * Saves.Antiques[0].ExhibitionRevenue
        );

        // A further visit to the finished hole shows the card again with its rewards hidden.
        // Neither currency may change, and the treasure must be owned once.
        game.Restart();
        game.SkipToBigDig(depth);
        coins = game.Coins;
        Assert.False(game.WaitForPop<BigTreasureCard>().rewards.Active);
        Assert.Equal((coins, mysterium + row.BTMRewardMysterium), (game.Coins, GameData.GameMysterium));
        Assert.Equal([row.ID], HoleDataModel.Instance.MyBigTreasures.Select(owned => owned.ID));
    }

    [Theory]
    [MemberData(nameof(HoleDepths))]
    public void ABigTreasureFitsThePitAndTheScreenAndLeavesEarthInEveryLayer(int depth)
    {
        using var game = Driver.Start(BigDigSaves.At(BigDigSaves.Holes.Single(row => row.Depth == depth)));
        game.SkipToBigDig(depth);
        var (earth, camera) = (game.BigDig.Earth, BT_CameraCtr.Instance.MainCamera);
        var model = earth.BigTreasure!.Node;

        Assert.Equal(Layers.MapTreasure, model.Layer);
        Assert.True(earth.BigTreasure.Bounds.Size.Y > 3 * SitePlan.MinerHeight);
        var points = model.Get<MeshRenderer>().Mesh!.Positions.Select(model.ToWorld).ToList();
        // Each vertex of the mesh is taken to world space and snapped to its nearest cell, so a
        // single corner reaching into the pit wall fails the test.
        Assert.DoesNotContain(points, point => !PitGrid.Contains(PitGrid.Nearest(point)));
        // Viewport coordinates run from 0 to 1. The treasure must keep out of the bottom fifth and
        // the top tenth of the screen, while sideways it may use the full width.
        Assert.DoesNotContain(
            points.Select(InViewport),
            place => place is not { X: > 0 and < 1, Y: > 0.2f and < 0.9f }
        );
        Assert.All(earth._layers, layer => Assert.True(layer.RefrenceCount > 0));
        Assert.All(game.BigDig.Miners, miner => Assert.InRange(InViewport(miner.Node.Position).Y, 0.2f, 0.9f));

        var basket = game.BigDig.elevator.carriers[0].Node;
        // Height is the negative of depth, so the basket has to hang at least one unit above the
        // floor and at most three above the hole's own depth.
        Assert.InRange(basket.Position.Y, 1 - game.BigDig.TopLayerDepth, 3 - depth);

        Vector2 InViewport(Vector3 point) => Camera.ScreenToViewport(camera.WorldToScreen(point).XY());
    }

    [Fact]
    public void TheCubesInsideATreasureAreCarvedAwayAndThoseOnItsSurfaceAreKept()
    {
        var hole = BigDigSaves.Holes[1];
        using var game = Driver.Start(BigDigSaves.At(hole));
        game.SkipToBigDig(hole.Depth);
        var treasure = game.BigDig.Earth.BigTreasure!;

        // Layers below the current floor have not been reached by the dig, so an empty cube found
        // there was emptied to make room for the treasure.
        var carved = game
            .BigDig.Earth._layers.Where(layer => layer.depth > game.BigDig.TopLayerDepth)
            .SelectMany(layer => layer.Cubes)
            .Where(cube => cube.IsEmpty)
            .ToList();
        // Without this check the assertions that follow would pass on an empty list and prove
        // nothing.
        Assert.NotEmpty(carved);
        Assert.All(carved, cube => Assert.True(treasure.Bounds.Contains(cube.Box.Center)));
        Assert.Empty(carved.Intersect(treasure.cubes));

        // No miner will ever empty a carved cube, which is what shows the one below.
        var below = carved.Select(cube =>
            game.BigDig.Earth.GetEarthLayer(cube.pos.Y + 1)!.GetCube(cube.pos.X, cube.pos.Z)
        );
        // The layer index grows downwards: for a carved cube at Y 30, the cube at Y 31 with the
        // same X and Z must be empty too or have an active object. A carved cube in the deepest
        // layer would fail on the missing layer.
        Assert.All(below, cube => Assert.True(cube.IsEmpty || cube.gameObject.Active));
    }

    [Theory]
    [InlineData("another hole's")]
    [InlineData("garbled")]
    [InlineData("far too deep")]
    [InlineData("above the floor")]
    public void AMapThatDoesNotFitTheHoleGivesAFreshDig(string map)
    {
        var hole = BigDigSaves.Holes[1];
        var save = BigDigSaves.At(hole);
        // The label picks the damage. With comes after WithBigDig so that it overwrites one key of
        // an otherwise fitting save. The last arm takes any label not named above it, so a new
        // case needs its own arm.
        using var game = Driver.Start(
            map switch
            {
                "another hole's" => save.WithBigDig(hole, 2).With("BTMapHoleDepth", First.Depth),
                "garbled" => save.WithBigDig(hole, 2).With("BTMAP", "0093-x"),
                "far too deep" => save.WithBigDig(hole, 500),
                _ => save.WithBigDig(hole, -10),
            }
        );
        game.SkipToBigDig(hole.Depth);

        // Rejection shows as the floor of an untouched dig with the treasure still buried,
        // whichever way the map was wrong.
        Assert.Equal(hole.Depth + Consts.BT_MAP_INIT_BOTTOM, game.BigDig.TopLayerDepth);
        Assert.True(game.BigDig.Earth.BigTreasure!.IsBuried);
    }

    [Fact]
    public void TheTreasureIsStillThereWhenTheFloorLiesFarBelowTheHole()
    {
        // Twenty layers is deep but still accepted, unlike the 500 in the test above: the card
        // must appear and the treasure be owned, instead of the dig starting afresh.
        using var game = Driver.Start(BigDigSaves.At(First).WithBigDig(First, layersDug: 20));
        game.SkipToBigDig(First.Depth);

        game.WaitForPop<BigTreasureCard>();
        Assert.Equal(First.BTID, Assert.Single(HoleDataModel.Instance.MyBigTreasures).ID);
    }

    [Fact]
    public void TheWinchTurnsExactlyWhileItsBasketTravelsAndFollowsTheFloorDown()
    {
        var hole = BigDigSaves.Holes[^1];
        using var game = Driver.Start(BigDigSaves.At(hole).WithMiners(8, level: 40).WithBigDig(hole, layersDug: 2));
        game.SkipToBigDig(hole.Depth);
        var (lift, top) = (game.BigDig.elevator, game.BigDig.TopLayerDepth);
        // Stop height plus floor depth gives the clearance, which stays constant if the stop
        // follows the floor. With the floor at 30 and the stop at -28 it is 2, and at floor 31 the
        // stop must be at -29.
        var (basket, clearance) = (lift.carriers[0], lift.MovePoints[1].Position.Y + top);

        var fullLoads = 0;
        while (game.BigDig.TopLayerDepth < top + 2)
        {
            // Fullness is noted before the step, so a basket that goes from full to empty within
            // one step counts as one delivered load.
            var wasFull = basket.dirtDic.IsFull;
            game.Step();
            fullLoads += wasFull && basket.dirtDic.IsEmpty ? 1 : 0;
            // The basket waits when the last point it reached is the lower stop and it still has
            // room. This is read after the step, so that it describes the same moment as the clip.
            var waits = basket.prePoint.index == 1 && !basket.dirtDic.IsFull;
            Assert.Equal(waits ? "idle" : "work", lift.anim.CurrentClip);
            // Bounds the loop, which would otherwise run forever if the floor stopped sinking.
            Assert.True(game.Seconds < LongestDig);
        }
        Assert.True(fullLoads > 1);
        Assert.InRange(clearance, 1, 3);
        Assert.Equal(clearance, lift.MovePoints[1].Position.Y + game.BigDig.TopLayerDepth, precision: 3);
    }

    [Fact]
    public void ThePageSpeedsTheDigUpAndItsRosterUpgradesAMinerInPlace()
    {
        using var game = Driver.Start(BigDigSaves.At(First).WithCoins(1e12));
        game.SkipToBigDig(First.Depth);
        var (page, miner) = (BT_UIManager.Instance.mainPage, game.BigDig.Miners[0]);

        game.WaitUntil(() => game.CanTap(page._btnManualAcc));
        // Press holds the button down until Release, and the speed has to be read in between
        // because the boost depends on the hold.
        game.Press(game.PointOf(page._btnManualAcc));
        game.Play(0.5);
        Assert.Equal(GlobalModel.Instance.GetValue("SpeedUpMultiply"), GameData.GameSpeed);
        game.Release();

        // The miner was fetched before the upgrade and is not fetched again, so the larger
        // capacity must arrive on the same object.
        var capacity = miner.MaxStorge;
        game.TapWhenReady(game.Open<MinerPop>(page.btnCharacter).Items[0].btnUnlockAndUpgrade);
        Assert.True(miner.MaxStorge > capacity);
    }

    [Fact]
    public void TheCrewKeepsToThisDigsStatesAndTakesThePourCellsBackAndForth()
    {
        using var game = Driver.Start(BigDigSaves.At(First).WithMiners(1, level: 40));
        game.SkipToBigDig(First.Depth);
        var (miner, cells) = (game.BigDig.Miners[0], new List<Cell>());
        // Runs on every step from here on, so one state from outside the BT_State family fails the
        // test even if it lasts a single step.
        game.Stepped += () => Assert.IsAssignableFrom<BT_State>(miner.GetFSM().currentState);

        while (cells.Count < 7)
        {
            game.WaitUntil(() => miner.GetFSM().currentState is BT_MinerPourState, within: 2 * Minute);
            cells.Add(miner.PourPos);
            // Waiting for the next dig separates one pour from the next. Without it the loop would
            // note the same pour several times.
            game.WaitUntil(() => miner.GetFSM().currentState is BT_MinerDigState);
        }

        // The row at 11 is filled from 3 to 5, then the row at 12 without its middle cell. There
        // the order turns round, which is why (5, 12) appears twice in succession before (3, 12).
        Assert.Equal([new(3, 11), new(4, 11), new(5, 11), new(3, 12), new(5, 12), new(5, 12), new(3, 12)], cells);
    }

    [Fact]
    public void ASuperSpeedUpCarriesOverFromTheMainDigAndRunsOutHere()
    {
        using var game = Driver.Start(BigDigSaves.At(First));
        // The boost is started in the main scene, before the trip, so its speed and its remaining
        // time both have to survive the scene change.
        game.Hud.speedUp.StartAutoAcc();
        game.SkipToBigDig(First.Depth);
        Assert.Equal(GlobalModel.Instance.GetValue("SuperSpeedUpMultiply"), GameData.GameSpeed);

        game.Clock.Advance(TimeSpan.FromSeconds(GlobalModel.Instance.GetValue("SuperSpeedUpTime")));
        game.WaitUntil(() => GameData.GameSpeed == 1, within: 2);
        Assert.True(game.Shows("超级加速"));
    }

    [Fact]
    public void AMaterialFirstDugHereIsShownHere()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMiners(4, level: 40));
        game.SkipToBigDig(First.Depth);

        var card = game.WaitFor<NewMatFoundPop>(within: 5 * Minute);
        // The pop-up must hang under the big dig's own manager, so finding it somewhere in the
        // scenes is not enough.
        Assert.True(card.Node.IsWithin(BT_UIManager.Instance.popUpManager.Node));
    }

    [Fact]
    public void AMinerHiredInTheBigDigSetsToWorkAndGoesBackWithTheOthers()
    {
        using var game = Driver.Start(BigDigSaves.At(First).WithMiners(1).WithCoins(1e12));
        game.SkipToBigDig(First.Depth);

        var roster = game.Open<MinerPop>(BT_UIManager.Instance.mainPage.btnCharacter);
        game.TapWhenReady(roster.Items[1].btnUnlockAndUpgrade);
        game.TapWhenReady(game.WaitForPop<HireNewMinerPop>().btnClose);
        var greeting = game.WaitFor<MinerHireDialogPop>();
        // The greeting is dismissed by tapping the middle of the screen. The count of ten keeps a
        // dialog that won't close from hanging the test.
        for (var taps = 0; greeting.IsAlive() && taps < 10; taps++)
        {
            game.Tap(Screen.Size / 2);
            game.Play(1);
        }

        // The pattern requires exactly two miners, the second already carrying something, which
        // shows that the new one has begun to dig.
        game.WaitUntil(() => game.BigDig.Miners is [_, BT_Miner { CurrentStorge: > 0 }]);
        game.LeaveBigDig();
        Assert.Equal(2, game.Dig.Miners.Count);
    }

    [Fact]
    public void TheOctreeHoldsAPointOnlyInsideBothAStoredBoxAndItsOwn()
    {
        using var tree = new BoundsOcTree(4, new(Vector3.Zero, new(2)));
        // Centre and size give X 0.5 to 1.5, Y 0.3 to 0.7 and Z -0.2 to 0.2, while the tree spans
        // -1 to 1 on each axis. The box therefore sticks out of the tree beyond X 1.
        var overhanging = new Bounds(new(1, 0.5f, 0), new(1, 0.4f, 0.4f));
        tree.AddValues([overhanging]);

        Assert.True(tree.Contains(new(0.75f, 0.5f, 0.1f)));
        Assert.False(tree.Contains(new(0.75f, 0.25f, 0.1f)));
        // X 1.25 lies inside the stored box but outside the tree, so it does not count. The point
        // before it fails the other way, with Y 0.25 below the box.
        Assert.False(tree.Contains(new(1.25f, 0.5f, 0.1f)));
        Assert.True(tree.Intersects(new(Vector3.Zero, new(1.1f))));
        tree.RemoveValue(overhanging);
        Assert.False(tree.Intersects(overhanging));
    }

    static int[] Columns(Driver game) => [.. game.BigDig.Map.mapInstance.Select(column => column.depth)];

    /// <summary>
    /// Measures in game seconds, not real ones, and gives the wait LongestDig as its limit.
    /// </summary>
    static double Timed(Driver game, Func<bool> isDone)
    {
        var start = game.Seconds;
        game.WaitUntil(isDone, LongestDig);
        return game.Seconds - start;
    }
}
