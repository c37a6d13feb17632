namespace Strata.Game;

/// <summary>Carrying his bag out of the pit on foot, while there is no lift.</summary>
public sealed class MinerBoundaryMove : MinerMoveState
{
    /// <summary>Lets the last blow follow through.</summary>
    const float RunDelay = 0.12f;

    public static Cell[] Way =>
        Array.ConvertAll(
            GameManager.Instance.BoundaryPoints,
            point => new Cell(Maths.Floor(point.LocalPosition.X), Maths.Floor(point.LocalPosition.Z))
        );

    public override void OnStateEnter(Miner m)
    {
        m.PlayAnim(Enums.MinerState.PourRun, RunDelay);
        m.SetPathAlong(Way);
    }

    protected override void Arrive(Miner m) => m.GetFSM().ChangeState(MinerBoundaryPour.Instance());
}

/// <summary>Pouring straight into the storage.</summary>
public sealed class MinerBoundaryPour : MinerPouringState
{
    protected override void Pour(Miner m) => GameManager.Instance.MinerToMineStorage(m);
}
