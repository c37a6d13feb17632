/*
 * Checks the coins that visitors leave in the hall, from dropping through lying on the floor to
 * being collected. Most saves set HallIncome and BoothCoins directly, so a test knows the sum and
 * the coins before it taps. Each lying coin stands for an equal share of the waiting income, and a
 * tap takes the coins of the same booth along with it. LyingCoins and Income read the live
 * account, so records needed after a tap have to be fetched before it.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>The coins on the floor: where they drop and what they pay.</summary>
public sealed class HallCoinTests
{
    [Fact]
    public void ATapPaysTheShareOfTheCoinsNearItAndTheRestOutlastARestart()
    {
        // Booths 1 and 6 stand in opposite corners, and there is no booth 999.
        using var game = InHall(Showing(0).With("HallIncome", 1000.0).With("BoothCoins", CoinsAt(1, 999, 6, 1, 6, 6)));
        // The record for booth 999 is dropped on loading, and the others keep their order.
        Assert.Equal([1, 6, 1, 6, 6], LyingCoins.Select(record => record.boothID));
        var before = game.Coins;

        game.Tap(LyingCoins[0].coin!);

        // Five coins share 1000, so each is worth 200. The tapped coin takes the other one at
        // booth 1 along: 400 is paid and 600 stays for the three at booth 6.
        Assert.Equal((400, 600), (game.Coins - before, Income));
        Assert.Equal((0, 3), (game.Hall.GetBoothByID(1)!.MoneyCount, game.Hall.GetBoothByID(6)!.MoneyCount));
        // The shown number may lag behind the balance, so this waits for it to catch up.
        game.WaitUntil(() => game.HallPage.CoinText.Value == MathUtil.NumberString(game.Coins));

        game.Restart();
        Assert.Equal((CoinsAt(6, 6, 6), 600), (ExhibitionHallIncome.Instance.BoothCoinStr, Income));
    }

    [Fact]
    public void SharesThatRoundAboveTheWholeCannotBeClaimedTwice()
    {
        // Searches 0.1 to 500.0 for a sum whose fifth, multiplied by five again, comes out larger
        // than the sum in floating point. First throws if there is none, so the test cannot pass
        // without such a value.
        var income = Enumerable.Range(1, 5000).Select(n => n / 10.0).First(v => v / 5 * 5 > v);
        // All five coins lie at booth 3, so one tap claims all the shares at once. The payout must
        // be the income itself, with nothing left and nothing below zero.
        using var game = InHall(Showing(0).With("HallIncome", income).With("BoothCoins", CoinsAt(3, 3, 3, 3, 3)));

        game.Tap(LyingCoins[0].coin!);

        Assert.Equal((income, 0), (game.Coins, Income));
    }

    [Fact]
    public void TheVideoClaimPaysTripleAndThenHides()
    {
        using var game = InHall(Showing(0).With("HallIncome", 300.0).With("BoothCoins", CoinsAt(1, 8)));

        game.TapWhenReady(game.HallPage.btnVideoClaim);
        game.WatchVideo();
        game.Play(0.1);

        Assert.Equal((900, 0), (game.Coins, Income));
        Assert.DoesNotContain(game.Hall.Node.Children, child => child.Name.StartsWith(CoinBooth.CoinPrefix));
        Assert.False(game.HallPage.btnVideoClaim.Node.Active);
    }

    [Fact]
    public void CoinsDropOnlyAtWatchedPiecesAndStopAtFive()
    {
        using var game = InHall(Showing(2));
        // Fills both booths to their limit one drop at a time. The newest record is the last in
        // the list, and its booth must have a piece and someone watching at that moment.
        while (LyingCoins.Count < 2 * CoinBooth.MostCoins)
        {
            var count = LyingCoins.Count;
            game.WaitUntil(() => LyingCoins.Count > count, within: 120);
            var booth = game.Hall.GetBoothByID(LyingCoins[^1].boothID)!;
            Assert.True(booth.HasTreasure && booth.WatchingTouristsCount() > 0);
        }
        // Both booths are full by now, so half a minute more must add nothing, either there or at
        // the booths without a piece.
        game.Play(30);

        Assert.Equal([5, 5, 0, 0, 0, 0], game.Hall.booth1.Select(booth => booth.MoneyCount));
    }

    [Fact]
    public void EveryPlaceWhereACoinCanLandCanBeTapped()
    {
        using var game = InHall(Showing(0).With("BoothCoins", CoinsAt(1)));
        game.Play(1);
        var (coin, camera) = (LyingCoins[0].coin!, game.Hall.cameraCtr);
        // Tries 13 angles at two distances round each booth, which covers a half circle in steps
        // of 15 degrees.
        foreach (var booth in game.Hall.booth1)
        foreach (var distance in (float[])[1.1f, 1.4f])
            for (var angle = 0; angle <= 180; angle += 15)
            {
                var way = Rotations.About(Vector3.UnitY, angle).Apply(Vector3.UnitX);
                coin.Position = booth.Node.Position + way * distance;
                // The moved coin needs a step before the ray is cast, or the test could hit it at
                // its former place.
                game.Step();
                var ray = camera.MainCamera.ScreenToRay(game.PointOf(coin));
                Physics.Raycast(ray, out var hit, 1000, camera.clickableLayer);
                Assert.True(game.CanTap(coin) && hit.Node == coin, $"booth {booth.BoothVO.ID} at {angle}°, {distance}");
            }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void WaitingIncomeDropsCoinsOnEnteringWithAHintForTheFirstThreeTimes(int followed, bool hinted)
    {
        // The saved count of followed hints decides: 2 still shows the hint, 3 does not. Following
        // it raises 2 to 3, while a count of 3 stays as it is, so both cases end at 3.
        using var game = InHall(Showing(1).With("HallIncome", 50.0).With("GuideStepFinish_100", followed));
        Assert.Equal(2, LyingCoins.Count);
        Assert.Equal(hinted, game.Shows("点击收钱"));

        game.Tap(LyingCoins[0].coin!);

        Assert.False(game.Shows("点击收钱"));
        Assert.Equal(3, GuideData.GuideStepFinishTimes(Enums.GuideStep.ExtabitionHallMoney3D));
    }

    [Fact]
    public void ATapOnTheHintCollectsItsCoinAndOpensNoBooth()
    {
        using var game = InHall(Showing(1).With("HallIncome", 50.0));
        var hint = Scenes.FindAll<CoinHint>().Single();
        // The coin is kept here because its record leaves the list once it is collected.
        var (before, coin) = (game.Coins, LyingCoins[0].coin);

        game.TapWhenReady(hint.bubble);
        game.Play(1);

        Assert.True(game.Coins > before);
        Assert.False(coin.IsAlive());
        Assert.False(game.Shows("点击收钱"));
        Assert.Null(Scenes.FindAll<BoothPop>().FirstOrDefault());
    }

    /// <summary>
    /// An object without a list, a list holding null, and text cut off in the middle of a record.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"coins":[null]}""")]
    [InlineData("""{"coins":[{"boo""")]
    public void ADamagedCoinListCountsAsEmpty(string saved)
    {
        using var game = InHall(Showing(0).With("BoothCoins", saved));
        Assert.Empty(LyingCoins);
    }
}
