namespace Strata.Game;

/// <summary>The words in which every window describes an exhibit.</summary>
public static class TreasureLabels
{
    public static string Income(TreasureExhibitVO exhibit) => MathUtil.NumberString(exhibit.ExhibitionRevenue) + "/秒";

    /// <summary>Null for a rarity without a name.</summary>
    public static (string Name, string Outline)? Rarity(int rarity) =>
        rarity switch
        {
            1 => (Consts.RarityTyp1, Consts.RarityType1_Outline),
            2 => (Consts.RarityTyp2, Consts.RarityType2_Outline),
            3 => (Consts.RarityTyp3, Consts.RarityType3_Outline),
            _ => null,
        };
}
