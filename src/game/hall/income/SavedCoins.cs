using System.Text.Json;

namespace Strata.Game;

/// <summary>The saved form of a hall's coins. Only their booths are read back.</summary>
static class SavedCoins
{
    public static List<BoothCoinVO> Read(string key)
    {
        var text = PlayerPrefsJSON.GetString(key);
        try
        {
            var saved = text.Length > 0 ? RecordJson.FromJson<Coins>(text).coins : null;
            return [.. (saved ?? []).OfType<Entry>().Select(entry => new BoothCoinVO { boothID = entry.boothID })];
        }
        catch (JsonException)
        {
            PlayerPrefsJSON.ReportDamage(key);
            return [];
        }
    }

    public static string ToJson(List<BoothCoinVO> coins) =>
        RecordJson.ToJson(new Coins { coins = [.. coins.Select(coin => new Entry { boothID = coin.boothID })] });

    sealed class Coins
    {
        public List<Entry?>? coins;
    }

    sealed class Entry
    {
        public int boothID;
        public Handle? coin = new();
    }

    /// <summary>Stands for the coin's object, which means nothing after a restart.</summary>
    sealed class Handle
    {
        public int instanceID = 0;
    }
}
