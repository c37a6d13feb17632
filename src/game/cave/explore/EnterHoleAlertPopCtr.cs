/*
 * Shows how far the hero's energy has recovered and opens the way into the cave. The widget
 * component hands its frame updates to the controller, which rereads the model each time, so the
 * buttons change over by themselves once the energy is full. Both ways in end in OnClickGo; the
 * video button refills the energy first.
 */
namespace Strata.Game;

/// <summary>The widgets of <see cref="EnterHoleAlertPopCtr"/>.</summary>
public sealed class EnterHoleAlertPop : StandardPop
{
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnGo = null!;
    public ButtonEffect btnVideo = null!;
    public Slider energyBar = null!;
    public Text txtEnergyInfo = null!;
    public Text txtEnergyTimer = null!;

    protected override void Update() => ((EnterHoleAlertPopCtr)Controller).OnUpdate();
}

/// <summary>Lets the hero into the cave that was tapped once he is rested, or at once after a video.</summary>
public sealed class EnterHoleAlertPopCtr : StandardPopCtr<EnterHoleAlertPop>
{
    const float BarRate = 10;

    /// <summary>
    /// Null before the first showing, so that even a count of 0 is written once; later the text is
    /// formatted again only when the count changes.
    /// </summary>
    int? _shownSeconds;

    protected override string ViewPath => UIPaths.EnterHoleAlert;

    static HoleDataModel Data => HoleDataModel.Instance;

    public void OnUpdate()
    {
        // Closes part of the remaining gap each frame, about a sixth at 60 frames a second, so the
        // bar sweeps up from the 0 that Fill sets.
        Pop.energyBar.Value = Maths.Lerp(Pop.energyBar.Value, Data.EnergyShare, Time.Delta * BarRate);
        ShowRecovery();
    }

    public void OnClickClose() => ClosePop();

    /// <summary>The HUD stays away: the way back from the cave brings it in.</summary>
    public void OnClickGo()
    {
        ExploreHoleLoading.LoadExploreHole(from3D: true);
        UIManager.ClosePopEffect(View, Pop.block);
    }

    public void OnClickVideo()
    {
        Data.InstantRecoverEnergy();
        OnClickGo();
    }

    protected override void Fill()
    {
        Data.CalEnergyTimeAndCount();
        Pop.energyBar.Value = 0;
        ShowRecovery();
    }

    protected override void Bind()
    {
        Pop.btnClose.onClick += OnClickClose;
        Pop.btnGo.onClick += OnClickGo;
        Pop.btnVideo.onClick += OnClickVideo;
    }

    void ShowRecovery()
    {
        if (_shownSeconds != Data.ResetTimes)
        {
            _shownSeconds = Data.ResetTimes;
            Pop.txtEnergyTimer.Value = GameTimer.FormatTime2(Data.ResetTimes);
        }
        Pop.txtEnergyInfo.Node.Active = Pop.txtEnergyTimer.Node.Active = Data.EnergyTimer is not null;

        var isRested = Data.EnergyIsFull;
        // Gray is only the look; this is what keeps a tired hero's tap from reaching the button.
        Pop.btnGo.image.CatchesPointer = isRested;
        Pop.btnGo.Gray = Pop.btnVideo.Node.Active = !isRested;
        if (isRested)
            Pop.btnGo.Widget.SetAnchoredPosX(0);
    }
}
