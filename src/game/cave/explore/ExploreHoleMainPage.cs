/*
 * Runs the cave's HUD from its own Update: while no pop is open and the joystick is enabled, it
 * refreshes the energy and the finds, checks whether an alert is due, and then turns the pointer
 * into joystick moves. The figures come from HoleDataModel and ExploreHoleManager. Once _isPacked
 * is set the refresh and the alerts stop, but the pointer is still read.
 */
namespace Strata.Game;

/// <summary>The cave's HUD: the hero's energy, what is left to find, and the joystick.</summary>
public sealed partial class ExploreHoleMainPage : BaseMainPage
{
    const float BarRate = 5;
    const int FramesPerRefresh = 5;
    const int RefreshesPerShake = 21;

    public ButtonEffect btnBack = null!;
    public Slider energyBar = null!;
    public Text txtEnergyPro = null!;
    public Text txtRestTreasure = null!;
    public Joystick joystick = null!;
    public bool EnableJoystick = true;

    /// <summary>
    /// Starts at the limit, so the first OnUpdate already fills the label; after that every fifth
    /// one does.
    /// </summary>
    int _refreshCounter = 5;
    /// <summary>
    /// Starting from 5, the first shake comes on the 16th refresh. Later ones are 21 refreshes
    /// apart, which is 105 updates.
    /// </summary>
    int _shakeCounter = 5;
    int? _shownEnergy;
    int? _shownCount;
    bool _wasPressed;

    static ExploreHoleManager Cave => ExploreHoleManager.Instance;
    static HoleDataModel Data => HoleDataModel.Instance;
    static PopupManager Pops => ExploreHoleUIManager.Instance.popUpManager;
    static Camera UICamera => ExploreHoleUIManager.Instance.uiCamera;

    public override void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        base.InitUIS(hideUI, isExecuteShowEffect);
        OpenCoinBar();
        ShowMainPageEffect(0.5f);
        OnUpdate();
    }

    public override void OnUpdate()
    {
        if (_isPacked)
            return;
        ShowEnergy();
        if (++_refreshCounter >= FramesPerRefresh)
        {
            _refreshCounter = 0;
            ShowWhatIsLeft();
        }
        CheckAlerts();
    }

    public void OnClick3D(Node go)
    {
        if (_enable)
            go.Find<Booth>()?.OnClick();
    }

    public void OnClickBackScene() => ExploreHoleLoading.LoadMain();

    /// <summary>Puts the joystick under the pointer.</summary>
    public void HandleMouseDown()
    {
        _wasPressed = joystick.Node.Active = true;
        if (((Widget)joystick.Node.Parent!).TryScreenToLocal(Input.Position, UICamera, out var place))
            joystick.Widget.AnchoredPosition = place;
        joystick.StartMove();
    }

    public void HandleMouseMove() => joystick.UpdateHandler(Input.Position, UICamera);

    public void HandleMouseUp()
    {
        joystick.Node.Active = false;
        joystick.EndMove();
    }

    protected override void Start()
    {
        base.Start();
        btnBack.onClick += OnClickBackScene;
        InitUIS(hideUI: true, isExecuteShowEffect: true);
    }

    protected override void Update()
    {
        // Returning here also holds back CheckAlerts and both counters, so nothing moves on behind
        // an open pop.
        if (Pops.HasOpenPop || !EnableJoystick)
        {
            joystick.Node.Active = false;
            return;
        }
        OnUpdate();
        ReadPointer();
    }

    void ReadPointer()
    {
        if (Input.Pressed && !InputUtil.CheckMouseOnUI())
            HandleMouseDown();
        else if (Input.Held)
        {
            // A pointer may be held without a press having been handled, for instance when it went
            // down over the UI. Until the first press is handled, holding alone brings up the
            // joystick.
            if (!_wasPressed)
                HandleMouseDown();
            HandleMouseMove();
        }
        else if (Input.Released)
            HandleMouseUp();
    }

    void ShowEnergy()
    {
        // Comes before the early return, because the bar is still gliding after the energy figure
        // has stopped changing.
        energyBar.Value = Maths.Lerp(energyBar.Value, Data.EnergyShare, Time.Delta * BarRate);
        if (_shownEnergy == Data.HoleHeroEnergy)
            return;
        _shownEnergy = Data.HoleHeroEnergy;
        txtEnergyPro.Value = $"{Maths.Round(Data.EnergyShare * 100)}%";
    }

    void ShowWhatIsLeft()
    {
        // Both messages share one label, so a cave with a glowing spot shows the compass and not
        // the count. Elsewhere the null in _shownCount gets even a count of 0 written.
        if (Cave.BigTreasurePos is not null)
            ShowCompass();
        else if (_shownCount != Cave.ResetTreasureCount)
        {
            _shownCount = Cave.ResetTreasureCount;
            txtRestTreasure.Value = $"剩余宝贝：{_shownCount}";
        }
    }

    void ShowCompass()
    {
        txtRestTreasure.Value = "罗盘强烈地震动着...";
        if (++_shakeCounter < RefreshesPerShake)
            return;
        _shakeCounter = 0;
        txtRestTreasure.Node.Shake(0.75f, strength: 5);
    }
}
