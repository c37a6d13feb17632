namespace Strata.Game;

/// <summary>The winch at the cave's mouth. It cannot be upgraded, and what it brings up is thrown away.</summary>
public sealed class BT_Elevator : WinchLift
{
    const double Capacity = 2000;
    const float Speed = 5;

    ElevatorMovePoint Top => MovePoints[0];
    ElevatorMovePoint Bottom => MovePoints[1];

    /// <summary>The scene lays the track for a hole at the surface, with an untouched floor.</summary>
    public override void ElevatorInit()
    {
        (carrierNum, carrierStorage, carrierSpeed) = (1, Capacity, Speed);
        var holeDepth = BT_GameManager.Instance.HoleDepth;
        Node.LocalPosition -= Vector3.UnitY * holeDepth;
        Bottom.Y -= Site.TopLayerDepth - Consts.BT_MAP_INIT_BOTTOM - holeDepth;
        StartWinch();
        InitElevatorSlot();
    }

    public override void OnLayerUpgrade()
    {
        Bottom.Y -= Consts.LayerHeight;
        foreach (var carrier in carriers.Where(carrier => carrier.prePoint == Bottom))
            carrier.Y -= Consts.LayerHeight;
    }

    public override void GetElevatorNavLockPos(out Cell[] nav, out Cell[] lockPos) =>
        (nav, lockPos) = (Consts.ExploreNavPos, []);

    public override Cell ElevatorCenterPos() => PitGrid.Nearest(Bottom.Position);

    protected override void Arrive(ElevatorCarrier carrier)
    {
        if (carrier.nextPoint == Bottom)
        {
            WaitAtBottom(carrier);
            return;
        }
        carrier.PassDirt();
        carrier.SetOff(Top, Bottom);
    }
}
