namespace Strata.Platform;

/// <summary>Runs storage, the host, the publisher and audio in step with the engine.</summary>
static class Services
{
    public static void Boot(EngineOptions options)
    {
        Storage.Claim(options.DataFolder);
        LogViewer.Start(options.DataFolder);
        EventLog.Open(options.DataFolder);
        Storage.Load();
        Host.Settings = options.Host;
        Publisher.Script = options.PublisherScript;
        AudioListener.Mixer = options.Mixer;
    }

    public static void BeginFrame()
    {
        AudioListener.Advance(Time.UnscaledDelta);
        Publisher.Video?.Advance(Time.UnscaledDelta);
        Replies.Deliver();
    }
}
