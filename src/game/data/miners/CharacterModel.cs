/*
 * Keeps three records of the hired miners in step: the shared table rows, whose CurrentLv everyone
 * reads, the _owned list, and the saved list of "id|level" entries. Load repairs the saved
 * entries, then sets the level on each miner's row and fills _owned. AddCharacter and
 * UpgradeCharacterVO update these records before they raise their signal, report to the missions
 * and recount the red dots. Each miner's level table is loaded on first request, and a row's
 * position in it is its level.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The miners: who is hired, and at what level. The roster tests prices and depths, and does the spending.</summary>
public sealed class CharacterModel : TableModel<CharacterModel>
{
    const string MYCHARACTER_KEY = "MyCharacters";
    const string FirstMiner = "100001|1";

    readonly Dictionary<int, CharacterLevelVO[]> _CharacterLevelsKV = [];

    /// <summary>The hired miners, in the order of the saved entries.</summary>
    readonly List<CharacterVO> _owned = [];
    /// <summary>
    /// Runs parallel to _owned: entry i here is the miner at _owned[i]. UpgradeCharacterVO writes
    /// by that index, so a change on one side alone would put a level on the wrong miner.
    /// </summary>
    SavedList _mycharacterStr = null!;

    public Signal<CharacterVO> OnAddMiner { get; } = new();
    public Signal<CharacterVO> OnMinerUpgrade { get; } = new();

    public CharacterVO[] CharacterList { get; private set; } = [];

    public string GetOwnedCharacterString() => _mycharacterStr.Text;

    /// <summary>
    /// Ids must run without gaps, as the offset from the first one is the index: with a first id of
    /// 100001, 100003 gives row 2. An id outside the table throws.
    /// </summary>
    public CharacterVO GetCharacterVO(int characterID) => CharacterList[characterID - CharacterList[0].CharacterID];

    public CharacterLevelVO[] GetCharacterLevels(int characterID)
    {
        if (!_CharacterLevelsKV.TryGetValue(characterID, out var levels))
            _CharacterLevelsKV[characterID] = levels = Table.Load<CharacterLevelVO>($"Character_{characterID}");
        return levels;
    }

    public CharacterLevelVO? GetCharacterLevelVO(int characterID, int level) =>
        GetCharacterLevels(characterID).RowAt(level);

    public bool IsUnlockedCharacter(int characterID) => IndexOfOwned(characterID) >= 0;

    public CharacterVO[] GetOwnedCharacters() => [.. _owned];

    public void AddCharacter(CharacterVO vo)
    {
        if (IsUnlockedCharacter(vo.CharacterID))
            return;

        // The caller's object need not be the table row, so the row is looked up and both get
        // level 1. It is the row that goes into _owned.
        var row = GetCharacterVO(vo.CharacterID);
        row.CurrentLv = vo.CurrentLv = 1;
        _owned.Add(row);
        _mycharacterStr.Add(Entry(row.CharacterID, 1));
        OnAddMiner.Invoke(row);
        MissionModel.Instance.UpdateMissionValue(
            MissionType.HireMiner,
            Mission_HireMinerCount(),
            ModifyValueType.Update,
            0
        );
        CalculateRedDot();
    }

    public void UpgradeCharacterVO(CharacterVO character)
    {
        var index = IndexOfOwned(character.CharacterID);
        if (index < 0 || character.NextLevelVO is null)
            return;

        // The level rises on the object passed in, so that has to be the shared row for others to
        // see it.
        var level = ++character.CurrentLv;
        _mycharacterStr[index] = Entry(character.CharacterID, level);
        OnMinerUpgrade.Invoke(character);
        // This report carries the level reached and the miner's id; the next one adds 1 per
        // upgrade, whoever the miner is.
        MissionModel.Instance.UpdateMissionValue(
            MissionType.UpgradeMiner,
            level,
            ModifyValueType.Update,
            character.CharacterID
        );
        MissionModel.Instance.UpdateMissionValue(MissionType.UpgradeMinerTimes, 1, ModifyValueType.Add, 0);
        CalculateRedDot();
        ReportUpgrade(character, level);
    }

    /// <summary>The next level at which the miner looks different, or null if there is none.</summary>
    /// <param name="indexEquip">The first slot that changes there.</param>
    /// <param name="prevLevel">The last level at which the miner looked different, or else level 0.</param>
    public CharacterLevelVO? GetNextStage(CharacterVO vo, out int indexEquip, out CharacterLevelVO prevLevel)
    {
        var levels = GetCharacterLevels(vo.CharacterID);
        var worn = vo.LevelVO.EquipShow;
        var next = levels.Skip(vo.CurrentLv + 1).FirstOrDefault(level => ChangedSlot(level) >= 0);
        // Slot 0 is also a real answer, so callers must test the result for null before they use
        // indexEquip.
        indexEquip = next is null ? 0 : ChangedSlot(next);
        // Looks down from CurrentLv - 1 for a look unlike the present one.
        prevLevel = levels.Take(vo.CurrentLv).LastOrDefault(level => ChangedSlot(level) >= 0, levels[0]);
        return next;

        // The first slot where the two looks part, or -1 if the level's slots all match. Worn 1,
        // 2, 3 against 1, 5, 3 shares a prefix of 1, so the answer is slot 1.
        int ChangedSlot(CharacterLevelVO level) =>
            level.EquipShow.AsSpan().CommonPrefixLength(worn) is var slot && slot < level.EquipShow.Length ? slot : -1;
    }

    public void CalculateRedDot()
    {
        var depth = GameData.IsDiggingBigTreasure ? GameData.DigTopDepth : GameData.MainTopDepth;
        var (hires, upgrades) = (0, 0);
        foreach (var character in CharacterList)
        {
            // A miner not yet hired stands at row 0, so one test serves both cases: Cost is the
            // price of hiring there, and of the next level otherwise.
            if (character.UnlockDepth > depth || character.LevelVO.Cost > GameData.GameCoin)
                continue;
            if (!IsUnlockedCharacter(character.CharacterID))
                hires++;
            else if (character.NextLevelVO is not null)
                upgrades++;
        }
        RedDotManager.GetOrAddNode(RedDotManager.DOT_MINER_HIRE).Num = hires;
        RedDotManager.GetOrAddNode(RedDotManager.DOT_MINER_UPGRADE).Num = upgrades;
    }

    public int Mission_HireMinerCount() => _owned.Count;

    /// <summary>That miner's level, or for id 0 the highest of all.</summary>
    public int Mission_MaxMinerLevel(int characterID) =>
        _owned.Where(miner => characterID <= 0 || miner.CharacterID == characterID).Max(miner => (int?)miner.CurrentLv)
        ?? 0;

    protected override void Load()
    {
        CharacterList = Table.Load<CharacterVO>("Character");
        _mycharacterStr = new SavedList(MYCHARACTER_KEY, Repair, FirstMiner);
        // Walks a copy, because Remove changes the list during the loop. Dropping a repeated miner
        // keeps the entries in line with _owned.
        foreach (var entry in _mycharacterStr.ToList())
            if (!Own(entry))
                _mycharacterStr.Remove(entry);
    }

    static string Entry(int characterID, int level) => $"{characterID}|{level}";

    /// <summary>A saved entry of a miner that the table has, at a level that his table has. Null for one to skip.</summary>
    string? Repair(string entry)
    {
        // Text without a numeric id, or with an id outside the table, is turned down here. Own
        // relies on that when it takes Parse's value without a null test.
        if (Parse(entry) is not var (id, level) || CharacterList.RowAt(id - CharacterList[0].CharacterID) is null)
            return null;
        // With 51 rows, levels 0 to 50, a saved level of 80 becomes 50. A 0 becomes 1, since a
        // miner in the save is a hired one.
        return Entry(id, Math.Clamp(level, 1, GetCharacterLevels(id).Length - 1));
    }

    /// <summary>False for a second entry of the same miner.</summary>
    bool Own(string entry)
    {
        var (id, level) = Parse(entry)!.Value;
        if (IsUnlockedCharacter(id))
        {
            PlayerPrefsJSON.ReportDamage(MYCHARACTER_KEY);
            return false;
        }
        var row = GetCharacterVO(id);
        row.CurrentLv = Math.Clamp(level, 1, GetCharacterLevels(id).Length - 1);
        _owned.Add(row);
        return true;
    }

    /// <summary>An entry without its level stands for a miner at level 1.</summary>
    static (int Id, int Level)? Parse(string entry) =>
        entry.Split('|') is [var id, .. var rest] && int.TryParse(id, out var number)
            ? (number, rest is [var level] && int.TryParse(level, out var lv) ? lv : 1)
            : null;

    int IndexOfOwned(int characterID)
    {
        for (var i = 0; i < _owned.Count; i++)
        {
            if (_owned[i].CharacterID == characterID)
                return i;
        }
        return -1;
    }

    static void ReportUpgrade(CharacterVO character, int level) =>
        TavimoUtil.SendEvent(
            "tavimo_game_bufflevelup",
            new Dictionary<string, object>
            {
                ["sceneid"] = GameData.CurrMap,
                ["subsceneid"] = GameData.DigTopDepth,
                ["buffid"] = character.CharacterID,
                ["buffname"] = character.CharacterName,
                ["uptype"] = "level",
                ["bef"] = level - 1,
                ["af"] = level,
            }
        );
}
