namespace Strata.Tests.MainScreen;

/// <summary>Games in which nothing happens but what a test does.</summary>
static class Fixtures
{
    public const double Fortune = 1e12;

    /// <summary>No new material will open a card.</summary>
    public static Saves Plain => Saves.AfterTutorial.WithMaterialsFound();

    /// <summary>The newest toast, which takes a few frames to grow into view.</summary>
    public static string Toast => GlobalGameTip.instance?.txtInfo.PlainValue ?? "";

    /// <summary>The dig stands still, so that coins change only by the player's taps.</summary>
    public static Driver Paused(Saves save, bool debug = false)
    {
        var game = Driver.Start(save, debug: debug);
        GameData.IsGamePause = true;
        game.Step();
        game.DropPops();
        game.WaitForHud();
        return game;
    }

    /// <summary>The same, looking at the village.</summary>
    public static Driver OnSurface(Saves save)
    {
        var game = Paused(save);
        game.TapWhenReady(game.Hud.btnTopOrBottom);
        game.Play(1.5);
        return game;
    }

    public static float Global(string name) => GlobalModel.Instance.GetValue(name);
}
