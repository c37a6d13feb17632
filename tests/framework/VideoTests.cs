/*
 * Follows a reward video from the offer window to the payment and through the ways it can fail.
 * OpenOffer pauses the dig and opens the window, the test taps its button, and PublisherScript
 * decides how loading and showing turn out. The balance is then compared with Offer, and the
 * recorded events with the expected names or payloads. The last test needs no window and watches
 * only how a loaded video is renewed.
 */
using Strata.Game.Supports;

namespace Strata.Tests.Framework;

public class VideoTests
{
    /// <summary>
    /// Read from the depth the running game has reached, so it must be evaluated while that game is
    /// alive.
    /// </summary>
    static double Offer => ConfigsOnDepthModel.Instance.GetConfigByDepth(GameData.DigTopDepth).ADCoin;

    /// <summary>Nobody digs or sells, so only the video can change the balance.</summary>
    static GetFreeMoneyPop OpenOffer(Driver game)
    {
        GameData.IsGamePause = true;
        GetFreeMoneyPopCtr.Show(1);
        return game.WaitForPop<GetFreeMoneyPop>();
    }

    /// <summary>
    /// The prefix takes in both tavimo_game_show and tavimo_game_show_end, but not
    /// tavimo_game_button_show, which does not begin with it.
    /// </summary>
    static string[] ButtonEvents(Driver game) =>
        [
            .. game
                .Events.Select(it => it.Name)
                .Where(name => name.StartsWith("tavimo_game_show") || name == "tavimo_game_button_click"),
        ];

    [Fact]
    public void AVideoFreezesTheGameAndItsSoundPaysOnceAndResumes()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var pop = OpenOffer(game);
        // The place is remembered as a point, because later taps must land there even when the
        // video covers the button or the window is closing.
        var button = game.PointOf(pop.btnVideo);

        game.Tap(button);
        // This tap falls on the video that has just opened, and the single click event below shows
        // that it starts nothing.
        game.Tap(button);
        var frozenAt = Time.Now;
        game.Play(2);
        Assert.Equal(frozenAt, Time.Now);
        Assert.True(AudioListener.Pause);
        Assert.Equal(0, game.Coins);

        game.WatchVideo();
        // A tap while the window is on its way out must not pay again; the balance has to equal
        // one Offer.
        game.Tap(button);
        game.WaitUntilGone(pop);
        Assert.Equal(Offer, game.Coins);
        Assert.False(AudioListener.Pause);
        Assert.Equal(["tavimo_game_button_click", "tavimo_game_show", "tavimo_game_show_end"], ButtonEvents(game));
        Assert.Equal(
            """{"ad_type":"激励视频","ad_position_type":"资源","ad_position":"资源_看视频补充钱","rit_id":"1","result":"成功"}""",
            game.Events.Single(it => it.Name == "tavimo_game_show_end").Arguments[0]
        );
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("breaks off")]
    [InlineData("does not show")]
    public void AVideoThatIsNotSeenThroughPaysNothingAndCanBeTriedAgain(string mishap)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var pop = OpenOffer(game);
        game.PublisherScript.VideoBreaks = mishap == "breaks off";
        game.PublisherScript.VideoShowError = mishap == "does not show" ? new(2, "failed") : null;

        game.Tap(pop.btnVideo);
        // Only this mishap needs the player's hand; the other two come from the script set above.
        if (mishap == "closed early")
            game.Tap(game.WaitFor<VideoCardView>().btnClose);
        game.Play(4);
        // The time scale must be back at 1, or a failed video would leave the game frozen.
        Assert.Equal((0, 1), (game.Coins, Time.Scale));
        // Even a video that fails to show reports tavimo_game_show; what is missing is the end
        // event that goes with a reward.
        Assert.Equal(["tavimo_game_button_click", "tavimo_game_show"], ButtonEvents(game));

        (game.PublisherScript.VideoBreaks, game.PublisherScript.VideoShowError) = (false, null);
        game.Tap(pop.btnVideo);
        game.WatchVideo();
        Assert.Equal(Offer, game.Coins);
    }

    [Fact]
    public void WithNoVideoLoadedTheButtonApologisesUntilTheReloadBringsOne()
    {
        using var game = Driver.Boot(GameContent.FirstScene, folder: Saves.AfterTutorial.ToFolder());
        // The error has to be in place before the start-up makes its first request for a video.
        game.PublisherScript.VideoLoadError = new(40, "no fill");
        game.WaitForDig();
        var pop = OpenOffer(game);

        game.Tap(pop.btnVideo);
        game.Play(0.5);
        Assert.True(game.Shows("广告播放失败，请重试！"));
        Assert.Equal(0, game.Coins);
        // Without a loaded video the end event follows the click directly, with no
        // tavimo_game_show between them.
        Assert.Equal(["tavimo_game_button_click", "tavimo_game_show_end"], ButtonEvents(game));

        game.PublisherScript.VideoLoadError = null;
        // Clearing the error brings no video by itself; the button works again after the next
        // timed request, about 16 seconds into the run.
        game.WaitUntil(() => PluginManager.Instance.VideoIsEnable);
        Assert.InRange(game.Seconds, 16, 16.5);
    }

    [Fact]
    public void WithAdsHiddenTheButtonPaysAtOnceAndReportsNothing()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        PluginManager.Instance.IsHideAds = true;

        // No video is watched here, so the tap alone must pay.
        game.Tap(OpenOffer(game).btnVideo);

        Assert.Equal(Offer, game.Coins);
        Assert.Empty(ButtonEvents(game));
    }

    [Fact]
    public void FreeMoneyPaysThreeTimesADayAndRenewsTheNextDay()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // The label counts down 3, 2, 1, as it shows what is left before the video is used.
        for (var left = Consts.FreeMoneyTimes; left > 0; left--)
        {
            var pop = OpenOffer(game);
            Assert.True(game.Shows($"今日剩余次数：{left}"));
            game.Tap(pop.btnVideo);
            game.WatchVideo();
            // Without this wait the next OpenOffer could pick up the window that is still closing.
            game.WaitUntilGone(pop);
        }
        Assert.Equal(3 * Offer, game.Coins);

        // A restart on the same day must not renew the offers, so the count has to come from the
        // save.
        game.Restart();
        var usedUp = OpenOffer(game);
        Assert.True(game.Shows("今天已经没有投资啦，明天再来吧！") && usedUp.btnVideo.Gray);
        Assert.False(game.CanTap(usedUp.btnVideo));

        game.Restart(TimeSpan.FromDays(1));
        Assert.True(game.CanTap(OpenOffer(game).btnVideo));
        Assert.True(game.Shows("今日剩余次数：3"));
    }

    [Fact]
    public void AVideoIsReportedFromItsRequestToItsReward()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Tap(OpenOffer(game).btnVideo);
        game.WatchVideo();

        // The first two payloads carry no ad_position, since a video is loaded before any button
        // asks for it.
        Assert.Equal(
            [
                """{"ad_type":"激励视频","rit_id":"1"}""",
                """{"ad_type":"激励视频","rit_id":"1","ad_code":"2000","result":"成功"}""",
                """{"ad_type":"激励视频","ad_position_type":"资源","ad_position":"资源_看视频补充钱","rit_id":"1"}""",
            ],
            new[] { "tavimo_game_request", "tavimo_game_send", "tavimo_game_button_show" }.Select(name =>
                game.Events.First(it => it.Name == name).Arguments[0]
            )
        );
        Assert.Equal(2, game.Events.Count(it => it.Arguments.Contains("video_ads")));
    }

    [Fact]
    public void ALoadedVideoIsRequestedAgainOnlyWhenItIsHalfAnHourOld()
    {
        using var game = Driver.Boot();
        // Booted without a first scene, the game runs no start-up, so the test sets up the ads
        // itself. The second callback is for a missing network and must not be called.
        TavimoUtil.InitTavimoSDK(PluginManager.Instance.InitAds, () => Assert.Fail("There is a network."));
        TavimoUtil.InitAdsListener();
        game.WaitUntil(() => PluginManager.Instance.VideoIsEnable);

        // 29 * 60 * 4 frames of a quarter second make 29 minutes, just short of the half hour. Two
        // more minutes pass it, and the old video must stay available while a new one is
        // requested.
        game.Step(frames: 29 * 60 * 4, frameTime: 0.25f);
        Assert.Equal(1, Requests());
        game.Step(frames: 2 * 60 * 4, frameTime: 0.25f);
        Assert.Equal((2, true), (Requests(), PluginManager.Instance.VideoIsEnable));

        int Requests() => game.Events.Count(it => it.Name == "tavimo_game_request");
    }
}
