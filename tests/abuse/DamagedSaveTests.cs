using System.Text.Json.Nodes;

namespace Strata.Tests.Abuse;

/// <summary>Every key of a well-played save, damaged in turn in every way: the game starts, and keeps the rest.</summary>
public class DamagedSaveTests
{
    enum Damage
    {
        WrongType,
        Garbage,
        Huge,
        Negative,
    }

    /// <summary>What a player would miss first, and the keys that each depends on.</summary>
    static readonly (string What, string[] Keys, Func<object> Read)[] Progress =
    [
        // Without its lift, the shaft is earth again, and the layer that holds it is not yet cleared.
        ("depth", ["MainDigTopDepth", "MAP", "ElevatorID"], () => GameData.MainTopDepth),
        ("tutorial", ["GuideStep"], () => GuideData.GuideStep),
        ("crew", ["MyCharacters"], () => CharacterModel.Instance.GetOwnedCharacterString()),
        ("lift", ["ElevatorID"], () => ElevatorModel.Instance.CurrentElevator.ID),
        ("booths", ["UnlockedBooths"], () => ExhibitionHallModel.Instance.GetUnlckedExhibitionStandStr()),
        ("pieces", ["BagTreasures"], () => TreasureBagModel.Instance.MyTreasures.Count),
        ("relics", ["MY_RELIC"], () => RelicAndFragmentModel.Instance.GetMyRelicStr()),
        ("mission", ["missionID"], () => MissionModel.Instance.CurrMissionID),
    ];

    [Fact]
    public void EachKeyDamagedInTurnStillStartsWithTheOtherProgressKept()
    {
        var save = JsonNode.Parse(PlayedSave.Main)!;
        var (before, coins) = Look(save);
        var keys = save.AsObject()
            .Where(member => member.Value is JsonObject)
            .SelectMany(section => section.Value!.AsObject().Select(key => (section.Key, key.Key)))
            .ToList();
        Assert.Contains(("string", "EnteredHoles"), keys);
        Assert.Contains(("string", "BagTreasures"), keys);

        var losses = new List<string>();
        foreach (var (section, key) in keys)
        foreach (var damage in Enum.GetValues<Damage>())
        {
            var damaged = save.DeepClone();
            damaged[section]![key] = Damaged(section, damage);
            var (after, coinsAfter) = Look(damaged);

            var kept = Progress.Where(probe => !probe.Keys.Contains(key)).Select(probe => probe.What).ToList();
            losses.AddRange(
                kept.Where(what => !Equals(before[what], after[what]))
                    .Select(what => $"{damage} {key} lost the {what}: {before[what]} became {after[what]}.")
            );
            if (
                key is not ("GameCoin" or "HallIncome" or "BTHallIncome" or "CurrentTime")
                && Math.Abs(coinsAfter / coins - 1) > 0.01
            )
                losses.Add($"{damage} {key} changed the coins from {coins} to {coinsAfter}.");
        }
        Assert.True(losses.Count == 0, string.Join('\n', losses));
    }

    static JsonNode Damaged(string section, Damage damage) =>
        (section, damage) switch
        {
            ("string", Damage.WrongType) => JsonValue.Create(7),
            (_, Damage.WrongType) => JsonValue.Create("七"),
            ("string", Damage.Garbage) => JsonValue.Create("}{,|-%$垃圾\0"),
            (_, Damage.Garbage) => new JsonArray(1, 2),
            ("string", Damage.Huge) => JsonValue.Create(new string('9', 400)),
            ("int", Damage.Huge) => JsonValue.Create(long.MaxValue),
            (_, Damage.Huge) => JsonValue.Create(3.4e38),
            ("string", Damage.Negative) => JsonValue.Create("-1e30"),
            ("int", Damage.Negative) => JsonValue.Create(int.MinValue),
            _ => JsonValue.Create(-1e30),
        };

    /// <summary>Starts on the save, plays a little, and reads the progress and the coins.</summary>
    static (Dictionary<string, object> Progress, double Coins) Look(JsonNode save)
    {
        var folder = new MemoryFolder { ["save.json"] = save.ToJsonString() };
        using var game = Driver.Start(folder);
        game.Play(2);
        Assert.True(double.IsFinite(game.Coins) && game.Coins >= 0, $"The coins stand at {game.Coins}.");
        Assert.True(GameData.GameMysterium >= 0 && double.IsFinite(GameData.GameMysterium));
        return (Progress.ToDictionary(probe => probe.What, probe => probe.Read()), game.Coins);
    }
}
