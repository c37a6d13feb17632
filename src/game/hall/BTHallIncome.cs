// STAND-IN
namespace Strata.Game;

/// <summary>
/// A singleton with no state of its own, since its Init does nothing.
/// </summary>
public sealed class BTHallIncome : Singleton<BTHallIncome>
{
    public override void Init() { }
}
