namespace Strata.Game;

/// <summary>Sits beside a miner's animator and passes its clips' events on to him.</summary>
public class MinerEvent : Component
{
    public Miner miner = null!;

    public void DiggingEvent() => miner.DiggingEvent();

    public void PourFinish() => miner.PourFinish();
}
