namespace Strata.Platform;

/// <summary>Frame time, in seconds. For the date and the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 50;
    const int MostFixedSteps = 17;

    static float _fixedBacklog;

    /// <summary>Multiplies frame time from the next frame on; 0 freezes the game.</summary>
    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since start-up.</summary>
    public static double Now { get; private set; }

    /// <summary>Time since start-up, whatever the scale, stalls included.</summary>
    public static double Realtime { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step, 0, and the next, 1.</summary>
    public static float FixedStepProgress => _fixedBacklog / FixedDelta;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        Realtime += seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, Engine.LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        _fixedBacklog = Math.Min(_fixedBacklog + Delta, MostFixedSteps * FixedDelta);
    }

    internal static bool BeginFixedStep()
    {
        const float rounding = 1e-6f;
        if (_fixedBacklog < FixedDelta - rounding)
            return false;
        _fixedBacklog -= FixedDelta;
        return true;
    }
}
