namespace Strata.Game;

/// <summary>Step 2: the second find. Until it comes, the player has the speed-up and nothing else.</summary>
public sealed class GetTreasure2SaleStep()
    : SaleLesson(Enums.GuideProcess.GetTreasure2SaleStep, "挖掘并出售第二个宝物", "看来地下藏了不少好东西啊，继续挖！")
{
    protected override void Enter()
    {
        Hud.GuideUISet_2();
        WaitOn();
        if (IsFreshEntry)
            CheckReadySellTreasure();
    }

    protected override void WaitOn() => LeaveOnlySpeedUp();
}
