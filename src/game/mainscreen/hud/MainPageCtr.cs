/*
 * Ties the main dig's HUD together: it sets up the parts, steps them on each update and passes
 * clicks, camera gestures and speed-up events on to them. Start prepares the relics, bag, finds,
 * boost, mission and merchant, and connects the buttons last. RecordUIWorldPos has to run while
 * the widgets are still in place, because it stores their positions before it hides them and
 * starts the entrance. The button and the camera gesture both change level through OnGesture,
 * which keeps GameData.MapIsTop, the camera and the button in step.
 */
namespace Strata.Game;

/// <summary>The HUD of the main dig.</summary>
public sealed partial class MainPageCtr : DigHud
{
    /// <summary>How long the tutorial wants the speed-up held.</summary>
    const float LessonHoldSeconds = 2;
    const float ArrowTurnTime = 0.15f;

    public Node mannualAcc = null!;

    /// <summary>Its child 0 is the arrow, and its child "Text" the words.</summary>
    public ButtonEffect btnTopOrBottom = null!;
    public DepthSign depthSign = null!;

    // Where the buttons rest, whether they are shown, slid out or hidden.
    public Vector3 BtnManualAccWorldPos { get; private set; }
    public Vector3 BtnVideoAccWorldPos { get; private set; }
    public Vector3 BtnMinerListWorldPos { get; private set; }
    public Vector3 BtnTopOrBottomWorldPos { get; private set; }
    public Vector3 BtnBagWorldPos { get; private set; }
    public Vector3 BtnNewTreasureWorldPos { get; private set; }
    public Vector3 BtnRelicWorldPos { get; private set; }
    public Vector3 BtnMissionWorldPos { get; private set; }

    /// <summary>The edge widgets stay in place until <see cref="RecordUIWorldPos"/> has seen them.</summary>
    public override void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        // Both arguments are replaced by false, so that the base neither hides nor animates
        // widgets that are still to be measured.
        base.InitUIS(false, false);
        CameraCtr.Instance.onClickEvent += OnClick3D;
    }

    public void RecordUIWorldPos()
    {
        BtnRelicWorldPos = btnFragment.Node.Position;
        BtnManualAccWorldPos = _btnManualAcc.Node.Position;
        BtnVideoAccWorldPos = _btnVideoAcc.Node.Position;
        BtnMinerListWorldPos = btnCharacter.Node.Position;
        BtnTopOrBottomWorldPos = btnTopOrBottom.Node.Position;
        BtnBagWorldPos = btnBag.Node.Position;
        BtnNewTreasureWorldPos = _btnNewTreasure.Node.Position;
        BtnMissionWorldPos = btnMissionBar.Node.Position;
        // Only after the last position is read, since hiding may move the widgets.
        InstantHideUI();
        ShowMainPageEffect(FirstShowDelay);
    }

    public override void OnUpdate()
    {
        // Null while no boost runs. When the time is up, the timer's callback clears the property
        // and sets the price factor back to 1.
        MatCompanyTimer?.Update();
        depthSign.Step(GameManager.Instance.TopLayerDepth);
        DiggedTreasureUpdate();
        base.OnUpdate();
        // Only rewrites the countdown's text; the merchant's own timers are stepped by his model
        // through Timer.
        MerchanUpdate();
    }

    /// <summary>The hall's bar counts along while the hall is open over the dig.</summary>
    public override void UpdateCoinBar(float delay)
    {
        base.UpdateCoinBar(delay);
        if (UIRoutes.Alive(UIPlace.ExhibitionHall) is { } hall)
            hall.Page.UpdateCoinBar(delay);
    }

    public void EnableCanvas(bool flag)
    {
        const float inView = 10;
        const float beyondCamera = 2000;
        Node.Get<Canvas>().Enabled = flag;
        // The particles are moved as well as the canvas switched off: z 10 brings them into view,
        // and z 2000 puts them beyond the camera.
        speedUp.gauge._manualAccParticle.Node.SetLocalPosZ(flag ? inView : beyondCamera);
    }

    /// <summary>The bar swells under the finger, but leads nowhere.</summary>
    public void OnClickCoinBar() { }

    public void OnClickTopOrBottom()
    {
        OnGesture(!GameData.MapIsTop);
        TellUnfinishedTutorial(TutorMessages.UpClicked);
    }

    /// <param name="upOrDown">True for the surface.</param>
    public void OnGesture(bool upOrDown)
    {
        // A swipe towards the level already shown ends here, without moving the camera or
        // replaying the animation.
        if (upOrDown == GameData.MapIsTop)
            return;
        GameData.MapIsTop = upOrDown;
        CameraCtr.Instance.MoveToDepth(upOrDown ? 1 : GameManager.Instance.TopLayerDepth, false);
        CameraCtr.Instance.ShowChangeAnim();

        // The label names where the next press leads, not where the player is: at the surface it
        // offers the dig, and below it offers the way back up.
        btnTopOrBottom.Node.FindChild("Text")!.Get<Text>().Value = upOrDown ? "挖掘现场" : "返回地表";
        var arrow = btnTopOrBottom.Node.Children[0];
        // A quick second change would otherwise leave two turns competing. The target angle is
        // absolute, 0 or 180, so an interrupted turn still ends correctly.
        arrow.KillTweens();
        arrow.LocalRotateTo(new(0, 0, upOrDown ? 0 : 180), ArrowTurnTime).Ease(Ease.OutSine);
    }

    protected override void Start()
    {
        // Connected before base.Start, so that speed-up events raised during it are already heard.
        ReportSpeedUpToTutorial();
        base.Start();
        InitRelic();
        InitBag();
        InitDiggedTreasure();
        depthSign.InitDigDepth(GameManager.Instance.TopLayerDepth);
        InitMatCompany();
        InitMission();
        InitMerchan();
        AddEventListener();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseCounters();
        // The handler is removed so that the model does not call a destroyed HUD. If another HUD
        // has put its own handler there, that one stays, because delegates of different instances
        // are not equal.
        MissionModel.Instance.OnMissionValueChanged -= RefreshMission;
    }

    static void TellUnfinishedTutorial(string message)
    {
        if (!GuideData.IsGuideFinished)
            Tutor.Tell(message);
    }

    void AddEventListener()
    {
        CameraCtr.Instance.OnGestureUpOrDown += OnGesture;
        coinBar.Get<ButtonEffect>().onClick += OnClickCoinBar;
        btnTopOrBottom.onClick += OnClickTopOrBottom;
        btnBag.onClick += OnClickTreasureBag;
        btnFragment.onClick += OnClickRelic;
        btnMissionBar.onClick += OnClickMission;
        btnMerchan.onClick += OnClickMerchan;
    }

    /// <summary>
    /// The hold is judged against LessonHoldSeconds: at 2.3 while held the tutorial hears
    /// AccEnough, and a release at 1.5 sends AccNotEnough. Exactly 2 sends neither.
    /// </summary>
    void ReportSpeedUpToTutorial()
    {
        speedUp.Engaged += () => TellUnfinishedTutorial(TutorMessages.AccClicked);
        speedUp.RanOut += () => GuideController.Instance.AccEnergyTip();
        speedUp.Held += () =>
        {
            if (speedUp.energyTimer > LessonHoldSeconds)
                TellUnfinishedTutorial(TutorMessages.AccEnough);
        };
        speedUp.Released += () =>
        {
            if (speedUp.energyTimer < LessonHoldSeconds)
                Tutor.Tell(TutorMessages.AccNotEnough);
        };
    }
}
