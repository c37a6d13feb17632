/*
 * Drives the settings window by taps and checks the effect on sound, frame rate, graphics, coins
 * and stored files. Open shows the window over a running dig and hands it back, and TapWords
 * presses the controls that the tests know only by their label. What was stored is then checked by
 * killing the game, or by starting a second driver on the same folder.
 */
using Strata.Game.Supports;

namespace Strata.Tests.Framework;

public class SettingsTests
{
    static SettingPop Open(Driver game)
    {
        UIManager.ShowPop(new SettingPopController());
        return game.WaitForPop<SettingPop>();
    }

    /// <summary>
    /// Single throws when no text or more than one matches, so a label must be unique among the
    /// loaded texts at that moment.
    /// </summary>
    static void TapWords(Driver game, string words) =>
        game.Tap(Scenes.FindAll<Text>().Single(text => text.Value == words));

    [Fact]
    public void SettingsActAtOnceAndSurviveARestart()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var pop = Open(game);
        Assert.False(pop.gm.Active);
        Assert.Equal((1, 60), (AudioListener.Volume, Quality.TargetFrameRate));

        game.Tap(pop.soundToggle);
        game.Tap(pop.groupFPS.Toggles[0]);
        game.Tap(pop.groupGraphic.Toggles[1]);
        AssertChanged();
        // The settings act at once, but the toggle's second child needs a moment to slide to its
        // resting place at -50.
        game.Play(0.5);
        Assert.Equal(-50, ((Widget)pop.soundToggle.Node.Children[1]).AnchoredPosition.X);

        // The test asks for no save before the kill, so the choices must already be stored by now.
        game.Kill();
        AssertChanged();
        pop = Open(game);
        AssertChanged();
        Assert.True(!pop.soundToggle.IsOn && pop.groupFPS.Toggles[0].IsOn && pop.groupGraphic.Toggles[1].IsOn);

        static void AssertChanged() =>
            Assert.Equal((0, 30, QualityLevel.Medium), (AudioListener.Volume, Quality.TargetFrameRate, Quality.Level));
    }

    [Fact]
    public void ThePrivacyWindowCoversTheSettingsUntilItIsClosed()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var pop = Open(game);

        game.Tap(pop.btnPrivacy);
        Assert.False(game.CanTap(pop.btnClose));
        TapWords(game, "关闭");

        Assert.True(game.CanTap(pop.btnClose));
    }

    [Fact]
    public void TheDebugPanelGivesCoinsSwitchesVideosAndShowsTheLog()
    {
        using var game = Driver.Start(Saves.AfterTutorial, debug: true);
        var pop = Open(game);
        var before = game.Coins;

        TapWords(game, "加钱");
        Assert.Equal(before + 10 * ConfigsOnDepthModel.Instance.GetConfigByDepth(1).ADCoin, game.Coins);
        game.Tap(game.Find<GMPanel>()!.adsToggle);
        Assert.False(PluginManager.Instance.IsHideAds);

        TapWords(game, "查看日志");
        // The line is logged after the viewer was asked for, so the viewer has to pick up new
        // entries too.
        Log.Warning("a line for the viewer");
        game.WaitUntilGone(pop);
        Assert.True(game.Shows("a line for the viewer"));
    }

    [Fact]
    public void ClearingDataLeavesATrulyNewGame()
    {
        var folder = Saves.AfterTutorial.WithCoins(500).ToFolder();
        (folder["90.txt"], folder["notes.txt"]) = ("0110", "the player's own");
        using var game = Driver.Start(folder, debug: true);
        Open(game);

        TapWords(game, "清除存档");
        Assert.True(Engine.QuitRequested);
        // Between the request to quit and the end of the run, the game may still change data or
        // write files. Neither attempt may bring back a file that was just cleared.
        GameData.AddCoin(1, "");
        DataFiles.Write("90.txt", "1");
        game.Play(1);
        // Disposing by hand puts anything the shutdown writes into the folder before it is
        // examined. The using declaration disposes the driver again at the end, so Dispose has to
        // bear a second call.
        game.Dispose();

        Assert.DoesNotContain(folder.List(), name => name.StartsWith("save") || name == "90.txt");
        Assert.Contains("notes.txt", folder.List());
        using var next = Driver.Start(folder);
        Assert.Equal((0, 0), (next.Coins, GuideData.GuideStep));
    }
}
