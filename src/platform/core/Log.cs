/*
 * Passes each log line straight to the subscribers of Written, on the caller's thread; with none,
 * the line is dropped. Guard runs a callback and turns what it throws into an error line, so the
 * caller carries on.
 */
namespace Strata.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Where faults go: the game logs them and plays on.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Calls into game code, logging whatever it throws.</summary>
    public static void Guard(Action? callback)
    {
        // The callback travels as the argument, so the static lambda captures nothing and no
        // closure is allocated per call.
        if (callback != null)
            Guard(callback, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
