namespace Strata.Platform;

/// <summary>One feature's content.</summary>
public interface IContentPack
{
    void Register(Catalog catalog);
}

/// <summary>Every resource's recipe, by type and path. Nothing is made until it is first loaded.</summary>
public sealed class Catalog
{
    readonly Dictionary<(Type Type, string Path), Lazy<object>> _shared = [];
    readonly Dictionary<(Type Type, string Path), Func<object>> _perRun = [];

    /// <summary>By path: the slow work that may follow from a resource. It runs on another thread, so it leaves the game alone.</summary>
    public Dictionary<string, Action> Preparations { get; } = [];

    /// <summary>Between them, these models wear every shader that a pop may need. They too are built on another thread.</summary>
    public List<Func<Node>> Samples { get; } = [];

    /// <summary>A resource that never changes, such as a sprite, a mesh, a sound or a text. It is made once.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class => _shared.Add((typeof(T), path), new(make));

    /// <summary>The game changes materials, so each run makes its own.</summary>
    public void Material(string path, Func<Material> make) => _perRun.Add((typeof(Material), path), make);

    /// <summary>A template named after the last segment of its path.</summary>
    public void Template(string path, Func<Node> recipe) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    public void Scene(string name, Func<IEnumerable<Node>> roots) => Add(name, () => new SceneRecipe(roots));

    public bool Contains<T>(string path) =>
        _shared.ContainsKey((typeof(T), path)) || _perRun.ContainsKey((typeof(T), path));

    public IEnumerable<string> Paths<T>() =>
        _shared.Keys.Concat(_perRun.Keys).Where(key => key.Type == typeof(T)).Select(key => key.Path);

    internal object? Make(Type type, string path) =>
        _shared.TryGetValue((type, path), out var shared) ? shared.Value
        : _perRun.TryGetValue((type, path), out var make) ? make()
        : null;
}
