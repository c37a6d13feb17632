namespace Strata.Tools;

/// <summary>
/// Runs the real game with no window, on a manual clock and a seeded random source. Any error that the game logs
/// fails the step in which it came, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly string? _scene;
    readonly int _seed;
    readonly List<string> _expectedErrors = [];
    readonly List<string> _unexpectedErrors = [];
    int _runs;

    Driver(string? scene, int seed) => (_scene, _seed) = (scene, seed);

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public ManualClock Clock { get; } = new();

    /// <summary>Everything logged so far, over all restarts.</summary>
    public List<LogLine> Lines { get; } = [];

    /// <summary>Game time played so far, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>Boots the engine with the game's content, and opens a scene if one is named.</summary>
    public static Driver Boot(string? scene = null, int seed = 1, IDataFolder? folder = null, bool debug = false)
    {
        var driver = new Driver(scene, seed) { HostSettings = new() { Debug = debug } };
        driver.Folder = folder ?? driver.Folder;
        driver.BeginRun();
        return driver;
    }

    /// <summary>Quits, lets some time pass and starts again with nothing but the save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Engine.Shutdown();
        Clock.Advance(away);
        BeginRun();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            Seconds += frameTime;
            Engine.Step(frameTime);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Play(double seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Plays until the condition holds, and fails if it does not within that many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = Seconds + within; !condition(); Step())
            if (Seconds > deadline)
                throw new TimeoutException($"Waited {within} s in vain for {what}.");
    }

    /// <summary>Plays until a component of this type is on an active node.</summary>
    public T WaitFor<T>(double within = 30)
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = Find<T>()) != null, within, typeof(T).Name);
        return found!;
    }

    public T? Find<T>()
        where T : class => Scenes.FindAll<T>().FirstOrDefault();

    /// <summary>Lets error lines that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool Logged(string text) => Lines.Exists(line => line.Text.Contains(text));

    public void Dispose()
    {
        Engine.Shutdown();
        ThrowOnErrors();
    }

    void BeginRun()
    {
        Statics.Reset();
        Log.Written += Record;
        ListenToServices();
        Engine.Boot(
            new()
            {
                Catalog = GameContent.Catalog,
                Clock = Clock,
                Seed = _seed + _runs++,
                DataFolder = Folder,
                Host = HostSettings,
                PublisherScript = PublisherScript,
            }
        );
        if (_scene != null)
            Scenes.Load(_scene);
        if (_waitsForDig)
            WaitForDig();
    }

    void Record(LogLine line)
    {
        Lines.Add(line);
        if (line.Level == LogLevel.Error && !_expectedErrors.Exists(line.Text.Contains))
            _unexpectedErrors.Add(line.Text);
    }

    void ThrowOnErrors()
    {
        if (_unexpectedErrors.Count == 0)
            return;
        var errors = string.Join('\n', _unexpectedErrors.Distinct());
        _unexpectedErrors.Clear();
        throw new InvalidOperationException($"The game logged:\n{errors}");
    }
}
