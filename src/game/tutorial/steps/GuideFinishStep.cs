namespace Strata.Game;

/// <summary>Step 12: the tutorial is over, and the whole game is the player's.</summary>
public sealed class GuideFinishStep : GuideStep
{
    public override void StepEnter()
    {
        Mask.HideAll();
        Mask.Touchable();
        ResumeWorld();
        Hud.GuideFinish();
        GuideData.IsGuideFinished = true;
    }

    public override bool StepMsg(string str, object? obj) => false;
}
