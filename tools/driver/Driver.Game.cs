namespace Strata.Tools;

// The game as a player meets it.
public sealed partial class Driver
{
    bool _waitsForDig;

    public double Coins => GameData.GameCoin;

    /// <summary>Starts the game on a save and plays until the dig takes taps. Every restart then does the same.</summary>
    public static Driver Start(Saves save, int seed = 1, bool debug = false) => Start(save.ToFolder(), seed, debug);

    /// <inheritdoc cref="Start(Saves, int, bool)"/>
    public static Driver Start(IDataFolder folder, int seed = 1, bool debug = false)
    {
        var game = Boot(GameContent.FirstScene, seed, folder, debug);
        game._waitsForDig = true;
        game.WaitForDig();
        return game;
    }

    /// <summary>
    /// Plays until the start-up screen is gone and the HUD has arrived. A notice about the save, which holds a new
    /// game back, is read and closed as a player would.
    /// </summary>
    public void WaitForDig() =>
        WaitUntil(() =>
        {
            if (SaveAlert.Instance.IsAlive() && CanTap(SaveAlert.Instance.btnClose))
                Tap(SaveAlert.Instance.btnClose);
            return UIManager.Instance.IsAlive() && !Launch.Instance.IsAlive() && UIManager.Instance.mainPage.IsEnabled;
        });

    /// <summary>Plays until a standard pop stands, with its buttons bound.</summary>
    public T WaitForPop<T>(double within = 30)
        where T : StandardPop
    {
        var pop = WaitFor<T>(within);
        WaitUntil(() => !pop.block.Node.Active);
        return pop;
    }

    /// <summary>Plays until something is destroyed, as a pop is when it has closed.</summary>
    public void WaitUntilGone(Entity entity, double within = 30) => WaitUntil(() => !entity.IsAlive(), within);

    /// <summary>After a tap on a video button: sits through the video, until the game runs again.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Publisher.Video != null, within: 1);
        WaitUntil(() => Publisher.Video == null && Time.Scale > 0);
    }
}
