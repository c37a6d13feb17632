namespace Strata.Platform;

/// <summary>Keeps the log: all of it in a file of the data folder, and its newest lines for the in-game viewer.</summary>
public static class LogViewer
{
    public const string TemplatePath = "Platform/LogViewer";
    public const string FileName = "game.log";
    public const int Capacity = 200;

    static readonly Queue<LogLine> Newest = [];

    public static Overlay Window { get; } = new(TemplatePath);

    /// <summary>Rises with every line, so that a view can tell cheaply when to redraw.</summary>
    public static int Revision { get; private set; }

    /// <summary>The newest lines, oldest first.</summary>
    public static IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (Newest)
                return [.. Newest];
        }
    }

    public static void Show() => Window.Open();

    internal static void Start(IDataFolder folder)
    {
        var file = new CappedFile(folder, FileName);
        Log.Written += line => file.AppendLine($"{Clock.LocalNow:s} {line.Level}: {line.Text}");
        Log.Written += Keep;
    }

    static void Keep(LogLine line)
    {
        lock (Newest)
        {
            if (Newest.Count == Capacity)
                Newest.Dequeue();
            Newest.Enqueue(line);
            Revision++;
        }
    }
}
