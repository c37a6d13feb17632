namespace Strata.Game;

/// <summary>Nothing to do.</summary>
public class MinerIdleState : State
{
    public override void OnStateEnter(Miner m) => m.PlayAnim(Enums.MinerState.Idle);
}

/// <summary>The state of a miner who has just been made.</summary>
public class MinerGameInitState : MinerIdleState;

/// <summary>Frozen in whatever he was doing.</summary>
public sealed class MinerPauseState : State;
