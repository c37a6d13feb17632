namespace Strata.Content;

/// <summary>The caves, their mouths in the pit's wall, and the scene in which they are explored.</summary>
public sealed class CaveContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene("ExploreHole", CaveScene.Build);
        catalog.Transition<ExploreHoleLoading>();
        catalog.Template(UIPaths.EnterHoleAlert, () => CaveLayouts.EnterAlert(new()));
        catalog.Template("Cave/Hole", CaveMouth.Build);

        Cave("moss", CaveMaps.Moss, CaveLooks.Moss);
        Cave("dripstone", CaveMaps.Dripstone, CaveLooks.Dripstone);
        Cave("crystal", CaveMaps.Crystal, CaveLooks.Crystal);
        Cave("ember", CaveMaps.Ember, CaveLooks.Ember);
        Cave("jade", CaveMaps.Jade, CaveLooks.Jade);

        void Cave(string slug, string map, Func<CaveLook> look)
        {
            // Modelling a cave takes about a second: it is done while the player is asked in, and the iris closes.
            // Its model is some 20 MB, so it goes with the scene that is built from it.
            var model = new MadeAhead<CaveModel>(() => new(map, look()));
            catalog.Preparations[$"Cave/{slug}"] = model.Prepare;
            catalog.Template($"Cave/{slug}", () => model.Take().Build());
        }
    }
}
