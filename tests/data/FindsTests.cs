/*
 * Follows finds through the models that hold them: the queue of dug-up treasures, the bag, the
 * relics with their fragments, and the tables they are looked up in. Each test works on a freshly
 * booted game, as xUnit creates the class anew for every test and disposes it afterwards.
 * Callbacks add what they are told to a list that is compared as a whole, so a missing, surplus or
 * misplaced call fails. After a restart the models are fetched through Instance again.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

public sealed class FindsTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheQueueComparesWholeEntries()
    {
        var queue = DiggedTreasureModel.Instance;
        List<int> counts = [];
        queue.OnTempTreasureChanged = counts.Add;
        // An entry is a depth and an index. The second "2_3" is a duplicate and is not queued, so
        // four calls report only 1, 2, 3. Removing "2_3" must spare "12_3", which contains it, and
        // "2_34", which begins with it.
        Array.ForEach(["12_3", "2_3", "2_3", "2_34"], queue.AddTreasure);
        queue.RemoveFirstTreasure("2_3");
        Assert.Equal("12_3,2_34", queue.GetDiggedTreasureStr());
        queue.RemoveFirstTreasure();
        Assert.Equal((true, 2, 34), (queue.GetFirstTreasure(out var depth, out var index), depth, index));
        Assert.Equal([1, 2, 3, 2, 1], counts);
    }

    [Fact]
    public void AWantedKindComesToTheFrontUntilARestart()
    {
        var antique = StratumStructureModel.Instance.GetStratumStructureVOByDepth(3).TreasureIndex[0];
        var queue = DiggedTreasureModel.Instance;
        Array.ForEach(["1_1", $"3_{antique}"], queue.AddTreasure);
        Assert.False(queue.CheckTreasure((int)TreasureType.Fragment));
        Assert.True(queue.CheckTreasure((int)TreasureType.BrushCleaning));
        Assert.True(queue.GetFirstTreasure(out _, out var first) && first == antique);
        // The new order is not kept: after the restart "1_1" is in front again, as it was added.
        _game.Restart();
        Assert.True(DiggedTreasureModel.Instance.GetFirstTreasure(out _, out first) && first == 1);
    }

    [Fact]
    public void TheWarehouseAnnouncesOnlyWhatChangesTheNewCount()
    {
        var bag = TreasureBagModel.Instance;
        var antique = TreasureExhibitModel.Instance.TreasureExhibitList[0];
        List<int> counts = [];
        bag.OnFoundNewTreaure = counts.Add;
        bag.AddTreasureToBag(antique.TreasureID);
        bag.AddTreasureToBag(antique.TreasureID);
        bag.ChangeTreasureStatue(bag.MyTreasures[0], ExhibitStatus.Viewed, -1);
        bag.ChangeTreasureStatue(bag.MyTreasures[0], ExhibitStatus.Showing, 1);
        bag.MyBagSize = 9999;
        // The first add reports 1 and viewing the antique reports 0. Adding the same one again,
        // showing it and resizing the bag leave the count of new finds as it was, so they report
        // nothing.
        Assert.Equal([1, 0], counts);

        _game.Restart();
        Assert.Equal(antique.Name, TreasureBagModel.Instance.GetTreasureByBoothID(1)?.ExhibitVO.Name);
        Assert.Equal(GlobalModel.Instance.GetValue("MaxExhibitsInventory"), TreasureBagModel.Instance.MyBagSize);
    }

    [Fact]
    public void ARelicIsReadyWithItsLastFragmentAndThenTakesEffect()
    {
        var model = RelicAndFragmentModel.Instance;
        var relic = model.Relics[0];
        List<int> ready = [];
        model.OnRelicChanged = ready.Add;
        Array.ForEach(relic.FragmentID, model.AddFragment);
        Assert.Equal(1, model.GetEffectValue(relic.RelicEffectType));
        model.AddRelic(relic.RelicID);
        model.AddRelic(relic.RelicID);
        // With three fragments this expects 0, 0, 1 and then 0: the last fragment makes the relic
        // ready, adding the relic uses that up, and adding it a second time is silent.
        Assert.Equal([.. relic.FragmentID.Skip(1).Select(_ => 0), 1, 0], ready);
        Assert.Equal(1 + relic.RelicEffect, model.GetEffectValue(relic.RelicEffectType));
    }

    [Fact]
    public void LookupsHoldBeyondTheEndsOfTheirTables()
    {
        var strata = StratumStructureModel.Instance;
        var below = strata.GetStratumStructureVOByDepth(5000);
        Assert.Equal(
            (5000, strata.StratumStructures[^1].EarthMaterialID, -1),
            (below.Depth, below.EarthMaterialID, below.TreasureIndex[0])
        );
        // The row for 5000 carries its own depth and no treasure, so it must be a separate object;
        // otherwise the last row of the table would have been altered.
        Assert.NotSame(strata.StratumStructures[^1], below);
        Assert.Equal(1, strata.GetStratumStructureVOByDepth(-3).Depth);
        Assert.Equal(1, ConfigsOnDepthModel.Instance.GetConfigByDepth(int.MinValue).Depth);

        var caveFind = HoleStructureModel.Instance.Holes[0].TreasureIndex[0];
        // Asks off both ends of the table and on either side of the first find that belongs to a
        // cave.
        Assert.Equal(
            [null, caveFind - 1, caveFind, null],
            new[] { 0, caveFind - 1, caveFind, 99999 }.Select(index =>
                TreasurePositionModel.Instance.GetTreasureByIndex(index)?.PositionIndex
            )
        );

        var milestone = MilestoneModel.Instance.GetNextMilestone(1)!;
        // A milestone's own depth must lead on to the next one, or the search would stay where it
        // is.
        Assert.True(MilestoneModel.Instance.GetNextMilestone(milestone.Depth)!.Depth > milestone.Depth);
        Assert.Null(MilestoneModel.Instance.GetNextMilestone(5000));

        _game.ExpectError("没有找到");
        Assert.Null(EarthMaterialModel.Instance.GetEarthMaterial(7));
        Assert.True(_game.Logged("EarthMaterialModel没有找到:7"));
    }
}
