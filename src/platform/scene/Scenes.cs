namespace Strata.Platform;

/// <summary>The loaded scenes. Additive ones share the same space, and cameras and queries tell them apart.</summary>
public static class Scenes
{
    static readonly List<Scene> LoadedList = [];
    static readonly Queue<SceneChange> Pending = [];
    static Scene? _active;

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>Where new root nodes go.</summary>
    public static Scene Active
    {
        get => _active ?? Persistent;
        set => _active = value;
    }

    public static IEnumerable<Node> Roots => LoadedList.Append(Persistent).SelectMany(scene => scene.Roots);

    public static Scene? Get(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene.</summary>
    public static SceneChange Load(string name) => Later(() => Open(name, alone: true));

    /// <summary>Loads a scene beside the others. The active scene stays as it is.</summary>
    public static SceneChange LoadAdditive(string name) => Later(() => Open(name, alone: false));

    public static SceneChange Unload(string name) => Later(() => Close(Get(name)));

    /// <summary>The active node at a path. With a leading "/" the path starts at a root, otherwise anywhere.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? Roots : Roots.SelectMany(ActiveTree))
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.FindChild(names[1]))
            .FirstOrDefault(node => node is { IsActiveInTree: true });
    }

    /// <summary>Every component of a type on an active node. It walks the scenes, so keep it out of per-frame code.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Roots.SelectMany(ActiveTree).SelectMany(node => node.Components).OfType<T>();

    /// <summary>For the log: the scenes that are loaded.</summary>
    internal static string Describe() =>
        LoadedList.Count == 0 ? "no scene" : "scenes " + string.Join(", ", LoadedList.Select(scene => scene.Name));

    internal static void RunPendingLoads()
    {
        for (var count = Pending.Count; count > 0; count--)
            Pending.Dequeue().Apply();
    }

    static IEnumerable<Node> ActiveTree(Node root)
    {
        var open = new Stack<Node>([root]);
        while (open.TryPop(out var node))
        {
            if (!node.IsActiveInTree)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                open.Push(node.Children[i]);
        }
    }

    static SceneChange Later(Action change)
    {
        var pending = new SceneChange(change);
        Pending.Enqueue(pending);
        return pending;
    }

    static void Open(string name, bool alone)
    {
        var recipe = Resources.Get<SceneRecipe>(name);
        while (alone && LoadedList.Count > 0)
            Close(LoadedList[^1]);
        var scene = new Scene(name);
        LoadedList.Add(scene);
        _active ??= scene;
        scene.Fill([.. recipe.Build()]);
    }

    static void Close(Scene? scene)
    {
        if (scene == null)
            return;
        LoadedList.Remove(scene);
        if (_active == scene)
            _active = LoadedList.FirstOrDefault();
        scene.Clear();
    }
}
