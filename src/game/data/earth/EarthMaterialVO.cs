namespace Strata.Game;

/// <summary>A kind of earth or ore.</summary>
public sealed class EarthMaterialVO
{
    public int EarthMaterialID;
    public int Level;
    public string Name = "";

    /// <summary>One price for each stage of the factory.</summary>
    public double[] PricePerUnit = [];

    /// <summary>A miner's power on this material is divided by it.</summary>
    public int StrengthDivisor;

    /// <summary>The room that one unit takes. Bags count room, not units.</summary>
    public int SpaceUsagePerUnit;
    public string EarthMaterialDes = "";
    public Enums.EarthMaterialType Type;
    public string Icon = "";

    public string IconUrl =>
        Icon.Length > 0
            ? Icon
            : Icon = $"Texture/Icon/EarthMaterial/{GameData.CurrMap}/EarthMaterial_{EarthMaterialID}";
}
