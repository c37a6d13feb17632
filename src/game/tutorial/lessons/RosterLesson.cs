/*
 * Guides the player from the HUD's roster button to a button inside the MinerPop: PointAtRoster
 * ends a script at the first, and a subclass calls PointAtRow for the second.
 */
namespace Strata.Game;

/// <summary>Leads to a button in the roster.</summary>
public abstract class RosterLesson(Enums.GuideProcess index, string description) : Lesson(index, description)
{
    const float TipHeight = -400;
    const float HudDelay = 0.2f;

    /// <summary>
    /// Once the goal is saved, a roster that opens while the step leads is dropped.
    /// </summary>
    protected sealed override bool Awaits(Node pop) => !IsGoalSaved && pop.Find<MinerPop>() != null;

    protected override void OnLateFind() => PointAtRoster(Lead());

    /// <summary>Ends a script with the finger on the HUD's roster button.</summary>
    protected static void PointAtRoster(GuideScript script, Vector2 fingerOffset = default) =>
        script
            .CloseDialog()
            .Call(DropPops)
            .Call(() => Mask.ShowTip("点击“员工名册”按钮", TipHeight))
            .Wait(HudDelay)
            .Call(() =>
                Mask.ShowStaticFinger(
                    FrameHudButton(Hud.btnCharacter, Hud.BtnMinerListWorldPos) + fingerOffset,
                    FingerPose.Diagonal
                )
            );

    protected void PointAtRow(Widget button)
    {
        // Must come first, because starting a script hides the pointers and would take the finger
        // away again.
        Lead();
        Mask.ShowStaticFinger(Mask.MaskRect(button, 0), FingerPose.Diagonal);
    }
}
