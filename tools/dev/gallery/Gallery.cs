namespace Strata.Tools;

/// <summary>One feature's pictures. Every such class in this assembly is part of <c>./dev gallery</c>.</summary>
interface IGalleryPage
{
    /// <summary>What <c>--only</c> calls it, and how its files' names start.</summary>
    string Name { get; }

    /// <summary>Starts a game, plays it to each thing worth seeing, and shoots that.</summary>
    void Take(Gallery gallery);
}

/// <summary>Where a page puts its pictures.</summary>
sealed class Gallery(string folder, string page)
{
    public void Shot(Driver game, string name) => Save(game.Look(), name);

    /// <summary>A labelled grid of textures or model pictures.</summary>
    public void Sheet(string name, IEnumerable<(string Label, Texture Picture)> pictures, int cellSize = 256) =>
        Save(ContactSheet.Of(pictures, cellSize), name);

    /// <summary>A picture that the page has put together itself.</summary>
    public void Picture(string name, Pixels pixels) => Save(pixels, name);

    void Save(Pixels pixels, string name)
    {
        var path = Path.Combine(folder, $"{page}-{name}.png");
        pixels.Save(path);
        Console.WriteLine(path);
    }
}
