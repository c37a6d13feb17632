/*
 * Damages the save of a finished playthrough and checks what the game makes of it. One test goes
 * through each key and each kind of damage, starts a game on every damaged clone through Look, and
 * compares the Progress probes and the coins with those of the undamaged save. The other sets
 * chosen stage and list keys to bad values, with the sum removed, and follows the game through a
 * start and a restart. Both hand the game a folder that holds only save.json, so there is no
 * backup beside it.
 */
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
        ("depth", ["MainDigTopDepth", "MAP"], () => GameData.MainTopDepth),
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
        // The undamaged save goes through the same start and short play as the damaged ones, so
        // that ordinary progress in that time does not count as a difference.
        var (before, coins) = Look(save);
        // Only members that are objects count as sections; a plain value at the top level is not
        // damaged.
        var keys = save.AsObject()
            .Where(member => member.Value is JsonObject)
            .SelectMany(section => section.Value!.AsObject().Select(key => (section.Key, key.Key)))
            .ToList();
        // Guards the loop below, which would pass with nothing to show if the played save were
        // empty or had never reached these keys.
        Assert.Contains(("string", "EnteredHoles"), keys);
        Assert.Contains(("string", "BagTreasures"), keys);

        var losses = new List<string>();
        foreach (var (section, key) in keys)
        foreach (var damage in Enum.GetValues<Damage>())
        {
            // Each damage goes into a fresh clone, so no case inherits the damage of the one
            // before.
            var damaged = save.DeepClone();
            damaged[section]![key] = Damaged(section, damage);
            var (after, coinsAfter) = Look(damaged);

            // A probe is excused only when the damaged key is one of its own: damage to MAP
            // excuses the depth, but the crew, lift and the others must still match.
            var kept = Progress.Where(probe => !probe.Keys.Contains(key)).Select(probe => probe.What).ToList();
            losses.AddRange(
                kept.Where(what => !Equals(before[what], after[what]))
                    .Select(what => $"{damage} {key} lost the {what}: {before[what]} became {after[what]}.")
            );
            // These four keys may change the coins. For any other, a drift of up to one percent is
            // allowed: from 1000 coins, 1005 passes and 1020 is a loss.
            if (
                key is not ("GameCoin" or "HallIncome" or "BTHallIncome" or "CurrentTime")
                && Math.Abs(coinsAfter / coins - 1) > 0.01
            )
                losses.Add($"{damage} {key} changed the coins from {coins} to {coinsAfter}.");
        }
        Assert.True(losses.Count == 0, string.Join('\n', losses));
    }

    /// <summary>
    /// With no copy to mend it, a damaged stage or level costs only itself: the pit keeps its depth and every column,
    /// the shaft stays closed under a lift, and the crew and booths stay. A stage lower than the shaft allows is damage
    /// too.
    /// </summary>
    [Theory]
    [InlineData("int", "ElevatorID", "0")]
    [InlineData("int", "ElevatorID", "1")]
    [InlineData("int", "ElevatorID", "-5")]
    [InlineData("int", "ElevatorID", "\"七\"")]
    [InlineData("int", "StorageLevel", "0")]
    [InlineData("int", "StorageLevel", "\"七\"")]
    [InlineData("int", "SalemanID", "0")]
    [InlineData("int", "SalemanID", "\"七\"")]
    [InlineData("int", "ContainerNumber2", "0")]
    [InlineData("string", "MyCharacters", "\"\"")]
    [InlineData("string", "UnlockedBooths", "7")]
    public void ADamagedStageWithNoCopyToMendItKeepsThePit(string section, string key, string damage)
    {
        var save = JsonNode.Parse(PlayedSave.Main)!;
        // Without its sum the edited file still loads, and the game has to find the bad value
        // itself instead of rejecting the whole file.
        save.AsObject().Remove("sum");
        // The expected values are taken from the file before the damage is written, since the
        // damaged key may be one of them.
        var depth = save["int"]!["MainDigTopDepth"]!.GetValue<int>();
        var columns = Columns(save["string"]!["MAP"]!.GetValue<string>());
        var lift = save["int"]!["ElevatorID"]!.GetValue<int>();
        var (crew, booths) = (
            save["string"]!["MyCharacters"]!.GetValue<string>(),
            save["string"]!["UnlockedBooths"]!.GetValue<string>()
        );
        // Setting a missing key would merely add it, and the case would no longer damage anything
        // that was played.
        Assert.True(save[section]![key] is not null, $"The played save holds no {key}.");
        // The damage is itself JSON: 0 becomes a number, while a quoted 七 becomes a string in a
        // section of numbers.
        save[section]![key] = JsonNode.Parse(damage);

        using var game = Driver.Start(new MemoryFolder { ["save.json"] = save.ToJsonString() });
        // Counts the log lines that name the key after the first start. The last assertion wants
        // the same count after the restart.
        var told = game.Lines.Count(line => line.Text.Contains(key));
        // The first pass judges the start made above, the second a restart, which loads what the
        // game itself has saved since.
        for (var start = 1; start <= 2; start++)
        {
            if (start == 2)
                game.Restart();
            Assert.Equal(depth, GameData.MainTopDepth);
            // A column may have grown since the save, but not shrunk: 12 may read 13, not 11.
            Assert.All(
                columns.Zip(Columns(GameData.GetMapBlocks)),
                column => Assert.True(column.Second >= column.First)
            );
            var stage = ElevatorModel.Instance.CurrentElevator;
            // The lift standing in the scene must be of the type that the model names, so a repair
            // of the model alone is not enough.
            Assert.Equal(stage.ElevatorType, GameManager.Instance.Elevator!.elevatorType);
            // A damaged lift may come back at a lower stage, but not above the one played for, nor
            // below Elevator2. Damage to any other key must leave the stage exactly as it was.
            if (key == "ElevatorID")
                Assert.True(
                    stage.ID <= lift && stage.ElevatorType >= Enums.ElevatorType.Elevator2,
                    $"The lift became {stage.ID}."
                );
            else
                Assert.Equal(lift, stage.ID);
            if (key != "MyCharacters")
                Assert.Equal(crew, CharacterModel.Instance.GetOwnedCharacterString());
            if (key != "UnlockedBooths")
                Assert.Equal(booths, ExhibitionHallModel.Instance.GetUnlckedExhibitionStandStr());
        }
        // What was met was mended in the save, so that the same damage is not met again.
        Assert.Equal(told, game.Lines.Count(line => line.Text.Contains(key)));
    }

    static int[] Columns(string map) => [.. map.Split('-').Select(int.Parse)];

    /// <summary>
    /// The arms for named sections come first, so the ones with a discard only catch what is left.
    /// A huge int is long.MaxValue, beyond the range of int, while a huge float falls through to
    /// 3.4e38, just inside that of float; a negative float reaches the last arm.
    /// </summary>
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
        // The probes read static models, so their values are taken here, while this game is still
        // running and before the next start replaces them.
        return (Progress.ToDictionary(probe => probe.What, probe => probe.Read()), game.Coins);
    }
}
