using System.Diagnostics;

namespace Strata.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
public sealed class FramePacer
{
    /// <summary>Less than this is left to sleep: work ahead would make the next frame late.</summary>
    static readonly TimeSpan LeastWorthUsing = TimeSpan.FromMilliseconds(8);

    readonly Stopwatch _watch = Stopwatch.StartNew();
    TimeSpan _due;
    TimeSpan _lastFrame;

    /// <summary>Gives the seconds since the last frame began. A rate of 0 or less means no limit.</summary>
    /// <param name="useSpareTime">Work ahead, for when much of the frame is left.</param>
    public float WaitForNextFrame(int framesPerSecond, Action? useSpareTime = null)
    {
        // Counting from when a frame was due keeps the rate exact; after a late one, nothing is made up.
        _due += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        var spare = _due - _watch.Elapsed;
        if (useSpareTime != null && spare >= LeastWorthUsing)
        {
            useSpareTime();
            spare = _due - _watch.Elapsed;
        }
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _due -= spare;

        var before = _lastFrame;
        _lastFrame = _watch.Elapsed;
        return (float)(_lastFrame - before).TotalSeconds;
    }
}
