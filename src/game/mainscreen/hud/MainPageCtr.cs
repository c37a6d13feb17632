// STAND-IN
namespace Strata.Game;

public sealed class MainPageCtr : BaseMainPage
{
    public Node ExhibitionHallUI = null!;
    public Node ElevatorUI = new();

    public Vector3 BtnRelicWorldPos { get; private set; }
    public Vector3 BtnBagWorldPos { get; private set; }

    public void RecordUIWorldPos()
    {
        InstantHideUI();
        ShowMainPageEffect(FirstShowDelay);
    }

    protected override void Start()
    {
        base.Start();
        InitUIS(false, false);
        OpenCoinBar();
    }
}
