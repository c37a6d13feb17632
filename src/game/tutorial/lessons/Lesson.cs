namespace Strata.Game;

/// <summary>
/// A step that teaches something. It either waits, with the dig running and the player free, or leads, with the dig
/// stopped and one thing to tap at a time. It plays one script at a time: a new one ends the last.
/// </summary>
public abstract partial class Lesson(Enums.GuideProcess index, string description) : GuideStep
{
    GuideScript? _script;

    protected bool IsLeading { get; private set; }

    /// <summary>The game was started on this step, so no dialog is open from the one before.</summary>
    protected static bool IsFreshEntry => Manager.previousGuideStep == null;

    /// <summary>The player has done the deed, and a restart would go on with the next step.</summary>
    protected bool IsGoalSaved => GuideData.GuideStep > (int)index;

    public sealed override void StepEnter()
    {
        Report(index, description);
        _pop = TopPop;
        IsLeading = _isFindOpen = _leadsToFind = false;
        Enter();
    }

    public sealed override void StepExit() => _script?.Stop();

    public sealed override bool StepMsg(string str, object? obj)
    {
        WatchPops();
        return Handle(str, (obj as Widget)!);
    }

    public override void StepUpdate() => WatchPops();

    protected abstract void Enter();

    /// <summary>By default, has the player sell the finds that turn up while the step waits.</summary>
    /// <param name="target">Null for the messages that have none.</param>
    protected virtual bool Handle(string message, Widget target)
    {
        if (IsLeading)
            return false;
        switch (message)
        {
            case TutorMessages.TreasureFound:
                PauseWorld();
                Mask.MaskRect(target, 0);
                return true;
            case TutorMessages.TreasureSold:
                WaitOn();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Leaves the player to himself.</summary>
    protected void LetGo()
    {
        IsLeading = false;
        _script?.Stop();
        Mask.HideAll();
        Mask.Touchable();
        ResumeWorld();
    }

    /// <summary>Goes back to waiting after a find.</summary>
    protected virtual void WaitOn() => LetGo();

    /// <summary>Lets the dig run, with nothing to press but the speed-up.</summary>
    protected void LeaveOnlySpeedUp()
    {
        LetGo();
        FrameSpeedUp();
    }

    /// <summary>Stops the dig and takes the player in hand.</summary>
    /// <param name="keepDialog">石墩墩 is still on the screen, and talks on.</param>
    protected GuideScript Lead(bool keepDialog = false)
    {
        IsLeading = true;
        PauseWorld();
        return Script(keepDialog);
    }

    /// <summary>Starts a script, on a screen that is bare and takes no taps.</summary>
    /// <inheritdoc cref="Lead" path="/param"/>
    protected GuideScript Script(bool keepDialog = false)
    {
        _script?.Stop();
        Mask.Untouchable();
        Mask.HidePointers();
        if (!keepDialog)
            Mask.CloseDialog();
        return _script = new(keepDialog ? Speaker.Dundun : null);
    }

    protected void SaveGoal() => Manager.UpgradeGuideStepTo(index + 1);

    /// <summary>Ends the step on the spot.</summary>
    protected void Skip()
    {
        SaveGoal();
        Manager.StepFinished();
    }

    /// <summary>Brings the HUD in, and opens the hole where this button of it comes to rest.</summary>
    /// <returns>The middle of the hole.</returns>
    protected static Vector2 FrameHudButton(ButtonEffect button, Vector3 restingPlace)
    {
        Hud.ShowMainPageEffect(0);
        return Mask.MaskRect2D(restingPlace, button.Widget.Size);
    }

    protected static Vector2 FrameSpeedUp() => FrameHudButton(Hud._btnManualAcc, Hud.BtnManualAccWorldPos);

    /// <summary>The hole takes in the whole button, wherever on it the player taps.</summary>
    protected static void PointAtCloseButton(Widget button) =>
        Mask.ShowStaticFinger(Mask.MaskRect(button, 0) + FingerPose.OnCloseButton, FingerPose.Horizontal);
}
