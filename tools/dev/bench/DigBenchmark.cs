using System.Diagnostics;

namespace Strata.Tools;

/// <summary>A late dig with the whole crew: what a frame costs, drawn and not, and how much memory it takes.</summary>
sealed class DigBenchmark : IBenchmark
{
    const int DrawnFrames = 1500;
    const int SimulatedSeconds = 600;

    /// <summary>Long enough for the porters to be on their rounds and the code to be fully compiled.</summary>
    const int WarmUpSeconds = 300;

    /// <summary>The layer after this one starts a new block, so clearing it moves the camera.</summary>
    const int Depth = 124;

    static readonly TimeSpan Watching = TimeSpan.FromSeconds(20);

    public string Name => "dig";

    public void Measure(Bench bench)
    {
        MeasureSimulation(bench);
        MeasureDrawing(bench);
        bench.Report("peak_rss_mb", PeakMemory() / (double)Bench.Megabyte);
    }

    static void MeasureSimulation(Bench bench)
    {
        using var game = Driver.Start(Saves.LateGame);
        game.PlayWithoutPops(WarmUpSeconds);
        var watch = Stopwatch.StartNew();
        game.PlayWithoutPops(SimulatedSeconds);
        bench.Report("sim_speed", SimulatedSeconds / watch.Elapsed.TotalSeconds);
    }

    static void MeasureDrawing(Bench bench)
    {
        using var game = Driver.Start(Saves.LateGame.AtDepth(Depth, cell => cell is { Z: 0, X: > 4 }));
        var frames = Bench.TimeFrames(game, DrawnFrames, beforeFrame: _ => game.DropPops());
        if (game.Dig.TopLayerDepth == Depth)
            throw new InvalidOperationException("No layer was cleared while the frames were timed.");
        bench.Report("dig", frames);
        bench.Report("alloc_bytes_per_frame", frames.BytesPerFrame);
    }

    /// <summary>Of the real executable, in its window.</summary>
    static long PeakMemory()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, save: Saves.LateGame.ToJson());
        game.WaitForFirstPicture();
        System.Threading.Thread.Sleep(Watching);
        return game.PeakMemory;
    }
}
