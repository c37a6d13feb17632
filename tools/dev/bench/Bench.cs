using System.Diagnostics;
using Strata.Desktop;

namespace Strata.Tools;

/// <summary>How long some frames took, in milliseconds, and how much managed memory they asked for.</summary>
/// <param name="Slowest">The slowest frames, slowest first: which they were, and where their time went.</param>
sealed record FrameTimes(
    double Median,
    double P99,
    double Worst,
    double BytesPerFrame,
    IReadOnlyList<(double Milliseconds, int Frame, string Parts)> Slowest
);

/// <summary>The stopwatch that benchmarks use, and the sheet on which they write.</summary>
sealed class Bench
{
    public const int Megabyte = 1 << 20;
    const int BareFrames = 600;

    /// <summary>Enough to tell a hitch that comes once from one that keeps coming.</summary>
    const int SlowestTold = 3;

    public OrderedDictionary<string, double> Figures { get; } = [];

    public void Report(string key, double value)
    {
        Figures[key] = Math.Round(value, 3);
        Console.WriteLine($"{key, -28}{Figures[key]}");
    }

    /// <summary>A scene's typical frame and its slow ones, which a player feels as a hitch.</summary>
    public void Report(string scene, FrameTimes frames)
    {
        Report($"{scene}_frame_ms", frames.Median);
        Report($"{scene}_frame_p99_ms", frames.P99);
        foreach (var (milliseconds, frame, parts) in frames.Slowest)
            Console.WriteLine($"  frame {frame}: {milliseconds:F1} ms, {parts}");
    }

    /// <summary>Whole frames: played, drawn and shown, with no cap on their rate.</summary>
    /// <param name="warmUp">Frames played first and not counted, in which shaders are compiled and textures painted.</param>
    /// <param name="beforeFrame">Called with each counted frame's number, as part of that frame.</param>
    public static FrameTimes TimeFrames(Driver game, int frames, int warmUp = 120, Action<int>? beforeFrame = null)
    {
        if (warmUp > 0)
            TimeFrames(game, warmUp, warmUp: 0);
        return Measure(
            frames,
            (window, frame) =>
            {
                beforeFrame?.Invoke(frame);
                game.Step();
                Draw(window);
            }
        );
    }

    /// <summary>Frames that only clear the window: what this machine needs before anything is drawn.</summary>
    public static FrameTimes TimeBareFrames() => Measure(BareFrames, (window, _) => window.Renderer.ClearWindow());

    /// <summary>Draws and shows the game as it stands.</summary>
    public static void ShowFrame() => Measure(1, (window, _) => Draw(window));

    static void Draw(GlWindow window)
    {
        window.Renderer.Draw(hurried: true);
        window.Renderer.Present(new(Vector2.Zero, Screen.Size), Screen.Size);
    }

    static FrameTimes Measure(int frames, Action<GlWindow, int> draw) =>
        Offscreen.Use(window =>
        {
            var times = new double[frames];
            var slowest = new List<(double Milliseconds, int Frame, string Parts)>(SlowestTold + 1);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                draw(window, frame);
                using (FrameWatch.Time("finishing"))
                {
                    window.Swap();
                    window.Renderer.WaitUntilDrawn();
                }
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (slowest.Count < SlowestTold || times[frame] > slowest[^1].Milliseconds)
                    bytes += NoteSlow(slowest, times[frame], frame);
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            Array.Sort(times);
            return new FrameTimes(
                times[frames / 2],
                times[(frames - 1) * 99 / 100],
                times[^1],
                (double)bytes / frames,
                slowest
            );
        });

    /// <summary>Keeps a slow frame's parts among the slowest.</summary>
    /// <returns>What that asked of the managed heap, which is not the frame's.</returns>
    static long NoteSlow(List<(double Milliseconds, int Frame, string Parts)> slowest, double milliseconds, int frame)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var place = slowest.FindIndex(slow => slow.Milliseconds < milliseconds);
        slowest.Insert(place < 0 ? slowest.Count : place, (milliseconds, frame, FrameWatch.Summary()));
        if (slowest.Count > SlowestTold)
            slowest.RemoveAt(SlowestTold);
        return GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
}
