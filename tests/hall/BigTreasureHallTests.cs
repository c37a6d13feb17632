/*
 * Enters the big-treasure hall from the dig and checks its payments, its zones and the pace of its
 * coins. Each test prepares a save and passes it to Inside, which starts the driver and calls
 * Enter. Account and Page may be used only after Enter has returned; they look up the current
 * instance each time, so they also hold after the hall is left and entered again.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>The big-treasure hall, which no control opens yet.</summary>
public sealed class BigTreasureHallTests
{
    static BTHallIncome Account => BTHallIncome.Instance;
    static BTHallMainPage Page => BTHallUIManager.Instance.mainPage;

    [Fact]
    public void CoinsAndTheVideoPayMysteriousMatter()
    {
        // Nothing stands on booth 5, and there is no booth 99.
        var save = Saves.AfterTutorial.WithBigTreasures(2).With("BTBoothCoins", CoinsAt(0, 5, 1, 99));
        var cap = Saves.Rows<ConfigsOnDepthVO>("ConfigsOnDepth")[0].BTMysteriumStorageLimits;
        using var game = Inside(save.With("BTHallIncome", 2 * cap));
        // Two treasures fill booths 0 and 1, so of the saved coins only those two have a place to
        // lie.
        Assert.Equal([true, true, false], BTHallManager.Instance.booths[..3].Select(booth => booth.HasTreasure));

        game.Tap(Account.BoothCoins[0].coin!);
        // The save holds twice the storage limit, yet the first coin pays half of it: with a limit
        // of 100, the save has 200 and the coin gives 50.
        Assert.Equal(cap / 2, GameData.GameMysterium);

        game.TapWhenReady(Page.btnVideoClaim);
        game.WaitUntil(() => Publisher.Video != null);
        // Read only once the video is open, because the game stands still then and no further
        // income can slip in before the payment of three times this amount.
        var waiting = Account.HallIncome;
        game.WatchVideo();
        Assert.Equal(cap / 2 + 3 * waiting, GameData.GameMysterium);
        Assert.Empty(Account.BoothCoins);
        // The shown number may lag behind the balance, so it is awaited and not compared at once.
        game.WaitUntil(() => Page.CoinText.Value == MathUtil.NumberString(GameData.GameMysterium));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 12)]
    public void ThereIsAZoneForEachTreasureAndItIsThereAgainNextTime(int owned, float farthest)
    {
        using var game = Inside(Saves.AfterTutorial.WithBigTreasures(owned));
        game.Swipe(-0.3f);
        game.Swipe(-0.3f);
        Assert.Equal(owned > 0, Account.BoothCoins.Count > 0);

        game.TapWhenReady(Page.btnBack);
        game.WaitUntil(() => !SceneTransition.IsUnderWay);
        Assert.True(GameData.IsInMainScene && CameraCtr.Instance.MainCamera.Enabled);
        Enter(game);

        // No swipe follows the second entry, so the position reached before must outlast the
        // scene: 12 with two treasures, and 0 where there was nowhere to go.
        Assert.Equal(farthest, BTHallCameraCtr.Instance.Node.LocalPosition.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsDropAtTheHallsOwnPaceWhateverTheExhibitionHallsFever(bool fever)
    {
        using var game = Inside(Saves.AfterTutorial.WithBigTreasures(2));
        if (fever)
            ExhibitionHallIncome.Instance.StartHugeTimer();
        var pace = BTHallManager.Instance.generateMoneyTime;
        var lying = Account.BoothCoins.Count;
        // Waiting for a drop starts the measurement right at one. With a pace of 10 seconds, the
        // checks fall at 9, before the next coin, and at 11, after it.
        game.WaitUntil(() => Account.BoothCoins.Count > lying);

        game.Play(pace * 0.9);
        Assert.Equal(lying + 1, Account.BoothCoins.Count);
        game.Play(pace * 0.2);
        Assert.Equal(lying + 2, Account.BoothCoins.Count);
    }

    static Driver Inside(Saves save)
    {
        var game = Driver.Start(save);
        Enter(game);
        return game;
    }

    static void Enter(Driver game)
    {
        BTHallLoading.LoadBigTreasure();
        // The end of the transition is not enough, as the page must also be enabled before a test
        // uses its buttons.
        game.WaitUntil(() => !SceneTransition.IsUnderWay && Page.IsEnabled);
    }
}
