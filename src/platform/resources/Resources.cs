namespace Strata.Platform;

/// <summary>The game's only way to its content: by type and path. Loading twice gives the same object.</summary>
public static class Resources
{
    static readonly Dictionary<(Type Type, string Path), object?> Cache = [];
    static readonly List<Action> Asked = [];
    static Catalog? _catalog;
    static bool _preparesAhead;

    /// <summary>
    /// Off where nobody watches the frames. What was asked for before it was turned on, such as the models of a find
    /// that the save holds, is begun then.
    /// </summary>
    public static bool PreparesAhead
    {
        get => _preparesAhead;
        set
        {
            _preparesAhead = value;
            if (value)
                Asked.ForEach(work => Task.Run(work));
            Asked.Clear();
        }
    }

    /// <summary>Null when there is no such resource.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!Cache.TryGetValue((typeof(T), path), out var resource))
            using (FrameWatch.Time("making content"))
                Cache[(typeof(T), path)] = resource = _catalog?.Make(typeof(T), path);
        return (T?)resource;
    }

    /// <summary>For resources that must exist.</summary>
    public static T Get<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>Says that a resource may soon be needed. Should the work fail, it will fail again, and be logged, then.</summary>
    public static void Prepare(string? path)
    {
        if (path == null || _catalog?.Preparations.GetValueOrDefault(path) is not { } work)
            return;
        if (PreparesAhead)
            Task.Run(work);
        else if (!Asked.Contains(work))
            Asked.Add(work);
    }

    /// <summary>Puts something else, or nothing, at a path for the rest of the run.</summary>
    public static void Replace<T>(string path, T? resource)
        where T : class => Cache[(typeof(T), path)] = resource;

    internal static void Use(Catalog catalog) => _catalog = catalog;
}
