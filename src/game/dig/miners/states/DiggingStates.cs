namespace Strata.Game;

/// <summary>Walking to a cube: the one that he left half dug, or else a new one.</summary>
public class MinerDigRunState : MinerMoveState
{
    public override void OnStateEnter(Miner m)
    {
        m.PlayAnim(Enums.MinerState.DigRun);
        if ((m.LastDigFinished || !m.HasTarget) && !m.RequestTargetCube())
            m.GetFSM().ChangeState(MinerIdleState.Instance());
        else if (m.GetFSM().previousState is MinerBoundaryPour)
            m.SetPathBackAlong(MinerBoundaryMove.Way, m.TargetCube!.pos.Column);
        else
            m.SetPathToDig(m.TargetCube!.pos.Column);
    }

    protected override void Arrive(Miner m) => m.GetFSM().ChangeState(MinerDigState.Instance());
}

/// <summary>Swinging at his cube. The blows come from the clip.</summary>
public class MinerDigState : State
{
    public override void OnStateEnter(Miner m)
    {
        m.PlayAnim(Enums.MinerState.Dig);
        m.ExtraSpeed = m.Level.DigEfficiency;
        if (m.TargetCube is { } cube)
            m.Face(m.Node.Position, cube.gameObject.Position);
    }

    public override void OnStateUpdate(Miner m)
    {
        if (!m.IsSwinging)
            m.PlayAnim(Enums.MinerState.Dig);
    }

    public override void OnSateExit(Miner m) => m.ExtraSpeed = 1;
}
