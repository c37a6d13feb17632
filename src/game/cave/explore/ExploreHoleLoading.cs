namespace Strata.Game;

/// <summary>The way into a cave, by an iris that closes on its mouth, and back. The dig's music plays on.</summary>
public sealed class ExploreHoleLoading() : SideSceneTransition("ExploreHole", music: null, settleTime: 0.2f)
{
    public bool IsToHole => IsEntering;

    protected override UIPlace Place => UIPlace.Cave;

    protected override bool FadesLate => true;

    public static void LoadExploreHole(bool from3D)
    {
        PrepareHole(GameData.CurrentHoleDepth);
        Enter<ExploreHoleLoading>(from3D);
    }

    /// <summary>Has the cave at that depth made on another thread, so that the frame that enters it need not.</summary>
    public static void PrepareHole(int depth) =>
        Resources.Prepare(HoleStructureModel.Instance.GetHoleByDepth(depth)?.CavePrefab);

    public static void LoadMain() => Leave<ExploreHoleLoading>();

    protected override IEnumerable<Wait> CoverEntry()
    {
        return from3D && Scenes.Find(HoleMouths.NameAt(GameData.CurrentHoleDepth)) is { } mouth
            ? Iris(InViewport(mouth.Get<Collider>().Bounds.Center))
            : Fade();
    }
}
