/*
 * Speaks the opening lines, sets the miners digging and leaves the sale to SaleLesson. A bubble
 * follows four seconds later, and its GuideBubble message lets the world run, unless a lead or an
 * open pop has come in between.
 */
namespace Strata.Game;

/// <summary>Step 0: 石墩墩 starts to dig, and sells his first find.</summary>
public sealed class GetTreasure1SaleStep()
    : SaleLesson(
        Enums.GuideProcess.GetTreasure1SaleStep,
        "挖掘到第一个宝物并出售",
        "蚊子腿也是肉，赚到钱了，不错！我继续挖！"
    )
{
    const float MusingDelay = 4;

    protected override float ClosingDelay => 1;

    protected override void Enter()
    {
        Hud.GuideUISet_1();
        Lead()
            .Say("听说隔壁老张在自家后院挖出了个宝贝换了辆桑塔纳。", "老家后院有片空地，我也试试能不能挖出点什么东西。")
            .Call(StartDigging);
    }

    protected override bool Handle(string message, Widget target)
    {
        if (message != TutorMessages.GuideBubble)
            return base.Handle(message, target);
        if (!IsLeading && !Pops.HasOpenPop)
            ResumeWorld();
        return true;
    }

    void StartDigging()
    {
        LetGo();
        GameManager.Instance.GuideSetAllMinerToDig();
        Script()
            .Wait(MusingDelay)
            .Call(() => GameManager.Instance.GenerateMinerGuideBubble("也不知道能挖到什么好东西……"));
        // Runs at once, not after the script's wait, so taps already pass during those four
        // seconds.
        Mask.Touchable();
    }
}
