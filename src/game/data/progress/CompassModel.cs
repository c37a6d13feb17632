/*
 * Holds one level per compass function, cached from the save, and uses that level as the index of
 * the function's table row, so the rows must stand in level order from 0. UpgradeLevel writes the
 * save, then rereads it through Refresh, so that the missions and the red dot that follow see the
 * new level.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The levels of the compass's functions, which are paid for in mysterious matter.</summary>
public sealed class CompassModel : TableModel<CompassModel>
{
    readonly Dictionary<CompassFuncType, int> _compassLevels = [];
    Dictionary<CompassFuncType, List<CompassVO>> _configKV = [];

    /// <summary>
    /// Gives 0 for a function the table lacks, whereas GetCurrCompassVO throws for one.
    /// </summary>
    public int GetLevel(CompassFuncType type) => _compassLevels.GetValueOrDefault(type);

    /// <summary>Takes the function's level from the save.</summary>
    public void Refresh(CompassFuncType type) =>
        _compassLevels[type] = Saved.Within(type.ToString(), 0, 1, _configKV[type].Count - 1);

    public CompassVO GetCurrCompassVO(CompassFuncType type) => _configKV[type][GetLevel(type)];

    public CompassVO? GetNextCompassVO(CompassFuncType type) => _configKV[type].RowAt(GetLevel(type) + 1);

    public bool IsCanUpgrade(CompassFuncType type) =>
        !IsMaxLevel(type) && GameData.GameMysterium >= GetCurrCompassVO(type).cost;

    public bool IsMaxLevel(CompassFuncType type) => GetNextCompassVO(type) is null;

    /// <summary>Raises the level; the caller does the spending.</summary>
    public void UpgradeLevel(CompassFuncType type)
    {
        if (IsMaxLevel(type))
            return;

        var level = GetLevel(type) + 1;
        // The enum member's name is the save key, so renaming a member would lose sight of its
        // saved level.
        Saved.Put(type.ToString(), level);
        Refresh(type);
        // A mission for any function gains 1 here. One with a Param2 of 2 ignores this report,
        // whose last argument is 0, and takes the level from the next if that is about function 2.
        MissionModel.Instance.UpdateMissionValue(MissionType.UpgradeCompass, 1, ModifyValueType.Add, 0);
        MissionModel.Instance.UpdateMissionValue(MissionType.UpgradeCompass, level, ModifyValueType.Update, (int)type);
        CalculateRedDot();
        ProgressEvents.LevelUp("罗盘", _configKV[type][0].CFName, level, GameData.DigTopDepth);
        ProgressEvents.SendLevelOutside(type.ToString(), level, GameData.DigTopDepth);
    }

    public void CalculateRedDot() =>
        RedDotManager.GetOrAddNode(RedDotManager.DOT_COMPASS_UPGRADE).Num = _configKV.Keys.Count(IsCanUpgrade);

    public int Mission_CompassLevel(CompassFuncType type) => GetLevel(type);

    protected override void Load()
    {
        _configKV = Table.Load<CompassVO>("Compass").ListsBy(row => row.CompassFuncType);
        foreach (var type in _configKV.Keys)
            Refresh(type);
    }
}
