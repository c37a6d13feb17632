/*
 * Replaces the JSON files in the content folder with freshly built tables, found relative to the
 * current directory.
 */
namespace Strata.Tools;

/// <summary>Rewrites the game's tables from the curves and catalogues beside this file.</summary>
sealed class TablesCommand : ICommand
{
    const string Folder = "src/content/Doc/0";

    public string Usage => "tables";

    public int Run(Arguments arguments)
    {
        if (!Directory.Exists(Folder))
            throw new UsageException($"There is no {Folder} here; run it from the project's root.");

        // All texts are built before any file is deleted, so an exception in a table leaves the
        // old files in place.
        var texts = GameTables.Texts();
        foreach (var old in Directory.GetFiles(Folder, "*.json"))
            File.Delete(old);
        foreach (var (name, text) in texts)
            File.WriteAllText($"{Folder}/{name}.json", text);
        Console.WriteLine($"Wrote {texts.Count} tables to {Folder}.");
        return 0;
    }
}
