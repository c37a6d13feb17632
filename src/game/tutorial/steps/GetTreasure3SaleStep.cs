namespace Strata.Game;

/// <summary>Step 4: the third find. Until it comes, the player may use the speed-up and the roster.</summary>
public sealed class GetTreasure3SaleStep()
    : SaleLesson(Enums.GuideProcess.GetTreasure3SaleStep, "挖掘到第三个宝物并出售", "这地下宝贝真是多啊！")
{
    protected override void Enter()
    {
        Hud.GuideUISet_3();
        LetGo();
        CheckReadySellTreasure();
    }
}
