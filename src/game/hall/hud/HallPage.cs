/*
 * Keeps a hall's income label current and passes taps on the hall to the booth hit. Start wires
 * the buttons, then runs InitUIS, which subscribes to the camera's taps. OnClickBackScene ends
 * that subscription, so an override has to call the base. Subclasses supply the income and the
 * claim.
 */
namespace Strata.Game;

/// <summary>What both halls' HUDs have: the coin bar, the waiting income with its triple claim, and the way back.</summary>
public abstract class HallPage<TCamera> : BaseMainPage
    where TCamera : ZoneCamera<TCamera>
{
    public ButtonEffect btnBack = null!;
    public ButtonEffect btnVideoClaim = null!;
    public CanvasGroup groupIncome = null!;
    public Text txtIncome = null!;

    double? _shownIncome;

    protected static TCamera HallCamera => MonoSingleton<TCamera>.Instance;

    protected abstract double WaitingIncome { get; }

    public override void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        base.InitUIS(hideUI, isExecuteShowEffect);
        ShowIncome();
        OpenCoinBar();
        HallCamera.onClickEvent += OnClick3D;
    }

    public void OnClick3D(Node go)
    {
        if (_enable)
            go.Find<Booth>()?.OnClick();
    }

    public abstract void OnClickVideoClaim();

    public virtual void OnClickBackScene() => HallCamera.onClickEvent -= OnClick3D;

    protected override void Start()
    {
        base.Start();
        btnBack.onClick += OnClickBackScene;
        btnVideoClaim.onClick += OnClickVideoClaim;
        InitUIS(hideUI: true, isExecuteShowEffect: true);
    }

    protected void ShowIncome()
    {
        // Null equals no number, so the first call writes even an income of 0; later ones format
        // only a changed value.
        if (_shownIncome == WaitingIncome)
            return;
        _shownIncome = WaitingIncome;
        txtIncome.Value = MathUtil.NumberString(WaitingIncome);
    }
}
