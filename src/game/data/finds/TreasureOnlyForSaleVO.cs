namespace Strata.Game;

/// <summary>A find that can only be sold.</summary>
public sealed class TreasureOnlyForSaleVO
{
    public int TreasureID;
    public string Name = "";
    public string Des = "";
    public string TreasureModel = "";
}
