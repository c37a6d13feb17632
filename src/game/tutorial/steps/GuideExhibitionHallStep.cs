/*
 * Leads the antique from the bag to the first booth and then the player on to the publicity page,
 * one tap at a time. Most messages in Handle answer a tap and bring a widget as their target, and
 * the reply moves the hole and the finger to the next thing to tap. After the last line
 * FinishTutorial ends the step and reports the whole tutorial as done.
 */
namespace Strata.Game;

/// <summary>Step 11: the antique goes from the warehouse onto a booth, and the hall is advertised.</summary>
public sealed class GuideExhibitionHallStep() : Lesson(Enums.GuideProcess.ExhibitionHallStep, "展览馆")
{
    const float TipDelay = 0.2f;
    const float TransitionSeconds = 2;
    const float BoothHoleSize = 120;

    /// <summary>
    /// The order matters: mainPage is read after the manager is known to be alive, so polling
    /// during the scene change does not reach for a page that is not there.
    /// </summary>
    static bool IsHallReady =>
        HallUIManager.Instance.IsAlive() && HallUIManager.Instance.mainPage.IsEnabled && !SceneTransition.IsUnderWay;

    protected override void Enter()
    {
        // Only a damaged save comes here with nothing to show, and the hole would lie on an empty cell for ever.
        if (TreasureBagModel.Instance.MyTreasures.Count == 0)
        {
            Skip();
            return;
        }
        Hud.GuideFinish();
        Lead()
            .Say("这是个好东西，可以捐献给展览馆，供村里人观赏。")
            .CloseDialog()
            .Call(() => Point(FrameHudButton(Hud.btnBag, Hud.BtnBagWorldPos)));
    }

    protected override bool Awaits(Node pop) => pop.Find<TreasureBagPop>() != null;

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            case TutorMessages.OnBagClicked:
                Mask.ShowStaticFinger(FrameCell(target), FingerPose.BesideCell);
                return true;
            case TutorMessages.OnTreasureClicked:
                // Measured after the delay, because a hole does not follow its widget and would
                // stay where the button was at the tap.
                Script().Wait(TipDelay).Call(() => Point(Mask.MaskRect(target, 0)));
                return true;
            case TutorMessages.OnExhibiteClicked:
                // Two seconds pass before IsHallReady is first asked, and the booth is looked up
                // once it holds, since PointAtFirstBooth needs the hall's manager and camera.
                Script().Wait(TransitionSeconds).WaitUntil(() => IsHallReady).Call(PointAtFirstBooth);
                return true;
            case TutorMessages.OnExhibitionPosClicked:
                Point(FrameCell(target));
                return true;
            case TutorMessages.OnReplaceTreasureClicked:
                Point(Mask.ExhibitionMaskRect(target, 0));
                return true;
            case TutorMessages.OnTreasureReplaceUpClicked:
                PointAtCloseButton(target);
                // The goal is saved as soon as the antique is up, while the step itself runs on
                // through the publicity until FinishTutorial.
                SaveGoal();
                return true;
            case TutorMessages.OnTreasureReplaceCloseClicked:
                SuggestPublicity();
                return true;
            case TutorMessages.OnConductPageClicked:
                // Takes away the tip that PointAtPublicity put up, before the finger goes to the
                // next button.
                Mask.HidePointers();
                Mask.ShowFinger(Mask.ExhibitionMaskRect(target, 0));
                return true;
            case TutorMessages.OnConductClicked:
                Script()
                    .Say("大功告成！村民们陆陆续续都进来了。别忘了在挖掘到新的宝贝后放到展览馆，获得更高收入！")
                    .Call(FinishTutorial);
                return true;
            default:
                return false;
        }
    }

    static void Point(Vector2 hole) => Mask.ShowStaticFinger(hole, FingerPose.Horizontal);

    /// <summary>Holds the list still, or a drag through the hole would carry the cell out of it.</summary>
    static Vector2 FrameCell(Widget cell)
    {
        cell.FindInParents<ScrollView>()?.Enabled = false;
        return Mask.MaskRect(cell, 0);
    }

    /// <summary>
    /// The anchor is a node in the hall, with no widget size to frame, so the hall's camera
    /// projects it and the hole is a fixed 120 by 120.
    /// </summary>
    static void PointAtFirstBooth() =>
        Point(Mask.ExhibitionMaskRect3D(ExhibitionHallManager.Instance.booth1[0].anchor, new(BoothHoleSize)));

    static void PointAtPublicity()
    {
        Mask.ShowTip("点击“宣传”按钮", 0);
        Mask.ShowFinger(Mask.ExhibitionMaskRect(HallUIManager.Instance.mainPage.btnVideoPeople.Widget, 0));
    }

    /// <summary>
    /// GuideFinishStep sends no report when it is entered, so the end of the tutorial is reported
    /// here.
    /// </summary>
    static void FinishTutorial()
    {
        Manager.StepFinished();
        Report(Enums.GuideProcess.GuideFinishStep, "完成所有引导步骤");
        Analytics.Send("game_guide_finish");
    }

    void SuggestPublicity() =>
        Script()
            .Say(
                "展览品会吸引村里的人来观赏，应该能为展览馆挣到不少钱！",
                "差点忘了，既然展览馆开张了，别忘记打打广告宣传一波，让村民们都来凑凑热闹！"
            )
            .CloseDialog()
            .Call(PointAtPublicity);
}
