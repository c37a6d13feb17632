namespace Strata.Tests.Dig;

public class LiftTests
{
    const int SpreadDepth = Consts.ElevatorSpreadMinLayer;

    [Theory]
    [InlineData(Pits.Basket)]
    [InlineData(Pits.Chain)]
    [InlineData(Pits.Conveyor)]
    public void ALiftBoughtInMidDigDeliversAcrossTheSpreadAndARestart(int type)
    {
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(SpreadDepth - 2, cell => cell.X > 5).WithLift(type - 1));
        game.HurryUntil(() =>
            game.Dig.Miners.Any(miner => miner.IsIn<MinerPourRunState>() || miner.IsIn<MinerBoundaryMove>())
        );

        game.BuyLift(type);
        Assert.Equal(type, (int)game.Dig.Elevator!.elevatorType);
        for (var depth = SpreadDepth - 2; depth <= SpreadDepth + 1; depth++)
        {
            AwaitDeliveryByLift(game);
            if (game.Dig.TopLayerDepth == depth)
                game.BreakTopLayer();
        }
        game.Restart();
        AwaitDeliveryByLift(game);
        Assert.Single(game.Dig.Node.GetAllInChildren<Elevator>());
    }

    [Theory]
    [InlineData(Pits.Basket)]
    [InlineData(Pits.Chain)]
    [InlineData(Pits.Conveyor)]
    public void ACrewDigsOnAcrossTheSpreadAtTopSpeed(int type)
    {
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(SpreadDepth - 2).WithLift(type));

        game.HurryUntil(() => game.Dig.TopLayerDepth > SpreadDepth + 1, within: 1500);

        Assert.DoesNotContain(game.Dig.Miners, miner => miner.IsIn<MinerIdleState>());
        AwaitDeliveryByLift(game);
    }

    [Theory]
    [InlineData(Pits.Basket, 4)]
    [InlineData(Pits.Basket, SpreadDepth - 2)]
    [InlineData(Pits.Chain, 4)]
    [InlineData(Pits.Chain, SpreadDepth - 2)]
    [InlineData(Pits.Conveyor, 4)]
    [InlineData(Pits.Conveyor, SpreadDepth - 2)]
    public void TheTrackStaysOnThePitsFloor(int type, int start)
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(start).WithLift(type));
        for (var layers = 0; layers < 4; layers++)
        {
            AssertOnTheFloor();
            game.BreakTopLayer();
        }
        game.Restart();
        AssertOnTheFloor();

        // A basket hangs by its hook.
        void AssertOnTheFloor() =>
            Assert.Equal(
                1 - game.Dig.TopLayerDepth + (type == Pits.Basket ? 1.5 : 0),
                game.Dig.Elevator!.MovePoints.Min(point => point.Position.Y),
                0.26
            );
    }

    [Fact]
    public void ABasketOnItsWayDownIsNotLostWhenTheTrackSpreads()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(SpreadDepth - 1).WithLift(Pits.Basket));
        var basket = game.Dig.Elevator!.carriers[0];
        game.HurryUntil(() => basket.Y < -Consts.ElevatorSpreadUpperPos - 2);

        game.BreakTopLayer();

        game.HurryUntil(() => basket.prePoint == game.Dig.Elevator.MovePoints[^1], within: 10);
    }

    [Fact]
    public void TheWinchTurnsWhenWaitingMinersFillTheBasketAsItLands()
    {
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(40).WithLift(Pits.Basket));
        var lift = (ElevatorBascket)game.Dig.Elevator!;
        foreach (var miner in game.Dig.Miners)
            miner.AddDirt(new(game.Dig.Earth._layers[0].Material.EarthMaterialID, miner.dirtCarried.Room));

        game.HurryUntil(() => lift.carriers[0].CurrentStorage > 0);

        Assert.True(lift.carriers[0].dirtDic.IsFull);
        Assert.Equal("work", lift.anim.CurrentClip);
    }

    [Fact]
    public void ALiftThatTakesALayersLastCubesClearsItOnce()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(30, Consts.Elevator_2_LockPos.Contains).WithLift(Pits.Basket));

        game.BuyLift(Pits.Chain);

        Assert.Equal((31, 31, 31), (game.Dig.TopLayerDepth, GameData.DigTopDepth, game.Dig.Earth._layers[0].depth));
        Assert.True(game.Dig.IsElevatorLocked());
        Assert.DoesNotContain(game.Events, sent => sent.Name == "tavimo_game_scenemap");
        game.BreakTopLayer();
        Assert.Equal(32, game.Dig.TopLayerDepth);
    }

    [Theory]
    [InlineData(Pits.Basket)]
    [InlineData(Pits.Chain)]
    public void PurchasesActOnTheRunningLift(int type)
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(30).WithLift(type));
        var (model, lift) = (ElevatorModel.Instance, game.Dig.Elevator!);

        model.StageID++;
        Assert.Same(lift, game.Dig.Elevator);
        Assert.All(lift.carriers, carrier => Assert.Equal(model.CurrentElevator.ContainerSpace, carrier.MaxStorage));

        var (count, space, speed) = (lift.carriers.Count, lift.carrierStorage, lift.carrierSpeed);
        foreach (
            var property in model.UpgradeTypes.Where(levels => levels.Value.Count > 1).Select(levels => levels.Key)
        )
            model.SetPropertyLevel(property, 1);
        Assert.Equal(type == Pits.Basket ? 1 : count + 1, lift.carriers.Count);
        Assert.All(lift.carriers, carrier => Assert.True(carrier.MaxStorage > space));
        Assert.True(lift.carrierSpeed > speed);
    }

    [Theory]
    [InlineData(Pits.Basket, "12,5 12,8 11,5 11,6 11,8 | 12,5 12,5 11,8")]
    [InlineData(Pits.Chain, "9,7 9,6 9,5 | 9,7 9,7 9,6")]
    public void MinersAreSentToTheLeastUsedPourCell(int type, string expected)
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(30).WithLift(type));
        var lift = game.Dig.Elevator!;
        lift.GetElevatorNavLockPos(out var cells, out _);

        var sent = cells.Select(_ => lift.GetElevatorSlot()).ToList();
        lift.RemoveSlotRefrence(cells[0]);
        var afterOneLeft = Enumerable.Range(0, 3).Select(_ => lift.GetElevatorSlot());

        Assert.Equal(expected, $"{Cells(sent)} | {Cells(afterOneLeft)}");

        static string Cells(IEnumerable<Cell> cells) => string.Join(' ', cells.Select(cell => $"{cell.X},{cell.Z}"));
    }

    static void AwaitDeliveryByLift(Driver game)
    {
        var carriers = game.Dig.Elevator!.carriers;
        game.HurryUntil(() => carriers.Any(carrier => carrier.CurrentStorage > 0));
        game.AwaitDelivery();
    }
}
