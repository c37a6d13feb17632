using System.Text;

namespace Strata.Tests.Platform;

/// <summary>The save's backups: which become one, how they age with play, and how they stand in for damage.</summary>
public class GenerationTests
{
    const double Day = 24 * 3600;

    public enum Run
    {
        Clean,
        Rejected,
        NeverSettled,
        BadEntry,
    }

    [Theory]
    [InlineData(Run.Clean, 1)]
    [InlineData(Run.Rejected, 100)]
    [InlineData(Run.NeverSettled, 100)]
    [InlineData(Run.BadEntry, 100)]
    public void OnlyASaveThatLoadedWithNothingRejectedBecomesTheBackup(Run run, int backupLevel)
    {
        var main = run == Run.BadEntry ? """{ "int": { "Level": 1, "Pit": "x" } }""" : Save(1);
        using var game = Boot((SaveFile.Name, main), (SaveFile.BackupName, Save(100)));
        if (run == Run.Rejected)
            Assert.True(Prefs.Reject("Level"));
        if (run != Run.NeverSettled)
            Prefs.Settle();
        Prefs.SetInt("Level", 2);
        game.Play(1);
        game.Restart();

        Assert.Equal(backupLevel, LevelOf(game.Files[SaveFile.BackupName]));
        if (run == Run.Clean)
            Assert.Equal(main, game.Files[SaveFile.BackupName]);
    }

    [Theory]
    [InlineData(Day - 1, true, 3)]
    [InlineData(3600 - 1, true, 2)]
    [InlineData(300 - 1, true, 1)]
    [InlineData(100, true, 0)]
    [InlineData(Day - 1, false, 0)]
    public void EachGenerationTakesTheNextYoungerWhenThePlayClockPassesItsAge(double played, bool clean, int turned)
    {
        using var game = Boot(Ladder(played));
        if (!clean)
            Prefs.Reject("Level");
        Prefs.Settle();
        Prefs.SetInt("Level", 9);
        PlayAndSave(game, seconds: 2);

        // Oldest first: each takes what the next younger held before it turned, the youngest the save as loaded.
        int[] before = [102, 103, 104];
        int[] after = [1, 102, 103];
        Assert.Equal(
            before.Select((level, rung) => rung < turned ? after[rung] : level).ToArray(),
            Rungs.Select(rung => LevelOf(game.Files[rung])).ToArray()
        );
    }

    [Fact]
    public void TheYoungestGenerationIsAlwaysAtLeastItsAgeOld()
    {
        using var game = Boot(Ladder(300 - 1));
        Prefs.Settle();
        Prefs.SetInt("Level", 9);
        PlayAndSave(game, seconds: 2);
        Prefs.SetInt("Level", 10);
        PlayAndSave(game, seconds: 300 - 2);
        Assert.Equal((1, 10), (LevelOf(game.Files[SaveFile.MinutesName]), LevelOf(game.Files[SaveFile.Name])));

        PlayAndSave(game, seconds: 2);
        Assert.Equal(9, LevelOf(game.Files[SaveFile.MinutesName]));
    }

    [Fact]
    public void ADamagedSaveGivesWayToTheNewestSoundBackupAndThePlayerIsToldOnce()
    {
        using var game = Boot(
            (SaveFile.Name, "{ \"int\": { \"Lev"),
            (SaveFile.BackupName, Save(100, played: 10)),
            (SaveFile.MinutesName, Save(102, played: 50)),
            (SaveFile.HourName, "garbage"),
            (SaveFile.DayName, Save(104, played: 5))
        );
        Prefs.Check(() => true);
        Prefs.Settle();

        Assert.Equal(102, Prefs.GetInt("Level"));
        Assert.Equal("Restored: save.json.damaged-1, save.backup-hour.json.damaged-1", Notice.Next());
        Assert.Equal("none", Notice.Next());
        game.Restart();
        Assert.Equal(102, Prefs.GetInt("Level"));
    }

    [Fact]
    public void AMissingSaveBesideItsBackupsIsDamageNotANewGame()
    {
        using var game = Boot((SaveFile.HourName, Save(103)));
        Prefs.Check(() => true);
        Assert.Equal((103, "Restored: "), (Prefs.GetInt("Level"), Notice.Next()));
    }

    [Fact]
    public void ARejectedValueIsTakenFromEachOlderCopyInTurnAndNoBackupIsReadBeforeItIsNeeded()
    {
        var reads = new List<string>();
        var backup = Save(1, played: 90);
        var folder = Folder(
            (SaveFile.Name, Save(1, played: 100)),
            (SaveFile.BackupName, backup),
            (SaveFile.MinutesName, Save(5, played: 80)),
            (SaveFile.HourName, Save(7, played: 70)),
            (SaveFile.DayName, """{ "int": {}, "played": 60, "sum": "wrong" }""")
        );
        folder.Fails = (step, name) =>
        {
            if (step == FileStep.Read)
                reads.Add(name);
            return false;
        };
        using var game = Driver.Boot(folder: folder);
        Prefs.Check(() => true);
        Assert.Equal([SaveFile.Name], reads);

        // The backup holds the same damaged value, so the next copy's comes first.
        Assert.True(Prefs.Reject("Level"));
        Assert.Equal(5, Prefs.GetInt("Level"));
        Assert.True(Prefs.Reject("Level"));
        Assert.Equal(7, Prefs.GetInt("Level"));
        Assert.False(Prefs.Reject("Level"));
        Assert.False(Prefs.Reject("Coins"));
        Assert.Equal([SaveFile.Name, .. SaveFile.Backups], reads);
        Assert.True(game.Files.Has("save.backup-day.json.damaged-1"));

        Prefs.Settle();
        game.Restart();
        Assert.Equal((backup, 7), (game.Files[SaveFile.BackupName], Prefs.GetInt("Level")));
    }

    [Theory]
    [InlineData(3, 3, "Restored: save.json.damaged-1, save.backup.json.damaged-1")]
    [InlineData(1, 1, "none")]
    [InlineData(
        -1,
        0,
        "AllDamaged: save.json.damaged-1, save.backup.json.damaged-1, save.backup-minutes.json.damaged-1"
    )]
    public void ASaveThatIsNotWholeGivesWayToTheNextCopyThatIs(int whole, int loaded, string told)
    {
        using var game = Boot(
            (SaveFile.Name, Save(1, played: 100)),
            (SaveFile.BackupName, Save(2, played: 90)),
            (SaveFile.MinutesName, Save(3, played: 80))
        );
        Prefs.Check(() => Prefs.GetInt("Level") == whole);
        Prefs.Settle();
        Assert.Equal((loaded, told), (Prefs.GetInt("Level"), Notice.Next()));

        game.Step();
        game.Kill();
        Assert.Equal(loaded, Prefs.GetInt("Level"));
    }

    [Fact]
    public void ATrulyNewPlayerIsNeitherJudgedNorTold()
    {
        using var game = Boot();
        Prefs.Check(() => throw new InvalidOperationException("A new game was judged."));
        Prefs.Settle();
        Assert.Equal("none", Notice.Next());
    }

    [Theory]
    [InlineData("\"Level\": 12", "\"Level\": 13")]
    [InlineData("\"100\"", "\"101\"")]
    [InlineData("\"int\"", "\"hnt\"")]
    [InlineData("\"played\": 5", "\"played\": 6")]
    [InlineData("\"sum\"", "\"sun\"")]
    public void AChangedKeyOrValueFailsTheChecksumAndTheBackupLoads(string text, string damaged)
    {
        var save = Save(12, played: 5, coins: "100");
        Assert.Contains(text, save);
        using var game = Boot((SaveFile.Name, save.Replace(text, damaged)), (SaveFile.BackupName, Save(100)));
        Assert.Equal(100, Prefs.GetInt("Level"));
        Assert.True(game.Files.Has("save.json.damaged-1"));
    }

    [Theory]
    [InlineData("""{"int":{"Level":12},"float":{},"string":{"Coins":"100"},"played":5,"sum":"SUM"}""", 12)]
    [InlineData("""{ "int": { "Level": 12 }, "float": {}, "string": { "Coins": "100" } }""", 12)]
    [InlineData("""{ "int": { "Level": 12 }, "hnt": {}, "string": { "Coins": "100" } }""", 100)]
    [InlineData("""{ "int": { "Level": 12 }, "played": 5 }""", 100)]
    public void ASaveLaidOutAnewOrWrittenBeforeTheChecksumStillLoads(string text, int level)
    {
        var sum = Save(12, played: 5, coins: "100").Split("\"sum\": \"")[1][..16];
        using var game = Boot((SaveFile.Name, text.Replace("SUM", sum)), (SaveFile.BackupName, Save(100)));
        Assert.Equal(level, Prefs.GetInt("Level"));
        Assert.DoesNotContain("sum", Prefs.Keys);
    }

    [Fact]
    public void NoSingleFlippedBitLoadsAsAnotherSave()
    {
        var save = Encoding.UTF8.GetBytes(Save(12, played: 5, coins: "100"));
        var original = SaveData.Parse(save);
        for (var bit = 0; bit < save.Length * 8; bit++)
        {
            var flipped = (byte[])save.Clone();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            if (Parsed(flipped) is { } data)
                Assert.True(Same(original, data), $"Bit {bit} flipped loads as another save.");
        }

        static SaveData? Parsed(byte[] bytes)
        {
            try
            {
                return SaveData.Parse(bytes) is { Damage: null } data ? data : null;
            }
            catch (System.Text.Json.JsonException)
            {
                return null;
            }
        }

        static bool Same(SaveData a, SaveData b) => a.ToJson().AsSpan().SequenceEqual(b.ToJson());
    }

    [Fact]
    public void WithNoSoundBackupWhatCanBeReadOfADamagedSaveLoadsRatherThanANewGame()
    {
        using var game = Boot(
            (SaveFile.Name, Save(12, coins: "100").Replace("\"100\"", "\"101\"")),
            (SaveFile.BackupName, "garbage")
        );
        Prefs.Check(() => true);
        Assert.Equal((12, "101"), (Prefs.GetInt("Level"), Prefs.GetString("Coins")));
        Assert.Equal("Restored: save.json.damaged-1, save.backup.json.damaged-1", Notice.Next());

        game.Step();
        game.Kill();
        Assert.Equal((12, "none"), (Prefs.GetInt("Level"), Notice.Next()));
    }

    /// <summary>Every step of a save that turns every generation, failed in turn, and then the power cut.</summary>
    public static TheoryData<FileStep, string> Steps()
    {
        var steps = new TheoryData<FileStep, string>();
        foreach (var file in SaveFile.Backups.Prepend(SaveFile.Name))
        foreach (var step in new[] { FileStep.Create, FileStep.Write, FileStep.Sync, FileStep.Rename })
            steps.Add(step, file + ".tmp");
        steps.Add(FileStep.Read, SaveFile.MinutesName);
        steps.Add(FileStep.Read, SaveFile.HourName);
        steps.Add(FileStep.Read, "nothing");
        return steps;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AFaultAtAnyStepOfSavingLeavesEachFileOldOrNew(FileStep failing, string file)
    {
        using var game = Boot([(SaveFile.BackupName, Save(100)), .. Ladder(Day - 1)]);
        game.ExpectError("Could not write");
        var failed = false;
        game.Files.Fails = (step, name) => step == failing && name == file && (failed = true);
        Prefs.Settle();
        Prefs.SetInt("Level", 9);
        PlayAndSave(game, seconds: 2);
        Assert.True(failed || file == "nothing");
        game.Kill();

        Assert.Contains(Prefs.GetInt("Level"), new[] { 1, 9 });
        (string Name, int Old, int New)[] generations =
        [
            (SaveFile.Name, 1, 9),
            (SaveFile.BackupName, 100, 1),
            (SaveFile.MinutesName, 102, 1),
            (SaveFile.HourName, 103, 102),
            (SaveFile.DayName, 104, 103),
        ];
        foreach (var (name, old, @new) in generations)
            Assert.Contains(LevelOf(game.Files[name]), file == "nothing" ? [@new] : new[] { old, @new });
    }

    /// <summary>Plays, saving in every frame as the game does while it earns.</summary>
    static void PlayAndSave(Driver game, double seconds)
    {
        for (var frame = 0; frame < seconds / Driver.FrameTime; frame++)
        {
            Prefs.SetInt("Frame", frame);
            Prefs.Flush();
            game.Step();
        }
    }

    static string[] Rungs => [SaveFile.MinutesName, SaveFile.HourName, SaveFile.DayName];

    /// <summary>A save a moment short of the played time, and a backup at each rung, each a little older.</summary>
    static (string, string)[] Ladder(double played) =>
        [
            (SaveFile.Name, Save(1, played)),
            (SaveFile.MinutesName, Save(102, Math.Max(0, played - 200))),
            (SaveFile.HourName, Save(103, Math.Max(0, played - 3000))),
            (SaveFile.DayName, Save(104, 0)),
        ];

    /// <summary>A save as the game writes it.</summary>
    static string Save(int level, double played = 0, string? coins = null)
    {
        var data = new SaveData { Played = played };
        data.Ints["Level"] = level;
        if (coins != null)
            data.Strings["Coins"] = coins;
        return Encoding.UTF8.GetString(data.ToJson());
    }

    static int LevelOf(string save) =>
        SaveData.Parse(Encoding.UTF8.GetBytes(save)) is { Damage: null } data
            ? data.Ints["Level"]
            : throw new InvalidOperationException($"A damaged save: {save}");

    static MemoryFolder Folder(params (string Name, string Text)[] files)
    {
        var folder = new MemoryFolder();
        foreach (var (name, text) in files)
            folder[name] = text;
        return folder;
    }

    static Driver Boot(params (string Name, string Text)[] files) => Driver.Boot(folder: Folder(files));
}
