using System.Text.Json;

namespace Strata.Game;

/// <summary>The saved form of a hall's coins. Only their booths are read back.</summary>
static class SavedCoins
{
    public static List<BoothCoinVO> Read(string key) =>
        PlayerPrefsJSON.Read(
            key,
            () =>
            {
                if (!PlayerPrefsJSON.WasSaved(key))
                    return [];
                try
                {
                    // Written whole whenever coins drop or are claimed: a blank is damage.
                    var saved = RecordJson.FromJson<Coins>(PlayerPrefsJSON.GetString(key)).coins ?? [];
                    return [.. saved.OfType<Entry>().Select(entry => new BoothCoinVO { boothID = entry.boothID })];
                }
                catch (JsonException)
                {
                    PlayerPrefsJSON.ReportDamage(key);
                    return new List<BoothCoinVO>();
                }
            }
        );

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
