/*
 * Boots the game over an in-memory save folder with damaged files and checks the SaveAlert that
 * follows. Each test prepares the folder before Driver.Boot, then waits for the alert, examines it
 * and closes it through its own button. The cases are no readable copy at all, a good backup
 * behind a bad main file, and that same recovery in the middle of the tutorial.
 */
namespace Strata.Tests.Framework;

/// <summary>What the player is told, on screen and once, when the save was damaged.</summary>
public class SaveNoticeTests
{
    static readonly Saves Played = Saves.AfterTutorial.AtDepth(6).WithCoins(5000);

    [Fact]
    public void WhenEveryCopyIsDamagedTheTitleSaysSoAndTheNewGameWaitsForThePlayer()
    {
        var folder = new MemoryFolder { ["save.json"] = "{\"int\": {", ["save.backup.json"] = "" };
        using var game = Driver.Boot(GameContent.FirstScene, folder: folder);

        var alert = game.WaitFor<SaveAlert>();
        // Start-up fills its bar in little more than three seconds, so after eight a missing Main
        // scene means that the alert is holding it back.
        game.Play(8);
        Assert.Equal(SaveNoticeKind.AllDamaged, alert.Kind);
        Assert.True(game.Shows("存档全部损坏") && game.Shows("没有删除"));
        Assert.Null(Scenes.Get("Main"));

        game.Tap(alert.btnClose);
        game.WaitForDig();
        Assert.Equal(0, GuideData.GuideStep);
        // The damaged text must survive under another name, because the new game writes its own
        // save.json.
        Assert.Contains(folder.List(), name => name != "save.json" && folder[name] == "{\"int\": {");
    }

    [Fact]
    public void ProgressThatCameBackFromTheBackupIsToldOverTheDigOnce()
    {
        var folder = Played.ToFolder();
        // The good save is copied before the main file is spoiled; in the other order both copies
        // would be garbage.
        folder["save.backup.json"] = folder["save.json"];
        folder["save.json"] = "garbage";
        using var game = Driver.Boot(GameContent.FirstScene, folder: folder);

        var alert = game.WaitFor<SaveAlert>();
        Assert.False(Launch.Instance.IsAlive());
        Assert.Equal((SaveNoticeKind.Restored, 6, 5000.0), (alert.Kind, GameData.DigTopDepth, game.Coins));
        game.WaitUntil(() => game.Shows("进度已找回") && game.CanTap(alert.btnClose), within: 2);
        game.Tap(alert.btnClose);
        game.WaitUntilGone(alert);

        game.Play(3);
        Assert.Null(game.Find<SaveAlert>());
    }

    [Fact]
    public void ANoticeDuringTheTutorialCanBeReadAndClosedAndTheTutorialGoesOn()
    {
        const Enums.GuideProcess step = Enums.GuideProcess.AccelerateStep;
        var folder = Saves.AfterTutorial.With("GuideStep", (int)step).WithCoins(20).ToFolder();
        folder["save.backup.json"] = folder["save.json"];
        folder["save.json"] = "garbage";
        using var game = Driver.Boot(GameContent.FirstScene, folder: folder);

        var alert = game.WaitFor<SaveAlert>();
        game.WaitUntil(() => GuideController.Instance.IsAlive() && game.CanTap(alert.btnClose), within: 10);
        game.Tap(alert.btnClose);
        game.WaitUntilGone(alert);

        new Pupil(game).PlayToStep(step + 1);
    }
}
