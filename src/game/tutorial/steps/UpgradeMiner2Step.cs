/*
 * Leads through a second upgrade when the coins reach GuideCoin, checked on entry and again on
 * CoinUpgrade. Both ways go through OnEnoughCoins, which gives the lesson up if the first miner is
 * already past it.
 */
namespace Strata.Game;

/// <summary>Step 5: the second upgrade, once the coins are there or the player opens the roster himself.</summary>
public sealed class UpgradeMiner2Step()
    : UpgradeLesson(
        Enums.GuideProcess.UpgradeMiner2Step,
        "角色第二次升级",
        "有钱的时候别忘了升级，提升效率对挖掘的帮助很大。"
    )
{
    const int FirstMinerId = 100001;
    const int LevelAfterFirstLesson = 2;

    protected override void Enter()
    {
        Hud.GuideUISet_3();
        LetGo();
        if (GameData.GameCoin >= Consts.GuideCoin)
            OnEnoughCoins();
    }

    protected override bool Handle(string message, Widget target)
    {
        if (message != TutorMessages.CoinUpgrade || IsLeading)
            return base.Handle(message, target);
        OnEnoughCoins();
        return true;
    }

    protected override void WaitOn() => LeaveOnlySpeedUp();

    void OnEnoughCoins()
    {
        // At level 2, where the first lesson leaves him, the lesson goes ahead; at level 3 the
        // upgrade it would teach has been made, and it is skipped.
        if (CharacterModel.Instance.GetCharacterVO(FirstMinerId)!.CurrentLv > LevelAfterFirstLesson)
        {
            Skip();
            Log.Info("跳过第二次升级引导");
            return;
        }
        DropPops();
        Begin("有足够的钱了，又可以升级装备了。");
    }
}
