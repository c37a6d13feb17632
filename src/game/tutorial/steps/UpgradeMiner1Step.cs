namespace Strata.Game;

/// <summary>Step 3: the first upgrade, straight after the second sale.</summary>
public sealed class UpgradeMiner1Step()
    : UpgradeLesson(Enums.GuideProcess.UpgradeMiner1Step, "角色第一次升级", "这下挖的快多了！")
{
    protected override void Enter()
    {
        Hud.GuideUISet_3();
        Begin("对了别忘了！咱们可以升级下装备了，这样可以大大提升挖掘效率。", keepDialog: !IsFreshEntry);
    }
}
