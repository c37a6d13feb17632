namespace Strata.Game;

/// <summary>A find that is cleaned: a cultural relic to keep, or a gem to sell.</summary>
public sealed class TreasureExhibitVO
{
    public int TreasureID;
    public string Name = "";
    public string Des = "";
    public Enums.ExhibitType ExhibitType;
    public Enums.ExhibitRarity ExhibitRarity;
    public int ExhibitLevel;
    public double Price;

    /// <summary>Coins a second while it stands on a booth.</summary>
    public int ExhibitionRevenue;

    /// <summary>The model as it lies in the earth.</summary>
    public string ClodsModel = "";
    public string ExhibitModel = "";
    public string Icon = "";

    public string IconUrl =>
        Icon.Length > 0 ? Icon : Icon = $"Texture/Icon/Treasure/{GameData.CurrMap}/{Path.GetFileName(ExhibitModel)}";
}
