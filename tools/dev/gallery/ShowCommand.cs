/*
 * Turns resource path prefixes into labelled pictures, and for the command line lays them out on
 * one sheet and saves it. Run reads its arguments, boots a game and gathers what Pictures finds
 * for each prefix. Pictures can also be called directly, but only while a game is booted, since it
 * loads from the catalog.
 */
namespace Strata.Tools;

/// <summary>Makes a contact sheet of the models, meshes, sprites and textures whose resource paths start alike.</summary>
sealed class ShowCommand : ICommand
{
    public string Usage => "show PATH_PREFIX[,PREFIX...] OUT.png [--size N] [--angles X,Y]";

    public int Run(Arguments arguments)
    {
        var (prefixes, output) = (arguments.Value(0).Split(','), arguments.Value(1));
        var size = (int)(arguments.Number("--size") ?? 256);
        var angles = ParseAngles(arguments.Option("--angles") ?? "18,0");

        using var game = Driver.Boot();
        // Kept as a list because it is counted and then drawn; enumerating the query again would
        // render everything again.
        var pictures = prefixes.SelectMany(prefix => Pictures(prefix, size, angles)).ToList();
        if (pictures.Count == 0)
            throw new UsageException("No resource has such a path.");
        ContactSheet.Of(pictures, size).Save(output);
        Console.WriteLine($"{output}: {pictures.Count} pictures");
        return 0;
    }

    /// <summary>Everything under the prefix that can be looked at, for <see cref="Gallery.Sheet"/>.</summary>
    public static IEnumerable<(string Label, Texture Picture)> Pictures(string prefix, int size, Vector3 angles)
    {
        // Templates and meshes are rendered at the given size and angles, while sprites and
        // textures are passed on as they are.
        return
        [
            .. All<Template>(template => Picture(template.Build)),
            .. All<Mesh>(mesh => Picture(() => new Node("", new MeshRenderer(mesh)))),
            .. All<Sprite>(sprite => sprite.Texture),
            .. All<Texture>(texture => texture),
        ];

        Texture Picture(Func<Node> model) =>
            new ModelPicture(size, size, model) { ViewAngles = angles, Contoured = false };

        // The label drops the prefix's folders: "Miner/du" shows "Miner/dundun" as "dundun".
        // Without a slash, LastIndexOf gives -1 and the whole path stays.
        IEnumerable<(string, Texture)> All<T>(Func<T, Texture> picture)
            where T : class =>
            GameContent
                .Catalog.Paths<T>()
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => (path[(prefix.LastIndexOf('/') + 1)..], picture(Resources.Get<T>(path))));
    }

    static Vector3 ParseAngles(string text) =>
        text.Split(',') is [var first, var second]
        && float.TryParse(first, out var x)
        && float.TryParse(second, out var y)
            ? new(x, y, 0)
            : throw new UsageException("--angles needs two numbers, such as 30,45.");
}
