namespace Strata.Game;

/// <summary>Sits beside a miner's animator and passes its clips' events on to him.</summary>
public class MinerEvent : Component, IAnimationListener
{
    public Miner miner = null!;

    public void DiggingEvent() => miner.DiggingEvent();

    public void PourFinish() => miner.PourFinish();

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(DiggingEvent))
            DiggingEvent();
        else if (name == nameof(PourFinish))
            PourFinish();
    }
}
