namespace Strata.Game;

/// <summary>A lift with one basket on a rope, which waits at the bottom until it is full.</summary>
public abstract class WinchLift : Elevator
{
    const float RopeWidth = 0.05f;

    public LineRenderer lineRender = null!;
    public Animator anim = null!;

    public override void ElevatorUpdate()
    {
        if (isElevatorMove)
            anim.Speed = GameData.GameSpeed;
        ElevatorOperation();
    }

    public void UpdateLineRender()
    {
        if (carriers.Count > 0)
            lineRender.SetPoints(MovePoints[0].Position, carriers[0].Node.Position);
    }

    protected override void LateUpdate() => UpdateLineRender();

    /// <summary>Sends the empty basket down from the top.</summary>
    protected void StartWinch()
    {
        AddCarrier(0, 1);
        lineRender.Width = RopeWidth;
        anim.Play("work");
    }

    /// <summary>Stops the basket on the last point, ready to go up.</summary>
    protected void WaitAtBottom(ElevatorCarrier carrier)
    {
        carrier.SetOff(MovePoints[^1], MovePoints[^2]);
        isElevatorMove = false;

        // Before the miners are called, since they may fill the basket and start the winch again.
        anim.Play("idle");
        AddAvailableCarriers(carrier);
    }

    protected override void OnCarrierFilled()
    {
        isElevatorMove = true;
        anim.Play("work");
    }

    protected override bool IsCalled(Miner miner) =>
        miner.GetFSM().currentState is MinerPourWaitState or MinerPourState;
}
