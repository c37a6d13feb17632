namespace Strata.Game;

/// <summary>The widgets of <see cref="VideoConfirmPopCtr"/>.</summary>
public sealed class VideoConfirmPop : AlertPop
{
    public Text txtVideo = null!;
    public Text txtNo = null!;
    public ButtonEffect btnVideo = null!;
    public ButtonEffect btnNo = null!;
}

/// <summary>An offer for a video. The answer comes when the pop is gone; a video that does not pay leaves it open.</summary>
public sealed class VideoConfirmPopCtr(
    string title,
    string info,
    Action<bool>? callback,
    TavimoUtil.AdPosType adPosType,
    string adPos,
    string video,
    string no
) : AlertPopCtr<VideoConfirmPop>(title, info)
{
    protected override void Fill()
    {
        base.Fill();
        Pop.txtVideo.Value = video;
        Pop.txtNo.Value = no;
        Pop.btnVideo.adPosType = adPosType;
        Pop.btnVideo.adPos = adPos;
    }

    protected override void Bind()
    {
        Pop.btnVideo.onClick += () => Close(() => callback?.Invoke(true));
        Pop.btnNo.onClick += () => Close(() => callback?.Invoke(false));
    }
}
