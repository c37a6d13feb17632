/*
 * Reports video requests and their outcomes through TavimoUtil.SendEvent; InitAdsListener hooks
 * these methods to the ads manager's load callbacks, and both outcomes share Answered.
 */
namespace Strata.Game;

/// <summary>The analytics events about loading videos.</summary>
static class AdEvents
{
    public const string AdType = "激励视频";
    /// <summary>
    /// Fills ad_code on success, where there is no error code to send.
    /// </summary>
    const int LoadedCode = 2000;

    public static void Requested(string id) =>
        TavimoUtil.SendEvent(
            "tavimo_game_request",
            new Dictionary<string, object> { ["ad_type"] = AdType, ["rit_id"] = id }
        );

    public static void Loaded(string id) => Answered(id, LoadedCode, succeeded: true);

    public static void LoadFailed(string id, int code) => Answered(id, code, succeeded: false);

    public static string Result(bool succeeded) => succeeded ? "成功" : "失败";

    /// <summary>
    /// The code goes out as text, so DicToJsonString puts it in quotes.
    /// </summary>
    static void Answered(string id, int code, bool succeeded) =>
        TavimoUtil.SendEvent(
            "tavimo_game_send",
            new Dictionary<string, object>
            {
                ["ad_type"] = AdType,
                ["rit_id"] = id,
                ["ad_code"] = $"{code}",
                ["result"] = Result(succeeded),
            }
        );
}
