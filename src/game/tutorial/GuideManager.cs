// STAND-IN
namespace Strata.Game;

public sealed class GuideManager
{
    public GuideStep? currentGuideStep;

    public void GuideInit() => GuideData.IsGuideFinished = GuideData.GuideStep == 12;

    public bool GuideMsg(string str, object? obj) => false;
}

public abstract class GuideStep
{
    public abstract void StepUpdate();

    public abstract bool StepMsg(string msg, object? obj);
}

public sealed class MinerGuideBubble : Component
{
    public void InitGuideBubble(Node miner, string str) { }
}
