namespace Strata.Tests.Dig;

/// <summary>What the dig's tests share.</summary>
static class Pits
{
    public const int Basket = (int)Enums.ElevatorType.Basket;
    public const int Chain = (int)Enums.ElevatorType.Elevator2;
    public const int Conveyor = (int)Enums.ElevatorType.Elevator3;

    public static Saves Begun => Saves.AfterTutorial.WithMaterialsFound();

    /// <summary>A crew that empties a cube of the first 60 layers in a blow or two.</summary>
    public static Saves StrongCrew => Begun.WithMiners(8, level: 30).WithStorage(3);

    extension(Driver game)
    {
        public Miner FirstMiner => game.Dig.Miners[0];
        public double Stored => game.Dig.MineStorage.CurrentStorage + game.Dig.MineStorage.CurrentOverFlow;
        public IEnumerable<MapTreasure> BuriedFinds => game.Dig.Node.GetAllInChildren<MapTreasure>();

        /// <summary>Plays under the video speed-up, the fastest there is, with no pop in the way.</summary>
        public void HurryUntil(
            Func<bool> condition,
            double within = 100,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
        )
        {
            var topSpeed = GlobalModel.Instance.GetValue("SuperSpeedUpMultiply");
            for (var deadline = game.Seconds + within; !condition(); game.DropPops())
            {
                Assert.True(game.Seconds < deadline, $"Waited {within} s in vain for {what}.");
                if (GameData.GameSpeed < topSpeed)
                    game.Hud.speedUp.StartAutoAcc();
                game.Step();
            }
        }

        public void AwaitDelivery()
        {
            var before = game.Stored;
            game.HurryUntil(() => game.Stored > before);
        }

        /// <summary>Empties a column's top cube, as a miner's last blow does.</summary>
        public void Break(Cell cell)
        {
            var cube = game.Dig.Map[cell.X, cell.Z].cube!;
            cube.Dig(double.MaxValue, 0, double.MaxValue, out _);
            game.Dig.UpgradeMappingCube(cube);
        }

        public void BreakTopLayer()
        {
            var depth = game.Dig.TopLayerDepth;
            foreach (var column in game.Dig.Map.mapInstance.Where(it => it.depth == depth && !it.isLocked).ToList())
                game.Break(column.pos);
        }

        public void BuyLift(int type) =>
            ElevatorModel.Instance.StageID = Array.FindIndex(
                ElevatorModel.Instance.Elevators,
                row => row.TypeNumber == type
            );
    }

    public static bool IsIn<T>(this Miner miner)
        where T : State => miner.GetFSM().currentState is T;
}
