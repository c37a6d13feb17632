namespace Strata.Game;

/// <summary>One mission of the chain.</summary>
public sealed class MissionVO
{
    public int ID;

    /// <summary>The short text on the HUD.</summary>
    public string Name = "";

    /// <summary>The text in the panel.</summary>
    public string NameIn = "";

    /// <summary>The target.</summary>
    public long Param1;

    /// <summary>The miner, facility type or compass function meant, or 0 for any.</summary>
    public int Param2;
    public int Reward;
    public Enums.MissionType MissionType;
}
