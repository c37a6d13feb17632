namespace Strata.Tools;

// The game's surroundings: its data folder, the host, the publisher and the speakers.
public sealed partial class Driver
{
    /// <summary>Where the game saves: in memory, unless another folder was given at boot.</summary>
    public IDataFolder Folder { get; private set; } = new MemoryFolder();

    /// <summary>The folder in memory, whose files can be read, damaged and made to fail.</summary>
    public MemoryFolder Files => (MemoryFolder)Folder;

    /// <summary>Takes effect at the next start.</summary>
    public HostSettings HostSettings { get; set; } = new();

    /// <summary>Makes the publisher fail. It holds over restarts.</summary>
    public PublisherScript PublisherScript { get; } = new();

    /// <summary>Everything sent to the publisher and the host so far, over all restarts.</summary>
    public List<RecordedEvent> Events { get; } = [];

    /// <summary>The name of every clip played so far, over all restarts.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts again with only what had reached the folder, as after a power cut.</summary>
    public void Kill(TimeSpan away = default)
    {
        Folder = Files.Copy();
        Clock.Advance(away);
        BeginRun();
    }

    void ListenToServices()
    {
        EventLog.Recorded += Events.Add;
        AudioListener.Played += source => Sounds.Add(source.Clip!.Name);
    }
}
