namespace Strata.Game;

/// <summary>Marks the states of the big-treasure dig. Each is the main dig's, but for what it overrides.</summary>
public interface BT_State;

/// <summary>Marks those in which he walks.</summary>
public interface BT_MinerMoveState : BT_State;

public sealed class BT_MinerGameInitState : MinerGameInitState, BT_State;

public sealed class BT_MinerIdleState : MinerIdleState, BT_State;

public sealed class BT_MinerDigRunState : MinerDigRunState, BT_MinerMoveState;

public sealed class BT_MinerDigState : MinerDigState, BT_State;

public sealed class BT_MinerPourRunState : MinerPourRunState, BT_MinerMoveState;

public sealed class BT_MinerPourWaitState : MinerPourWaitState, BT_State;

/// <summary>He pours facing the way he came, and never gives his slot back, so the slots are used in turn.</summary>
public sealed class BT_MinerPourState : MinerPourState, BT_State
{
    protected override void Pour(Miner m) { }

    protected override void LeaveSlot(Miner m) { }
}
