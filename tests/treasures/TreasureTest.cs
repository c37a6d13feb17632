/*
 * Gives derived tests one game driver and the helpers they share around it. Game boots the
 * Collector save on first use, unless the test has already called Start with another save, and
 * Dispose shuts the driver down after the test. Start and Restart each end by setting IsGamePause,
 * which is what keeps finds from turning up unasked. Hud, Bag and QueuedFinds look up their
 * singletons at each use, so they may be read again after a Restart.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

/// <summary>A game after the tutorial whose miners stand still, so that no find comes but those a test opens.</summary>
public abstract class TreasureTest : IDisposable
{
    Driver? _game;

    /// <summary>
    /// Start stores the driver in _game, so later reads return the same one. A test that wants
    /// another save calls Start before anything reads Game.
    /// </summary>
    protected Driver Game => _game ?? Start(Saves.Collector);

    protected static MainPageCtr Hud => UIManager.Instance.mainPage;
    protected static TreasureBagModel Bag => TreasureBagModel.Instance;
    protected static int QueuedFinds => DiggedTreasureModel.Instance.GetDiggedTreasureCount();

    /// <summary>The models that the interface's camera shows by themselves.</summary>
    protected static IEnumerable<Node> FloatingModels =>
        Scenes.Roots.Where(root =>
            root.Layer == Layers.UI && root.FindInChildren<MeshRenderer>() != null && root is not Widget
        );

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TreasurePositionVO FirstFind(TreasureType type) =>
        Saves.Finds.First(find => find.TreasureType == type);

    protected static float Global(string name) => GlobalModel.Instance.GetValue(name);

    protected Driver Start(Saves save)
    {
        _game = Driver.Start(save);
        GameData.IsGamePause = true;
        return _game;
    }

    protected void Restart(double secondsAway = 0)
    {
        Game.Restart(TimeSpan.FromSeconds(secondsAway));
        GameData.IsGamePause = true;
    }

    protected CleanTreasurePop OpenCleaning(TreasurePositionVO? find = null)
    {
        // Without a given find, the first brush-cleaning one in the save tables is unearthed, so
        // callers get the same piece each time.
        Game.Unearth(find ?? FirstFind(TreasureType.BrushCleaning));
        return Game.WaitForCleaning();
    }

    protected void AssertDigIsBack()
    {
        // The bag button must become tappable within three seconds; a further 1.2 seconds pass
        // before the settled state of HUD, cameras, sound and leftover models is checked.
        Game.WaitUntil(() => Game.CanTap(Hud.btnBag), within: 3);
        Game.Play(1.2);
        Assert.True(Hud.CoinText.IsVisible);
        Assert.NotEqual(LayerMask.None, CameraCtr.Instance.MainCamera.CullingMask);
        Assert.True(CameraCtr.Instance.MainCamera.Enabled && UIManager.Instance.uiCamera.Enabled);
        Assert.True(GameData.IsPlayDigAudio);
        Assert.Equal(1, AudioManager.Instance.bgMusicVolume);
        Assert.Empty(FloatingModels);
    }
}
