/*
 * Checks the hall's income account second by second, across absences, at its storage limit and
 * during a publicity fever. Tests read the balance, let game time or the clock advance, and
 * compare the gain with the revenue of the pieces on show. Ranges are used where a running second
 * may fall on either side of the measurement, and exact values where the cap decides. Restart and
 * Kill take a time span for the absence, which the next start has to credit.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>What the hall earns, while the game runs and while it is closed.</summary>
public sealed class HallIncomeTests
{
    /// <summary>
    /// Read anew on each use, since GlobalModel needs a started game.
    /// </summary>
    static double OfflineRate => GlobalModel.Instance.GetValue("ExhibitionHallOfflineMultiply");

    [Fact]
    public void ShownPiecesEarnEverySecondInTheDigAndInTheHall()
    {
        using var game = Driver.Start(Showing(2));
        AssertEarnsForTenSeconds();
        game.EnterHall();
        AssertEarnsForTenSeconds();

        void AssertEarnsForTenSeconds()
        {
            var before = Income;
            game.Play(10);
            // Ten seconds can begin in the middle of a paying second, so one payment may fall
            // outside and nine are enough.
            Assert.InRange(Income - before, 9 * RevenueOf(2), 10 * RevenueOf(2));
        }
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(true, 20)]
    [InlineData(true, 90)]
    public void AnAbsenceIsPaidExactlyOnceHoweverSoonTheGameIsKilled(bool afterCredit, int framesPlayed)
    {
        const int away = 1000;
        using var first = Driver.Start(Showing(2).WithBigTreasures(1));
        first.Restart();
        var (coins, matter) = (Income, BTHallIncome.Instance.HallIncome);
        // The second game runs on a copy of the saves, taken together with the balances above,
        // which are the base for what it must add.
        var folder = first.Files.Copy();
        var (lastSeen, owedCoins) = (first.Clock.Now, away * OfflineRate * RevenueOf(2));
        var owedMatter =
            away
            * GlobalModel.Instance.GetValue("BTMysteriumOfflineMultiply")
            * HoleDataModel.Instance.MyBigTreasures[0].ExhibitionRevenue;
        first.Dispose();

        using var game = Driver.Boot(GameContent.FirstScene, folder: folder);
        game.Clock.Now = lastSeen;
        game.Kill(TimeSpan.FromSeconds(away));
        // With afterCredit the kill comes only once the saved income holds more than half of what
        // is owed, that is, after the credit was written. Without it the kill comes 30 frames into
        // the start, whether or not anything was written.
        if (afterCredit)
            game.WaitUntil(() => Saved.Amount("HallIncome") > coins + owedCoins / 2);
        game.Step(framesPlayed);
        game.Kill();
        game.WaitForDig();

        // The seconds played in between earn a little too.
        Assert.InRange(Income - coins, owedCoins, owedCoins * 1.1);
        Assert.InRange(BTHallIncome.Instance.HallIncome - matter, owedMatter, owedMatter * 1.1);
    }

    [Fact]
    public void TheRichestPieceFillsTheHallOverYearsWithoutOverflow()
    {
        var richest = Saves.Antiques.MaxBy(piece => piece.ExhibitionRevenue)!;
        using var game = Driver.Start(Saves.AfterTutorial.WithAntiques(1, [richest]));

        // The product is just beyond 32 bits, where it would turn negative.
        game.Restart(TimeSpan.FromSeconds(int.MaxValue / richest.ExhibitionRevenue * 1.5));

        Assert.Equal(ConfigsOnDepthModel.Instance.GetConfigByDepth(1).ExhibitionHallStorageLimits, Income);
    }

    [Fact]
    public void PiecesEarnUpToTheCapOfTheSavedDepthWhileTheMainDigIsNotLoaded()
    {
        const int depth = 40;
        var cap = Saves.Rows<ConfigsOnDepthVO>("ConfigsOnDepth")[depth - 1].ExhibitionHallStorageLimits;
        // One second's revenue below the cap, so the first payment fills it and the next ones
        // within the 3 seconds must add nothing.
        using var game = Driver.Start(Showing(1).AtDepth(depth).With("HallIncome", cap - RevenueOf(1)));

        // An empty scene takes the place of the dig, so the cap has to come from the saved depth.
        Resources.Replace("Elsewhere", new SceneRecipe(() => []));
        Scenes.Load("Elsewhere");
        game.Play(3);

        // It went on earning there, up to the cap.
        Assert.False(GameManager.Instance.IsAlive());
        Assert.Equal(cap, Income);
    }

    [Fact]
    public void AFeverMultipliesTheIncomeResumesAfterARestartAndEnds()
    {
        using var game = InHall(Showing(1));
        game.BuyPublicity();
        var before = Income;
        game.Play(4.1);
        // Dividing by the revenue and the fever rate leaves the number of paid seconds, 4 or 5
        // within 4.1 seconds.
        Assert.InRange((Income - before) / RevenueOf(1) / ExhibitionHallIncome.FeverRate, 4, 5);

        game.Restart(TimeSpan.FromSeconds(10));
        var account = ExhibitionHallIncome.Instance;
        Assert.Equal(ExhibitionHallIncome.FeverRate, account.HugeInocomeRate);
        // 4.1 seconds were played and 10 passed while the game was closed, so at least 14 must be
        // gone from the fever.
        Assert.InRange(account.HugePeopleTimer!.Duration, 1, ExhibitionHallIncome.FeverSeconds - 14);

        game.Restart(TimeSpan.FromSeconds(ExhibitionHallIncome.FeverSeconds));
        Assert.Equal(1, ExhibitionHallIncome.Instance.HugeInocomeRate);
    }

    [Fact]
    public void AClockSetBackCannotLengthenAFever()
    {
        using var game = InHall(Showing(1));
        game.BuyPublicity();

        // With the clock a day back, the saved end lies more than a day ahead. The remaining time
        // must still not exceed one full fever.
        game.Clock.Now -= TimeSpan.FromDays(1);
        game.Restart();

        Assert.InRange(ExhibitionHallIncome.Instance.HugePeopleTimer!.Duration, 1, ExhibitionHallIncome.FeverSeconds);
    }
}
