/*
 * Follows the secret merchant through a visit: his offer, the timed purchase, the video bonuses
 * and his leaving, also across restarts. All tests share one setup, a game at his first depth, and
 * the constructor returns only once his button is on the HUD. His state lives in the
 * SecretMerchantModel singleton, whose timers the tests end early with Over instead of waiting.
 * Open pauses the dig and clears other panels before it taps his button.
 */
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class MerchantTests : IDisposable
{
    static readonly SecretMerchantVO Visit = Saves.FirstMerchant;

    /// <summary>
    /// Built for each test, as xUnit creates a new instance per test; Dispose ends the game
    /// afterwards.
    /// </summary>
    readonly Driver _game = Driver.Start(Plain.AtDepth(Visit.Depth).WithMiners(2, level: 10).WithLift(1));

    public MerchantTests() => _game.WaitUntil(() => IsThere);

    static SecretMerchantModel Model => SecretMerchantModel.Instance;

    bool IsThere => _game.Hud.btnMerchan.Node.Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HeComesBuysAtHisPriceAndGoes()
    {
        _game.DropPops();
        var offer = _game.Open<SecretMerchantPop>(_game.Dig.bussinessMan);
        Assert.True(_game.Shows($"{Model.BuyPriceMultiply}倍卖"));
        _game.Tap(offer.btnSell);
        _game.WaitForHud();

        _game.WaitUntil(() => Model.MerchantGetMoney > 0, within: 60);
        // The dig is still running here, so coins come in as he buys. They must equal his own
        // tally, to 3 decimals because both are sums of doubles.
        Assert.Equal(Model.MerchantGetMoney, _game.Coins, precision: 3);

        var purchase = Open();
        Assert.False(_game.CanTap(purchase.btnSell));
        Assert.InRange(purchase.sliderProgress.Value, 0.1, 0.999);
        _game.WaitUntilGone(purchase, within: Visit.PurchaseTime);
        _game.WaitForHud();
        Assert.False(IsThere || _game.Dig.bussinessMan.Node.Active);
    }

    [Fact]
    public void TheVideoDoublesOnlyItsOwnPurchase()
    {
        var offer = Open();
        var plainPrice = offer.txtCurrVal.Value;
        _game.Tap(offer.btnVideoSell);
        _game.WatchVideo();
        _game.Restart();
        Assert.Equal(2, Model.BuyPriceVideoMultiply);
        Assert.NotEqual(plainPrice, Open().txtCurrVal.Value);

        // Ends the doubled purchase at once, so that the next visit can show that the multiplier
        // went with it.
        Model.BuyTimer!.Over();
        _game.WaitForHud();
        ComeAgain();
        Assert.Equal(plainPrice, Open().txtCurrVal.Value);
    }

    [Fact]
    public void APurchaseIsExtendedOnceAndLeavesNothingBehindWhenItEndsOffline()
    {
        _game.Tap(Open().btnSell);
        _game.WaitForHud();
        var purchase = Open();
        var left = Model.BuyTimer!.Duration;
        _game.Tap(purchase.btnVideoAddTime);
        _game.WatchVideo();
        // The gain may fall up to 2 short of 120, but may not exceed it.
        Assert.InRange(Model.BuyTimer.Duration - left, 118, 120);
        _game.Close(purchase);
        Assert.False(Open().btnVideoAddTime.Node.Active);

        // An hour away outlasts the extended purchase. The next visit must offer the extension
        // again, which shows that the used-up mark was cleared although the purchase ended
        // offline.
        _game.Restart(away: TimeSpan.FromHours(1));
        Assert.False(IsThere);
        ComeAgain();
        _game.Tap(Open().btnSell);
        _game.WaitForHud();
        Assert.True(Open().btnVideoAddTime.Node.Active);
    }

    [Fact]
    public void AVisitResumesAfterARestartUnlessItWasTakenUp()
    {
        _game.Restart();
        Assert.True(IsThere);

        // The purchase is made to end well before the wait would have.
        Model.GetSecretMerchanByDepth(Visit.Depth)!.PurchaseTime = 2;
        _game.Tap(Open().btnSell);
        _game.Restart(away: TimeSpan.FromSeconds(3));
        Assert.False(IsThere);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQueuedPanelWithNothingToOfferGivesTheHudBack(bool hasLeft)
    {
        GameData.IsGamePause = true;
        _game.DropPops();
        var roster = _game.Open<MinerPop>(_game.Hud.btnCharacter);
        // Asks for his panel while the roster is still open. The offer is then withdrawn, by his
        // leaving or by moving the dig to another depth, so the request is out of date by the time
        // the roster closes.
        _game.Hud.OnClickMerchan();
        if (hasLeft)
            Model.WaitTimer!.Over();
        else
            _game.Dig.TopLayerDepth = Saves.Rows<SecretMerchantVO>("SecretMerchant").Length + 1;
        _game.Close(roster);
    }

    [Fact]
    public void AnOpenPanelClosesWhenHeLeaves()
    {
        var offer = Open();
        Model.WaitTimer!.Over();
        _game.WaitUntilGone(offer, within: 1);
        _game.WaitForHud();
        Assert.False(IsThere);
    }

    SecretMerchantPop Open()
    {
        GameData.IsGamePause = true;
        _game.DropPops();
        return _game.Open<SecretMerchantPop>(_game.Hud.btnMerchan);
    }

    /// <summary>A later visit, at the same price.</summary>
    static void ComeAgain()
    {
        // Both times are set before Start, which resumes from them. WaitTime is a point in time,
        // now plus the visit's length, and a BuyTime of 0 means that no purchase is running.
        Model.WaitTime = GameTimer.From1970Timestamp() + Visit.WaitTime;
        Model.BuyTime = 0;
        Model.Start();
    }
}
