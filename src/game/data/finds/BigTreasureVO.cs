namespace Strata.Game;

/// <summary>A treasure so large that it takes a dig of its own, below a cave.</summary>
public sealed class BigTreasureVO
{
    public int ID;
    public double BTMRewardCoin;
    public int BTMRewardMysterium;

    /// <summary>Mysterious matter a second, once it is owned.</summary>
    public int ExhibitionRevenue = 1;
    public string BigTreasureName = "";
    public string BigTreasureModel = "";
    public float LocalRotation;
    public float LocalScale = 1;
    public string BTMissionTitle = "";
    public string BTMissionDes = "";

    /// <summary>Its picture, named after its model.</summary>
    public string IconUrl => $"Texture/Icon/BigTreasure/{Path.GetFileName(BigTreasureModel)}";
}
