using System.Text.Json.Nodes;
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The antique warehouse. Callers compare its size with its contents before they collect.</summary>
public sealed class TreasureBagModel : TableModel<TreasureBagModel>
{
    const string KEY_BAG_TREASURE = "BagTreasures";
    const string KEY_BAG_SIZE = "BagTreasureSize";

    /// <summary>Hears the number of antiques not yet seen. The page that started last owns it.</summary>
    public Action<int>? OnFoundNewTreaure;

    readonly MyBag myBag = new();

    /// <summary>The live list, in the order collected.</summary>
    public List<MyTreasureBagVO> MyTreasures => myBag.treasures;

    public int MyBagSize
    {
        get =>
            Math.Min(
                Saved.Within(KEY_BAG_SIZE, (int)GlobalModel.Instance.GetValue("DefaultExhibitsInventory"), 1),
                MaxSize
            );
        set => Saved.Put(KEY_BAG_SIZE, Math.Min(value, MaxSize));
    }

    public string BagTreasureStr
    {
        get => PlayerPrefsJSON.GetString(KEY_BAG_TREASURE);
        set => Saved.Put(KEY_BAG_TREASURE, value);
    }

    static int MaxSize => (int)GlobalModel.Instance.GetValue("MaxExhibitsInventory");

    public bool HaveTreasure(int treasureID) => MyTreasures.Exists(entry => entry.treasureID == treasureID);

    public int GetNewTreasureCount() => MyTreasures.Count(entry => entry.status == ExhibitStatus.None);

    public MyTreasureBagVO? GetTreasureByBoothID(int boothID)
    {
        foreach (var entry in MyTreasures)
        {
            if (entry.status == ExhibitStatus.Showing && entry.boothID == boothID)
                return entry;
        }
        return null;
    }

    public void AddTreasureToBag(int treasureID)
    {
        if (HaveTreasure(treasureID))
            return;
        MyTreasures.Add(new MyTreasureBagVO { treasureID = treasureID });
        SaveBagData();
        OnFoundNewTreaure?.Invoke(GetNewTreasureCount());
    }

    public void RemoveTreasureFromBag(int treasureID)
    {
        MyTreasures.RemoveAll(entry => entry.treasureID == treasureID);
        SaveBagData();
    }

    public void ChangeTreasureStatue(MyTreasureBagVO vo, ExhibitStatus status, int boothID)
    {
        if (!HaveTreasure(vo.treasureID))
            return;
        var wasNew = vo.status == ExhibitStatus.None;
        (vo.status, vo.boothID) = (status, boothID);
        SaveBagData();
        if (wasNew)
            OnFoundNewTreaure?.Invoke(GetNewTreasureCount());
    }

    public void SaveBagData() => BagTreasureStr = RecordJson.ToJson(myBag);

    /// <summary>A damaged bag that no copy mends keeps its sound entries, and is saved so.</summary>
    protected override void Load() => PlayerPrefsJSON.Read(KEY_BAG_TREASURE, ReadBag, mend: _ => SaveBagData());

    bool ReadBag()
    {
        MyTreasures.Clear();
        foreach (var saved in SavedEntries())
        {
            if (ReadEntry(saved) is { } entry)
                MyTreasures.Add(entry);
            else
                PlayerPrefsJSON.ReportDamage(KEY_BAG_TREASURE);
        }
        return true;
    }

    /// <summary>
    /// The entries are mapped one by one, so that a bad one does not take the others with it. The bag is saved
    /// whole from its first find on, never blank.
    /// </summary>
    JsonArray SavedEntries()
    {
        if (!PlayerPrefsJSON.WasSaved(KEY_BAG_TREASURE))
            return [];
        if (SaveSnapshot.Parse(BagTreasureStr) is JsonObject bag && bag[nameof(MyBag.treasures)] is JsonArray entries)
            return entries;
        PlayerPrefsJSON.ReportDamage(KEY_BAG_TREASURE);
        return [];
    }

    MyTreasureBagVO? ReadEntry(JsonNode? saved)
    {
        if (
            Number(nameof(MyTreasureBagVO.treasureID)) is not { } id
            || !TreasureExhibitModel.Instance.Exists(id)
            || HaveTreasure(id)
        )
            return null;

        var written = (
            (ExhibitStatus)(Number(nameof(MyTreasureBagVO.status)) ?? 0),
            Number(nameof(MyTreasureBagVO.boothID)) ?? 0
        );

        // Only an unlocked booth that nothing else stands on can show it; anything else has been seen.
        var (status, booth) = written switch
        {
            (ExhibitStatus.Showing, var at)
                when ExhibitionHallModel.Instance.BoothIsUnlock(at) && GetTreasureByBoothID(at) is null => written,
            (ExhibitStatus.None, _) => (ExhibitStatus.None, 0),
            _ => (ExhibitStatus.Viewed, -1),
        };
        if ((status, booth) != written)
            PlayerPrefsJSON.ReportDamage(KEY_BAG_TREASURE);
        return new MyTreasureBagVO
        {
            treasureID = id,
            status = status,
            boothID = booth,
        };

        int? Number(string name) =>
            (saved as JsonObject)?[name] is JsonValue value && value.TryGetValue(out int number) ? number : null;
    }

    /// <summary>The shape of the saved text.</summary>
    public sealed class MyBag
    {
        public List<MyTreasureBagVO> treasures = [];
    }
}
