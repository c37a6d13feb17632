/*
 * Runs the game as a real process on a virtual display, kills it at random moments and reads the
 * save file it leaves behind. Coins and depth from each round become the floor for the next, so a
 * loss shows at the kill that caused it. A last start must then earn more, with no sign in its log
 * of a backup or an error.
 */
using System.Text.Json.Nodes;

namespace Strata.Tests.Abuse;

/// <summary>The real game, killed without warning again and again while it digs and earns.</summary>
public sealed class KillTests : IDisposable
{
    const int Kills = 8;

    readonly VirtualDisplay _display = new();
    readonly string _folder = Directory.CreateTempSubdirectory("strata").FullName;

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void EveryStartAfterAKillLoadsTheSaveAndNothingGoesBack()
    {
        var save = Saves
            .AfterTutorial.AtDepth(3)
            .WithMiners(2, level: 20)
            .WithPorters(1)
            .WithMaterialsFound()
            .WithStock(400, 0)
            .WithCoins(100);
        File.WriteAllText(SavePath, save.ToJson());
        var random = new Random(11);
        // The same coins and depth as in the save written above, so even the first kill is held to
        // them.
        var (coins, depth) = (100.0, 3);

        for (var kill = 0; kill < Kills; kill++)
        {
            using (var game = new GameProcess(_display, dataDirectory: _folder))
            {
                // The first start is not waited for, so its kill may fall while the game is still
                // loading. Later ones show a picture first, then run for 0.2 to 8 seconds.
                if (kill > 0)
                    game.WaitForFirstPicture();
                System.Threading.Thread.Sleep(random.Next(200, 8000));
                game.Kill();
            }

            // The game never spends by itself, and a layer once cleared stays so.
            var saved = File.ReadAllText(SavePath);
            // A save cut off in the middle of a write fails here too, because parsing it throws.
            var (nowCoins, nowDepth) = (SavedCoins(saved), (int)JsonNode.Parse(saved)!["int"]!["MainDigTopDepth"]!);
            Assert.True(nowCoins >= coins && nowDepth >= depth, $"After kill {kill}: {nowCoins} coins at {nowDepth}.");
            (coins, depth) = (nowCoins, nowDepth);
        }

        // The last start loads the save itself, and the dig goes on earning.
        using var last = new GameProcess(_display, dataDirectory: _folder);
        last.WaitUntil(() => SavedCoins(last.Read("save.json")) > coins);
        var log = last.Read(LogViewer.FileName);
        Assert.DoesNotContain("backup", log);
        Assert.DoesNotContain("set aside", log);
        Assert.DoesNotContain("Error:", log);
    }

    string SavePath => Path.Combine(_folder, "save.json");

    /// <summary>
    /// An empty text counts as 0 coins, so a wait on this value simply goes on.
    /// </summary>
    static double SavedCoins(string save) =>
        save.Length == 0 ? 0 : double.Parse((string)JsonNode.Parse(save)!["string"]!["GameCoin"]!);
}
