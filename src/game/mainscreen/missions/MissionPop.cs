/*
 * Fills the mission panel from a mission and the count reached so far, and switches it between
 * going on with the mission and claiming its reward. The debug button, active only under native
 * debug, moves on to the next mission and closes the panel through its controller.
 */
using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>The current mission, with its progress and reward.</summary>
public sealed class MissionPop : PanelPop
{
    public Slider missionProbar = null!;
    public Text txtMissionInfo = null!;
    public Text txtMissionPro = null!;
    public Node completedFlag = null!;
    public ButtonEffect btnGo = null!;
    public ButtonEffect btnClaim = null!;
    public Node iconRewardMoney = null!;
    public Text txtRewardMoney = null!;
    public ButtonEffect btnDebugNext = null!;

    public void ShowMission(MissionVO mission, long count)
    {
        txtMissionInfo.Value = mission.NameIn;
        txtMissionPro.Value = MathUtil.OutOf(count, mission.Param1);
        missionProbar.Value = MathUtil.Share(count, mission.Param1);
        txtRewardMoney.Value = MathUtil.NumberString(mission.Reward);

        // Reaching the target is enough: with Param1 at 5, a count of 5 or 7 brings the flag and
        // the claim button, and 4 the go button.
        var complete = count >= mission.Param1;
        completedFlag.Active = btnClaim.Node.Active = complete;
        btnGo.Node.Active = !complete;
        if (complete)
            completedFlag.Pulse(1.2f);
    }

    public void _DebugClickNext()
    {
        MissionModel.Instance.GetNextMission();
        ((MissionCtr)Controller).OnClickClose();
    }

    protected override void Start()
    {
        btnDebugNext.Node.Active = PluginManager.Instance.NativeDebug;
        btnDebugNext.onClick += _DebugClickNext;
    }
}
