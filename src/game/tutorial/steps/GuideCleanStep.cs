/*
 * Walks the player through cleaning an antique, driven by messages: scan, knock, brush, collect.
 * Explain talks and then frames the next button, while a press on scan or knock opens the whole
 * mask so that taps reach the work itself. The hints shown over that work share _hintFrame, and
 * StepUpdate takes them away at the next press.
 */
namespace Strata.Game;

/// <summary>Step 10: the first antique is scanned, knocked free, brushed and collected.</summary>
public sealed class GuideCleanStep() : Lesson(Enums.GuideProcess.CleanTreasureStep, "清理型宝物")
{
    const float CircleHeight = -300;

    /// <summary>The frame in which a hint came up that the next press takes away.</summary>
    long? _hintFrame;
    Node? _guideCircleFinger;

    /// <summary>The press that brought the hint up does not count.</summary>
    bool CheckMouseButtonDown => Time.Frame > _hintFrame;

    public override void StepUpdate()
    {
        base.StepUpdate();
        // With a hint from frame 500, a press in frame 500 is ignored and one in frame 501 hides
        // it. Without a hint _hintFrame is null, the comparison is false and a press does nothing
        // here.
        if (CheckMouseButtonDown && Input.Pressed)
            OnMouseButtonDown();
    }

    public void OnMouseButtonDown() => HideHints();

    protected override void Enter()
    {
        Hud.GuideUISet_7();
        LetGo();
        CheckReadyCleanTreasure();
    }

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            case TutorMessages.CleanTreasurePop:
                Explain(target, "我们挖出来了一个土疙瘩！", "可以先扫描一下，看看里面可能有些什么。");
                return true;
            case TutorMessages.XrayClicked:
                Mask.HidePointers();
                Mask.Touchable();
                return true;
            case TutorMessages.XrayFinished:
                Explain(target, "看起来是个比较值钱的东西，可以去敲开看看。");
                return true;
            case TutorMessages.KnockClicked:
                Mask.Touchable();
                Mask.ShowFinger(Vector2.Zero);
                _hintFrame = Time.Frame;
                return true;
            case TutorMessages.KnockFinished:
                ShowCircleFinger();
                return true;
            case TutorMessages.CollectClicked:
                HideHints();
                Skip();
                return true;
            default:
                return base.Handle(message, target);
        }
    }

    protected override void WaitOn()
    {
        // The circling finger hangs below the guide controller, not the pop, so it has to be
        // destroyed here before the step goes back to waiting.
        HideHints();
        base.WaitOn();
    }

    void CheckReadyCleanTreasure()
    {
        if (DiggedTreasureModel.Instance.CheckTreasure((int)Enums.TreasureType.BrushCleaning))
            LeadToQueuedFind();
    }

    /// <summary>
    /// The hole is measured in the last call, after the dialog has closed, so it lies where the
    /// button is by then.
    /// </summary>
    void Explain(Widget button, params string[] lines) =>
        Script().Say(lines).CloseDialog().Call(() => Mask.ShowFinger(Mask.MaskRect(button, 0)));

    void ShowCircleFinger()
    {
        var finger = (Widget)Resources.Get<Template>(UIPaths.CircleFinger).InstantiateUI(GuideController.Instance.Node);
        (_guideCircleFinger, _hintFrame) = (finger.At(0, CircleHeight), Time.Frame);
    }

    void HideHints()
    {
        Mask.IsActiveFinger(false);
        // Both fields are cleared afterwards, so a second call finds nothing to destroy, as when
        // collecting follows a press that already hid the hint.
        _guideCircleFinger?.Destroy();
        (_guideCircleFinger, _hintFrame) = (null, null);
    }
}
