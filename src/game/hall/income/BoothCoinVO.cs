namespace Strata.Game;

/// <summary>A coin that lies on a hall's floor. The record outlives the hall; the object does not.</summary>
public sealed class BoothCoinVO
{
    public int boothID;

    /// <summary>Alive only while the hall that made it is loaded.</summary>
    public Node? coin;
}
