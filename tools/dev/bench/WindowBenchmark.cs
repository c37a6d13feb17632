using System.Diagnostics;
using static System.Threading.Thread;

namespace Strata.Tools;

/// <summary>
/// The real executable: how soon it shows a picture, how little it costs while a late dig is minimised, and how many
/// cores it keeps busy while a deep dig is shown at 60 frames a second at each quality.
/// </summary>
sealed class WindowBenchmark : IBenchmark
{
    const int Starts = 3;
    const int ShownDepth = 126;

    /// <summary>Long enough for the start-up screen to pass and the compiler to fall quiet.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    /// <summary>It ends before the miners free the layer's find, whose pop would cover the dig.</summary>
    static readonly TimeSpan WatchingShown = TimeSpan.FromSeconds(6);

    static readonly (string Key, QualityLevel Level)[] Qualities =
    [
        ("shown_cpu_low", QualityLevel.Low),
        ("shown_cpu_medium", QualityLevel.Medium),
        ("shown_cpu_high", QualityLevel.High),
    ];

    public string Name => "window";

    public void Measure(Bench bench)
    {
        using var display = new VirtualDisplay();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(display)).Order().ToList();
        bench.Report("first_frame_s", starts[Starts / 2]);
        bench.Report("minimised_cpu", MinimisedLoad(display));
        foreach (var (key, level) in Qualities)
            bench.Report(key, ShownLoad(display, level));
    }

    static double TimeStart(VirtualDisplay display)
    {
        using var game = new GameProcess(display);
        return game.WaitForFirstPicture();
    }

    static double MinimisedLoad(VirtualDisplay display)
    {
        using var game = new GameProcess(display, save: Saves.LateGame.ToJson());
        game.WaitForFirstPicture();
        Sleep(Settling);
        game.Minimise();
        Sleep(Settling);
        return CoresUsed(game, Watching);
    }

    static double ShownLoad(VirtualDisplay display, QualityLevel level)
    {
        var save = Saves.LateGame.AtDepth(ShownDepth).With("GraphicQualityLevel", (int)level).With("GameFPS", 2);
        using var game = new GameProcess(display, save: save.ToJson());
        game.WaitForFirstPicture();
        Sleep(Settling);
        return CoresUsed(game, WatchingShown);
    }

    /// <summary>Its processor time over the wall time.</summary>
    static double CoresUsed(GameProcess game, TimeSpan watching)
    {
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Sleep(watching);
        return (game.ProcessorTime - before) / watch.Elapsed;
    }
}
