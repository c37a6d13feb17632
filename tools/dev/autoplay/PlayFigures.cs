namespace Strata.Tools;

/// <summary>What a playthrough shows of the balance. A time is null if what it measures never came.</summary>
public sealed record PlayFigures
{
    public double? TutorialMinutes { get; init; }
    public int Depth { get; init; }
    public double HoursPlayed { get; init; }

    /// <summary>The longest time without a find, a purchase or a finished mission.</summary>
    public double LongestWaitMinutes { get; init; }

    /// <summary>Logged errors, and one more if the player got stuck.</summary>
    public int Errors { get; init; }

    public double FirstHourLongestWaitMinutes { get; init; }

    [System.Text.Json.Serialization.JsonPropertyName("depth_30_minutes")]
    public double? Depth30Minutes { get; init; }

    /// <summary>The share of the time for which each link held the others up.</summary>
    public required Dictionary<Link, double> BottleneckShares { get; init; }

    /// <summary>How often each link became the bottleneck.</summary>
    public required Dictionary<Link, int> BottleneckTurns { get; init; }

    /// <summary>The hall's share of all coins earned in the last third of the layers.</summary>
    public double? LateHallShare { get; init; }

    /// <summary>How many there are of each kind of thing that was never reached.</summary>
    public required Dictionary<string, int> Unreached { get; init; }
}
