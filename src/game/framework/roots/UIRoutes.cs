namespace Strata.Game;

/// <summary>The scenes that have an interface of their own, in the order in which they claim the player.</summary>
public enum UIPlace
{
    ExhibitionHall,
    BTHall,
    Cave,
    BigTreasureDig,
    MainDig,
}

/// <summary>
/// Finds the interface that the player is looking at. The player is in a place while its transition still covers the
/// screen, so a place counts only once its root is alive, and until then the dig answers.
/// </summary>
public static class UIRoutes
{
    static readonly IUIRoot?[] Roots = new IUIRoot[(int)UIPlace.MainDig + 1];

    /// <summary>The root on screen, which takes pops and toasts.</summary>
    public static IUIRoot Current => At(UIPlace.ExhibitionHall) ?? At(UIPlace.BTHall) ?? At(UIPlace.Cave) ?? Dig;

    /// <summary>The dig that is running, even under a hall or a cave.</summary>
    public static IDigUIRoot Dig =>
        (IDigUIRoot?)(At(UIPlace.BigTreasureDig) ?? At(UIPlace.MainDig) ?? Alive(UIPlace.BigTreasureDig))
        ?? throw new InvalidOperationException("No dig's interface is loaded.");

    /// <summary>The root whose coin bar follows the player's spending.</summary>
    public static IUIRoot Purse => At(UIPlace.ExhibitionHall) ?? Dig;

    internal static void Register(UIPlace place, IUIRoot root) => Roots[(int)place] = root;

    /// <summary>So that a scene that is gone is not kept in memory.</summary>
    internal static void Forget(UIPlace place, IUIRoot root)
    {
        if (Roots[(int)place] == root)
            Roots[(int)place] = null;
    }

    static IUIRoot? At(UIPlace place) => IsPlayerIn(place) ? Alive(place) : null;

    internal static IUIRoot? Alive(UIPlace place) => Roots[(int)place] is { } root && root.Node.IsAlive() ? root : null;

    static bool IsPlayerIn(UIPlace place) =>
        place switch
        {
            UIPlace.BigTreasureDig => GameData.IsDiggingBigTreasure,
            UIPlace.MainDig => true,
            _ => SceneTransition.PlayerPlace == place,
        };
}
