/*
 * Checks the hall's booths through a running game: unlocking them, filling them from the warehouse
 * and tapping them in the scene. Each test builds a save, enters the hall with InHall, acts
 * through taps or the Driver's helpers, and then reads the booths, the balance and the income
 * account. Tests about lasting results restart the game and enter the hall a second time, since a
 * change held only in memory would pass the first check.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>Unlocking booths, and what their windows do with the pieces.</summary>
public sealed class BoothTests
{
    /// <summary>
    /// Stands for an empty booth in the expected lists. It is no index into Pieces, so AssertShown
    /// turns it into an empty model name and leaves it out of the revenue sum.
    /// </summary>
    const int None = -1;

    /// <summary>
    /// The table row behind booth1[1]. The pairing holds because the hall's booths come in the
    /// order of the table, which BoothsFollowTheTableAndTheFirstIsHitAllRoundItsTop checks.
    /// </summary>
    static readonly ExhibitionHallVO Second = Saves.Booths[1];

    [Theory]
    [InlineData(1, 6)]
    [InlineData(7, 9)]
    [InlineData(10, 12)]
    public void AWindowWithFewPiecesShrinksToItsRowsAndInvitesToTheEmptyPlaces(int pieces, int places)
    {
        // The cases expect whole rows of three with at least two rows: 1 piece gives 6 places, 7
        // give 9 and 10 give 12.
        using var game = InHall(Showing(0).WithAntiques(0, Saves.Antiques[..pieces]));

        var window = game.OpenBooth(game.Hall.booth1[0]);

        var (cells, list) = (window.Cells.ToList(), window.scrollView);
        Assert.Equal(places, cells.Count);
        Assert.All(cells, cell => Assert.Equal(cell.Entry == null, ((BoothPopItem)cell).invite.IsActiveInTree));
        // How much of the list lies outside its viewport. A negative value means the content is
        // shorter than the window, for which up to 16 units are allowed.
        var unseen = list.Content.Height - list.Widget.Height;
        // Three rows fit: fewer leave no empty stretch below them, and more scroll.
        Assert.InRange(unseen, pieces > 9 ? 1 : -16, pieces > 9 ? TreasureGridPop.RowHeight : 0);
    }

    [Theory]
    [InlineData(2, 2, new[] { 0, 1, 2 })] // from the warehouse onto an empty booth
    [InlineData(2, 0, new[] { 2, 1, None })] // from the warehouse in another's place
    [InlineData(0, 2, new[] { None, 1, 0 })] // from booth to booth
    [InlineData(1, 0, new[] { 1, 0, None })] // a swap
    public void PiecesArePlacedMovedAndSwappedForGood(int piece, int booth, int[] expected)
    {
        // Pieces 0 and 1 start on booths 0 and 1, while 2 and 3 wait in the warehouse. Placing
        // piece 2 on booth 0 therefore sends piece 0 back and leaves { 2, 1, None }.
        using var game = InHall(Showing(2));

        game.Exhibit(Pieces[piece].TreasureID, game.Hall.booth1[booth]);

        AssertShown();
        game.Restart();
        game.EnterHall();
        AssertShown();

        void AssertShown()
        {
            // Joining the names of a booth's models makes a leftover model fail too: an empty
            // booth must give "", and two models would give a joined name that matches nothing.
            Assert.Equal(
                expected.Select(index => index == None ? "" : Path.GetFileName(Pieces[index].ExhibitModel)),
                game.Hall.booth1[..3].Select(it => string.Concat(it.anchor.Children.Select(model => model.Name)))
            );
            var before = Income;
            // Books one round of income by hand, so the difference is exactly the revenue of the
            // pieces on show. The count after it proves that a displaced piece went back to the
            // warehouse and was not lost.
            ExhibitionHallIncome.Instance.CalHallIncome();
            Assert.Equal(expected.Where(i => i != None).Sum(i => Pieces[i].ExhibitionRevenue), Income - before, 6);
            Assert.Equal(Pieces.Length, TreasureBagModel.Instance.MyTreasures.Count);
        }
    }

    [Fact]
    public void TheBoothsOwnPieceCannotBePlacedAgainButCanBeSold()
    {
        using var game = InHall(Showing(1));
        var booth = game.Hall.booth1[0];
        var tip = game.ChoosePiece(game.OpenBooth(booth), Pieces[0].TreasureID);
        game.Play(1);
        Assert.True(game.Shows("更换") && tip.btnShow!.Gray);
        var before = game.Coins;

        game.Tap(tip.btnSell);

        Assert.Equal(Pieces[0].Price, game.Coins - before);
        Assert.False(booth.HasTreasure || booth.infoGroup.Active || booth.anchor.Children.Count > 0);
        Assert.False(TreasureBagModel.Instance.HaveTreasure(Pieces[0].TreasureID));
    }

    [Fact]
    public void ABoothIsUnlockedForItsPriceAndStaysSo()
    {
        // The 7 coins on top let the purchase succeed and still leave a balance, so taking
        // everything would not pass for taking the price.
        using var game = InHall(Saves.AfterTutorial.AtDepth(Second.UnlockDepth).WithCoins(Second.Cost + 7));
        var (flags, before) = (Scenes.FindAll<BoothLockFlag>().Count(), game.Coins);

        game.Tap(game.Hall.booth1[1]);
        game.Play(0.5);

        Assert.True(game.Shows("解锁了新展台！"));
        Assert.Equal((Second.Cost, flags - 1), (before - game.Coins, Scenes.FindAll<BoothLockFlag>().Count()));
        game.Restart();
        game.EnterHall();
        Assert.True(game.OpenBooth(game.Hall.booth1[1]).txtAlert.Active);
    }

    [Fact]
    public void TooFewCoinsBringTheFreeMoneyPopIntoTheHall()
    {
        // Deep enough but given no coins, so money is the only thing that stands in the way.
        using var game = InHall(Saves.AfterTutorial.AtDepth(Second.UnlockDepth));

        game.Tap(game.Hall.booth1[1]);

        Assert.True(game.WaitForPop<GetFreeMoneyPop>().Node.IsWithin(HallUIManager.Instance.Node));
        Assert.False(game.Hall.booth1[1].IsUnlocked);
    }

    [Fact]
    public void ABoothThatLiesTooDeepOnlyBouncesAndComesBackToItsSize()
    {
        // The reverse case: the price is at hand, and only the depth refuses.
        using var game = InHall(Saves.AfterTutorial.WithCoins(Second.Cost));
        var (booth, before) = (game.Hall.booth1[1], game.Coins);

        // Each tap comes 0.1 seconds after the last, while the booth is still enlarged. A bounce
        // that took the current scale as its resting size would drift, and the comparison with
        // Vector3.One below would catch it.
        for (var tap = 0; tap < 8; tap++)
        {
            game.Tap(booth);
            game.Play(0.1);
            Assert.True(booth.Node.LocalScale.X > 1);
        }
        game.Play(1);

        Assert.True(game.Shows("挖掘深度不够"));
        Assert.Equal((Vector3.One, before, false), (booth.Node.LocalScale, game.Coins, booth.IsUnlocked));
    }

    [Fact]
    public void BoothsFollowTheTableAndTheFirstIsHitAllRoundItsTop()
    {
        using var game = InHall(Saves.AfterTutorial);
        // Compares order as well as content: the table has to list the booths of hall 1 first and
        // then those of hall 2.
        Assert.Equal(
            Saves.Booths.Select(row => (row.ID, row.ExhibitionHallID)),
            [.. game.Hall.booth1.Select(it => (it.BoothVO.ID, 1)), .. game.Hall.booth2.Select(it => (it.BoothVO.ID, 2))]
        );

        var (first, camera) = (game.Hall.booth1[0], game.Hall.cameraCtr);
        var pivot = camera.MainCamera.WorldToScreen(first.anchor.Position).XY();
        // Turns 59 canvas units into screen pixels, because ScreenToRay works in pixels and the
        // canvas has a width of its own.
        var reach = 59 * Screen.Size.X / Screen.CanvasSize.X;
        foreach (var corner in (Vector2[])[new(0, 0), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var ray = camera.MainCamera.ScreenToRay(pivot + corner * reach);
            Physics.Raycast(ray, out var hit, 1000, camera.clickableLayer);
            Assert.True(hit.Node == first.Node, $"corner {corner}");
        }
    }
}
