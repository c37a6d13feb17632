namespace Strata.Game;

/// <summary>One booth of the hall.</summary>
public sealed class ExhibitionHallVO
{
    public int ID;
    public int ExhibitionHallID;
    public string ExhibitionStandName = "";
    public int UnlockDepth;
    public double Cost;
}
