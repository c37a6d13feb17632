namespace Strata.Game.Supports;

/// <summary>The second of the two outside analytics services, reached through the host.</summary>
public sealed class TalkingData : Singleton<TalkingData>
{
    public TalkingData() => Init();

    public override void Init() => Host.Call("initTalkingData");

    public void SendEvent(string key, double value = 0, Dictionary<string, object>? values = null) =>
        Host.Call("sendEventToTalkingData", values == null ? [key, value] : [key, value, AsciiJson.Write(values)]);
}
