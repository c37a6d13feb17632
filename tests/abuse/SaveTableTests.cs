using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Strata.Tests.Abuse;

/// <summary>
/// The real game, started twice on a save from two hours of play that was damaged first: each saved key in turn, the
/// whole file, its backup. After each start the progress is whole, or, where every copy was damaged, the copies are
/// kept aside and the player was told.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveTableTests(ITestOutputHelper output) : IDisposable
{
    const string Main = "save.json";
    const string Settled = "The save is read and settled.";
    const string ToldAllDamaged = $"Told the player about the save: {nameof(SaveNoticeKind.AllDamaged)}";

    /// <summary>Each game draws with software OpenGL on threads of its own: two cores a game.</summary>
    static readonly int Games = Math.Max(2, Environment.ProcessorCount / 2);

    readonly VirtualDisplay _display = new();

    sealed record Case(string Name, Action<string> Damage, bool EveryCopy = false);

    public void Dispose() => _display.Dispose();

    [Fact]
    public void EveryDamagedSaveStartsTwiceWithTheProgressWholeOrThePlayerTold()
    {
        var cases = KeyCases().Concat(FileCases()).ToList();
        var (waiting, losses) = (new ConcurrentQueue<Case>(cases), new ConcurrentBag<string>());
        // Threads of their own: the pool would add them one by one, as each sits waiting for its game.
        var games = Enumerable
            .Range(0, Games)
            .Select(_ => new System.Threading.Thread(() =>
            {
                while (waiting.TryDequeue(out var @case))
                    if (Run(@case) is { } loss)
                        losses.Add($"{@case.Name}: {loss}");
            }))
            .ToList();
        var watch = Stopwatch.StartNew();
        games.ForEach(game => game.Start());
        games.ForEach(game => game.Join());
        output.WriteLine($"{Games} games at a time took {watch.Elapsed.TotalSeconds:F0} s.");
        output.WriteLine($"{cases.Count} cases tried, {cases.Count - losses.Count} survived, {losses.Count} lost.");
        foreach (var loss in losses.Order())
            output.WriteLine(loss);
        Assert.True(losses.IsEmpty, string.Join('\n', losses.Order()));
    }

    /// <summary>
    /// The keys that hold the progress, and those it rests on, each damaged in every way that the store and the game
    /// tell apart; the other keys in small groups, each key damaged in one of those ways in turn, which shows any
    /// damage that spreads from them to the progress. In the sections of numbers, a blank, garbage and a number too
    /// large to be finite are all one to the store: of the wrong type; so are a zero, a negative number and infinity
    /// to a list.
    /// </summary>
    static IEnumerable<Case> KeyCases()
    {
        var save = JsonNode.Parse(PlayedSave.Main)!.AsObject();
        var keys = save.Where(member => member.Value is JsonObject)
            .SelectMany(section => section.Value!.AsObject().Select(entry => (Section: section.Key, Key: entry.Key)))
            .ToList();
        foreach (var (section, key) in keys.Where(entry => ProgressKeys.Contains(entry.Key)))
        foreach (var (damage, value) in DamagesOf(section, key))
            yield return new($"{key} {damage}", folder => EditByHand(folder, json => json[section]![key] = value()));

        var others = keys.Where(entry => !ProgressKeys.Contains(entry.Key))
            .Select((entry, turn) => (entry.Section, entry.Key, Damage: DamagesOf(entry.Section, "")[turn % 3]))
            .Chunk(OthersAtOnce);
        foreach (var group in others)
            yield return new(
                string.Join(", ", group.Select(entry => $"{entry.Key} {entry.Damage.Name}")),
                folder =>
                    EditByHand(
                        folder,
                        json =>
                        {
                            foreach (var (section, key, (_, value)) in group)
                                json[section]![key] = value();
                        }
                    )
            );
    }

    const int OthersAtOnce = 6;

    static readonly string[] ProgressKeys =
    [
        "MainDigTopDepth",
        "MAP",
        "ElevatorID",
        "GuideStep",
        "GameCoin",
        "MyCharacters",
        "UnlockedBooths",
        "BagTreasures",
    ];

    /// <summary>A text that holds a number takes every damage; a list, a blank, the wrong type and garbage.</summary>
    static (string Name, Func<JsonNode> Value)[] DamagesOf(string section, string key) =>
        section != "string" ? NumberDamages()
        : key == "GameCoin" ? TextDamages()
        : [.. TextDamages().Where(damage => damage.Name is "blanked" or "of the wrong type" or "garbage")];

    static (string Name, Func<JsonNode> Value)[] NumberDamages() =>
        [("zeroed", () => 0), ("negative", () => -5), ("of the wrong type", () => "七")];

    static (string Name, Func<JsonNode> Value)[] TextDamages() =>
        [
            ("blanked", () => ""),
            ("zeroed", () => "0"),
            ("negative", () => "-5e9"),
            ("not finite", () => "NaN"),
            ("of the wrong type", () => 7),
            ("garbage", () => "}{,|-%$垃圾"),
        ];

    /// <summary>Each damage of a whole file, to the save, to its backups, and to both.</summary>
    static IEnumerable<Case> FileCases()
    {
        var backups = PlayedSave.Files.Keys.Where(name => name != Main).ToList();
        Assert.NotEmpty(backups);
        foreach (var (damage, apply) in FileDamages())
        {
            yield return new($"the save {damage}", folder => apply(folder, Main));
            yield return new($"the backup {damage}", folder => backups.ForEach(name => apply(folder, name)));
            yield return new(
                $"the save and the backup {damage}",
                folder => backups.Append(Main).ToList().ForEach(name => apply(folder, name)),
                EveryCopy: true
            );
        }
    }

    static (string, Action<string, string>)[] FileDamages() =>
        [
            ("emptied of values", (folder, name) => Write(folder, name, """{"int": {}, "float": {}, "string": {}}""")),
            ("with flipped bits", FlipBits),
            ("truncated", (folder, name) => File.WriteAllText(Path.Combine(folder, name), Read(folder, name)[..^200])),
            (
                "huge",
                (folder, name) => Edit(folder, name, json => json["string"]!["Filler"] = new string('9', 17 << 20))
            ),
            (
                "a named pipe",
                (folder, name) => Replace(folder, name, path => Process.Start("mkfifo", [path]).WaitForExit())
            ),
            (
                "a link to /dev/zero",
                (folder, name) => Replace(folder, name, path => File.CreateSymbolicLink(path, "/dev/zero"))
            ),
            ("a folder", (folder, name) => Replace(folder, name, path => Directory.CreateDirectory(path))),
            ("unreadable", (folder, name) => File.SetUnixFileMode(Path.Combine(folder, name), UnixFileMode.None)),
        ];

    string? Run(Case @case)
    {
        var folder = Directory.CreateTempSubdirectory("strata-table").FullName;
        try
        {
            foreach (var (name, text) in PlayedSave.Files)
                Write(folder, name, text);
            @case.Damage(folder);
            var damaged = Entries(folder);
            for (var start = 1; start <= 2; start++)
            {
                Start(folder, gently: start == 1);
                if (Judge(folder, @case, damaged) is { } loss)
                    return $"after start {start}, {loss}";
            }
            return null;
        }
        catch (Exception failure)
        {
            return failure.Message.Split('\n')[0];
        }
        finally
        {
            Remove(folder);
        }
    }

    /// <summary>Starts the game, waits until it has loaded and saved or told the player, and closes or kills it.</summary>
    void Start(string folder, bool gently)
    {
        var (settled, told) = (Count(folder, Settled), Count(folder, ToldAllDamaged));
        using var game = new GameProcess(_display, dataDirectory: folder);
        // Out of sight the game draws nothing, and the many games at once leave each other the processor.
        game.WaitForFirstPicture();
        game.Minimise();
        game.WaitUntil(() => Count(folder, Settled) > settled || Count(folder, ToldAllDamaged) > told);
        if (Count(folder, Settled) > settled)
        {
            var loaded = DateTime.UtcNow;
            game.WaitUntil(() => File.GetLastWriteTimeUtc(Path.Combine(folder, Main)) > loaded);
        }
        if (!gently)
            return;
        game.Terminate();
        game.WaitForExit();
    }

    /// <summary>Null when the progress is whole, or when every copy was damaged, is kept, and the player was told.</summary>
    static string? Judge(string folder, Case @case, IReadOnlyList<(string Kind, string? Text)> damaged)
    {
        var lost = Lost(folder);
        if (lost is null)
            return null;
        if (!@case.EveryCopy)
            return lost;
        if (Count(folder, ToldAllDamaged) == 0)
            return "every copy was damaged, and the player was not told";
        var now = Entries(folder);
        return damaged.All(now.Contains) ? null : "every copy was damaged, and not all were kept aside";
    }

    /// <summary>What the save in the folder lacks of the progress that was played; null when nothing.</summary>
    static string? Lost(string folder)
    {
        var before = Progress(JsonNode.Parse(PlayedSave.Main)!);
        var path = Path.Combine(folder, Main);
        if (!File.Exists(path) || File.ResolveLinkTarget(path, false) != null)
            return "no save is left";
        var after = Progress(JsonNode.Parse(File.ReadAllText(path))!);
        List<string> lost =
        [
            .. before
                .Where(part => !after.TryGetValue(part.Key, out var value) || !Keeps(part.Key, part.Value, value))
                .Select(part => $"{part.Key} {part.Value} became {after.GetValueOrDefault(part.Key, "nothing")}"),
        ];
        return lost.Count == 0 ? null : string.Join("; ", lost);
    }

    /// <summary>The progress that a player would miss, each as a text that only grows.</summary>
    static Dictionary<string, string> Progress(JsonNode save)
    {
        var parts = new Dictionary<string, string>();
        Take("depth", () => save["int"]!["MainDigTopDepth"]!.GetValue<int>().ToString());
        Take("coins", () => save["string"]!["GameCoin"]!.GetValue<string>());
        Take("crew", () => save["string"]!["MyCharacters"]!.GetValue<string>());
        Take("booths", () => save["string"]!["UnlockedBooths"]!.GetValue<string>());
        Take(
            "antiques",
            () =>
                string.Join(
                    ',',
                    JsonNode.Parse(save["string"]!["BagTreasures"]!.GetValue<string>())!["treasures"]!
                        .AsArray()
                        .Select(entry => (int)entry!["treasureID"]!)
                        .Order()
                )
        );
        return parts;

        void Take(string what, Func<string> read)
        {
            try
            {
                parts[what] = read();
            }
            catch (Exception failure) when (failure is NullReferenceException or InvalidOperationException)
            {
                // Missing or of another type: lost.
            }
        }
    }

    /// <summary>The coins grow as the dig earns; the pit deepens; miners, booths and antiques stay.</summary>
    static bool Keeps(string what, string before, string after) =>
        what switch
        {
            "depth" => int.Parse(after) >= int.Parse(before),
            "coins" => double.TryParse(after, out var coins) && coins >= 0.99 * double.Parse(before),
            "crew" => before.Split(',').All(miner => after.Split(',').Any(other => SameMinerAtLeast(miner, other))),
            _ => before.Split(',').All(after.Split(',').Contains),
        };

    static bool SameMinerAtLeast(string before, string after) =>
        (before.Split('|'), after.Split('|')) is ([var id, var level], [var otherId, var otherLevel])
        && id == otherId
        && int.Parse(otherLevel) >= int.Parse(level);

    /// <summary>What each entry of the folder is, and the text of those that are files, to find them again.</summary>
    static List<(string Kind, string? Text)> Entries(string folder)
    {
        // Only the system's own tools tell a pipe from a file without opening it, which would block.
        var listing = Process.Start(
            new ProcessStartInfo("find", [folder, "-mindepth", "1", "-maxdepth", "1", "-printf", "%y %f\n"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var lines = listing.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        listing.WaitForExit();
        return
        [
            .. lines
                .Select(line => (Type: line[0], Path: Path.Combine(folder, line[2..])))
                .Where(entry =>
                    !Path.GetFileName(entry.Path).StartsWith("events.log") && !entry.Path.EndsWith(LogViewer.FileName)
                )
                .Select(entry =>
                    entry.Type switch
                    {
                        'f' => ("file", TextOf(entry.Path)),
                        'l' => ("link", new FileInfo(entry.Path).LinkTarget),
                        'd' => ("folder", null),
                        'p' => ("pipe", null),
                        _ => ("other", (string?)null),
                    }
                ),
        ];
    }

    static string? TextOf(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    static int Count(string folder, string line)
    {
        var log = Path.Combine(folder, LogViewer.FileName);
        return File.Exists(log) ? File.ReadAllText(log).Split(line).Length - 1 : 0;
    }

    static string Read(string folder, string name) => File.ReadAllText(Path.Combine(folder, name));

    static void Write(string folder, string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);

    static void Edit(string folder, string name, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(Read(folder, name))!;
        edit(json);
        Write(folder, name, json.ToJsonString());
    }

    /// <summary>
    /// Changes a value as a hand or another tool would, that knows nothing of the save's sum. A sum that no longer
    /// fits would only set the whole file aside; without one, the file is of the kind written before sums, which
    /// loads, and the game itself must find the damaged value.
    /// </summary>
    static void EditByHand(string folder, Action<JsonNode> edit) =>
        Edit(
            folder,
            Main,
            json =>
            {
                json.AsObject().Remove("sum");
                edit(json);
            }
        );

    /// <summary>A few bits flipped, the same ones at every run.</summary>
    static void FlipBits(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        var bytes = File.ReadAllBytes(path);
        var random = new Random(bytes.Length);
        for (var i = 0; i < 4; i++)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        File.WriteAllBytes(path, bytes);
    }

    static void Replace(string folder, string name, Action<string> make)
    {
        var path = Path.Combine(folder, name);
        File.Delete(path);
        make(path);
    }

    /// <summary>A folder that holds pipes, links and unreadable files must first be made plain to be deleted.</summary>
    static void Remove(string folder)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            if (entry.LinkTarget == null)
                entry.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Directory.Delete(folder, recursive: true);
    }
}
