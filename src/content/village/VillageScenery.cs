/*
 * Assembles the village as one node tree, with each storage and factory type as a sibling variant
 * at its plot's centre.
 */
namespace Strata.Content;

/// <summary>All that stands on the main scene's surface. The game finds the buildings by these names.</summary>
public static class VillageScenery
{
    public static Node Build() =>
        new(
            "Village",
            Ground.Build(),
            Countryside.Build(),
            Skyline.Build(),
            Site(
                "warehouse",
                SitePlan.Storage,
                Enumerable.Range(0, Storages.Types).Select(type => Storages.Build(type))
            ),
            Site("factory", SitePlan.Factory, Enumerable.Range(1, Factories.Types).Select(Factories.Build)),
            Site("board", SitePlan.Depot, Depot.Build()),
            Site("gallery", SitePlan.Hall, Museum.Build())
        );

    /// <summary>
    /// Only the first variant starts visible; the others are hidden but keep their order, so child
    /// 0 of "factory" is type 1.
    /// </summary>
    static Node Site(string name, Plot plot, params IEnumerable<Node> variants) =>
        new Node(name, variants.Select((variant, i) => i == 0 ? variant : variant.Hidden())).At(plot.Center);
}
