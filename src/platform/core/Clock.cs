namespace Strata.Platform;

/// <summary>The wall clock. It runs on while the game is closed, and the player can set it to anything.</summary>
public static class Clock
{
    internal static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();
}
