/*
 * Has the player hire a second miner through the roster, or drops the lesson if he owns more than
 * one already or hires before it begins. Enter begins at once if the coins suffice; otherwise
 * CoinUpgrade2 does. Hiring saves the goal, closing the roster starts the thanks, and Welcome
 * presents the new miner and finishes the step.
 */
using static Strata.Game.Speaker;

namespace Strata.Game;

/// <summary>Step 8: 王二狗 is hired for free once the coins are there, unless the player has hired someone himself.</summary>
public sealed class HireMinerStep() : RosterLesson(Enums.GuideProcess.HireMinerStep, "雇佣第二名角色")
{
    const int ErgouId = 100002;

    protected override void Enter()
    {
        if (CharacterModel.Instance.GetOwnedCharacters().Length > 1)
        {
            SkipHiring();
            return;
        }
        Hud.GuideUISet_6();
        LetGo();
        if (GameData.GameCoin >= Consts.GuideCoin2)
            Begin();
    }

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            // Once the lesson is under way, a further message goes to the base instead of starting
            // the talk over.
            case TutorMessages.CoinUpgrade2 when !IsLeading:
                Begin();
                return true;
            case TutorMessages.HireClicked when !IsLeading:
                SkipHiring();
                return true;
            case TutorMessages.MinerBoardHireClicked when IsLeading:
                PointAtRow(target);
                return true;
            // The roster closes by itself after a hire.
            case TutorMessages.HireClicked:
                // Reached while leading, since the guarded HireClicked above catches the other
                // case. The saved goal lets MinerCloseClicked go on to the thanks.
                SaveGoal();
                return true;
            case TutorMessages.MinerCloseClicked when IsGoalSaved:
                Script().Say(Ergou, "石墩墩，你总算想起我了啊。").Say(Dundun, "一起发财嘛！").Call(Welcome);
                return true;
            default:
                return base.Handle(message, target);
        }
    }

    static void Welcome()
    {
        Pops.AddPopup(new HireNewMinerPopCtr(CharacterModel.Instance.GetCharacterVO(ErgouId)!, isMinerGuide: true));
        Manager.StepFinished();
    }

    void Begin()
    {
        DropPops();
        PointAtRoster(Lead().Say("一个人效率实在太低了，是时候把村里的王二狗找过来帮忙了。"));
    }

    void SkipHiring()
    {
        Skip();
        Log.Info("跳过招募引导");
    }
}
