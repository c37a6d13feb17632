/*
 * Plays a developed dig, moves its clock by the given number of days once while the game is closed
 * and once while it runs, and checks that stocks stay sound and income goes on. A Player takes
 * turns for stretches of game time, while AssertSoundStocks hangs on the game's Stepped event and
 * so reads the stored amounts during play as well. The closing assertions look at the coins and at
 * two stocks that have an upper limit.
 */
namespace Strata.Tests.Abuse;

/// <summary>A player who sets the phone's clock back a year, or ten years on, while the game is closed or running.</summary>
public class ClockTests
{
    /// <summary>Amounts in the save that can never be below 0.</summary>
    static readonly string[] Stocks =
    [
        "GameCoin",
        "Mysterium",
        "HallIncome",
        "BTHallIncome",
        "MerchantGetMoney",
        "acc_energy",
        "HoleHeroEnergy",
        "cleanHammerCount",
        "FreeMoneyTimes",
    ];

    [Theory]
    [InlineData(-365)]
    [InlineData(3650)]
    public void AJumpingClockBreaksNothing(int days)
    {
        var save = Saves
            .AfterTutorial.AtDepth(27)
            .WithMiners(3, level: 10)
            .WithLift(1)
            .WithStorage(1)
            .WithPorters(1)
            .WithMaterialsFound()
            .WithBooths(3)
            .WithAntiques(3, Saves.Antiques.Take(5))
            .WithCoins(5e4);
        using var game = Driver.Start(save);
        var player = new Player(game, new BottleneckGauge());
        game.Stepped += AssertSoundStocks;
        PlayFor(game, player, minutes: 3);

        // Closed across the jump, then running across it.
        game.Restart(TimeSpan.FromDays(days));
        PlayFor(game, player, minutes: 3);
        game.Clock.Advance(TimeSpan.FromDays(days));
        // Read after the second jump, so the last stretch of play must raise the coins above what
        // was held once the clock had moved.
        var coins = game.Coins;
        PlayFor(game, player, minutes: 5);

        Assert.True(game.Coins > coins, "The dig no longer pays.");
        Assert.InRange(HoleDataModel.Instance.HoleHeroEnergy, 0, HoleDataModel.MaxEnergy);
        Assert.InRange(ExhibitionHallIncome.Instance.HallIncome, 0, ExhibitionHallIncome.Instance.MaxIncome());
    }

    static void PlayFor(Driver game, Player player, double minutes)
    {
        // The end is fixed before the first turn: 3 minutes give 180 game seconds from here. A
        // turn begun before the end is finished, so play may run a little over.
        for (var end = game.Seconds + minutes * 60; game.Seconds < end; )
            player.TakeTurn();
    }

    static void AssertSoundStocks()
    {
        foreach (var key in Stocks.Where(PlayerPrefsJSON.HasKey))
        {
            // A stock kept as text is read as a double. Any other is an int or a float, and the
            // sum serves for both as long as the section without the key reads as 0.
            var value = Prefs.GetString(key, "") is { Length: > 0 } text
                ? PlayerPrefsJSON.GetDouble(key)
                : PlayerPrefsJSON.GetInt(key) + PlayerPrefsJSON.GetFloat(key);
            Assert.True(double.IsFinite(value) && value >= 0, $"{key} stands at {value}.");
        }
    }
}
