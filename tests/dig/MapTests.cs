namespace Strata.Tests.Dig;

public class MapTests
{
    [Fact]
    public void ADepthOfFiveDigitsIsSavedWhole()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(9999));
        game.BreakTopLayer();
        game.Step();

        game.Restart();

        Assert.Equal(10000, game.Dig.TopLayerDepth);
    }

    [Theory]
    [InlineData("0017-0017")]
    [InlineData("not a map")]
    public void ADamagedMapIsRebuiltAtTheSavedDepth(string map)
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(17).With("MAP", map).WithCoins(500));

        Assert.Equal((17, 500), (game.Dig.TopLayerDepth, game.Coins));
        game.HurryUntil(() => game.FirstMiner.CurrentStorge > 0);
    }

    [Fact]
    public void AQueuedCubeThatTheLiftTookOrThatWasRecycledIsSkipped()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(30).WithLift(Pits.Basket));
        var dispatcher = new CubeDispatcher(game.Dig.Map, () => new(), new());
        var (built, recycled) = (game.Dig.Map[11, 6].cube!, game.Dig.Map[0, 12].cube!);

        dispatcher.Prioritise([built], 30);
        game.BuyLift(Pits.Chain);
        Assert.NotSame(built, dispatcher.Dispatch(game.FirstMiner, 30));

        dispatcher.Prioritise([recycled], 30);
        game.BreakTopLayer();
        Assert.Equal(31, dispatcher.Dispatch(game.FirstMiner, 31)!.pos.Y);
    }

    [Fact]
    public void TheLiftsColumnsStayLevelWithThePitsFloor()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(30).WithLift(Pits.Chain));

        game.BreakTopLayer();
        game.BreakTopLayer();

        Assert.All(
            game.Dig.LockPos,
            cell => Assert.Equal(game.Dig.Map.GroundAt(new(0, 0)), game.Dig.Map.GroundAt(cell))
        );
    }

    [Fact]
    public void AHoleIsInTheSaveAtTheEndOfTheFrameOfItsLastBlow()
    {
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(30));
        var before = game.Dig.Map.mapInstance.Sum(column => column.depth);

        game.HurryUntil(() => game.Dig.Map.mapInstance.Sum(column => column.depth) > before);

        Assert.Equal(
            game.Dig.Map.mapInstance.Select(column => column.depth),
            GameData.GetMapBlocks.Split('-').Select(int.Parse)
        );
    }

    [Fact]
    public void ACellCountsAsClearedOnceItsCubeIsGone()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(28, cell => cell.X > 0));

        Assert.True(game.Dig.IsCubeCleared(0, 28, 12));
        Assert.True(game.Dig.IsCubeCleared(4, 27, 12));
        Assert.False(game.Dig.IsCubeCleared(4, 28, 12));
    }

    [Theory]
    [InlineData(0, 0, 0, 2, "0,0 0,1 0,2")]
    [InlineData(0, 0, 1, 1, "0,0 1,0 1,1")]
    [InlineData(10, 4, 10, 8, "10,4 9,4 9,5 9,6 9,7 9,8 10,8")]
    [InlineData(8, 6, 10, 6, "8,6 9,6 10,6")]
    public void WalksGoRoundTheLiftButMayEndUnderIt(int fromX, int fromZ, int toX, int toZ, string expected)
    {
        var map = new Mapping(GameData.GetDebugMap(1));
        map.LockElevatorCube(Consts.Elevator_2_LockPos);

        var path = new Astar(map).FindPath(new(fromX, fromZ), new(toX, toZ))!;

        Assert.Equal(expected, string.Join(' ', path.Select(cell => $"{cell.X},{cell.Z}")));
    }
}
