namespace Strata.Game;

/// <summary>The fade into the big-treasure dig and back. Either dig replaces every loaded scene.</summary>
public sealed class BigTreasureLoading : SceneTransition
{
    public const string SceneName = "Main_BigTreasure";
    const float SettleTime = 0.2f;

    protected override bool FadesLate => true;

    /// <param name="from3D">Makes no difference: this transition has no iris.</param>
    public static void LoadBigTreasure(bool from3D) => Begin<BigTreasureLoading>(_ => Switch(toBigTreasure: true));

    public static void LoadMain() => Begin<BigTreasureLoading>(_ => Switch(toBigTreasure: false));

    // Each dig's interface starts the music for itself.
    static IEnumerable<Wait> Switch(bool toBigTreasure)
    {
        yield return Wait.For(Scenes.Load(toBigTreasure ? SceneName : "Main"));
        GameData.IsDiggingBigTreasure = toBigTreasure;
        MovePlayer(null);
        yield return Wait.Seconds(SettleTime);
    }
}
