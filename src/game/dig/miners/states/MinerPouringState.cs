namespace Strata.Game;

/// <summary>A state in which the miner tips his basket. It lasts until the clip says that the pour is finished.</summary>
public abstract class MinerPouringState : State
{
    public sealed override void OnStateEnter(Miner m)
    {
        m.PlayAnim(Enums.MinerState.Pour);
        m.pourParticle?.Play();
        Pour(m);
    }

    public override void OnSateExit(Miner m) => m.pourParticle?.Stop();

    protected abstract void Pour(Miner m);
}
