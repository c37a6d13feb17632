/*
 * Registers the hall scenes, transitions and templates with the catalog under the names and paths
 * by which they are looked up. Each is given as a builder and not as a finished tree. The scene
 * builders fetch the coin, lock flag and coin hint by path, so those templates have to be
 * registered before a scene is built.
 */
namespace Strata.Content;

/// <summary>The two halls, their transitions and their pops.</summary>
public sealed class HallContent : IContentPack
{
    internal const string CoinPath = "ExhibitionHall/Money3D";
    internal const string LockFlagPath = "UI/Booth/LockFlag";
    internal const string CoinHintPath = "UI/Booth/Money3DGuideTip";

    public void Register(Catalog catalog)
    {
        catalog.Scene(HallLoading.SceneName, HallScenes.Exhibition);
        catalog.Scene(BTHallLoading.SceneName, HallScenes.BigTreasures);
        catalog.Transition<HallLoading>();
        catalog.Transition<BTHallLoading>();

        catalog.Template(CoinPath, HallModels.Coin);
        // Each pass has its own number, so the builder still makes the right tourist when it runs
        // later.
        foreach (var number in Enumerable.Range(1, Visitors.TouristCount))
            catalog.Template($"ExhibitionHall/0/People/Tourist_{number}", () => HallModels.Tourist(number));

        catalog.Template(LockFlagPath, () => BoothLabels.LockFlag(new()));
        catalog.Template(CoinHintPath, () => BoothLabels.CoinHint(new()));
        catalog.Template(UIPaths.BoothPop, () => BoothPopLayout.Build(new()));
        catalog.Template(UIPaths.HallPublicityPop, () => PublicityLayout.Build(new()));
    }
}
