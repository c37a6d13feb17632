using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>
/// A facility with stages and, for each of its types, properties bought level by level. The panels test prices and
/// limits, and do the spending.
/// </summary>
public abstract class FacilityModel<TSelf, TRow> : TableModel<TSelf>, IFacilityModel
    where TSelf : FacilityModel<TSelf, TRow>, new()
    where TRow : FacilityVO
{
    readonly Dictionary<string, string> _levelKeys = [];
    int _stageID;

    public Dictionary<string, List<UpgradeTypeVO>> UpgradeTypes { get; private set; } = [];

    public int StageID
    {
        get => _stageID;
        set => ChangeStage(value);
    }

    FacilityVO IFacilityModel.CurrentStage => Current;
    FacilityVO? IFacilityModel.NextStage => Next;

    protected abstract FacilityKind Kind { get; }
    protected TRow[] Stages { get; private set; } = [];
    protected TRow Current => Stages[_stageID];
    protected TRow? Next => Stages.RowAt(_stageID + 1);

    public void Refresh()
    {
        // A facility that is not built yet shows the properties that its first stage will have.
        var offered = _stageID == 0 ? Stages[1] : Current;
        UpgradeTypes = UpgradeTypeModel.Instance.GetUpgradeTypes($"{Kind.TablePrefix}_UpgradeType{offered.TypeNumber}");
        _levelKeys.Clear();
    }

    public int GetPropertyLevel(string property) =>
        Saved.Within(
            LevelKey(property),
            0,
            1,
            UpgradeTypes.TryGetValue(property, out var levels) ? levels.Count - 1 : int.MaxValue
        );

    public void SetPropertyLevel(string property, int value)
    {
        Saved.Put(LevelKey(property), value);
        RaisePropertyUpgrade(property, GetPropertyAddValues(property));
        CalculateRedDot();
        foreach (var (_, mission) in Kind.Properties.Where(known => known.Name == property))
            ReportToMissions(mission, value);
        ProgressEvents.LevelUp($"{Kind.ReportName}_{property}", property, value, GameData.MainTopDepth);
        if (Kind.PropertyEvent is { } name)
            ProgressEvents.SendLevelOutside(name, value, GameData.MainTopDepth);
    }

    public double GetPropertyAddValues(string property) =>
        UpgradeTypes.TryGetValue(property, out var levels) ? levels[GetPropertyLevel(property)].ValueAdded : 0;

    public bool CheckPropertyCanBuy(string property)
    {
        if (!UpgradeTypes.TryGetValue(property, out var levels))
            return false;
        var level = GetPropertyLevel(property);
        return level + 1 < levels.Count
            && GameData.GameCoin >= levels[level].Cost
            && Current.Stage >= levels[level].StageLimit;
    }

    public void CalculateRedDot()
    {
        var canBuy =
            Next is not null
            && GameData.MainTopDepth >= Current.EvolutionDepth
            && GameData.GameCoin >= Current.EvolutionCost;
        foreach (var (name, _) in Kind.Properties)
            canBuy |= CheckPropertyCanBuy(name);
        RedDotManager.GetOrAddNode(Kind.RedDot).Num = canBuy ? 1 : 0;
    }

    public long? CountFor(MissionVO mission)
    {
        if (mission.MissionType == Kind.StageMission)
            return StageCount(mission.Param2, mission.Param1);
        foreach (var (name, type) in Kind.Properties)
        {
            if (type == mission.MissionType)
                return PropertyCount(mission.Param2, name, mission.Param1);
        }
        return null;
    }

    protected long StageCount(int type, long max) => MissionCount(type, Current.Stage, max);

    protected long PropertyCount(int type, string property, long max) =>
        MissionCount(type, GetPropertyLevel(property), max);

    protected abstract void RaiseStageUpgrade(TRow stage);

    protected abstract void RaisePropertyUpgrade(string property, double added);

    /// <summary>
    /// The lowest stage that the rest of the save allows. A stage saved below it, or none beside it, is damage; when no
    /// copy mends that, this stage stands in, so that the damage costs the stage and nothing that rests on it.
    /// </summary>
    protected virtual int LeastStage => 0;

    protected override void Load()
    {
        Stages = Table.Load<TRow>($"{Kind.TablePrefix}_Evolution");
        _stageID = PlayerPrefsJSON.Read(Kind.StageKey, ReadStage, mend: stage => Saved.Put(Kind.StageKey, stage));
        Refresh();
    }

    int ReadStage()
    {
        var least = LeastStage;
        var stage = PlayerPrefsJSON.WasSaved(Kind.StageKey)
            ? Saved.Within(Kind.StageKey, least, least, Stages.Length - 1)
            : 0;
        if (stage >= least)
            return stage;
        PlayerPrefsJSON.ReportDamage(Kind.StageKey);
        return least;
    }

    void ChangeStage(int value)
    {
        var starsBefore = Current.Stage;
        _stageID = Math.Clamp(value, 0, Stages.Length - 1);
        Saved.Put(Kind.StageKey, _stageID);
        Refresh();
        RaiseStageUpgrade(Current);

        // The property reports let a mission about an outgrown type complete itself.
        ReportToMissions(Kind.StageMission, Current.Stage);
        foreach (var (_, mission) in Kind.Properties)
            ReportToMissions(mission, 0);
        CalculateRedDot();

        ProgressEvents.StageUp(Kind.ReportName, Current.Name, value, starsBefore, Current.Stage);
        if (Kind.StageEvent is { } name)
            ProgressEvents.SendLevelOutside(name, value, GameData.MainTopDepth);
    }

    /// <summary>A mission about an outgrown type is done, and one about a later type has not begun.</summary>
    long MissionCount(int type, long count, long max) =>
        type < Current.TypeNumber ? max
        : type > Current.TypeNumber ? 0
        : count;

    void ReportToMissions(MissionType mission, int value) =>
        MissionModel.Instance.UpdateMissionValue(mission, value, ModifyValueType.Update, Current.TypeNumber);

    /// <summary>Kept, because the dig asks for its levels all the time.</summary>
    string LevelKey(string property)
    {
        if (!_levelKeys.TryGetValue(property, out var key))
            _levelKeys[property] = key = property + Current.TypeNumber;
        return key;
    }
}
