/*
 * Sends the start-up stages, numbered 1 to 4, to the publisher through TavimoUtil, and from stage
 * 2 on to Analytics as well. Launch calls them in that order, and starts the outside services
 * between stages 1 and 2.
 */
namespace Strata.Game;

/// <summary>Reports how far a start has come.</summary>
static class LaunchEvents
{
    /// <summary>Only the publisher hears of this stage: the outside services are not running yet.</summary>
    public static void PublisherStarted() => TellPublisher(1, "打开app，tavimosdk初始成功");

    public static void LoadingStarted() => TellAll(2, "开始加载资源");

    public static void LoadingFinished() => TellAll(3, "初始资源加载完成", next: "，加载主场景");

    public static void EnteredMain()
    {
        TellAll(4, "进入游戏主场景");
        // The var pattern only names the value; the list decides, so day 3 sends day_3 and day 4
        // sends nothing.
        if (Timer.Instance.PlayDays is var days and (3 or 5 or 7))
            Analytics.Send($"day_{days}");
        TavimoUtil.SendEvent(
            "tavimo_game_login",
            new Dictionary<string, object> { ["userid"] = TavimoUtil.UserUniqueID }
        );
    }

    /// <summary>
    /// The text in next reaches the publisher alone; Analytics gets the bare name.
    /// </summary>
    static void TellAll(int stage, string name, string next = "")
    {
        Analytics.Send("init", new() { ["init_des"] = name });
        TellPublisher(stage, name + next);
    }

    static void TellPublisher(int stage, string name) =>
        TavimoUtil.SendEvent(
            "tavimo_game_init",
            new Dictionary<string, object>
            {
                ["initid"] = stage,
                ["initname"] = name,
                ["network"] = TavimoUtil.network,
            }
        );
}
