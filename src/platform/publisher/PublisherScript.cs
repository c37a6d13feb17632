namespace Strata.Platform;

/// <summary>A failure as the publisher reports it.</summary>
public sealed record PublisherError(int Code, string Message)
{
    public const int NoNetworkCode = -1;

    public static PublisherError NoNetwork => new(NoNetworkCode, "no network");
}

/// <summary>How the offline publisher answers. Left alone, everything succeeds; a failure holds until it is cleared.</summary>
public sealed class PublisherScript
{
    public bool IsAdult { get; set; } = true;
    public PublisherError? StartError { get; set; }
    public PublisherError? IdentityError { get; set; }
    public PublisherError? VideoLoadError { get; set; }
    public PublisherError? VideoShowError { get; set; }

    /// <summary>The video on screen breaks off with an error.</summary>
    public bool VideoBreaks { get; set; }
}
