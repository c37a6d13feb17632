namespace Strata.Game;

/// <summary>One stage of the factory that buys the earth.</summary>
public sealed class MaterialCompanyVO
{
    public int ID;
    public string Name = "";
    public string EnhanceDes = "";
    public string NextStageDes = "";
    public int Stage;
    public string Model = "";

    /// <summary>The factor on prices while the timed boost runs.</summary>
    public float MaterialCompanyEnhanceMulti;

    /// <summary>The boost's length in seconds.</summary>
    public int MaterialCompanyEnhanceTime;

    /// <summary>How many materials must have been found for the next stage.</summary>
    public int UnlockEarthMaterialNumber;
    public double Cost;
    public Enums.MaterialCompanyType MaterialCompanyType = Enums.MaterialCompanyType.Type1;
}
