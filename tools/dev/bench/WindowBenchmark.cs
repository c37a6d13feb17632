using System.Diagnostics;
using static System.Threading.Thread;

namespace Strata.Tools;

/// <summary>The real executable: how soon it shows a picture, and how little it costs while a late dig is minimised.</summary>
sealed class WindowBenchmark : IBenchmark
{
    const int Starts = 3;

    /// <summary>Long enough for the start-up screen to pass and the compiler to fall quiet.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    public string Name => "window";

    public void Measure(Bench bench)
    {
        using var display = new VirtualDisplay();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(display)).Order().ToList();
        bench.Report("first_frame_s", starts[Starts / 2]);
        bench.Report("minimised_cpu", MinimisedLoad(display));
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
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Sleep(Watching);
        return (game.ProcessorTime - before) / watch.Elapsed;
    }
}
