/*
 * Boots a game over an in-memory folder, changes values through Prefs, and checks either the raw
 * text in game.Files or what Prefs returns after a restart. Restart is used where the game closes
 * in order, and Kill where the test asks what had already reached the file. Failures come from the
 * folder's Fails hook, which is asked about a step and a file name and fails that step by
 * returning true. Notices are taken from Prefs one at a time and compared as text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strata.Tests.Platform;

public class SaveTests
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Level 1 and Coins 100 both differ from the values written later, so a pair such as (1, "0")
    /// would expose a half-saved change. It has no "played" or "sum" member and must load all the
    /// same.
    /// </summary>
    const string OldSave = """{ "int": { "Level": 1 }, "float": {}, "string": { "Coins": "100" } }""";

    [Fact]
    public void ValuesSurviveARestartInTheSaveFilesShape()
    {
        using var game = Driver.Boot();
        Prefs.SetInt("Level", 12);
        Prefs.SetFloat("Energy", 0.1f);
        // NaN must leave no entry: "Broken" is absent from the saved text and from the keys.
        Prefs.SetFloat("Broken", float.NaN);
        // A key holds one type at a time. The string set next replaces this number, so GetInt
        // falls back to its default of -1 at the end.
        Prefs.SetInt("Name", 1);
        Prefs.SetString("Name", "土\"宝\n");
        Prefs.SetInt("Gone", 1);
        Prefs.Delete("Gone");
        game.Restart();

        var saved = JsonNode.Parse(game.Files[SaveFile.Name])!.AsObject();
        Assert.Equal(["int", "float", "string", "played", "sum"], saved.Select(member => member.Key));
        saved.Remove("played");
        saved.Remove("sum");
        Assert.Equal(
            """{"int":{"Level":12},"float":{"Energy":0.1},"string":{"Name":"土\"宝\n"}}""",
            saved.ToJsonString(Plain)
        );
        Assert.Equal(["Level", "Energy", "Name"], Prefs.Keys);
        Assert.Equal(
            (12, 0.1f, "土\"宝\n"),
            (Prefs.GetInt("Level"), Prefs.GetFloat("Energy"), Prefs.GetString("Name"))
        );
        Assert.Equal(-1, Prefs.GetInt("Name", -1));
    }

    [Fact]
    public void AFlushCommitsWholeFrames()
    {
        using var game = BootWith(OldSave);
        Prefs.SetString("Coins", "0");
        Prefs.Flush();
        // Flush in the middle of a frame must not write yet, or the file would hold Coins from
        // this frame without the Level that belongs with it.
        Assert.Equal(OldSave, game.Files[SaveFile.Name]);

        Prefs.SetInt("Level", 2);
        game.Play(0.5);
        game.Kill();
        Assert.Equal((2, "0"), Progress);
    }

    [Fact]
    public void ItIsWrittenAtMostFourTimesASecondEvenWhileFrozen()
    {
        using var game = Driver.Boot();
        // With scaled time stopped, the pause between writes has to be measured in real time.
        Time.Scale = 0;
        var writes = 0;
        // The hook only counts here: it returns false, so no step fails. Each write is counted by
        // its rename.
        game.Files.Fails = (step, _) =>
        {
            writes += step == FileStep.Rename ? 1 : 0;
            return false;
        };
        for (var frame = 1; frame <= 120; frame++)
        {
            Prefs.SetInt("Frame", frame);
            Prefs.Flush();
            game.Step();
        }
        // Eight writes in 120 frames is one every 15 frames, although each frame asks for a flush.
        Assert.InRange(writes, 7, 8);

        game.Kill();
        // A kill may lose the frames since the last write; the bound of 90 allows for 30, two such
        // intervals.
        Assert.InRange(Prefs.GetInt("Frame"), 90, 120);
    }

    [Theory]
    [InlineData(FileStep.Create)]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Sync)]
    [InlineData(FileStep.Rename)]
    public void AFailedWriteKeepsTheOldSaveIsLoggedOnceAndIsTriedAgain(FileStep failing)
    {
        using var game = BootWith(OldSave);
        game.ExpectError("Could not write save.json");
        // The prefix match also fails steps on longer names that begin with save.json, not just on
        // the save itself.
        game.Files.Fails = (step, name) => step == failing && name.StartsWith(SaveFile.Name);
        Prefs.SetString("Coins", "0");
        Prefs.SetInt("Level", 2);
        Prefs.Flush();
        game.Play(2);
        Assert.Equal(OldSave, game.Files[SaveFile.Name]);
        Assert.Single(game.Lines, line => line.Level == LogLevel.Error);
        // Two seconds leave room for repeated attempts, yet there is one notice, and taking it
        // uses it up. Nothing follows its colon because no file was set aside.
        Assert.Equal(("WriteFailed: ", "none"), (Notice.Next(), Notice.Next()));

        // Nothing is set or flushed again, so the pending change must be retried by itself.
        game.Files.Fails = null;
        game.Play(0.5);
        game.Kill();
        Assert.Equal((2, "0"), Progress);
    }

    /// <summary>
    /// The first case is one character over the limit. The second has only half as many characters
    /// as the limit has bytes, but 宝 takes three bytes in UTF-8, so it comes to one and a half
    /// times the limit. Counting characters would let it through.
    /// </summary>
    [Theory]
    [InlineData('x', IDataFolder.LargestFile + 1)]
    [InlineData('宝', IDataFolder.LargestFile / 2)]
    public void ASaveTooLargeToBeReadBackIsNeverWritten(char letter, int length)
    {
        using var game = BootWith(OldSave);
        game.ExpectError("Could not write save.json");
        Prefs.SetString("Coins", new string(letter, length));
        Prefs.Flush();
        game.Play(1);
        Assert.Equal((OldSave, "WriteFailed: "), (game.Files[SaveFile.Name], Notice.Next()));

        Prefs.SetString("Coins", "0");
        Prefs.SetInt("Level", 2);
        Prefs.Flush();
        game.Play(1);
        game.Kill();
        Assert.Equal((2, "0"), Progress);
    }

    [Fact]
    public void ASaveThatTheFolderWillNotReadIsSetAsideAndTheBackupLoads()
    {
        // Only reading save.json fails. It can still be renamed, and the backup can still be read.
        var folder = new MemoryFolder
        {
            [SaveFile.Name] = OldSave,
            [SaveFile.BackupName] = OldSave,
            Fails = (step, name) => step == FileStep.Read && name == SaveFile.Name,
        };
        using var game = Driver.Boot(folder: folder);
        Prefs.Check(() => true);
        Assert.Equal(((1, "100"), "Restored: save.json.damaged-1"), (Progress, Notice.Next()));
    }

    /// <summary>
    /// Being valid JSON is not enough: an array, null, an object without sections and a section
    /// that is a number all count as damaged, just like empty or cut-off text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "int": { "Level": 7 }, "flo""")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "int": 5 }""")]
    public void AnUnreadableSaveIsSetAsideAndTheBackupLoads(string damaged)
    {
        using var game = BootWith(OldSave);
        // BootWith supplies no backup, so these two calls must produce the one restored below.
        Prefs.Settle();
        game.Step();
        // Takes the first number, so the damaged save has to go to damaged-2 without overwriting
        // this file.
        game.Files["save.json.damaged-1"] = "an earlier casualty";
        game.Files[SaveFile.Name] = damaged;
        game.Restart();
        Prefs.Check(() => true);

        Assert.Equal((1, "100"), Progress);
        Assert.Equal("Restored: save.json.damaged-2", Notice.Next());
        Assert.Equal("an earlier casualty", game.Files["save.json.damaged-1"]);
        Assert.Equal(damaged, game.Files["save.json.damaged-2"]);
        Assert.Contains("Loaded the backup", game.Files[LogViewer.FileName]);

        game.Kill();
        Assert.Equal((1, "100"), Progress);
    }

    [Fact]
    public void WithTheBackupUnreadableTooANewGameBeginsAndBothAreKept()
    {
        using var game = Driver.Boot(folder: new MemoryFolder { [SaveFile.Name] = "?", [SaveFile.BackupName] = "!" });
        // The callback throws to prove that it isn't called when there is no loaded save to judge.
        Prefs.Check(() => throw new InvalidOperationException("A save that could not be read was judged."));
        Assert.Empty(Prefs.Keys);
        Assert.Equal(("?", "!"), (game.Files["save.json.damaged-1"], game.Files["save.backup.json.damaged-1"]));
        Assert.Equal("AllDamaged: save.json.damaged-1, save.backup.json.damaged-1", Notice.Next());
    }

    [Fact]
    public void ASaveThatCanBeNeitherReadNorSetAsideStopsTheStart()
    {
        // Each step on save.json fails, so it can be neither read nor renamed. Starting anyway
        // would put a new game in the place of a save that may be good.
        var folder = new MemoryFolder { [SaveFile.Name] = OldSave, Fails = (_, name) => name == SaveFile.Name };
        Assert.Throws<StartupException>(() => Driver.Boot(folder: folder));
        Assert.Equal(OldSave, folder[SaveFile.Name]);
    }

    [Fact]
    public void AWronglyTypedEntryLosesOnlyItself()
    {
        // The leading byte order mark must be accepted. C exceeds the int range and D the float
        // range; the other rejected entries have the wrong kind of value, including the fraction
        // in B.
        using var game = BootWith(
            "\uFEFF"
                + """
                { "int": { "A": "x", "B": 1.5, "C": 99999999999, "Level": 1 },
                  "float": { "D": 1e99, "E": null }, "string": { "F": 3, "Coins": "100" } }
                """
        );
        Assert.Equal(["Level", "Coins"], Prefs.Keys);
        Assert.True(game.Logged("\"F\""));
    }

    [Fact]
    public void AWipeLeavesANewGameWhateverIsWrittenAfterIt()
    {
        using var game = BootWith(OldSave);
        foreach (var backup in SaveFile.Backups)
            game.Files[backup] = OldSave;
        game.Files["notes.txt"] = "not the game's";
        DataFiles.Write("28.txt", "001");
        game.Step();
        // No step runs between this write and the wipe, so the wipe has to deal with a write made
        // in the same frame as well as with the finished 28.txt.
        DataFiles.Write("40.txt", "002");

        // The predicate picks which other files go: names starting with a digit do, notes.txt
        // doesn't.
        Prefs.Wipe(name => char.IsAsciiDigit(name[0]));
        // Writes made after the wipe must not bring a file back, neither the save nor 28.txt.
        Prefs.SetInt("Level", 9);
        Prefs.Flush();
        DataFiles.Write("28.txt", "003");
        game.Play(1);
        game.Restart();

        Assert.Empty(Prefs.Keys);
        Assert.Equal(["notes.txt"], game.Files.List());
    }

    static (int, string) Progress => (Prefs.GetInt("Level"), Prefs.GetString("Coins"));

    static Driver BootWith(string save) => Driver.Boot(folder: new MemoryFolder { [SaveFile.Name] = save });
}
