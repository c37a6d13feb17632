namespace Strata.Game;

/// <summary>The way into the exhibition hall, through an iris that closes on its building, and back.</summary>
public sealed class HallLoading() : SideSceneTransition(SceneName, Music)
{
    public const string SceneName = "ExhibitionHall";
    public const string Music = "Audio/BGM_Hall";

    /// <summary>Lets a pop close and the dig's camera reach the surface.</summary>
    const float IrisDelay = 0.5f;

    public bool IsToHall => IsEntering;

    protected override UIPlace Place => UIPlace.ExhibitionHall;

    public static void LoadExhibitionHall(bool from3D) => Enter<HallLoading>(from3D);

    public static void LoadMain() => Leave<HallLoading>();

    protected override IEnumerable<Wait> CoverEntry()
    {
        if (!from3D)
            yield return Wait.Seconds(IrisDelay);
        yield return Wait.Run(Iris(InViewport(UIManager.Instance.mainPage.ExhibitionHallUI.Position)));
    }
}
