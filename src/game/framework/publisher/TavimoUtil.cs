using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>Starts the publisher's services and turns their callbacks into game actions and events.</summary>
public static class TavimoUtil
{
    const string QuitScene = "QuitScene";

    public static string network = "wifi";

    /// <summary>The kind of place in which a video button stands: resources, a function or an item.</summary>
    public enum AdPosType
    {
        资源 = 0,
        功能 = 1,
        道具 = 2,
    }

    public static string UserUniqueID { get; private set; } = "testid";

    public static void InitTavimoSDK(Action onInited, Action onNoNetwork)
    {
        Publisher.SetIdentityCallbacks(new(OnVerifyFailed, OnVerified, OnAntiAddiction));
        Publisher.Start(
            deviceId =>
            {
                OnStarted(deviceId);
                onInited();
            },
            error =>
            {
                if (error.Code == PublisherError.NoNetworkCode)
                    onNoNetwork();
                Log.Info($"tavimo 初始化失败:{error.Code}{error.Message}");
            }
        );
    }

    /// <summary>There is no advertising identifier to ask for, so the answer comes at once.</summary>
    public static void InitIDFA(Action<bool, string>? callback) => callback?.Invoke(true, "");

    public static void InitAdsListener()
    {
        var ads = (TavimoAdsManager)PluginManager.Instance.AdsPlugin;
        ads.OnVideoStartLoad = AdEvents.Requested;
        ads.OnVideoLoadSuccess = AdEvents.Loaded;
        ads.OnVideoLoadError = AdEvents.LoadFailed;
    }

    public static void SendEvent(string evtName, Dictionary<string, object> kv) =>
        SendEvent(evtName, DicToJsonString(kv));

    public static void SendEvent(string evtName, string json)
    {
        if (PluginManager.Instance.NativeDebug)
            Log.Info($"-----------------EVENT: {evtName}\n{json}\n-----------------EVENT END----------------\n");
        else
            Publisher.LogEvent(evtName, json);
    }

    /// <summary>Nothing is escaped: the values are the game's own texts and whole numbers.</summary>
    public static string DicToJsonString(Dictionary<string, object> kv) =>
        "{" + string.Join(',', kv.Select(JsonMember)) + "}";

    static string JsonMember(KeyValuePair<string, object> pair) =>
        pair.Value is string text ? $"\"{pair.Key}\":\"{text}\"" : $"\"{pair.Key}\":{pair.Value}";

    static void OnStarted(string deviceId)
    {
        UserUniqueID = deviceId;
        Log.Info($"tavimo 初始化成功:{deviceId}");
        Publisher.SetEventHeader(
            new Dictionary<string, string> { ["app_id"] = Host.Settings.AppId, ["channel"] = Host.Settings.Channel }
        );
        network = Host.IsOnLocalNetwork ? "wifi" : "4G";
    }

    static void OnVerifyFailed(PublisherError error) =>
        Log.Info($"RealNameVerified OnFail:{error.Code},errMsg:{error.Message}");

    static void OnVerified(bool isAdult)
    {
        Log.Info($"实名认证成功{isAdult}");
        if (!isAdult && Launch.Instance.IsAlive())
            Launch.Instance.OnClickAdult();
    }

    static void OnAntiAddiction()
    {
        // The launcher outlives scenes: left alone, it would go on to load the dig over the notice.
        if (Launch.Instance.IsAlive())
            Launch.Instance.Node.Destroy();
        if (Scenes.Active.Name != QuitScene)
            Scenes.Load(QuitScene);
    }
}
