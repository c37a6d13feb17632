using System.Diagnostics;

namespace Strata.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
public sealed class FramePacer
{
    readonly Stopwatch _watch = Stopwatch.StartNew();
    TimeSpan _due;
    TimeSpan _lastFrame;

    /// <summary>Gives the seconds since the last frame began. A rate of 0 or less means no limit.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when a frame was due keeps the rate exact; after a late one, nothing is made up.
        _due += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        var spare = _due - _watch.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _due -= spare;

        var before = _lastFrame;
        _lastFrame = _watch.Elapsed;
        return (float)(_lastFrame - before).TotalSeconds;
    }
}
