/*
 * Begins once the pit has reached GuideLiftUnlock, whether Enter finds it so or UnlockLift reports
 * it later. Begin clears the pops, goes to the surface, talks and points at the lift; Conclude
 * speaks the last line and finishes the step.
 */
namespace Strata.Game;

/// <summary>Step 9: the lift, once the pit is too deep to climb out of.</summary>
public sealed class UnlockLiftStep() : FacilityLesson(ElevatorPop.Description, "解锁电梯")
{
    protected override void Enter()
    {
        Hud.GuideUISet_HiredMiner();
        LetGo();
        if (GameManager.Instance.TopLayerDepth >= Consts.GuideLiftUnlock)
            Begin();
    }

    protected override bool Handle(string message, Widget target)
    {
        // During the lesson a repeated message falls to the base, so Begin does not run twice.
        if (message != TutorMessages.UnlockLift || IsLeading)
            return base.Handle(message, target);
        Begin();
        return true;
    }

    protected override void Conclude() => Script().Say("大功告成，这下流程全跑通了。").Call(Manager.StepFinished);

    void Begin()
    {
        DropPops();
        Lead()
            .Wait(GoToSurface())
            .Say("眼看这地越挖越深，需要工具把土给运上去。")
            .CloseDialog()
            .Wait(1)
            .Call(Hud.GuideLiftPre)
            .Call(() => PointAtBuilding("Env/ElevatorUI", 100, "点击这里"));
    }
}
