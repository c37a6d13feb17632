namespace Strata.Platform;

/// <summary>Stands where a phone's host application would. It is offline: calls are recorded and go nowhere.</summary>
public static class Host
{
    public static HostSettings Settings { get; internal set; } = new();

    public static bool IsDebug => Settings.Debug;

    /// <summary>Whether the internet is reached through a local network, as it is on a desktop.</summary>
    public static bool IsOnLocalNetwork { get; set; } = true;

    /// <summary>What a time server answers. Offline nothing does, so this is null unless a test sets it.</summary>
    public static DateTimeOffset? ServerTime { get; set; }

    /// <summary>Calls one of the host's methods by name.</summary>
    public static void Call(string method, params object[] arguments) =>
        EventLog.Record(new(EventChannel.Host, method, arguments));

    /// <summary>The device's standard vibration.</summary>
    public static void Vibrate() => Call("vibrate");

    public static void Vibrate(long milliseconds, int amplitude) => Call("vibrate", milliseconds, amplitude);

    public static void CheckVersion() => Call("versionCheck");

    /// <summary>Asks a web server for its date. The answer comes on a later frame, and is null on any failure.</summary>
    public static void RequestServerTime(string server, Action<DateTimeOffset?> onAnswer)
    {
        Call("requestServerTime", server);
        Replies.Post(() => onAnswer(ServerTime));
    }
}
