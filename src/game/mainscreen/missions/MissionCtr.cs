using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>Pays for a mission that is done, or takes the player to where it is worked on.</summary>
public sealed class MissionCtr() : PanelCtr<MissionPop>(UIPaths.MissionPop, "view_missionpop_show")
{
    const int RewardCoins = 5;

    MissionVO _mission = null!;

    public override void Show(Node popContainer)
    {
        // The last mission may have been claimed while this waited in the queue.
        if (MissionModel.Instance.CurrentMission is not { } mission)
        {
            UIManager.ShowMainPageEffect(0);
            return;
        }
        _mission = mission;
        base.Show(popContainer);
    }

    public void OnClickClaim()
    {
        GameData.AddCoin(_mission.Reward, "任务奖励", flies: true);
        UIManager.Instance.CollectCoin(Pop.iconRewardMoney.Position, RewardCoins);
        MissionModel.Instance.GetNextMission();
        OnClickClose();

        Dictionary<string, object> report = new()
        {
            ["tasktype"] = "主线任务",
            ["taskid"] = $"{_mission.ID}",
            ["taskname"] = _mission.Name,
        };
        TavimoUtil.SendEvent("tavimo_game_task", report);
        Analytics.Send("main_mission", _mission.ID, report);
    }

    public void OnClickGo()
    {
        var type = _mission.MissionType;
        if (type == MissionType.UnlockBooth)
        {
            HallLoading.LoadExhibitionHall(false);
            GiveWay();
            return;
        }
        if (PanelFor(type) is { } panel)
            UIManager.AddPopup(panel);
        else if (BringFindForward(type))
            UIManager.Instance.ShowFirstDugTreasure();

        // The HUD stays away exactly if that has queued a pop.
        ClosePop();
    }

    protected override void Fill() => Pop.ShowMission(_mission, MissionModel.Instance.CurrMissionCount);

    protected override void Bind()
    {
        base.Bind();
        Pop.btnClaim.onClick += OnClickClaim;
        Pop.btnGo.onClick += OnClickGo;
    }

    static IPopupController? PanelFor(MissionType type) =>
        type switch
        {
            MissionType.UpgradeMiner or MissionType.HireMiner or MissionType.UpgradeMinerTimes => new MinerPopCtr(),
            >= MissionType.UpgradeElevator and <= MissionType.BuyElevatorNumber => new ElevatorPopCtr(),
            >= MissionType.UpgradeStorage and <= MissionType.BuyStorageOverflowSpace => new StoragePopCtr(),
            >= MissionType.UpgradeSalesman and <= MissionType.BuySalemanNumber => new SalesmanPopCtr(),
            MissionType.UpgradeMatCompany => new MatCompanyPopCtr(),
            _ => null,
        };

    /// <summary>Moves a find that would count for the mission to the front of the queue; false if there is none.</summary>
    static bool BringFindForward(MissionType type)
    {
        return type switch
        {
            MissionType.KnockedSoil => Has(TreasureType.OnlyKnockCleaning) || Has(TreasureType.BrushCleaning),
            MissionType.SaleTreasure => Has(TreasureType.SaleDirectly),
            _ => false,
        };

        static bool Has(TreasureType kind) => DiggedTreasureModel.Instance.CheckTreasure((int)kind);
    }
}
