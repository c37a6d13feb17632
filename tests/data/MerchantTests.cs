/*
 * Follows the merchant's two timers, the one for his wait and the one for a purchase, through play
 * and restarts. The constructor makes him appear for every test by setting the depth of an offer
 * and then reporting a dug material. Resume stands for time away: it restarts the game that many
 * seconds later and starts the model again.
 */
namespace Strata.Tests.Data;

public sealed class MerchantTests : IDisposable
{
    const int Material = 103;

    readonly Driver _game = Driver.Boot();
    readonly SecretMerchantVO _offer = Array.Find(
        Table.Load<SecretMerchantVO>("SecretMerchant"),
        row => row.Appear == 1
    )!;

    public MerchantTests()
    {
        GameData.DigTopDepth = _offer.Depth;
        Merchant.CheckSecretMerchant(Material);
    }

    static SecretMerchantModel Merchant => SecretMerchantModel.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HeWaitsOverARestartAndComesOnceAtADepth()
    {
        Assert.InRange(Merchant.BuyPriceMultiply, _offer.Price[0], _offer.Price[1]);
        Assert.Equal($"{1000000 + _offer.Depth},", Prefs.GetString("ShowMerchant"));
        // All but 11 seconds of the wait pass while the game is closed, so 11 must be left on the
        // timer.
        Resume(_offer.WaitTime - 11);
        Assert.Equal(11, Merchant.WaitTimer?.Duration);
        _game.WaitUntil(() => Merchant.WaitTimer is null, 12);
        Merchant.CheckSecretMerchant(Material);
        Assert.Null(Merchant.WaitTimer);
    }

    [Fact]
    public void HeLeavesWhenAnotherMaterialIsDugInALayerWithoutHim()
    {
        GameData.DigTopDepth++;
        Merchant.CheckSecretMerchant(Material);
        Assert.NotNull(Merchant.WaitTimer);
        Merchant.CheckSecretMerchant(Material + 1);
        Assert.Null(Merchant.WaitTimer);
    }

    [Fact]
    public void APurchaseIsLengthenedOnceAndKeepsItsVideoFactorOnlyWhileItRuns()
    {
        Merchant.StartBuyTimer(isDouble: true);
        Merchant.AddBuyTime(120);
        Merchant.AddBuyTime(120);
        // Only the first lengthening counts: PurchaseTime + 120 less PurchaseTime + 110 leaves 10,
        // where two would have left 130.
        Resume(_offer.PurchaseTime + 110);
        Assert.Equal((10, 2), (Merchant.BuyTimer?.Duration, Merchant.BuyPriceVideoMultiply));
        _game.WaitUntil(() => Merchant.BuyTimer is null, 11);
        Assert.Equal(1, Merchant.BuyPriceVideoMultiply);
    }

    [Fact]
    public void APurchaseThatEndedWhileTheGameWasClosedLeavesNothingBehind()
    {
        Merchant.WaitTime += 1000;
        Merchant.StartBuyTimer(isDouble: false);
        Merchant.AddBuyTime(120);
        Resume(_offer.PurchaseTime + 120);
        Assert.True(Merchant is { WaitTimer: null, BuyTimer: null });
        // A new purchase must begin without the 120 seconds that were added to the last one.
        Merchant.StartBuyTimer(isDouble: false);
        Assert.Equal(0, Merchant.AddedBuyTime);
    }

    void Resume(int secondsAway)
    {
        _game.Restart(TimeSpan.FromSeconds(secondsAway));
        Merchant.Start();
    }
}
