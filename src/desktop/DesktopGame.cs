using System.Diagnostics;
using System.Runtime.InteropServices;
using Strata.Content;
using Strata.Game;

namespace Strata.Desktop;

/// <summary>The game in a window: starts everything, plays frames until it is asked to stop, and saves.</summary>
sealed class DesktopGame : IDisposable
{
    /// <summary>Often enough for the game to play as it does in sight, and seldom enough to cost nearly nothing.</summary>
    const int UnseenFrameRate = 20;

    static readonly TimeSpan TimeBetweenTrims = TimeSpan.FromSeconds(30);

    readonly GameWindow _window;
    readonly SoundDevice _sound;
    readonly PosixSignalRegistration[] _signals;
    volatile bool _signalled;

    /// <exception cref="StartupException">The machine lacks something, or the data folder cannot be used.</exception>
    public DesktopGame(LaunchOptions options)
    {
        var folder = new DiskFolder(options.DataDirectory);
        RasterThreads.Choose(SettingData.StartingQuality(folder));
        NativeHeap.Settle();
        // These take about as long as OpenGL does to start, and need not wait for it.
        var hasFont = Task.Run(() => SystemFont.IsInstalled);
        var catalog = Task.Run(() => GameContent.Catalog);
        try
        {
            _window = new();
            if (!hasFont.Result)
                throw new StartupException("No Chinese font is installed. On Debian, install fonts-noto-cjk.");
        }
        catch (StartupException)
        {
            // A process that ends while these are in the font and drawing libraries can crash on its way out.
            Task.WaitAny(Task.WhenAll(hasFont, catalog));
            throw;
        }

        _sound = new();
        _signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGHUP)];
        Engine.Boot(
            new()
            {
                Catalog = catalog.Result,
                DataFolder = folder,
                Host = new() { Debug = options.Debug },
                Mixer = _sound.Mixer,
            }
        );
    }

    public void Run()
    {
        Scenes.Load(GameContent.FirstScene);
        Engine.Step(0, _window.Open);
        Log.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s.");

        WarmUp.Begin(GameContent.Catalog, _window.Renderer);
        var pacer = new FramePacer();
        var draw = _window.Draw;
        var sinceTrim = Stopwatch.StartNew();
        var scenes = Scenes.Loaded.Count;
        while (!_signalled && !_window.CloseRequested && !Engine.QuitRequested)
        {
            var seconds = pacer.WaitForNextFrame(
                _window.IsSeen ? Quality.TargetFrameRate : UnseenFrameRate,
                () => _window.Renderer.UseSpareTime()
            );
            _window.TakeEvents();
            Engine.Step(seconds, _window.IsSeen ? draw : null);
            if (Scenes.Loaded.Count > scenes)
                _window.Renderer.NoteSceneCame();
            else if (Scenes.Loaded.Count < scenes)
                GiveBackWhatTheSceneHeld();
            scenes = Scenes.Loaded.Count;
            if (sinceTrim.Elapsed > TimeBetweenTrims)
            {
                Task.Run(NativeHeap.Trim);
                sinceTrim.Restart();
            }
        }
    }

    /// <summary>
    /// A scene that was left, such as a cave, leaves tens of megabytes of garbage, and the collector would keep the room it
    /// took. Collecting it all holds the frame for some 50 ms, but a scene is left behind a covered screen.
    /// </summary>
    void GiveBackWhatTheSceneHeld()
    {
        _window.Renderer.ForgetLeftScene();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        _sound.Dispose();
        _window.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    /// <summary>The frame under way is played to its end, so that what is saved is whole.</summary>
    PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true);
}
