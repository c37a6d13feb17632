namespace Strata.Game;

/// <summary>Every button of the game: it bounces, clicks, can look gray, and may ask for a video before it acts.</summary>
public sealed class ButtonEffect : Control, IPressHandler, IReleaseHandler, IClickHandler
{
    public const string ClickSound = "Audio/Comm/button";
    const float PressTime = 0.15f;
    const float SpringBackTime = 0.12f;

    public bool enableScaleEffect = true;
    public Vector3 initScale = Vector3.One;

    /// <summary>The factor on <see cref="initScale"/> while pressed.</summary>
    public float scale = 1.1f;

    /// <summary>Empty for silence.</summary>
    public string clickSoundPath = ClickSound;

    /// <summary>A click first plays a video, and is reported only with the reward.</summary>
    public bool isVideoButton;
    public TavimoUtil.AdPosType adPosType;
    public string adPos = "";

    Tween? _bounce;

    public event Action? onClick;
    public event Action? onMouseDown;
    public event Action? onMouseUp;

    /// <summary>The button is dead while this does not catch the pointer.</summary>
    public Graphic image => Node.Get<Graphic>();

    /// <summary>Only a look: a gray button still reports clicks, so that its owner can explain the refusal.</summary>
    public bool Gray
    {
        get => image.Gray;
        set => image.Gray = value;
    }

    bool IsLive => AcceptsInput && Node.Find<Graphic>() is not { CatchesPointer: false };

    AdPlacement Placement => new(adPosType, adPos);

    /// <param name="enableVirate">Makes no difference: buttons never vibrate.</param>
    public static void PlayButtonSoundAndVirate(bool enableVirate = false, string? audioPath = ClickSound)
    {
        if (!string.IsNullOrEmpty(audioPath))
            AudioManager.Instance.PlaySoundEffect(audioPath);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        if (enableScaleEffect)
            Bounce(Node.ScaleTo(initScale * scale, PressTime));
        onMouseDown?.Invoke();
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        if (enableScaleEffect)
            Bounce(
                new Sequence(Node)
                    .Append(Node.ScaleTo(initScale * 0.9f, PressTime))
                    .Append(Node.ScaleTo(initScale, SpringBackTime))
            );
        onMouseUp?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        PlayButtonSoundAndVirate(audioPath: clickSoundPath);
        if (isVideoButton)
            Placement.Play(OnVideoResult);
        else
            onClick?.Invoke();
    }

    protected override void Start()
    {
        if (isVideoButton)
            After(0, () => Placement.ReportOffered());
    }

    void Bounce(Tween tween)
    {
        _bounce?.Kill();
        _bounce = tween.Unscaled();
    }

    void OnVideoResult(bool granted)
    {
        if (granted)
            onClick?.Invoke();
        else
            GlobalGameTip.ShowVideoFail();
    }
}
