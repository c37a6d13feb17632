namespace Strata.Game;

/// <summary>Keeps a miner to the states of the big-treasure dig, which has no storage to walk to and no merchant.</summary>
public sealed class BT_StateMachine(BT_Miner owner) : StateMachine(owner, BT_MinerGameInitState.Instance(), null)
{
    protected override State Own(State asked) =>
        asked switch
        {
            BT_State => asked,
            MinerGameInitState => BT_MinerGameInitState.Instance(),
            MinerIdleState => BT_MinerIdleState.Instance(),
            MinerDigRunState => BT_MinerDigRunState.Instance(),
            MinerDigState => BT_MinerDigState.Instance(),
            MinerPourRunState => BT_MinerPourRunState.Instance(),
            MinerPourWaitState => BT_MinerPourWaitState.Instance(),
            MinerPourState => BT_MinerPourState.Instance(),
            _ => throw new ArgumentException($"The big-treasure dig has no {asked.GetType().Name}.", nameof(asked)),
        };
}
