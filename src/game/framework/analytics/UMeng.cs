namespace Strata.Game.Supports;

/// <summary>The first of the two outside analytics services, reached through the host.</summary>
public sealed class UMeng : Singleton<UMeng>
{
    public UMeng() => Init();

    public override void Init() => Host.Call("initUMeng");

    public void SendEvent(string key, Dictionary<string, object>? values = null) =>
        Host.Call("sendEventToUMeng", values == null ? [key] : [key, AsciiJson.Write(values)]);
}
