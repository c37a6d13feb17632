namespace Strata.Platform;

/// <summary>What differs between the desktop and a headless run.</summary>
public sealed record EngineOptions
{
    public required Catalog Catalog { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random draw of the run.</summary>
    public int? Seed { get; init; }

    public IDataFolder DataFolder { get; init; } = new MemoryFolder();
    public HostSettings Host { get; init; } = new();
    public PublisherScript PublisherScript { get; init; } = new();

    /// <summary>What the sound device pulls from. Without one, no sound is ever made.</summary>
    public Mixer? Mixer { get; init; }
}
