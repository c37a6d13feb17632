namespace Strata.Game;

/// <summary>Waits for a find, points at its sell button and says a word about it.</summary>
public abstract class SaleLesson(Enums.GuideProcess index, string description, string closingLine)
    : Lesson(index, description)
{
    /// <summary>The pop shows the find off first.</summary>
    const float AdmiringSeconds = 2;

    protected virtual float ClosingDelay => 0;

    protected override bool Handle(string message, Widget target)
    {
        switch (message)
        {
            case TutorMessages.TreasureFound when !IsLeading:
                PauseWorld();
                Script().Wait(AdmiringSeconds).Call(() => Mask.ShowFinger(Mask.MaskRect(target, 0)));
                return true;
            case TutorMessages.TreasureSold:
                SaveGoal();
                Lead().Wait(ClosingDelay).Say(closingLine).Call(Manager.StepFinished);
                return true;
            default:
                return false;
        }
    }

    protected void CheckReadySellTreasure()
    {
        if (DiggedTreasureModel.Instance.HaveTreasure())
            LeadToQueuedFind();
    }
}
