using System.Diagnostics;

namespace Strata.Tools;

/// <summary>An X server of its own (Xvfb), with xdotool for a hand.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    /// <param name="endsWithLastWindow">For a window of this process, which must not outlive its server.</param>
    public VirtualDisplay(bool endsWithLastWindow = false)
    {
        string[] options =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1600x1200x24",
            endsWithLastWindow ? "-terminate" : "-noreset",
        ];
        _server = Process.Start(Piped("Xvfb", options))!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it prints.</summary>
    public string Do(string command)
    {
        var start = Piped("xdotool", command.Split(' '));
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose() => Terminate(_server);

    internal static ProcessStartInfo Piped(string program, IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Sends SIGTERM, which <see cref="Process.Kill()"/> cannot.</summary>
    internal static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
}
