/*
 * Enters the treasure screens, the fragment scene, the rarity art, the shader samples and the
 * soiled exhibits in the catalog, mostly as factories that make a new view whenever they run.
 */
namespace Strata.Content;

/// <summary>The screens on which finds are sold, cleaned, kept and assembled.</summary>
public sealed class TreasureContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Template(UIPaths.Find<OnlySaleTreasurePop>(), () => FindLayouts.OnlySale(new()));
        catalog.Template(UIPaths.Find<DiggedFragmentPop>(), () => FindLayouts.Fragment(new()));
        catalog.Template(UIPaths.Find<CleanTreasurePop>(), () => CleaningLayout.Build(new()));
        catalog.Template(UIPaths.TreasureBagPop, () => WarehouseLayout.Build(new()));
        catalog.Template(UIPaths.RelicPop, () => RelicLayouts.List(new()));
        catalog.Scene(FragmentPopCtr.SceneName, () => [FragmentScene.Build(new())]);
        RarityArt.Register(catalog);
        catalog.Samples.AddRange(ShaderSamples.All);
        // The soiled model is found by the exhibit's own model path with _soil added, so the
        // suffix must match wherever it is loaded.
        foreach (var exhibit in AntiqueContent.Exhibits)
            catalog.Template(exhibit.ModelPath + "_soil", () => SoilModel.Of(exhibit));
    }
}
