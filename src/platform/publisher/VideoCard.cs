namespace Strata.Platform;

enum VideoEnding
{
    Watched,
    Skipped,
    Broken,
}

/// <summary>The card that stands for a video. It counts down in unscaled time, as the game is frozen behind it.</summary>
public sealed class VideoCard
{
    public const string TemplatePath = "Platform/VideoCard";
    public const float Duration = 3;

    readonly Overlay _window = new(TemplatePath);
    readonly Action<VideoEnding> _onEnded;
    float _elapsed;

    VideoCard(Action<VideoEnding> onEnded) => _onEnded = onEnded;

    /// <summary>The countdown's number: 3, 2, 1.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(Duration - _elapsed);

    /// <summary>From 0 to 1.</summary>
    public float Progress => _elapsed / Duration;

    /// <summary>Closes the card early, which forfeits the reward.</summary>
    public void Close() => End(VideoEnding.Skipped);

    internal static void Open(Action<VideoEnding> onEnded)
    {
        Publisher.Video = new(onEnded);
        Publisher.Video._window.Open();
    }

    internal void Advance(float seconds)
    {
        _elapsed = MathF.Min(_elapsed + seconds, Duration);
        if (Publisher.Script.VideoBreaks)
            End(VideoEnding.Broken);
        else if (_elapsed >= Duration)
            End(VideoEnding.Watched);
    }

    void End(VideoEnding ending)
    {
        if (!_window.IsOpen)
            return;
        _window.Close();
        Publisher.Video = null;
        _onEnded(ending);
    }
}
