// STAND-IN
namespace Strata.Game;

public sealed class HoleDataModel : Singleton<HoleDataModel>
{
    /// <summary>
    /// Starts empty; callers can change its contents in place but cannot assign another list.
    /// </summary>
    public List<BigTreasureVO> MyBigTreasures { get; } = [];

    public bool HoleIsCompleted(int depth) => false;

    public override void Init() { }
}

public sealed class EnterHoleAlertPopCtr : IPopupController
{
    public Widget View => null!;

    public void Show(Node popContainer) { }
}
