namespace Strata.Platform;

public enum VideoOrientation
{
    Vertical = 1,
    Horizontal = 2,
}

/// <summary>What the game asks for when it loads a rewarded video.</summary>
public sealed record VideoRequest(
    string PlacementId,
    VideoOrientation Orientation,
    bool ConfirmDownloads,
    string UserId,
    int RewardAmount,
    string RewardName
);
