/*
 * Follows the game from its launch scene to the dig, along with the things that hold it up: no
 * network, an unreadable table, the age notice and used-up play time. Tests of the start itself
 * use Driver.Boot with the first scene and arrange the publisher's answers or the tables before
 * letting time run, since the start proceeds by itself as frames pass. Driver.Start serves those
 * that only need a running game. The checks read the screen, the loaded scenes, the log and the
 * recorded events.
 */
using Strata.Game.Supports;

namespace Strata.Tests.Framework;

public class StartUpTests
{
    [Fact]
    public void AFreshStartFillsTheBarAndFadesIntoTheDigWithMusic()
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        var launch = game.WaitFor<Launch>();

        game.Play(1.6);
        // The whole fill takes 3 to 3.3 seconds, so at 1.6 the bar should stand near the middle,
        // as 1.6 / 3.2 = 0.5.
        Assert.InRange(launch.progress.Value, 0.45f, 0.65f);
        game.WaitUntil(() => launch.progress.Value == 1);
        Assert.InRange(game.Seconds, 3, 3.3);
        // The fade may begin only when Main is the single loaded scene, or the player would see an
        // unfinished dig through it.
        game.WaitUntil(() => launch.group.Alpha < 1);
        Assert.Equal("Main", Assert.Single(Scenes.Loaded).Name);
        game.WaitForDig();

        Assert.True(AudioManager.Instance.BgMusic is { IsPlaying: true, Loop: true, Clip.Name: "Audio/BGM_Dig" });
        // The order matters here: four numbered stages, then the login with the user's ID. The
        // filter drops other events that arrive in between.
        Assert.Equal(
            [
                """{"initid":1,"initname":"打开app，tavimosdk初始成功","network":"wifi"}""",
                """{"initid":2,"initname":"开始加载资源","network":"wifi"}""",
                """{"initid":3,"initname":"初始资源加载完成，加载主场景","network":"wifi"}""",
                """{"initid":4,"initname":"进入游戏主场景","network":"wifi"}""",
                $$"""{"userid":"{{TavimoUtil.UserUniqueID}}"}""",
            ],
            game.Events.Where(it => it.Name is "tavimo_game_init" or "tavimo_game_login").Select(it => it.Arguments[0])
        );
        Assert.Equal(
            ["init", 0.0, """{"init_des":"\u5f00\u59cb\u52a0\u8f7d\u8d44\u6e90"}"""],
            game.Events.First(it => it.Name == "sendEventToTalkingData").Arguments
        );
    }

    /// <summary>
    /// Both codes leave the bar at 0. NoNetworkCode shows the message and starts again by itself
    /// once the error is gone, while any other code, here 7, shows no such message and never
    /// reaches a login.
    /// </summary>
    [Theory]
    [InlineData(PublisherError.NoNetworkCode, true)]
    [InlineData(7, false)]
    public void OnlyAMissingNetworkIsShownAndRetried(int code, bool retries)
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        game.PublisherScript.StartError = new(code, "failed");
        game.Play(7);
        Assert.Equal(retries, game.Shows("网络连接失败，请检查..."));
        Assert.Equal(0, Launch.Instance.progress.Value);

        game.PublisherScript.StartError = null;
        // Four seconds are allowed for a retry to clear the message and five more for the start to
        // reach its login. A count of exactly 1 also rules out a retry that logs in twice.
        game.Play(4);
        Assert.False(game.Shows("网络连接失败"));
        game.Play(5);
        Assert.Equal(retries ? 1 : 0, game.Events.Count(it => it.Name == "tavimo_game_login"));
    }

    /// <param name="named">What the screen and the log name: the table, or the model that could make nothing of it.</param>
    [Theory]
    [InlineData("Doc/0/Mission", "[{\"broken", "Doc/0/Mission")]
    [InlineData("Doc/0/Mission", "[]", "Doc/0/Mission")]
    [InlineData("Doc/0/Mission", null, "Doc/0/Mission")]
    [InlineData("Doc/0/Elevator_Evolution", "[{}]", "ElevatorModel")]
    [InlineData("Doc/0/Character_100001", "[{}]", "CharacterModel")]
    public void AnUnreadableTableIsNamedOnScreenAndInTheLog(string table, string? text, string named)
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        // The replacement works although the game has booted, because the tables are read later,
        // while time runs. Broken JSON, an empty list and null are reported under the table's
        // path; "[{}]" parses as a row without fields, so the model that fails on it is named
        // instead.
        Resources.Replace(table, text);
        game.ExpectError(named);

        game.Play(6);

        Assert.True(game.Shows(named));
        Assert.True(game.Logged(named));
        Assert.Null(Scenes.Get("Main"));
    }

    [Fact]
    public void AMinorMustCloseTheAgeNoticeBeforeTheDigOpens()
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        game.PublisherScript.IsAdult = false;
        var notice = game.WaitFor<AdultAlert>();
        // Asking for the notice while it is open must not stack a second one, which Assert.Single
        // checks below.
        Launch.Instance.OnClickAdult();

        game.Play(8);
        Assert.Same(notice, Assert.Single(Scenes.FindAll<AdultAlert>()));
        // Loading finishes behind the notice; only the step into Main waits for it to be closed.
        Assert.Equal(1, Launch.Instance.progress.Value);
        Assert.Null(Scenes.Get("Main"));

        game.Tap(notice.btnClose);
        game.WaitForDig();
    }

    /// <summary>
    /// One second falls inside the loading and eight seconds after it, so the limit is tested both
    /// at launch and in the dig.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void WhenPlayTimeIsUpTheOnlyWayOnIsToQuit(double secondsPlayed)
    {
        using var game = Driver.Boot(GameContent.FirstScene, folder: Saves.AfterTutorial.ToFolder());
        game.Play(secondsPlayed);

        Publisher.RaiseAntiAddiction();
        game.Play(6);

        Assert.Equal("QuitScene", Assert.Single(Scenes.Loaded).Name);
        game.Tap(QuitAlertCtr.Instance.btnClose);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void TheThirdPlayDayIsReportedOnEveryStartOfThatDay()
    {
        // The first start counts the stored 2 up to 3, and the restart on the same day reports day
        // 3 again. The restart a day later is day 4 and adds nothing, which leaves two events.
        using var game = Driver.Start(Saves.AfterTutorial.With("PlayDays", 2));
        game.Restart();
        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal(2, game.Events.Count(it => it is { Name: "sendEventToUMeng", Arguments: ["day_3"] }));
    }

    [Fact]
    public void ADebugRunLogsItsEventsInsteadOfSendingThem()
    {
        using var game = Driver.Start(Saves.AfterTutorial, debug: true);

        Assert.True(game.Logged("-----------------EVENT: tavimo_game_login\n"));
        Assert.DoesNotContain(game.Events, it => it.Channel == EventChannel.Publisher);
    }

    [Fact]
    public void TheTimeProbeTakesTheServersClockOrReportsFailure()
    {
        using var game = Driver.Boot();
        var answers = new List<bool>();
        var before = PluginManager.Instance.UnixTimeFrom1970;

        // No server time has been set yet, so this first probe must answer false.
        PluginManager.Instance.UpdateWorldTime(answers.Add);
        game.Step();
        Host.ServerTime = game.Clock.Now.AddHours(1);
        PluginManager.Instance.UpdateWorldTime(answers.Add);
        game.Play(2.5);

        Assert.Equal([false, true], answers);
        // The server is one hour ahead, which gives 3600, and the 2.5 seconds played add two whole
        // seconds.
        Assert.Equal(before + 3602, PluginManager.Instance.UnixTimeFrom1970);
    }
}
