using System.Globalization;

namespace Strata.Game;

/// <summary>
/// Judges the save as a whole before the game reads it, and tells the store when everything that loads at start has
/// been read, so that only a save read without damage becomes a backup.
/// </summary>
public static class SaveJudge
{
    /// <summary>What every game writes in its first second, with the pit's first layer: its map and its depth.</summary>
    static readonly string[] AlwaysSaved = ["MAP", "MainDigTopDepth"];

    /// <summary>Before anything is read. A save that is not whole gives way to the next best copy.</summary>
    public static void Check() => Prefs.Check(IsWhole);

    /// <summary>Once the main dig runs: reads what only a later screen would read, and lets the load settle.</summary>
    public static void Settle()
    {
        ReadTheRest();
        Prefs.Settle();
        Log.Info("The save is read and settled.");
    }

    /// <summary>
    /// Whether the store holds more than a new game: a dug pit, coins, a hired miner or a booth. The tutorial's first
    /// step is never saved, so beside any of these the step must be there. Reads the store itself, which caches
    /// nothing, as it may judge a copy that is then set aside.
    /// </summary>
    public static bool HasProgress() =>
        Prefs.GetInt("MainDigTopDepth", 1) > 1
        || double.TryParse(Prefs.GetString("GameCoin"), CultureInfo.InvariantCulture, out var coins) && coins > 0
        || Prefs.HasKey("MyCharacters")
        || Prefs.HasKey("UnlockedBooths");

    /// <summary>A saved entry counts even when its value is damaged: that costs the value, not the save.</summary>
    static bool IsWhole() => AlwaysSaved.All(Saved) && (Saved(GuideData.StepKey) || !HasProgress());

    static bool Saved(string key) => Prefs.HasKey(key) || Prefs.WasUnreadable(key);

    /// <summary>The saved state that the main dig's start leaves unread, which a damage could otherwise hide in.</summary>
    static void ReadTheRest()
    {
        _ = (GameData.GameCoin, GameData.GameMysterium, GameData.FreeMoneyCount, GameData.CurrentHoleDepth);
        _ = (ExhibitionHallIncome.Instance.HallIncome, BTHallIncome.Instance.HallIncome);
        var merchant = SecretMerchantModel.Instance;
        _ = (merchant.WaitTime, merchant.BuyTime, merchant.BuyPriceMultiply, merchant.BuyPriceDouble);
        _ = (merchant.PurchaseDepth, merchant.AddedBuyTime, merchant.MerchantGetMoney);
        var caves = HoleDataModel.Instance;
        _ = caves.HoleHeroEnergy;
        foreach (var hole in HoleStructureModel.Instance.Holes)
            if (caves.HoleIsEntered(hole.Depth))
                _ = (caves.GetHeroPos(hole.Depth), caves.GetCollectedTreasures(hole.Depth));
    }
}
