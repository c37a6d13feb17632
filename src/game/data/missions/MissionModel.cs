using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The chain of missions. The whole game reports what happens, and this keeps what the current one counts.</summary>
public sealed class MissionModel : TableModel<MissionModel>
{
    const string KEY_MISSION_ID = "missionID";
    const string KEY_MISSION_CURRENT_COUNT = "missionCurrentCount";

    /// <summary>Hears of a new count or a new mission. The page that started last owns it.</summary>
    public Action? OnMissionValueChanged;

    MissionVO[] _missions = [];

    /// <summary>Null once the chain is used up.</summary>
    public MissionVO? CurrentMission { get; private set; }

    /// <summary>An id below the first is damage, and would end the chain for good: it reads as the first.</summary>
    public int CurrMissionID
    {
        get => PlayerPrefsJSON.GetInt(KEY_MISSION_ID, 1, min: 1);
        set => Saved.Put(KEY_MISSION_ID, value);
    }

    public long CurrMissionCount
    {
        get => PlayerPrefsJSON.GetLong(KEY_MISSION_CURRENT_COUNT, 0, min: 0);
        set => Saved.Put(KEY_MISSION_CURRENT_COUNT, value);
    }

    public MissionVO? GetMissionByID(int id) => _missions.RowAt(id - _missions[0].ID);

    /// <summary>Recounts the current mission from what the player has, so that what is already done counts.</summary>
    public void InitMission()
    {
        if (CurrentMission is { } mission && Recount(mission) is { } count)
            CurrMissionCount = count;
    }

    /// <param name="param2">The miner, facility type or compass function that the report is about, or 0.</param>
    public void UpdateMissionValue(MissionType type, long value, ModifyValueType modifyType, int param2)
    {
        if (CurrentMission is not { } mission || mission.MissionType != type)
            return;

        var before = CurrMissionCount;
        if (mission.Param2 < 1 || mission.Param2 == param2)
        {
            if (modifyType == ModifyValueType.Update && value <= before)
                return;
            CurrMissionCount =
                modifyType == ModifyValueType.Add ? long.CreateSaturating((Int128)before + value) : value;
            OnMissionValueChanged?.Invoke();
        }
        else if (mission.Param2 < param2)
        {
            // The facility may have outgrown the type that the mission asks for.
            InitMission();
            if (CurrMissionCount != before)
                OnMissionValueChanged?.Invoke();
        }
    }

    public void GetNextMission()
    {
        CurrentMission = GetMissionByID(++CurrMissionID);
        CurrMissionCount = 0;
        InitMission();
        OnMissionValueChanged?.Invoke();
    }

    protected override void Load()
    {
        _missions = Table.Load<MissionVO>("Mission");
        CurrentMission = GetMissionByID(CurrMissionID);
        InitMission();
    }

    /// <summary>Null for the missions that count deeds done while they are current.</summary>
    static long? Recount(MissionVO mission) =>
        mission.MissionType switch
        {
            MissionType.UpgradeMiner => CharacterModel.Instance.Mission_MaxMinerLevel(mission.Param2),
            MissionType.HireMiner => CharacterModel.Instance.Mission_HireMinerCount(),
            MissionType.UpgradeMatCompany => MaterialCompanyModel.Instance.Mission_MatCompanyStage(),
            MissionType.UnlockBooth => ExhibitionHallModel.Instance.Mission_BoothCount(),
            MissionType.UpgradeCompass => CompassModel.Instance.Mission_CompassLevel((CompassFuncType)mission.Param2),
            _ => ElevatorModel.Instance.CountFor(mission)
                ?? StorageModel.Instance.CountFor(mission)
                ?? SalesmanModel.Instance.CountFor(mission),
        };
}
