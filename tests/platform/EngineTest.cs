namespace Strata.Tests.Platform;

/// <summary>A booted engine with no scene open, and a diary for the order in which things happen.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Game { get; } = Driver.Boot();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component, Vector3 at = default)
        where T : Component => new Node(typeof(T).Name, component).At(at).Spawn().Get<T>();

    protected Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>Checks the entries made since the last check.</summary>
    protected void AssertDiary(string entries)
    {
        Assert.Equal(entries, string.Join(", ", Diary));
        Diary.Clear();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");
}
