namespace Strata.Game;

/// <summary>Walking to one of the lift's slots.</summary>
public class MinerPourRunState : MinerMoveState
{
    public override void OnStateEnter(Miner m)
    {
        m.PlayAnim(Enums.MinerState.PourRun);
        m.SetPathToPour();
    }

    protected override void Arrive(Miner m) => m.CarrierArrived();
}

/// <summary>Waiting for the lift to bring a carrier with room.</summary>
public class MinerPourWaitState : State
{
    public override void OnStateEnter(Miner m)
    {
        m.WaitTimer = 0;
        m.PlayAnim(Enums.MinerState.PourWait);
    }

    public override void OnStateUpdate(Miner m) => m.WaitTimer += Time.Delta;
}

/// <summary>Pouring into the lift, which has taken the earth already.</summary>
public class MinerPourState : MinerPouringState
{
    public sealed override void OnSateExit(Miner m)
    {
        base.OnSateExit(m);
        LeaveSlot(m);
    }

    protected override void Pour(Miner m) => m.FaceLift();

    protected virtual void LeaveSlot(Miner m) => GameManager.Instance.RemovePourPos(m);
}
