namespace Strata.Game;

/// <summary>The amounts that grow with the depth of the dig.</summary>
public sealed class ConfigsOnDepthVO
{
    public int Depth;

    /// <summary>What the free-money video pays.</summary>
    public double ADCoin;

    /// <summary>The most that the hall holds uncollected.</summary>
    public double ExhibitionHallStorageLimits;
    public double BTMysteriumStorageLimits;
}
