using System.Text.Json;

namespace Strata.Game;

/// <summary>The storage's two bags, and their place in the save.</summary>
public sealed class MineStorageSave
{
    const string Key = "GameStorage";

    public MaterialBag StorageDic { get; } = new();
    public MaterialBag OverFlow { get; } = new();

    /// <summary>A text that cannot be read leaves both bags empty.</summary>
    public void GetStorage()
    {
        var text = PlayerPrefsJSON.GetString(Key);
        if (text.Length == 0)
            return;
        try
        {
            var saved = RecordJson.FromJson<MineSaveInstance>(text);
            Fill(StorageDic, saved.storageList);
            Fill(OverFlow, saved.overFlowList);
        }
        catch (JsonException)
        {
            PlayerPrefsJSON.ReportDamage(Key);
        }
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

    static void Fill(MaterialBag bag, List<MineSave?>? entries)
    {
        foreach (var entry in entries ?? [])
        {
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
