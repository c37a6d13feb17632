/*
 * Checks that a dug-up find is paid out or collected once and that the dig comes back afterwards.
 * The tests typically unearth a find, wait for its pop, act on it and then count coins and queued
 * finds. A find leaves the queue when it has been dealt with, and stays if the pop was torn down
 * from outside. Some tests restart the game first, so that the saved state is what gets compared.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

/// <summary>The sell-only and fragment pops, and what all three find pops must survive.</summary>
public sealed class FindPopTests : TreasureTest
{
    static readonly TreasurePositionVO Goods = FirstFind(TreasureType.SaleDirectly);

    [Fact]
    public void AFindThatTheMinersDigOutOpensAndIsSold()
    {
        var game = Start(Saves.Collector.WithMiners(3, level: 10));
        // The miners dig while the pause is off. It goes back on before coins and queue are noted,
        // so further digging cannot change them.
        GameData.IsGamePause = false;
        var pop = game.WaitFor<OnlySaleTreasurePop>(within: 300);
        GameData.IsGamePause = true;
        var (coins, queued) = (game.Coins, QueuedFinds);
        game.DealWith(pop);
        Assert.True(game.Coins > coins);
        Assert.Equal(queued - 1, QueuedFinds);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ASalePaysOnceHoweverOftenItIsTapped(bool byVideo, int factor)
    {
        Game.Unearth(Goods);
        var pop = Game.WaitFor<OnlySaleTreasurePop>();
        var button = byVideo ? pop.btnVideo : pop.btnSell;
        Game.Play(1.3);
        Assert.Equal(MathUtil.NumberString(Goods.Price), pop.txtValue.Value);

        // Both places are noted before the first tap, because the buttons may be gone when the
        // later taps land.
        var (place, otherPlace) = (Game.PointOf(button), Game.PointOf(pop.btnSell));
        Game.Tap(place);
        Game.Tap(place);
        if (byVideo)
            Game.WatchVideo();
        Game.Tap(otherPlace);
        AssertDigIsBack();
        Restart();
        Assert.Equal((factor * Goods.Price, 0), (Game.Coins, QueuedFinds));
    }

    [Fact]
    public void AVideoThatFailsLeavesTheFindForSale()
    {
        // The error is set before the restart, so that it already holds when the game loads its
        // video.
        Game.PublisherScript.VideoLoadError = PublisherError.NoNetwork;
        Restart();
        Game.Unearth(Goods);
        var pop = Game.WaitFor<OnlySaleTreasurePop>();
        Game.TapWhenReady(pop.btnVideo);
        Game.Play(5);
        Assert.Equal(0, Game.Coins);
        Game.DealWith(pop);
        Assert.Equal(Goods.Price, Game.Coins);
    }

    [Fact]
    public void AFragmentIsCollectedAndOnlyItsOwnEntryLeavesTheQueue()
    {
        var (game, find) = (Game, FirstFind(TreasureType.Fragment));
        // A second entry waits in the queue; collecting the fragment must leave exactly this one
        // behind.
        DiggedTreasureModel.Instance.AddTreasure($"1_{Goods.PositionIndex}");
        game.Unearth(find);
        game.DealWith(game.WaitFor<DiggedFragmentPop>());
        AssertDigIsBack();
        Restart();
        Assert.Equal(1, RelicAndFragmentModel.Instance.GetMyFragCount(find.ItemID));
        Assert.Equal($"1_{Goods.PositionIndex}", DiggedTreasureModel.Instance.GetDiggedTreasureStr());
    }

    [Theory]
    [InlineData(TreasureType.SaleDirectly, 0.2)]
    [InlineData(TreasureType.Fragment, 2)]
    [InlineData(TreasureType.BrushCleaning, 0.2)]
    [InlineData(TreasureType.BrushCleaning, 2)]
    public void APopDestroyedFromOutsideGivesTheDigBackAndKeepsItsFind(TreasureType type, double after)
    {
        Game.Unearth(FirstFind(type));
        Game.Play(after);
        // After 2 s a bench may be ready, and it is then torn down with the knocking already
        // begun.
        if (Game.Find<CleanTreasurePop>() is { Cleaning.IsReady: true } bench)
            Game.Tap(bench.btnKnock);
        Assert.NotEmpty(FloatingModels);

        UIManager.GetPopupManager().ClearQueue(clearPops: true);
        AssertDigIsBack();
        Assert.Equal(1, QueuedFinds);
    }

    [Theory]
    [InlineData(TreasureType.SaleDirectly)]
    [InlineData(TreasureType.Fragment)]
    [InlineData(TreasureType.BrushCleaning)]
    public void EveryButtonOfAFindPopLiesInTheContentThatClosingRemovesAtOnce(TreasureType type)
    {
        Game.Unearth(FirstFind(type));
        var pop = Game.WaitFor<FindPop>();
        // The second child of the pop is the content, so this index depends on the order of the
        // pop's children.
        var content = pop.Node.Children[1];
        Assert.All(
            pop.Node.GetAllInChildren<ButtonEffect>(),
            button => Assert.True(button.Node.IsWithin(content), button.Node.Path)
        );
    }

    [Theory]
    [InlineData(TreasureType.SaleDirectly)]
    [InlineData(TreasureType.Fragment)]
    [InlineData(TreasureType.BrushCleaning)]
    public void AFindWhoseModelIsMissingCanStillBeGotRidOf(TreasureType type)
    {
        Game.ExpectError("加载失败:");
        // Has to be done before the find is unearthed, so that the pop already gets null when it
        // asks for its model.
        foreach (var path in GameContent.Catalog.Paths<Template>())
            if (path.EndsWith("_soil") || path.StartsWith("Treasure/0/") || path.StartsWith("Reflic/"))
                Resources.Replace<Template>(path, null);

        Game.Unearth(FirstFind(type));
        if (type == TreasureType.BrushCleaning)
        {
            // With no model there is nothing to knock off, so discarding has to work even after
            // the knock button was pressed.
            var bench = Game.WaitForCleaning();
            Game.Tap(bench.btnKnock);
            Game.TapWhenReady(bench.btnDiscard);
        }
        else
            Game.DealWith(Game.WaitFor<FindPop>());
        AssertDigIsBack();
        Assert.Equal(0, QueuedFinds);
    }
}
