using System.Diagnostics;
using System.Text.RegularExpressions;
using Strata.Desktop;

namespace Strata.Tools;

/// <summary>The real executable, started as a player would start it, on a data folder that goes when it does.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? _display;
    readonly Process _process;
    readonly Task<string> _errors;
    readonly bool _ownsFolder;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="adjust">Changes the arguments or the environment.</param>
    /// <param name="save">The text of the save to start from.</param>
    /// <param name="dataDirectory">A folder that an earlier run left, which then outlives this one.</param>
    public GameProcess(
        VirtualDisplay? display,
        Action<ProcessStartInfo>? adjust = null,
        string? save = null,
        string? dataDirectory = null
    )
    {
        _display = display;
        (DataDirectory, _ownsFolder) = (
            dataDirectory ?? Directory.CreateTempSubdirectory("strata").FullName,
            dataDirectory == null
        );
        if (save != null)
            File.WriteAllText(Path.Combine(DataDirectory, "save.json"), save);
        var start = VirtualDisplay.Piped("dotnet", [typeof(GlWindow).Assembly.Location, "--data-dir", DataDirectory]);
        start.Environment["DISPLAY"] = display?.Name;
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        adjust?.Invoke(start);
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string DataDirectory { get; }

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    /// <summary>The most memory that it has had resident, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    /// <summary>The names of its threads, as the system knows them.</summary>
    public List<string> ThreadNames()
    {
        var names = new List<string>();
        foreach (var thread in Directory.EnumerateDirectories($"/proc/{_process.Id}/task"))
            try
            {
                names.Add(File.ReadAllText(Path.Combine(thread, "comm")).Trim());
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                // The thread has ended meanwhile.
            }
        return names;
    }

    /// <summary>The text of a file in the data folder; empty while there is none.</summary>
    public string Read(string name) =>
        Path.Combine(DataDirectory, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Gives the seconds that it took from the start of the process.</summary>
    public double WaitForFirstPicture()
    {
        var line = Match.Empty;
        WaitUntil(() => (line = Regex.Match(Read(LogViewer.FileName), @"First picture after ([\d.]+) s")).Success);
        return double.Parse(line.Groups[1].Value);
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); System.Threading.Thread.Sleep(20))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"The game ended: {_errors.Result}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain. The game logged:\n{Read(LogViewer.FileName)}");
        }
    }

    /// <summary>Presses and releases in the same instant, at a pixel from the window's top left.</summary>
    public void Click(Vector2 point) => OnWindow($"mousemove --window %1 {point.X:F0} {point.Y:F0} click --delay 0 1");

    /// <summary>Presses at a pixel from the window's top left, and lets go after that long.</summary>
    public void Hold(Vector2 point, TimeSpan time) =>
        OnWindow($"mousemove --window %1 {point.X:F0} {point.Y:F0} mousedown 1 sleep {time.TotalSeconds:F1} mouseup 1");

    public void Resize(int width, int height) => OnWindow($"windowmove %1 0 0 windowsize --sync %1 {width} {height}");

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => OnWindow("windowunmap --sync %1");

    public void Terminate() => VirtualDisplay.Terminate(_process);

    /// <summary>Pulls the plug: SIGKILL, which gives the game no chance to save.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit() =>
        _process.WaitForExit(Patience)
            ? (_process.ExitCode, _errors.Result)
            : throw new TimeoutException("The game is still running.");

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        if (_ownsFolder)
            Directory.Delete(DataDirectory, recursive: true);
    }

    void OnWindow(string command) =>
        _display!.Do($"search --all --onlyvisible --pid {_process.Id} --class . {command}");
}
