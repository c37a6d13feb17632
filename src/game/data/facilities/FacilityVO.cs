namespace Strata.Game;

/// <summary>What the stages of the lift, the storage and the transport team have in common.</summary>
public abstract class FacilityVO
{
    public int ID;
    public string Name = "";

    /// <summary>The star rank within the facility's type.</summary>
    public int Stage;
    public string NextStageDes = "";
    public string Model = "";

    /// <summary>The price of the next stage.</summary>
    public double EvolutionCost;

    /// <summary>The depth from which the next stage can be bought.</summary>
    public int EvolutionDepth;

    /// <summary>The type as a number. It picks the upgrade table and the save keys.</summary>
    public abstract int TypeNumber { get; }
}
