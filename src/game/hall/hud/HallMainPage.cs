/*
 * Runs the exhibition hall's HUD around two things: the publicity fever and the zone being viewed.
 * InitUIS picks up a fever already under way, and FixedUpdate then refreshes the income, the
 * countdown and the claim widgets. A granted publicity pop starts a fever, and the income's
 * callback ends it. Camera events lock the zone arrows during a move and rename and fade them
 * afterwards.
 */
namespace Strata.Game;

/// <summary>The exhibition hall's HUD, which adds the publicity button and the arrows between the zones.</summary>
public sealed class HallMainPage : HallPage<ExhibitionHallCameraCtr>
{
    const float ArrowFadeTime = 0.2f;

    /// <summary>Child 0 is its usual face, and child 1 its face during a fever.</summary>
    public ButtonEffect btnVideoPeople = null!;
    public CanvasGroup zoneLeft = null!;
    public CanvasGroup zoneRight = null!;
    public Text txtZoneLeft = null!;
    public Text txtZoneRight = null!;

    Text _txtPeopleTimer = null!;
    /// <summary>
    /// The seconds last written to the countdown; null until the first write, so that one always
    /// goes through.
    /// </summary>
    int? _shownSeconds;

    protected override double WaitingIncome => Income.HallIncome;

    static ExhibitionHallIncome Income => ExhibitionHallIncome.Instance;
    static ExhibitionHallManager Hall => ExhibitionHallManager.Instance;
    static int Zone => ExhibitionHallCameraCtr.ExhibitionHallID;

    public override void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        base.InitUIS(hideUI, isExecuteShowEffect);
        // Must be found before Refresh runs below, which writes to it during a fever.
        _txtPeopleTimer = btnVideoPeople.Node.Children[1].Children[0].FindInChildren<Text>()!;
        ShowFeverFace(Income.HugePeopleTimer != null);
        NameArrows();
        Income.OnHugeTimerOver = OnFeverOver;
        Refresh();
    }

    public override void OnClickVideoClaim()
    {
        Income.ClaimHallIncomeByVideo();
        HallUIManager.Instance.ClearMoney3DGuideTip();
    }

    public override void OnClickBackScene()
    {
        base.OnClickBackScene();
        Hall.HideOutline();
        // The income is a singleton reached from outside this page, so its callback is dropped
        // before leaving, or it would still call into this page.
        Income.OnHugeTimerOver = null;
        HallLoading.LoadMain();
    }

    protected override void Start()
    {
        btnVideoPeople.onClick += () =>
            HallUIManager.Instance.popupManager.ShowPop(new HallPublicityPopCtr(OnPublicity));
        zoneLeft.Node.Get<ButtonEffect>().onClick += HallCamera.MoveLeft;
        zoneRight.Node.Get<ButtonEffect>().onClick += HallCamera.MoveRight;
        // Taps on the arrows are shut out until the camera arrives, when RefreshArrows lets them
        // through again.
        HallCamera.OnStartMove += () => zoneLeft.BlocksPointer = zoneRight.BlocksPointer = false;
        HallCamera.OnEndMove += RefreshArrows;
        (zoneLeft.Alpha, zoneRight.Alpha) = (HallCamera.HaveLeft() ? 1 : 0, HallCamera.HaveRight() ? 1 : 0);
        base.Start();
    }

    protected override void FixedUpdate() => Refresh();

    void Refresh()
    {
        ShowIncome();
        if (Income.HugePeopleTimer is { } fever)
        {
            // The text is rebuilt only when the duration differs from the one shown, not at every
            // fixed step.
            if (_shownSeconds != fever.Duration)
                (_shownSeconds, _txtPeopleTimer.Value) = (fever.Duration, fever.GetTimeString2());
            fever.Update();
        }
        btnVideoClaim.Node.Active = groupIncome.Node.Active = Income.BoothCoins.Count > 0;
    }

    void OnPublicity(bool granted)
    {
        if (!granted)
            return;
        Hall.GenertateHugeTourist();
        // Comes before Refresh, which shows the countdown only if the timer exists.
        Income.StartHugeTimer();
        ShowFeverFace(true);
        Refresh();
    }

    void OnFeverOver()
    {
        ShowFeverFace(false);
        Hall.RemoveHugeTourist();
    }

    void ShowFeverFace(bool fever)
    {
        var faces = btnVideoPeople.Node.Children;
        (faces[0].Active, faces[1].Active) = (!fever, fever);
        // ButtonEffect ignores input when its graphic does not catch the pointer, so no second
        // publicity can be asked for during a fever.
        btnVideoPeople.image.CatchesPointer = !fever;
    }

    void NameArrows()
    {
        // Clamped at both ends: in zone 1 of 3 the arrows read 1 and 2, in zone 3 they read 2 and
        // 3.
        txtZoneLeft.Value = $"展区{Math.Max(Zone - 1, 1)}";
        txtZoneRight.Value = $"展区{Math.Min(Zone + 1, ExhibitionHallManager.HallCount)}";
    }

    void RefreshArrows()
    {
        NameArrows();
        zoneLeft.BlocksPointer = zoneRight.BlocksPointer = true;
        zoneLeft.FadeTo(HallCamera.HaveLeft() ? 1 : 0, ArrowFadeTime);
        zoneRight.FadeTo(HallCamera.HaveRight() ? 1 : 0, ArrowFadeTime);
    }
}
