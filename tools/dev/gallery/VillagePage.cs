/*
 * Draws the buildings on one sheet, all from the site plan's camera angles, with a game booted for
 * as long as the pictures are made.
 */
namespace Strata.Tools;

/// <summary>Every building that the player uses, and the storage's pile as it grows.</summary>
sealed class VillagePage : IGalleryPage
{
    const int CellSize = 384;

    public string Name => "village";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Boot();
        // Storage types count from 0 and factories from 1. The storages are built with pile 3,
        // whereas the pile pictures hold the type at 1 and vary only the pile.
        gallery.Sheet(
            "buildings",
            [
                .. Enumerable.Range(0, Storages.Types).Select(i => Picture($"Storage {i}", () => Storages.Build(i, 3))),
                .. Enumerable.Range(1, Factories.Types).Select(i => Picture($"Factory {i}", () => Factories.Build(i))),
                Picture("Depot", Depot.Build),
                Picture("Hall", Museum.Build),
                .. Enumerable
                    .Range(0, Storages.PileSizes)
                    .Select(i => Picture($"Pile {i}", () => Storages.Build(1, i))),
            ],
            CellSize
        );
    }

    static (string, Texture) Picture(string label, Func<Node> building) =>
        (label, Art.Picture(building, SitePlan.CameraAngles, CellSize).Texture);
}
