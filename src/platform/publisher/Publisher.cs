namespace Strata.Platform;

/// <summary>What the game wants to hear about the player's identity.</summary>
/// <param name="Verified">Told whether the player is an adult.</param>
/// <param name="AntiAddiction">A minor's time is up.</param>
public sealed record IdentityCallbacks(Action<PublisherError> Failed, Action<bool> Verified, Action AntiAddiction);

/// <summary>The publisher's services, played offline. Every callback comes on the frame's thread, on a later frame.</summary>
public static class Publisher
{
    public const string PrivacyTemplatePath = "Platform/PrivacyWindow";

    public const string AgeTip =
        "1. 本游戏是一款休闲放置类游戏，适合年满8周岁的用户使用，建议未成年人在家长的监护下游玩。\n"
        + "2. 游戏以挖掘和展览文物为主题，没有陌生人社交，也没有付费内容。\n"
        + "3. 适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    public const string PrivacyNotice =
        "本游戏完全离线运行，\n不收集、不上传任何个人信息。\n"
        + "存档、设置和日志只保存在这台电脑上。\n"
        + "设备号随机生成，与你的身份无关。";

    const string DeviceIdFile = "device.id";
    const int DeviceIdLength = 16;

    static IdentityCallbacks? _identity;
    static Dictionary<string, string>? _eventHeader;

    public static PublisherScript Script { get; internal set; } = new();
    public static Overlay PrivacyWindow { get; } = new(PrivacyTemplatePath);

    /// <summary>The video on screen, if there is one.</summary>
    public static VideoCard? Video { get; internal set; }

    /// <summary>Replaces any callbacks that were set before.</summary>
    public static void SetIdentityCallbacks(IdentityCallbacks callbacks) => _identity = callbacks;

    /// <summary>Starts up and reports the device's id, then checks the player's identity.</summary>
    public static void Start(Action<string> onStarted, Action<PublisherError> onFailed) =>
        Replies.Post(() =>
        {
            if (Script.StartError is { } error)
            {
                onFailed(error);
                return;
            }
            Replies.Post(CheckIdentity);
            onStarted(DeviceId());
        });

    /// <summary>Tells the game that a minor's time is up. Offline, only tests do.</summary>
    public static void RaiseAntiAddiction() => Replies.Post(() => _identity?.AntiAddiction());

    public static void ShowPrivacyWindow() => PrivacyWindow.Open();

    /// <summary>Sets the entries that go with every later event.</summary>
    public static void SetEventHeader(IReadOnlyDictionary<string, string> header) => _eventHeader = new(header);

    public static void LogEvent(string name, string json) =>
        EventLog.Record(new(EventChannel.Publisher, name, [json]), _eventHeader);

    public static RewardedVideo CreateRewardedVideo(Action onLoaded, Action<PublisherError> onLoadError) =>
        new(onLoaded, onLoadError);

    static void CheckIdentity()
    {
        if (Script.IdentityError is { } error)
            _identity?.Failed(error);
        else
            _identity?.Verified(Script.IsAdult);
    }

    /// <summary>Made up on the first start, and kept beside the save.</summary>
    static string DeviceId()
    {
        if (DataFiles.Read(DeviceIdFile) is { Length: DeviceIdLength } kept && kept.All(char.IsAsciiHexDigit))
            return kept;
        var id = Random.Shared.GetHexString(DeviceIdLength);
        DataFiles.Write(DeviceIdFile, id);
        return id;
    }
}
