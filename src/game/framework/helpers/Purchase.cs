namespace Strata.Game;

/// <summary>How every purchase for coins reads, is paid and sounds.</summary>
public static class Purchase
{
    public static bool CanAfford(double cost) => GameData.GameCoin >= cost;

    public static string PriceText(double cost) => cost > 0 ? MathUtil.NumberString(cost) : "免费";

    /// <summary>White and outlined while the coins reach the price, red and bare while they do not.</summary>
    public static void TintPrice(Text price, bool affordable)
    {
        price.Color = affordable ? Color.White : Consts.CashDisableColor;
        price.OutlineEnabled = affordable;
    }

    /// <summary>The one way to spend coins. The coin bar follows by itself.</summary>
    public static void Pay(double cost, string reason) => GameData.CostCoin(cost, reason);

    public static void OfferMissingCoins(double cost) => GetFreeMoneyPopCtr.Show(cost - GameData.GameCoin);

    public static void PlayUpgradeSound() => AudioManager.Instance.PlaySoundEffect("Audio/Comm/Upgrade");
}
