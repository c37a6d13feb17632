namespace Strata.Platform;

public enum EventChannel
{
    Publisher,
    Host,
}

/// <summary>A call on the host with its arguments, or an event for the publisher, whose one argument is its JSON.</summary>
public sealed record RecordedEvent(EventChannel Channel, string Name, IReadOnlyList<object> Arguments);

/// <summary>Keeps what would have left the machine in a file of the data folder, one JSON object a line.</summary>
public static class EventLog
{
    public const string FileName = "events.log";

    static CappedFile? _file;

    public static event Action<RecordedEvent>? Recorded;

    internal static void Open(IDataFolder folder) => _file = new(folder, FileName);

    internal static void Record(RecordedEvent entry, IReadOnlyDictionary<string, string>? header = null)
    {
        var line = new Dictionary<string, object>
        {
            ["time"] = Clock.LocalNow.ToString("s"),
            ["channel"] = entry.Channel,
            ["name"] = entry.Name,
            ["arguments"] = entry.Arguments,
        };
        if (header is not null)
            line["header"] = header;
        _file?.AppendLine(AsciiJson.Write(line));
        Recorded?.Invoke(entry);
    }
}
