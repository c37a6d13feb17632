namespace Strata.Game.Supports;

/// <summary>What every video button calls. It also holds the developer's switches.</summary>
public sealed class PluginManager : Service<PluginManager>
{
    const float FirstReload = 16;
    const float ReloadPeriod = 32;

    readonly IAdsManager _plugin = new TavimoAdsManager();
    bool _initedAds;
    long _unixTimeFrom1970;
    double _realtimeSinceStartup;

    /// <summary>Events go to the log instead of the publisher, and the debug controls show.</summary>
    public bool NativeDebug { get; private set; }

    /// <summary>Videos are skipped and pay at once.</summary>
    public bool IsHideAds { get; set; }

    public string videoID { get; } = Host.Settings.VideoPlacementId;
    public IAdsManager AdsPlugin => _plugin;
    public bool VideoIsEnable => _plugin.VideoIsEnable;

    /// <summary>Local time in seconds since 1970, counted on from start-up or from the last answer of the time server.</summary>
    public int UnixTimeFrom1970 => (int)(_unixTimeFrom1970 + (long)(Time.Realtime - _realtimeSinceStartup));

    public string TodayDateString { get; set; } = "";

    public void InitAds()
    {
        if (_initedAds)
            return;
        _initedAds = true;
        _plugin.videoID = videoID;
        StartRoutine(KeepLoaded());
    }

    public void PreloadAllAds()
    {
        _plugin.videoID = videoID;
        if (videoID != "")
            _plugin.LoadVideo();
    }

    /// <inheritdoc cref="IAdsManager.ShowVideo"/>
    public void ShowVideo(Action<bool> callBack, string adPos)
    {
        if (IsHideAds)
            callBack(true);
        else
            _plugin.ShowVideo(callBack, adPos);
    }

    /// <summary>Takes the time server's clock as the new time base.</summary>
    public void UpdateWorldTime(Action<bool>? callback) =>
        Host.RequestServerTime(
            Host.Settings.TimeServer,
            answer =>
            {
                if (answer?.ToOffset(Clock.LocalNow.Offset) is { } now)
                {
                    SetTimeBase(now);
                    Log.Info($"网络时间:{now:yyyy-MM-dd HH:mm:ss}");
                }
                callback?.Invoke(answer != null);
            }
        );

    protected override void Init()
    {
        IsHideAds = NativeDebug = InternalSDK.IsNativeDebug();
        SetTimeBase(Clock.LocalNow);
    }

    void SetTimeBase(DateTimeOffset localTime)
    {
        _unixTimeFrom1970 = (localTime + localTime.Offset).ToUnixTimeSeconds();
        _realtimeSinceStartup = Time.Realtime;
        TodayDateString = $"{localTime:yyyy-MM-dd}";
    }

    IEnumerable<Wait> KeepLoaded()
    {
        for (var wait = FirstReload; videoID != ""; wait = ReloadPeriod)
        {
            yield return Wait.Seconds(wait);
            _plugin.LoadVideo();
        }
    }
}
