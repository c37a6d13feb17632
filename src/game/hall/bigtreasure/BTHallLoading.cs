namespace Strata.Game;

/// <summary>The way into the big-treasure hall and back, both through a plain fade.</summary>
public sealed class BTHallLoading() : SideSceneTransition(SceneName, HallLoading.Music)
{
    public const string SceneName = "BTHall";

    protected override UIPlace Place => UIPlace.BTHall;

    public static void LoadBigTreasure() => Enter<BTHallLoading>(from3D: false);

    public static void LoadMain() => Leave<BTHallLoading>();
}
