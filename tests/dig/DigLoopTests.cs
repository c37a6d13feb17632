namespace Strata.Tests.Dig;

public class DigLoopTests
{
    [Fact]
    public void EarthTurnsIntoCoins()
    {
        using var game = Driver.Start(Pits.Begun);
        var miner = game.FirstMiner;
        var piles = Scenes.Find("Env/Environment/warehouse")!.Children[0].FindChild("soil")!.Children;

        game.HurryUntil(() => miner.IsIn<MinerBoundaryMove>());
        Assert.Equal(miner.MaxStorge, miner.CurrentStorge);
        Assert.True(miner.clod1.Active || miner.clod5.Active);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("Dig"));

        game.HurryUntil(() => miner.IsIn<MinerBoundaryPour>());
        Assert.Equal(SitePlan.BoundaryWalk[^1], miner.Node.Position);
        Assert.Equal((miner.MaxStorge, 0), (game.Stored, miner.CurrentStorge));
        game.HurryUntil(() => piles[1].Active, within: 200);
        Assert.False(piles[0].Active);

        var coins = game.Coins;
        SalesmanModel.Instance.StageID++;
        var porter = game.Dig.TransportCTR.Porters[0];
        game.HurryUntil(() => porter.clod.Active);
        var price = porter.dirDic.Price;
        game.HurryUntil(() => game.Coins > coins);
        Assert.Equal(coins + price, game.Coins, 1e-6);
        Assert.Equal($"+{MathUtil.NumberString(price)}", game.Find<SceneVfxGetMoney>()!.txt.Value);
    }

    [Fact]
    public void TheFirstMinerDigsInTheRowsThatTheTutorialCountsOn()
    {
        using var game = Driver.Start(Pits.Begun);
        List<Cell> dug = [];
        game.HurryUntil(() =>
        {
            if (!dug.Contains(game.FirstMiner.LastDigPos.Column))
                dug.Add(game.FirstMiner.LastDigPos.Column);
            return dug.Count == 14;
        });

        Assert.Equal([new(6, 1), new(6, 0), new(5, 0)], dug.SkipWhile(cell => cell.Z > 1).Take(3));
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1)], dug.SkipWhile(cell => cell.X > 0).Take(3));
    }

    [Fact]
    public void AClearedLayerMovesTheCameraAndTheHolesSurviveARestart()
    {
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(9, cell => cell.Z == 0).WithLift(Pits.Basket));
        var camera = CameraCtr.Instance.Node;
        var height = camera.Position.Y;

        game.HurryUntil(() => game.Dig.TopLayerDepth == 10);
        game.PlayWithoutPops(3.1);
        Assert.Equal(height - CameraCtr.LayersPerMove, camera.Position.Y, 0.01);
        Assert.Single(game.Events, sent => sent.Name == "tavimo_game_scenemap");
        Assert.Equal(Enumerable.Range(10, 45), game.Dig.Earth._layers.Select(layer => layer.depth));

        var (holes, stored) = (Holes(game), game.Stored);
        Assert.NotEmpty(holes);
        game.Restart();
        Assert.Equal(10, game.Dig.TopLayerDepth);
        Assert.Subset(Holes(game), holes);
        Assert.All(
            holes,
            hole => Assert.True(game.Dig.Earth.GetEarthLayer(11)!.GetCube(hole.X, hole.Z).gameObject.Active)
        );
        Assert.Equal(stored, game.Stored, 1e-6);
        Assert.Equal(height - CameraCtr.LayersPerMove, CameraCtr.Instance.Node.Position.Y, 0.01);

        static HashSet<Cell> Holes(Driver game) =>
            [.. game.Dig.Earth._layers[0].Cubes.Where(cube => !cube.gameObject.Active).Select(cube => cube.pos.Column)];
    }

    [Theory]
    [InlineData(Pits.Basket)]
    [InlineData(Pits.Chain)]
    [InlineData(Pits.Conveyor)]
    public void ALongRunAtTopSpeedNeverStallsAndLosesNoEarth(int lift)
    {
        const int start = 31;
        using var game = Driver.Start(
            Pits.StrongCrew.WithMiners(8, level: 16).AtDepth(start).WithLift(lift).WithPorters(3)
        );
        var dig = game.Dig;
        var material = dig.Earth._layers[0].Material;
        var sample = new MaterialBag();
        sample.Add(new(material.EarthMaterialID, 1));
        var (coins, dug) = (game.Coins, 0.0);
        HashSet<Miner> poured = [];

        for (var depth = start; depth < start + 6; depth++)
        {
            var layer = dig.Earth.GetEarthLayer(depth)!;
            Assert.Same(material, layer.Material);
            dug += layer.Cubes[0].maxNum * (Consts.CUBES_PER_LAYER - dig.LockPos.Length);
            game.HurryUntil(
                () =>
                {
                    poured.UnionWith(dig.Miners.Where(miner => miner.IsIn<MinerPourState>()));
                    return dig.TopLayerDepth > depth;
                },
                within: 500
            );
        }
        Assert.Equal(dig.Miners.Count, poured.Count);

        dug += dig.Earth._layers[0].Cubes.Sum(cube => cube.maxNum - cube.dirt.DirtNum);
        var held =
            dig.Miners.Sum(miner => miner.CurrentStorge)
            + dig.Elevator!.carriers.Sum(carrier => carrier.CurrentStorage)
            + dig.TransportCTR.Porters.Sum(porter => porter.CurrentStorage);
        Assert.Equal(dug, held + game.Stored + (game.Coins - coins) / sample.Price, 1e-3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MinersOnFootKeepDeliveringOnASlowMachine(bool atTopSpeed)
    {
        using var game = Driver.Start(Pits.StrongCrew);
        foreach (var miner in game.Dig.Miners)
            miner.AddDirt(new(game.Dig.Earth._layers[0].Material.EarthMaterialID, miner.dirtCarried.Room));

        if (atTopSpeed)
            game.Hud.speedUp.StartAutoAcc();
        game.Step((int)(120 / GameData.GameSpeed), Engine.LongestFrame);
        Assert.Equal(game.Dig.Miners.Sum(miner => miner.MaxStorge), game.Stored, 1e-6);
        Assert.All(game.Dig.Miners, miner => Assert.True(miner.CurrentStorge > 0));
    }

    [Fact]
    public void TheSpeedUpHastensMinersLiftAndPortersAlike()
    {
        var (plain, hastened) = (SecondsToTheFirstSale(false), SecondsToTheFirstSale(true));

        Assert.InRange(plain / hastened / GlobalModel.Instance.GetValue("SuperSpeedUpMultiply"), 0.7, 1.15);

        static double SecondsToTheFirstSale(bool hasten)
        {
            using var game = Driver.Start(Pits.StrongCrew.AtDepth(31).WithLift(Pits.Basket).WithPorters(1));
            var (start, coins) = (game.Seconds, game.Coins);
            if (hasten)
                game.Hud.speedUp.StartAutoAcc();
            game.WaitUntil(() => game.Coins > coins, within: 300);
            return game.Seconds - start;
        }
    }

    [Fact]
    public void AHireDigsAtOnceAndALevelChangesBagAndEquipment()
    {
        using var game = Driver.Start(Pits.Begun);
        var characters = CharacterModel.Instance;
        characters.AddCharacter(characters.CharacterList[1]);
        var miner = game.Dig.Miners[1];
        game.HurryUntil(() => miner.CurrentStorge > 0);

        var (worn, space) = (Worn(), miner.MaxStorge);
        while (miner.CharacterVo.NextLevelVO != null)
            characters.UpgradeCharacterVO(miner.CharacterVo);
        Assert.True(miner.MaxStorge > space);
        Assert.NotEqual(worn, Worn());
        Assert.Equal([$"Tools_{miner.Level.Equip[0]}"], Worn().Where(name => name.StartsWith("Tools_")));

        HashSet<string> Worn() => [.. miner.Node.Tree().Where(node => node.Active).Select(node => node.Name)];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Pits.Basket)]
    public void MinersSellToTheMerchantAndTurnBackWhenHeLeaves(int lift)
    {
        var visit = Saves.Rows<SecretMerchantVO>("SecretMerchant").First(row => row.Appear == 1);
        using var game = Driver.Start(Pits.StrongCrew.AtDepth(visit.Depth).WithLift(lift));
        var (merchant, figure) = (SecretMerchantModel.Instance, game.Dig.bussinessMan.Node);
        game.HurryUntil(() => figure.Active);
        var coins = game.Coins;

        merchant.StartBuyTimer(isDouble: false);
        game.HurryUntil(() => game.Coins > coins);
        Assert.Equal(merchant.MerchantGetMoney, game.Coins - coins, 1e-6);
        Assert.InRange(figure.Position.Y, -game.Dig.TopLayerDepth, 1 - visit.Depth);

        game.HurryUntil(() => game.Dig.Miners.Any(miner => miner.IsIn<MinerBussinessPourMove>()));
        merchant.BuyTimer!.Over();
        Assert.False(figure.Active);
        Assert.DoesNotContain(game.Dig.Miners, miner => miner.IsIn<MinerBussinessPourMove>());
        game.AwaitDelivery();
    }
}
