/*
 * Drives the treasure bag panel and its tip by pointer input, from opening the bag to selling a
 * piece or leaving for the hall. Tests prepare a save with antiques, call Open, then ShowTip on a
 * cell, and press the tip's buttons. Results are read from the purse, the Bag model and the cells.
 * Open and ShowTip both let time pass, so that the next press meets a settled panel.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

public sealed class WarehouseTests : TreasureTest
{
    [Fact]
    public void ACollectedPieceSurvivesARestartAndIsSoldFromItsTip()
    {
        var bench = OpenCleaning();
        var exhibit = bench.Cleaning.ExhibitVO;
        Game.DealWith(bench);
        // Restarting before the bag is opened means the piece has to come from the save. The
        // exhibit was taken from the bench beforehand to supply the expected text and price.
        Restart();

        var pop = Open();
        var cell = Assert.Single(pop.Cells, cell => cell.Entry != null);
        Assert.True(cell.dot.Active);
        ShowTip(pop, cell);
        // Showing the tip is enough to clear the dot and mark the entry as viewed.
        Assert.Equal((false, ExhibitStatus.Viewed), (cell.dot.Active, cell.Entry!.status));
        Assert.True(Game.Shows(exhibit.Des));

        // The hold and the tap may together pay just once: the purse is compared with a single
        // price after the restart.
        Game.Hold(pop.tip.btnSell, seconds: 1);
        Game.Tap(pop.tip.btnSell);
        Assert.True(Game.Shows($"0/{Bag.MyBagSize}"));
        Restart();
        Assert.Equal((exhibit.Price, 0), (Game.Coins, Bag.MyTreasures.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenTipTakesNoNewPress(bool byWheel)
    {
        Start(Saves.Collector.WithAntiques(shown: 0, Saves.Antiques[..12]));
        var pop = Open();
        Assert.False(Game.CanTap(pop.tip.btnSell) || Game.CanTap(pop.tip.btnShow));
        ShowTip(pop, pop.Cells.First());
        if (byWheel)
            Game.Scroll(Game.PointOf(pop.Cells.First()), -20);
        else
            Game.Tap(pop.title);

        // No time passes between hiding the tip and this press, so it lands while the tip may
        // still be closing. The purse and the twelve pieces must stay as they were.
        Game.Tap(pop.tip.btnSell);
        Game.Play(1);
        Assert.Equal((0, 12), (Game.Coins, Bag.MyTreasures.Count));
    }

    [Fact]
    public void AnOverfullWarehouseShowsEveryPieceClearOfTheLockedRow()
    {
        var pieces = Saves.Antiques[..^2];
        // The saved size of 6 is smaller than the number of pieces, which must still all be
        // reachable.
        Start(Saves.Collector.With("BagTreasureSize", 6).WithAntiques(shown: 0, pieces));
        var (pop, seen) = (Open(), new HashSet<string>());
        var middle = Game.PointOf(pop.scrollView);
        for (var turn = 0; turn < pieces.Length; turn++)
        {
            // The panel keeps at most 18 cells, so one look cannot cover a long list. Names of
            // tappable cells are gathered after each notch of the wheel, and a piece hidden behind
            // the locked row would be missing at the end.
            seen.UnionWith(pop.Cells.Where(Game.CanTap).Select(cell => cell.txtName.Value));
            Assert.InRange(pop.Cells.Count(), 1, 18);
            Game.Scroll(middle, -1);
            Game.Play(0.3);
        }
        Assert.Equal(pieces.Select(piece => piece.Name).Order(), seen.Order());
    }

    [Fact]
    public void EachVideoUnlocksARowUpToTheLargestSize()
    {
        var pop = Open();
        var (size, most) = (Bag.MyBagSize, (int)Global("MaxExhibitsInventory"));
        while (size < most)
        {
            Game.TapWhenReady(pop.btnUnlock);
            // The tap alone must not enlarge the bag; the size grows after the video.
            Assert.Equal(size, Bag.MyBagSize);
            Game.WatchVideo();
            // The assignment inside the check raises the expected size and also moves the loop
            // towards its end.
            Assert.Equal(size += Consts.BAG_ADD_SIZE, Bag.MyBagSize);
        }
        Assert.False(pop.expandBar.Active);
        // At the largest size the content is exactly as tall as its rows of pieces, with no room
        // left for a locked one.
        Assert.Equal(most / TreasureGridPop.Columns * TreasureGridPop.RowHeight, pop.scrollView.Content.Height);
        Game.Tap(pop.btnClose);
        AssertDigIsBack();
    }

    [Fact]
    public void TheShowButtonLeadsToTheHall()
    {
        Start(Saves.Collector.WithAntiques(shown: 0, Saves.Antiques[..1]));
        var pop = Open();
        ShowTip(pop, pop.Cells.First());
        Game.Tap(pop.tip.btnShow!);
        Game.WaitForHall();
        Assert.True(GameData.MapIsTop);
        Assert.False(pop.IsAlive());
        // Going to the hall does not put the piece on show by itself; its status is still Viewed.
        Assert.Equal(ExhibitStatus.Viewed, Bag.MyTreasures[0].status);
    }

    [Fact]
    public void TheShowButtonIsNotLeftGrayOnceTheBoothIsEmpty()
    {
        var pieces = Saves.Antiques[..2];
        // One booth and two pieces, one of them shown, make a booth that is taken at first and
        // free after the sale.
        var game = Start(Saves.Collector.WithBooths(1).WithAntiques(shown: 1, pieces));
        game.EnterHall();
        var pop = game.OpenBooth(game.Hall.booth1[0]);
        ShowTip(pop, pop.Cells.First());
        Assert.False(game.CanTap(pop.tip.btnShow));
        game.Tap(pop.tip.btnSell);
        game.Play(1);

        // The same tip is now opened for the remaining piece, so a gray state left from the first
        // piece would show here.
        ShowTip(pop, pop.Cells.Last(cell => cell.Entry != null));
        Assert.True(game.Shows("上架") && !pop.tip.btnShow!.Gray && game.CanTap(pop.tip.btnShow));
    }

    TreasureBagPop Open()
    {
        var game = Game;
        game.TapWhenReady(Hud.btnBag);
        var pop = game.WaitFor<TreasureBagPop>();
        game.Play(1.5);
        return pop;
    }

    void ShowTip(TreasureGridPop pop, TreasureCell cell)
    {
        Game.Tap(cell);
        Game.Play(0.8);
        // Confirms that the tip describes the tapped cell; otherwise a later sell or show would
        // act on another piece.
        Assert.Equal(cell.txtName.Value, pop.tip.txtName!.Value);
    }
}
