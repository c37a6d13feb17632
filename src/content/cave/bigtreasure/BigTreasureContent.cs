/*
 * Enters the dig in the catalog by name: its scene, transition, wall material, card and, for each
 * treasure, a model and an icon.
 */
namespace Strata.Content;

/// <summary>The big-treasure dig: its scene, its transition and the treasures themselves.</summary>
sealed class BigTreasureContent : IContentPack
{
    /// <summary>
    /// Each read makes new treasures, so Register reads it once and gives one object both jobs. The
    /// slug ends both catalog paths and must be unique.
    /// </summary>
    static BigTreasure[] Treasures =>
        [
            new("terracotta_general", TerracottaGeneral.Build),
            new("square_cauldron", SquareCauldron.Build),
            new("sacred_tree", SacredTree.Build),
        ];

    public void Register(Catalog catalog)
    {
        catalog.Scene(BigTreasureLoading.SceneName, BigTreasureScene.Build);
        catalog.Transition<BigTreasureLoading>();
        catalog.Material("Env/WallStencilMat", () => new(EarthShader.Shader) { Name = "WallStencilMat" });
        catalog.Template(UIPaths.BigTreasureCard, () => BigTreasureCardLayout.Build(new()));
        foreach (var treasure in Treasures)
        {
            catalog.Template($"Treasure/Big/{treasure.Slug}", treasure.Build);
            catalog.Add($"Texture/Icon/BigTreasure/{treasure.Slug}", treasure.Icon);
        }
    }
}
