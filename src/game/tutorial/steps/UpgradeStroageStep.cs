/*
 * Waits for DirtOverFlow, then talks, goes to the surface and points at the heap of earth. Enter
 * checks no amount itself, unlike the steps that wait for coins or depth.
 */
namespace Strata.Game;

/// <summary>Step 7: the storage, once the heap of earth has grown large.</summary>
public sealed class UpgradeStroageStep() : FacilityLesson(StoragePop.Description, "解锁仓储中心")
{
    protected override void Enter()
    {
        Hud.GuideUISet_5();
        LetGo();
    }

    protected override bool Handle(string message, Widget target)
    {
        if (message != TutorMessages.DirtOverFlow || IsLeading)
            return base.Handle(message, target);
        Hud.GuideStoragePre();
        DropPops();
        // GoToSurface runs while the chain is being built, so before the line is spoken; its
        // result sets the wait that comes after.
        Lead()
            .Say("土块太多放不下了，咱们得想想办法了！")
            .CloseDialog()
            .Wait(GoToSurface())
            .Call(() => PointAtBuilding("Env/StorageUI", 150, "点击土堆"));
        return true;
    }

    protected override void Conclude() =>
        Script()
            .Say("很好，有了仓储中心，就能存放更多的土块。之后可别忘了对仓储中心进行升级。")
            .Call(Manager.StepFinished);
}
