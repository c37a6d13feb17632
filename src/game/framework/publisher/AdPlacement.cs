using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>A place in the game that offers a video. It plays the video and reports what came of it.</summary>
readonly record struct AdPlacement(TavimoUtil.AdPosType Type, string Name)
{
    static PluginManager Ads => PluginManager.Instance;

    string FullName => $"{Type}_{Name}";

    public void ReportOffered() => Report("tavimo_game_button_show");

    /// <summary>The callback does not come when the player closes the video early, or when it cannot be shown.</summary>
    public void Play(Action<bool> onResult)
    {
        Report("tavimo_game_button_click");
        if (Ads.VideoIsEnable)
            Report("tavimo_game_show", ("rit_scene", "0"), ("rit_scene_describe", FullName));
        var placement = this;
        Ads.ShowVideo(
            granted =>
            {
                onResult(granted);
                placement.ReportResult(AdEvents.Result(granted));
            },
            FullName
        );
    }

    void ReportResult(string result)
    {
        if (Ads.IsHideAds)
            return;
        Report("tavimo_game_show_end", ("result", result));
        Analytics.Send("video_ads", 1, new() { ["ad_pos"] = Name, ["result"] = result });
    }

    void Report(string name, params ReadOnlySpan<(string Key, string Value)> extras)
    {
        if (Ads.IsHideAds)
            return;
        var parameters = new Dictionary<string, object>
        {
            ["ad_type"] = AdEvents.AdType,
            ["ad_position_type"] = Type.ToString(),
            ["ad_position"] = FullName,
            ["rit_id"] = Ads.videoID,
        };
        foreach (var (key, value) in extras)
            parameters[key] = value;
        TavimoUtil.SendEvent(name, parameters);
    }
}
