// STAND-IN
namespace Strata.Game;

public sealed class HoleDataModel : Singleton<HoleDataModel>
{
    public List<BigTreasureVO> MyBigTreasures { get; } = [];

    public override void Init() { }
}
