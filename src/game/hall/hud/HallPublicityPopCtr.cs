namespace Strata.Game;

/// <summary>The widgets of <see cref="HallPublicityPopCtr"/>.</summary>
public sealed class HallPublicityPop : StandardPop
{
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnVideo = null!;
    public Node videoMark = null!;

    /// <summary>The layout's text is a format for the fever's seconds and its factor.</summary>
    public Text txtInfo = null!;
}

/// <summary>Offers a publicity fever for a video, which the tutorial waives, and hands the answer back.</summary>
public sealed class HallPublicityPopCtr(Action<bool>? onCallback) : StandardPopCtr<HallPublicityPop>
{
    protected override string ViewPath => UIPaths.HallPublicityPop;

    protected override BaseMainPage Hud => HallUIManager.Instance.mainPage;

    public void OnClickVideo()
    {
        ClosePop();
        TellTutorial(TutorMessages.OnConductClicked);
        onCallback?.Invoke(true);
    }

    public void OnClickClose()
    {
        ClosePop();
        onCallback?.Invoke(false);
    }

    protected override void Fill()
    {
        Pop.txtInfo.Value = string.Format(
            Pop.txtInfo.Value,
            ExhibitionHallIncome.FeverSeconds,
            ExhibitionHallIncome.FeverRate
        );
        Pop.btnVideo.isVideoButton = Pop.videoMark.Active = GuideData.IsGuideFinished;
        TreasureBagTip.HoldTutorial();
    }

    protected override void Bind()
    {
        Pop.btnClose.onClick += OnClickClose;
        Pop.btnVideo.onClick += OnClickVideo;

        // Not on a timer: with slow frames that would frame the button while the panel is still growing.
        TellTutorial(TutorMessages.OnConductPageClicked);
    }

    void TellTutorial(string message)
    {
        if (!GuideData.IsGuideFinished)
            Tutor.Tell(message, Pop.btnVideo.Node);
    }
}
