/*
 * Runs the real game with its sound driver writing raw floats to a file, then judges the
 * recording. A first, in-process run of the same save only finds where the speed-up button is. The
 * game process then plays with that button held, and the part of the file written from then on
 * must be long enough, stay below full scale and keep above the silence limit in each half second.
 */
namespace Strata.Tests.WholeGame;

/// <summary>What comes out of the speakers of the real game, recorded by a sound device that writes to a file.</summary>
public sealed class MixTests : IDisposable
{
    /// <summary>
    /// Floats per second, not frames: 44,100 frames of two channels give 88,200, so half a second
    /// is 44,100 floats.
    /// </summary>
    const int Rate = 44100 * 2;

    /// <summary>Quieter than this, over half a second, and the game has fallen silent.</summary>
    const float Silence = 0.003f;

    readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Fact]
    public void EightMinersAtTopSpeedNeitherClipTheMixNorSilenceIt()
    {
        var save = Saves.LateGame.WithCoins(1e9);
        // The button is looked up before the process starts, and the Driver that finds it is
        // disposed by then.
        var hold = SpeedUpButton(save);
        var file = "";
        using var game = new GameProcess(
            _display,
            start =>
            {
                file = Path.Combine(Path.GetTempPath(), $"strata-mix-{Guid.NewGuid():N}.raw");
                foreach (var (name, value) in Device(file))
                    start.Environment[name] = value;
            },
            save.ToJson()
        );
        game.WaitUntil(() => game.Read(EventLog.FileName).Contains("initid\\\":4"));
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(4));
        // Counts what is recorded so far, so that the start of the game can be cut off below.
        var from = Samples(file).Length;
        // The share counts from the bottom, the held point from the top, hence 1 - Y.
        game.Hold(new Vector2(hold.X, 1 - hold.Y) * new Vector2(540, 960), TimeSpan.FromSeconds(6));
        // Energy below 100 in the save shows that the hold reached the button.
        game.WaitUntil(() => SavedEnergy(game) < 100);
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Kill();

        var mix = Samples(file)[from..];
        File.Delete(file);
        Assert.True(mix.Length > 6 * Rate, $"Only {mix.Length / (double)Rate:F1} s were recorded.");
        Assert.InRange(mix.Max(MathF.Abs), Silence, 0.99f);
        // The last window may be shorter than the others; Loudness divides by its real length.
        foreach (var (window, at) in mix.Chunk(Rate / 2).Select((window, i) => (window, i * 0.5)))
            Assert.True(Loudness(window) > Silence, $"The game fell silent {at} s into the recording.");
    }

    static IEnumerable<(string, string)> Device(string file) =>
        [
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", file),
            ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_CHANNELS", "2"),
            ("SDL_AUDIO_FREQUENCY", "44100"),
        ];

    static float Loudness(float[] window) => MathF.Sqrt(window.Sum(sample => sample * sample) / window.Length);

    static float[] Samples(string file)
    {
        // The game still has the file open for writing at the first call, so this handle must
        // allow sharing.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Drops a float that is only partly written: 10 bytes become 8.
        var bytes = new byte[stream.Length / 4 * 4];
        stream.ReadExactly(bytes);
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    /// <summary>
    /// Without the entry, energy reads as 100, which keeps the wait for a lower value going.
    /// </summary>
    static float SavedEnergy(GameProcess game) =>
        (float?)System.Text.Json.Nodes.JsonNode.Parse(game.Read("save.json"))!["float"]!["acc_energy"] ?? 100;

    /// <summary>Where the speed-up is, as shares of the picture from its bottom left.</summary>
    static Vector2 SpeedUpButton(Saves save)
    {
        using var game = Driver.Start(save);
        return game.PointOf(game.Hud._btnManualAcc) / Screen.Size;
    }
}
