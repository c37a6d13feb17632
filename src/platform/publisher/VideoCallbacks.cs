namespace Strata.Platform;

/// <summary>
/// What happens to a video that the game asked to show. It fails to show; or it is shown, and then it is rewarded
/// and closed, or just closed, or breaks off with an error.
/// </summary>
public sealed record VideoCallbacks
{
    public Action? Shown { get; init; }

    /// <summary>Told whether the reward was verified, its amount and its name.</summary>
    public Action<bool, float, string>? Rewarded { get; init; }
    public Action? Closed { get; init; }
    public Action? VideoError { get; init; }
    public Action<PublisherError>? ShowFailed { get; init; }
}
