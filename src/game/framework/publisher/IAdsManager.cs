namespace Strata.Game.Supports;

/// <summary>A source of rewarded videos.</summary>
public interface IAdsManager
{
    string videoID { get; set; }

    bool VideoIsEnable { get; }

    /// <summary>Calls back true with the reward, false at once when no video is ready, and otherwise not at all.</summary>
    void ShowVideo(Action<bool> callBack, string adPos);

    void LoadVideo();
}
