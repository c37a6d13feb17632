/*
 * Lays out pictures of antiques, relics and oddments on labelled sheets, one sheet for each form.
 * Most come from the art under a path prefix, seen from the angles given; the soil sheet is built
 * by HalfKnocked, exhibit by exhibit. The game is booted first and lives until the last sheet is
 * done.
 */
namespace Strata.Tools;

/// <summary>Contact sheets of everything that can be dug up, in each of its forms.</summary>
sealed class AntiquesPage : IGalleryPage
{
    const int Large = 360;
    const int Small = 200;

    public string Name => "antiques";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Boot();
        Sheet("front", "Treasure/Exhibit/", Large, new(20, -15, 0));
        Sheet("back", "Treasure/Exhibit/", Large, new(30, 125, 0));
        Sheet("icons", "Texture/Icon/Treasure/0/", Small);
        Sheet("buried", "Treasure/Clod/", Small, SitePlan.CameraAngles);
        Sheet("oddments", "Treasure/0/", Large, new(12, -20, 0));
        Sheet("relics", "Reflic/", Small, new(50, 20, 0));
        Sheet("relic-icons", "Texture/Icon/Relic/", Small);
        gallery.Sheet("soil", AntiqueContent.Exhibits.Select(exhibit => (exhibit.Slug, HalfKnocked(exhibit))), Small);

        // Pictures whose label ends in _soil are left out. Without angles the view is unturned, as
        // for the icons.
        void Sheet(string name, string prefix, int size, Vector3 angles = default) =>
            gallery.Sheet(
                name,
                ShowCommand.Pictures(prefix, size, angles).Where(picture => !picture.Label.EndsWith("_soil")),
                size
            );
    }

    static Texture HalfKnocked(Exhibit exhibit)
    {
        var material = new Material(Shader.Lit).Set(Material.BaseTexture, exhibit.Ornament);
        // Only clods on one side of a diagonal stay: one at (-0.3, 0.1) is kept, while one at
        // (0.2, 0.1) or exactly on the line is gone and bares the mesh.
        var left = exhibit.Cleaning.Clods.Where(clod => clod.Position.X + clod.Position.Y < 0);
        return Art.Picture(
            () =>
                new Node("", new MeshRenderer(exhibit.Cleaning.BrushMesh, material)).With(
                    left.Select(clod => clod.Shape.Node().At(clod.Position))
                ),
            Vector3.Zero,
            Small
        ).Texture;
    }
}
