namespace Strata.Game;

/// <summary>What a treasure fetches, with the help of the relics that the player owns.</summary>
public static class SalePrice
{
    public static double Of(double basePrice) =>
        basePrice * RelicAndFragmentModel.Instance.GetEffectValue(Enums.RelicEffectType.TreasureSellValue);
}
