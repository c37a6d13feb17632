// STAND-IN
namespace Strata.Game;

/// <summary>
/// A singleton that declares only an empty Init, so initialising it changes nothing.
/// </summary>
public sealed class ExhibitionHallIncome : Singleton<ExhibitionHallIncome>
{
    public override void Init() { }
}
