/*
 * Takes one rewarded video through load, show and reload. LoadVideo creates the ad on demand, and
 * OnLoaded marks it ready and attaches the show callbacks. ShowVideo stores the caller's callback,
 * which Reward invokes. When the video closes or fails while playing, OnEnded unfreezes the game
 * and loads a new one.
 */
namespace Strata.Game.Supports;

/// <summary>Keeps one of the publisher's videos loaded, and freezes the game while it plays.</summary>
public sealed class TavimoAdsManager : IAdsManager
{
    const double SecondsFresh = 1800;

    RewardedVideo? _rewardVideoAd;
    bool _rewardVideoIsReady;
    Action<bool>? _videoCallBack;

    /// <summary>When the video finished loading; its freshness runs out from there.</summary>
    double _videoExpireTime;

    public string videoID { get; set; } = "";
    public Action<string>? OnVideoStartLoad { get; set; }
    public Action<string>? OnVideoLoadSuccess { get; set; }
    public Action<string, int>? OnVideoLoadError { get; set; }

    public bool VideoIsEnable => _rewardVideoAd != null && _rewardVideoIsReady;

    public void LoadVideo()
    {
        // A ready video less than 1800 seconds old is kept; from 1800 on it is loaded again.
        if (VideoIsEnable && Time.Realtime - _videoExpireTime < SecondsFresh)
            return;
        _rewardVideoAd ??= Publisher.CreateRewardedVideo(OnLoaded, OnLoadError);
        _rewardVideoAd.Load(
            new(
                videoID,
                VideoOrientation.Vertical,
                ConfirmDownloads: true,
                TavimoUtil.UserUniqueID,
                RewardAmount: 1,
                RewardName: "reward"
            )
        );
        OnVideoStartLoad?.Invoke(videoID);
    }

    public void ShowVideo(Action<bool> callBack, string adPos)
    {
        // Null when nothing can play, which also drops a callback left over from a video closed
        // early.
        _videoCallBack = VideoIsEnable ? callBack : null;
        if (VideoIsEnable)
            _rewardVideoAd?.Show(sceneType: 0, adPos);
        else
            callBack(false);
    }

    public void ReloadRewardVideo()
    {
        // Cleared along with the ad, or the new one would count as ready before it has loaded.
        _rewardVideoIsReady = false;
        _rewardVideoAd?.Dispose();
        _rewardVideoAd = null;
        LoadVideo();
    }

    static void Freeze(bool frozen)
    {
        Time.Scale = frozen ? 0 : 1;
        AudioListener.Pause = frozen;
    }

    void OnLoaded()
    {
        _rewardVideoIsReady = true;
        _videoExpireTime = Time.Realtime;
        _rewardVideoAd?.Callbacks = new()
        {
            Shown = () => Freeze(true),
            Rewarded = (_, _, _) => Reward(),
            Closed = OnEnded,
            VideoError = OnEnded,
            ShowFailed = _ => Freeze(false),
        };
        OnVideoLoadSuccess?.Invoke(videoID);
    }

    void OnLoadError(PublisherError error)
    {
        _rewardVideoIsReady = false;
        OnVideoLoadError?.Invoke(videoID, error.Code);
    }

    void Reward()
    {
        // Emptied before the call, so a repeated reward pays nothing and a callback that shows
        // another video keeps its new entry.
        var waiting = _videoCallBack;
        _videoCallBack = null;
        waiting?.Invoke(true);
    }

    void OnEnded()
    {
        Freeze(false);
        ReloadRewardVideo();
    }
}
