namespace Strata.Content;

/// <summary>All of the game's content: every <see cref="IContentPack"/> in this assembly, and the tables.</summary>
public static class GameContent
{
    /// <summary>The scene with which the game opens.</summary>
    public const string FirstScene = "Launch";

    public static Catalog Catalog { get; } = Collect();

    static Catalog Collect()
    {
        var catalog = new Catalog();
        var assembly = typeof(GameContent).Assembly;
        foreach (var pack in assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IContentPack))))
            ((IContentPack)Activator.CreateInstance(pack)!).Register(catalog);
        foreach (var path in assembly.GetManifestResourceNames())
            catalog.Add(path, () => new StreamReader(assembly.GetManifestResourceStream(path)!).ReadToEnd());
        return catalog;
    }
}
