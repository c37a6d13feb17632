namespace Strata.Game;

/// <summary>What the HUDs of both digs have: the coin bar, the settings, the roster and the speed-up.</summary>
public abstract class DigHud : BaseMainPage
{
    public ButtonEffect btnSetting = null!;

    /// <summary>Its child 0 is the upgrade dot and its child 1 the hire dot.</summary>
    public ButtonEffect btnCharacter = null!;
    public SpeedUp speedUp = null!;

    public ButtonEffect _btnManualAcc => speedUp.gauge._btnManualAcc;
    public ButtonEffect _btnVideoAcc => speedUp.gauge._btnVideoAcc;

    protected RedDotBindings RedDots => Node.GetOrAdd<RedDotBindings>();

    public override void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        base.InitUIS(hideUI, isExecuteShowEffect);
        OpenCoinBar();
    }

    public override void OnUpdate() => speedUp.EnergyUpdate();

    public override void InitRedDot()
    {
        RedDots.Bind(RedDotManager.DOT_MINER_UPGRADE, btnCharacter.Node.Children[0]);
        RedDots.Bind(RedDotManager.DOT_MINER_HIRE, btnCharacter.Node.Children[1], pulses: true);
    }

    protected override void Start()
    {
        base.Start();
        InitUIS(true, true);
        speedUp.InitSpeed();
        btnSetting.onClick += () => UIManager.ShowPop(new SettingPopController());
        btnCharacter.onClick += () => UIManager.ShowPop(new MinerPopCtr());
        EarthMaterialModel.Instance.OnDiggedNewMatChanged = OnNewMaterial;
    }

    // Taking a callback away leaves it alone if a later page has replaced it.
    protected override void OnDestroy() => EarthMaterialModel.Instance.OnDiggedNewMatChanged -= OnNewMaterial;

    void OnNewMaterial(int matID)
    {
        if (GuideData.IsGuideFinished)
            UIRoutes.Dig.Pops.AddPopup(new NewMatFoundPopCtr(matID));
    }
}
