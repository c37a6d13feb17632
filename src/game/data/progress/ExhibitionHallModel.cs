/*
 * Keeps the ids of the unlocked booths in a saved list, beside the table that prices them.
 * UnlockABooth adds an id and, if the list took it, reports the new count to the missions and sets
 * the red dot again. TreasureBagModel asks BoothIsUnlock while it reads its own save, so a booth
 * missing from this list also takes its antique off show.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The hall's booths, and which are unlocked. The first is from the start.</summary>
public sealed class ExhibitionHallModel : TableModel<ExhibitionHallModel>
{
    const string KEY_UNLOCKED_BOOTH = "UnlockedBooths";

    SavedList _unlockedBoothString = null!;

    public ExhibitionHallVO[] ExhibitionHalls { get; private set; } = [];

    public string GetUnlckedExhibitionStandStr() => _unlockedBoothString.Text;

    /// <summary>
    /// The ids must follow on without gaps: with a first ID of 1, booth 4 is row 3.
    /// </summary>
    public ExhibitionHallVO? GetBooth(int ID) => ExhibitionHalls.RowAt(ID - ExhibitionHalls[0].ID);

    public bool BoothIsUnlock(int ID) => _unlockedBoothString.Contains(ID);

    public int GetUnlockedBoothCount() => _unlockedBoothString.Count;

    public int Mission_BoothCount() => GetUnlockedBoothCount();

    /// <summary>The caller tests the price and the depth, and does the spending.</summary>
    public void UnlockABooth(int ID)
    {
        if (!_unlockedBoothString.Add(ID))
            return;

        MissionModel.Instance.UpdateMissionValue(
            MissionType.UnlockBooth,
            GetUnlockedBoothCount(),
            ModifyValueType.Update,
            0
        );
        CalculateRedDot();
        if (IDigSite.Main != null)
            Analytics.Send(
                "unlock_booth",
                1,
                new()
                {
                    ["id"] = ID.ToString(),
                    ["sceneid"] = GameData.CurrMap,
                    ["depth"] = GameData.MainTopDepth,
                }
            );
    }

    public void CalculateRedDot()
    {
        // A flag and not a count: several booths within reach still give 1, and without a main dig
        // site it is 0.
        var canBuy = IDigSite.Main != null && ExhibitionHalls.Any(CanUnlock);
        RedDotManager.GetOrAddNode(RedDotManager.DOT_HALLBOOTH).Num = canBuy ? 1 : 0;
    }

    protected override void Load()
    {
        // Loaded first, since both the check on saved ids and the default booth read this table.
        ExhibitionHalls = Table.Load<ExhibitionHallVO>("ExhibitionHall");
        _unlockedBoothString = SavedList.OfIds(
            KEY_UNLOCKED_BOOTH,
            id => GetBooth(id) is not null,
            ExhibitionHalls[0].ID
        );
    }

    bool CanUnlock(ExhibitionHallVO booth) =>
        booth.Cost <= GameData.GameCoin && booth.UnlockDepth <= GameData.MainTopDepth && !BoothIsUnlock(booth.ID);
}
