/*
 * Has the player hold the speed-up, until a message says that he held it long enough or that a
 * find turned up. Enter speaks and then points; pressing the button clears the pointers and lets
 * the world run. WaitOn leads again and points afresh, without the opening line.
 */
namespace Strata.Game;

/// <summary>Step 1: the player holds the speed-up. If a find comes first, the next step takes over.</summary>
public sealed class AccelerateStep() : Lesson(Enums.GuideProcess.AccelerateStep, "使用加速功能")
{
    const float TipHeight = -400;

    protected override void Enter()
    {
        Hud.GuideUISet_2();
        Lead(keepDialog: !IsFreshEntry).Say("这样挖起来太慢了，来试试加速吧！").Call(ShowStaticFinger);
    }

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            case TutorMessages.AccClicked:
                Mask.HidePointers();
                ResumeWorld();
                return true;
            case TutorMessages.AccNotEnough:
                Mask.ShowTip("持续按住“加速”按钮试试", TipHeight);
                return true;
            case TutorMessages.AccEnough:
                Skip();
                return true;
            case TutorMessages.TreasureFound:
                // Skip must come first: the message is sent again for the step that has taken
                // over, and would come straight back here while this one was still current.
                Skip();
                Manager.GuideMsg(message, target);
                return true;
            default:
                return false;
        }
    }

    protected override bool Awaits(Node pop) => pop.Find<FindPop>() != null;

    protected override void WaitOn() => Lead().Call(ShowStaticFinger);

    static void ShowStaticFinger()
    {
        Mask.CloseDialog();
        Mask.ShowTip("持续按住“加速”按钮，可以大大提升挖掘效率", TipHeight);
        Mask.ShowStaticFinger(FrameSpeedUp() + FingerPose.OnHudButton, FingerPose.Diagonal);
    }
}
