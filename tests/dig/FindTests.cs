namespace Strata.Tests.Dig;

public class FindTests
{
    [Fact]
    public void AFindOnItsLayersLastCubeIsRaisedOnce()
    {
        var spot = Saves.Rows<TreasurePositionVO>("TreasurePosition")[0].LocalPosition;
        var cell = new Cell((int)spot[0], (int)spot[1]);
        using var game = Driver.Start(Pits.Begun.AtDepth(1, cell.Equals));
        var raised = 0;
        DiggedTreasureModel.Instance.OnTempTreasureChanged += _ => raised++;

        game.Break(cell);
        game.Step();

        Assert.Equal(2, game.Dig.TopLayerDepth);
        Assert.Equal((1, 1), (raised, game.Sounds.Count(sound => sound.Contains("ItemDigOut"))));
    }

    [Fact]
    public void ATouchedFindIsDugOutFirstAndNeverComesBack()
    {
        var large = Saves.Rows<TreasurePositionVO>("TreasurePosition").First(row => row.LocalScale >= 1).PositionIndex;
        var depth = Saves
            .Rows<StratumStructureVO>("StratumStructure")
            .First(row => row.TreasureIndex.Contains(large))
            .Depth;
        using var game = Driver.Start(Pits.Begun.AtDepth(depth));
        var find = game.BuriedFinds.First(it => it.cubes.Count > 2 && it.cubes.TrueForAll(cube => cube.pos.Y == depth));
        var (name, cubes) = (find.Node.Name, find.cubes.Where(cube => !cube.IsEmpty).ToList());

        // The second is queued and then emptied by someone else, so it must be passed over.
        game.Break(cubes[0].pos.Column);
        game.Break(cubes[1].pos.Column);
        foreach (var cube in cubes[2..])
        {
            Assert.False(find.IsRaised);
            Assert.Same(cube, game.Dig.DispatchCube(game.FirstMiner));
            game.Break(cube.pos.Column);
        }
        Assert.True(find.IsRaised);

        game.Step();
        game.Restart();
        Assert.Equal(1, DiggedTreasureModel.Instance.GetDiggedTreasureCount());
        Assert.DoesNotContain(game.BuriedFinds, it => it.Node.Name == name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFindOfAClearedLayerThatReachesIntoTheNextSurvivesARestart(int top)
    {
        var index = Saves.Rows<StratumStructureVO>("StratumStructure")[top - 2].TreasureIndex[0];
        using var game = Driver.Boot(GameContent.FirstScene, folder: Pits.Begun.AtDepth(top).ToFolder());

        // No early find is buried that low, so sink one.
        TreasurePositionModel.Instance.GetTreasureByIndex(index)!.OffsetY = 0;
        game.WaitForDig();

        var find = Assert.Single(game.BuriedFinds, it => it.Node.Name == $"{top - 1}_{index}");
        game.BreakTopLayer();
        Assert.True(find.IsRaised);
    }

    [Fact]
    public void DiggingToTheEndOfTheTableRaisesEveryFindOnce()
    {
        var layers = Saves.Rows<StratumStructureVO>("StratumStructure");
        using var game = Driver.Start(Pits.Begun.WithLift(Pits.Chain).AtDepth(3));
        List<MapTreasure> seen = [];
        while (game.Dig.TopLayerDepth <= layers.Length)
        {
            seen.AddRange([.. game.BuriedFinds.Except(seen)]);
            Assert.All(
                game.BuriedFinds.Where(find => find.cubes.Exists(cube => cube.pos.Y == game.Dig.TopLayerDepth)),
                find => Assert.True(find.Node.Get<MeshRenderer>().Enabled)
            );
            game.BreakTopLayer();
            game.Step(2);
            game.DropPops();
        }

        var buried = layers[2..].Sum(layer => layer.TreasureIndex.Count(index => index >= 0));
        Assert.Equal((buried, buried), (seen.Count, DiggedTreasureModel.Instance.GetDiggedTreasureCount()));
        Assert.All(seen, find => Assert.True(find.IsRaised));
    }
}
