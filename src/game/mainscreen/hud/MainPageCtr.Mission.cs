namespace Strata.Game;

// The bar that tracks the current mission.
public sealed partial class MainPageCtr
{
    /// <summary>Has a canvas of its own. Its child 0 shows while the mission runs, and its child 1 once it is done.</summary>
    public ButtonEffect btnMissionBar = null!;
    public Text _txtMissionInfo = null!;
    public Slider _missionPro = null!;
    public Text _txtMissionPro = null!;

    public void OnClickMission()
    {
        if (MissionModel.Instance.CurrentMission != null)
            UIManager.AddPopup(new MissionCtr());
        else
            RefreshMission();
    }

    void InitMission()
    {
        RefreshMission();
        MissionModel.Instance.OnMissionValueChanged = RefreshMission;
    }

    void RefreshMission()
    {
        var bar = btnMissionBar.Node;
        if (MissionModel.Instance.CurrentMission is not { } mission)
        {
            bar.Get<Canvas>().Enabled = false;
            return;
        }
        var count = MissionModel.Instance.CurrMissionCount;
        _txtMissionInfo.Value = mission.Name;
        _txtMissionPro.Value = MathUtil.OutOf(count, mission.Param1);
        _missionPro.Value = MathUtil.Share(count, mission.Param1);
        bar.Children[0].Active = count < mission.Param1;
        bar.Children[1].Active = count >= mission.Param1;
    }
}
