namespace Strata.Platform;

/// <summary>What the host and the publisher are told from outside the game.</summary>
public sealed record HostSettings
{
    /// <summary>Unlocks the developer's panels.</summary>
    public bool Debug { get; init; }

    public string AppId { get; init; } = "strata";
    public string Channel { get; init; } = "desktop";
    public string VideoPlacementId { get; init; } = "1";

    /// <summary>The web server whose clock the time probe asks for.</summary>
    public string TimeServer { get; init; } = "";
}
