/*
 * Keeps the storage's two material bags and converts them to and from one JSON text under a single
 * key. GetStorage empties both and refills them from the save, checking entries one at a time;
 * SetStorage writes both together. The bags are live objects that callers change directly, so a
 * change lasts only if SetStorage follows it.
 */
using System.Text.Json;

namespace Strata.Game;

/// <summary>The storage's two bags, and their place in the save.</summary>
public sealed class MineStorageSave
{
    const string Key = "GameStorage";

    public MaterialBag StorageDic { get; } = new();
    public MaterialBag OverFlow { get; } = new();

    /// <summary>A text that cannot be read, and that no older copy mends, leaves both bags empty.</summary>
    public void GetStorage() => PlayerPrefsJSON.Read(Key, ReadStorage);

    bool ReadStorage()
    {
        // Emptied first, so a repeated read does not build on an earlier one. A key never saved
        // leaves them empty without a damage report.
        StorageDic.Clear();
        OverFlow.Clear();
        if (!PlayerPrefsJSON.WasSaved(Key))
            return true;
        try
        {
            // Saved whole from the first load on: a blank is damage too.
            var saved = RecordJson.FromJson<MineSaveInstance>(PlayerPrefsJSON.GetString(Key));
            Fill(StorageDic, saved.storageList);
            Fill(OverFlow, saved.overFlowList);
        }
        catch (JsonException)
        {
            PlayerPrefsJSON.ReportDamage(Key);
        }
        return true;
    }

    public void SetStorage() =>
        Saved.Put(
            Key,
            RecordJson.ToJson(
                new MineSaveInstance { storageList = Entries(StorageDic), overFlowList = Entries(OverFlow) }
            )
        );

    static List<MineSave?> Entries(MaterialBag bag) =>
        [.. bag.Amounts.Select(load => new MineSave(load.Key, load.Value))];

    /// <summary>
    /// A missing list counts as an empty bag.
    /// </summary>
    static void Fill(MaterialBag bag, List<MineSave?>? entries)
    {
        foreach (var entry in entries ?? [])
        {
            // Null entries, unknown materials and amounts that are zero, negative, NaN or infinite
            // are reported and skipped, while the rest still load. If a material occurs twice, the
            // first entry stays and the second is passed over without a report.
            if (
                entry is not { earthVal: > 0 and < double.MaxValue }
                || !EarthMaterialModel.Instance.Exists(entry.earthType)
            )
                PlayerPrefsJSON.ReportDamage(Key);
            else if (!bag.Amounts.ContainsKey(entry.earthType))
                bag.Add(new(entry.earthType, entry.earthVal));
        }
    }

    sealed class MineSaveInstance
    {
        public List<MineSave?>? storageList;
        public List<MineSave?>? overFlowList;
    }

    sealed class MineSave(int earthType, double earthVal)
    {
        public int earthType = earthType;
        public double earthVal = earthVal;
    }
}
