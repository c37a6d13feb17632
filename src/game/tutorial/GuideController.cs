// STAND-IN
namespace Strata.Game;

public sealed class GuideController
{
    public void AccEnergyTip() { }

    public static GuideController Instance { get; } = new();
    /// <summary>
    /// Tutorial steps and TreasureBagTip reach this same mask through Instance.
    /// </summary>
    public GuideMask guideMask = new();
}

public sealed class GuideMask
{
    public void Untouchable() { }
}
