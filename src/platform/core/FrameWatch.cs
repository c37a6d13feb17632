using System.Diagnostics;
using System.Threading;

namespace Strata.Platform;

/// <summary>
/// Times what the frame's thread spends its frame on, by part, and tells the log of a frame so long that the player saw
/// the picture stand still. Work timed on other threads is not the frame's, and is left out.
/// </summary>
public static class FrameWatch
{
    /// <summary>A frame this long is logged: a picture that stands still for a second is a fault the player sees.</summary>
    public static readonly TimeSpan Long = TimeSpan.FromSeconds(1);

    const int MostParts = 32;
    const int MostBuilt = 4;
    const int MostSummed = 5;

    static readonly string?[] Parts = new string?[MostParts];
    static readonly long[] Ticks = new long[MostParts];
    static readonly string?[] Built = new string?[MostBuilt];
    static int _parts;
    static int _built;
    static int _thread;
    static long _start;
    static long _phaseStart;
    static TimeSpan _pausedBefore;
    static string _phase = "";

    /// <summary>The length of the last whole frame.</summary>
    public static TimeSpan LastFrame { get; private set; }

    /// <summary>
    /// Where the last frame's time went, longest first, such as "drawing 40 ms, painting 31 ms, built X". A part is counted
    /// within its phase too. Work timed after the frame, until the next begins, is counted with it.
    /// </summary>
    public static string Summary()
    {
        var paused = GC.GetTotalPauseDuration() - _pausedBefore;
        var timed = Enumerable
            .Range(0, _parts)
            .Select(i => (Part: Parts[i]!, Time: Stopwatch.GetElapsedTime(0, Ticks[i])))
            .Append((Part: "collecting garbage", Time: paused))
            .Where(part => part.Time > TimeSpan.Zero);
        var parts = timed
            .OrderByDescending(part => part.Time)
            .Take(MostSummed)
            .Select(part => $"{part.Part} {part.Time.TotalMilliseconds:F0} ms");
        var built = _built == 0 ? [] : new[] { "built " + string.Join(", ", Built.Take(_built)) };
        return string.Join(", ", parts.Concat(built));
    }

    internal static void BeginFrame()
    {
        (_thread, _start, _parts, _built) = (Environment.CurrentManagedThreadId, Stopwatch.GetTimestamp(), 0, 0);
        _pausedBefore = GC.GetTotalPauseDuration();
        Enter("");
    }

    /// <summary>Starts the next phase of the frame, and ends the one before.</summary>
    internal static void Enter(string phase)
    {
        var now = Stopwatch.GetTimestamp();
        if (_phase.Length > 0)
            Add(_phase, now - _phaseStart);
        (_phase, _phaseStart) = (phase, now);
    }

    /// <summary>Counts work within a phase, such as painting a texture or building a pop. Give a constant name.</summary>
    public static Timing Time(string part) => new(OnFrameThread ? part : null, Stopwatch.GetTimestamp());

    /// <summary>Names a template that the frame built, for the log.</summary>
    public static void Note(string built)
    {
        if (OnFrameThread && _built < MostBuilt && Array.IndexOf(Built, built, 0, _built) < 0)
            Built[_built++] = built;
    }

    internal static void EndFrame(Func<string> where)
    {
        Enter("");
        LastFrame = Stopwatch.GetElapsedTime(_start);
        if (LastFrame >= Long)
            Log.Warning($"A frame took {LastFrame.TotalSeconds:F1} s, in {where()}: {Summary()}.");
    }

    static bool OnFrameThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _thread);

    static void Add(string part, long ticks)
    {
        var index = Array.IndexOf(Parts, part, 0, _parts);
        if (index < 0 && _parts < MostParts)
            (index, Parts[_parts], Ticks[_parts]) = (_parts++, part, 0);
        if (index >= 0)
            Ticks[index] += ticks;
    }

    /// <summary>Adds its time to its part when disposed.</summary>
    public readonly struct Timing(string? part, long start) : IDisposable
    {
        public void Dispose()
        {
            if (part != null)
                Add(part, Stopwatch.GetTimestamp() - start);
        }
    }
}
