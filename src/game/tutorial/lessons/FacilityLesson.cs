namespace Strata.Game;

/// <summary>Has the player build a facility for free: its place on the surface, the panel's button, the close button.</summary>
/// <param name="panel">Names the step, and the messages that the panel sends.</param>
public abstract class FacilityLesson(FacilityPanel panel, string description) : Lesson(panel.Lesson, description)
{
    /// <summary>Long enough for the camera to reach the surface.</summary>
    protected const float FlightSeconds = 1;

    /// <summary>Long enough for the panel to open, or to show what was built.</summary>
    const float PanelSeconds = 1;

    /// <summary>What follows when the panel has closed. It ends the step.</summary>
    protected abstract void Conclude();

    protected sealed override bool Awaits(Node pop) => !IsGoalSaved && pop.Find<FacilityPop>()?.Panel == panel;

    protected override bool Handle(string message, Widget target)
    {
        if (message == panel.ShownMessage && !IsGoalSaved)
            Lead().Wait(PanelSeconds).Call(() => PointFromTheSide(Mask.MaskRect(target, 0)));
        else if (message == panel.UpgradedMessage)
        {
            SaveGoal();
            Script().Wait(PanelSeconds).Call(() => PointAtCloseButton(target));
        }
        else if (message == panel.ClosedMessage)
            Conclude();
        else
            return base.Handle(message, target);
        return true;
    }

    protected static void PointFromTheSide(Vector2 hole) =>
        Mask.ShowStaticFinger(hole + FingerPose.OnWideButton, FingerPose.Horizontal);

    /// <summary>Flies up if need be, and stays there even if a swipe is under way.</summary>
    /// <returns>The seconds that it takes.</returns>
    protected static float GoToSurface()
    {
        CameraCtr.Instance.GestureEnable = false;
        if (GameData.MapIsTop)
            return 0;
        Hud.OnClickTopOrBottom();
        return FlightSeconds;
    }

    /// <param name="marker">The path of the node that marks the place.</param>
    protected static void PointAtBuilding(string marker, float holeSize, string tip)
    {
        CameraCtr.Instance.GestureEnable = false;
        Mask.ShowTip(tip, 0);
        Mask.ShowStaticFinger(Mask.MaskRect3D(Scenes.Find(marker)!, new(holeSize)), FingerPose.Diagonal);
    }
}
