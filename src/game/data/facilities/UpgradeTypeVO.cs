namespace Strata.Game;

/// <summary>One level of one property of a facility type.</summary>
public sealed class UpgradeTypeVO
{
    public int ID;
    public int Level;

    /// <summary>The price of the next level.</summary>
    public double Cost;

    /// <summary>The column of the stage row that this adds to.</summary>
    public string Property = "";
    public string PropertyName = "";
    public string PropertyDes = "";

    /// <summary>The star rank needed for the next level.</summary>
    public int StageLimit;
    public double ValueAdded;
}
