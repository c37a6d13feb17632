namespace Strata.Game;

/// <summary>Has the player upgrade the first miner for free: the roster, his row, the close button.</summary>
public abstract class UpgradeLesson(Enums.GuideProcess index, string description, string closingLine)
    : RosterLesson(index, description)
{
    /// <summary>The row shows what the upgrade brought.</summary>
    const float AdmiringSeconds = 1;

    protected void Begin(string line, bool keepDialog = false) =>
        PointAtRoster(Lead(keepDialog).Say(line), FingerPose.OnHudButton);

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            case TutorMessages.MinerClicked:
                PointAtRow(target);
                return true;
            case TutorMessages.MinerUpgradeClicked:
                SaveGoal();
                Script().Wait(AdmiringSeconds).Call(() => PointAtCloseButton(target));
                return true;
            case TutorMessages.MinerCloseClicked:
                Script().Say(closingLine).Call(Manager.StepFinished);
                return true;
            default:
                return base.Handle(message, target);
        }
    }
}
