namespace Strata.Platform;

/// <summary>An ad object: each load makes it good for one showing.</summary>
public sealed class RewardedVideo : IDisposable
{
    const int NotLoadedCode = 1;

    readonly Action _onLoaded;
    readonly Action<PublisherError> _onLoadError;
    VideoRequest? _loaded;
    bool _showing;
    bool _disposed;

    internal RewardedVideo(Action onLoaded, Action<PublisherError> onLoadError) =>
        (_onLoaded, _onLoadError) = (onLoaded, onLoadError);

    public VideoCallbacks Callbacks { get; set; } = new();

    public void Load(VideoRequest request) =>
        Reply(() =>
        {
            var error = Publisher.Script.VideoLoadError;
            _loaded = error is null ? request : null;
            if (error is null)
                _onLoaded();
            else
                _onLoadError(error);
        });

    /// <summary>Shows the video. The scene's type and name say where in the game it was asked for.</summary>
    public void Show(int sceneType, string sceneName) =>
        Reply(() =>
        {
            // Reporting a second tap as a failure would make the game resume behind the first video.
            if (_showing || Publisher.Video is not null)
                return;
            if (Publisher.Script.VideoShowError is { } error)
                Callbacks.ShowFailed?.Invoke(error);
            else if (_loaded is null)
                Callbacks.ShowFailed?.Invoke(new(NotLoadedCode, "no video is loaded"));
            else
                Play(_loaded, sceneType, sceneName);
        });

    /// <summary>After this the object reports nothing more.</summary>
    public void Dispose() => _disposed = true;

    void Play(VideoRequest request, int sceneType, string sceneName)
    {
        (_loaded, _showing) = (null, true);
        Host.Call("showVideo", request.PlacementId, sceneType, sceneName);
        VideoCard.Open(ending => Report(ending, request));
        Callbacks.Shown?.Invoke();
    }

    /// <summary>Separate replies, so that the game resumes even if paying the reward throws.</summary>
    void Report(VideoEnding ending, VideoRequest request)
    {
        if (ending == VideoEnding.Watched)
            Reply(() => Callbacks.Rewarded?.Invoke(true, request.RewardAmount, request.RewardName));
        Reply(() =>
        {
            _showing = false;
            (ending == VideoEnding.Broken ? Callbacks.VideoError : Callbacks.Closed)?.Invoke();
        });
    }

    void Reply(Action reply) =>
        Replies.Post(() =>
        {
            if (!_disposed)
                reply();
        });
}
