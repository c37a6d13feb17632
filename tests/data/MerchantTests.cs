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
    public void He_waits_over_a_restart_and_comes_once_at_a_depth()
    {
        Assert.InRange(Merchant.BuyPriceMultiply, _offer.Price[0], _offer.Price[1]);
        Assert.Equal($"{1000000 + _offer.Depth},", Prefs.GetString("ShowMerchant"));
        Resume(_offer.WaitTime - 11);
        Assert.Equal(11, Merchant.WaitTimer?.Duration);
        _game.WaitUntil(() => Merchant.WaitTimer is null, 12);
        Merchant.CheckSecretMerchant(Material);
        Assert.Null(Merchant.WaitTimer);
    }

    [Fact]
    public void He_leaves_when_another_material_is_dug_in_a_layer_without_him()
    {
        GameData.DigTopDepth++;
        Merchant.CheckSecretMerchant(Material);
        Assert.NotNull(Merchant.WaitTimer);
        Merchant.CheckSecretMerchant(Material + 1);
        Assert.Null(Merchant.WaitTimer);
    }

    [Fact]
    public void A_purchase_is_lengthened_once_and_keeps_its_video_factor_only_while_it_runs()
    {
        Merchant.StartBuyTimer(isDouble: true);
        Merchant.AddBuyTime(120);
        Merchant.AddBuyTime(120);
        Resume(_offer.PurchaseTime + 110);
        Assert.Equal((10, 2), (Merchant.BuyTimer?.Duration, Merchant.BuyPriceVideoMultiply));
        _game.WaitUntil(() => Merchant.BuyTimer is null, 11);
        Assert.Equal(1, Merchant.BuyPriceVideoMultiply);
    }

    [Fact]
    public void A_purchase_that_ended_while_the_game_was_closed_leaves_nothing_behind()
    {
        Merchant.WaitTime += 1000;
        Merchant.StartBuyTimer(isDouble: false);
        Merchant.AddBuyTime(120);
        Resume(_offer.PurchaseTime + 120);
        Assert.True(Merchant is { WaitTimer: null, BuyTimer: null });
        Merchant.StartBuyTimer(isDouble: false);
        Assert.Equal(0, Merchant.AddedBuyTime);
    }

    void Resume(int secondsAway)
    {
        _game.Restart(TimeSpan.FromSeconds(secondsAway));
        Merchant.Start();
    }
}
