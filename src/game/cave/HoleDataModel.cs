// STAND-IN
namespace Strata.Game;

public sealed class HoleDataModel : Singleton<HoleDataModel>
{
    public override void Init() { }
}
