namespace Strata.Platform;

/// <summary>The root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>All roots are in place before the first creation hook runs.</summary>
    internal void Fill(Node[] roots)
    {
        RootList.AddRange(roots);
        foreach (var root in roots)
            root.Join(this);
        foreach (var root in roots)
            root.Wake();
    }

    internal void Clear()
    {
        foreach (var root in RootList.ToArray())
            if (root.Scene == this)
                root.DestroyNow();
    }
}

/// <summary>Builds a scene's roots.</summary>
public sealed record SceneRecipe(Func<IEnumerable<Node>> Build);

/// <summary>A load or unload that was asked for. It happens between two frames.</summary>
public sealed class SceneChange(Action apply) : IWaitable
{
    Action? _then;

    public bool IsDone { get; private set; }

    /// <summary>Calls back as soon as it has happened: after the new components' creation, and before their start.</summary>
    public void Then(Action callback) => _then += callback;

    internal void Apply()
    {
        Log.Guard(apply);
        IsDone = true;
        Log.Guard(_then);
    }
}
