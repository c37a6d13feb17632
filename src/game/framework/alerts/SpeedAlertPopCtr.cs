namespace Strata.Game;

/// <summary>The widgets of <see cref="SpeedAlertPopCtr"/>.</summary>
public sealed class SpeedAlertPop : StandardPop
{
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnVideo = null!;
    public Text txtVideo = null!;
}

/// <summary>Offers the automatic speed-up for a video. The answer comes at once, while the pop still fades.</summary>
public sealed class SpeedAlertPopCtr(Action<bool>? onCallback) : StandardPopCtr<SpeedAlertPop>
{
    protected override string ViewPath => UIPaths.SpeedAlertPop;

    protected override void Bind()
    {
        Pop.btnVideo.onClick += () => Answer(true);
        Pop.btnClose.onClick += () => Answer(false);
    }

    void Answer(bool accepted)
    {
        ClosePop();
        onCallback?.Invoke(accepted);
    }
}
