/*
 * Finds the gallery pages in the assembly, runs all of them or the one named, and turns failures
 * into the exit code.
 */
namespace Strata.Tools;

/// <summary>Writes the pictures of every gallery page. A page that fails does not stop the others.</summary>
sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [--only NAME]";

    public int Run(Arguments arguments)
    {
        var (folder, only) = (arguments.Value(0), arguments.Option("--only"));
        var pages = Discovery.All<IGalleryPage>().OrderBy(page => page.Name).ToList();
        // Without the option every page is chosen; with it, case does not matter, so "KIT" finds
        // "kit".
        var chosen = pages.FindAll(page => only == null || page.Name.Equals(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
            throw new UsageException($"The pages are: {string.Join(", ", pages.Select(page => page.Name))}.");
        // Counting is what runs the pages. Count visits all of them, so one failure among three
        // still leaves the other two taken and returns 1.
        return chosen.Count(page => !TryTake(page, folder)) == 0 ? 0 : 1;
    }

    static bool TryTake(IGalleryPage page, string folder)
    {
        try
        {
            page.Take(new(folder, page.Name));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The page \"{page.Name}\" failed: {exception}");
            return false;
        }
    }
}
