/*
 * Places the lift, swaps it for another type and keeps its cells out of the digging. An upgrade
 * event reaches ElevatorUpgrade, which changes the present lift's stage or calls ChangeElevator;
 * that locks and levels the columns, places the new lift and lets OnElevatorSet redirect the
 * miners and recount the layers. LockPos and ElevatorNavPos are shared by these steps, and
 * PlaceElevator overwrites both with what the lift itself reports.
 */
namespace Strata.Game;

// Placing the lift, replacing it in mid-dig, and keeping miners out of the cells that it stands on.
public sealed partial class GameManager
{
    /// <summary>The cells that the lift occupies.</summary>
    public Cell[] LockPos { get; private set; } = [];

    /// <summary>The cells from which miners pour into the lift.</summary>
    public Cell[] ElevatorNavPos { get; private set; } = [];

    /// <summary>
    /// Also true while LockPos is empty, since All holds for no cells.
    /// </summary>
    public bool IsElevatorLocked() => LockPos.All(cell => IsCubeLocked(cell.X, cell.Z));

    /// <summary>
    /// A PourPos of Negative2Pos means that there is no slot to give back.
    /// </summary>
    public void RemovePourPos(Miner m)
    {
        if (m.PourPos != Consts.Negative2Pos)
            Elevator?.RemoveSlotRefrence(m.PourPos);
    }

    public void LockTopLayer() => Earth.GetEarthLayer(TopLayerDepth)?.SetLockCubes(LockPos);

    public void FillNextLayer()
    {
        // Below the last layer there is nothing to fill.
        if (Earth.GetEarthLayer(TopLayerDepth + 1) is not { } layer)
            return;
        foreach (var cell in LockPos)
            layer.GetCube(cell.X, cell.Z).SetCubeFull();
    }

    void PlaceElevator(Enums.ElevatorType type)
    {
        if (type is < Enums.ElevatorType.Basket or > Enums.ElevatorType.Elevator3)
            return;
        var (position, angles) = type switch
        {
            Enums.ElevatorType.Basket => (Consts.BascketElevatorSetPos, Consts.BascketElevatorSetRotation),
            Enums.ElevatorType.Elevator2 => (Consts.ElevatorType2SetPos, Consts.ElevatorType2SetRotation),
            _ => (Consts.ElevatorType3SetPos, Consts.ElevatorType3SetRotation),
        };
        var lift = Resources.Get<Template>($"lift/LiftType{(int)type}").Instantiate(Node);
        (lift.LocalPosition, lift.LocalEuler) = (position, angles);
        Elevator = lift.Get<Elevator>();
        Elevator.GetElevatorNavLockPos(out var nav, out var locked);
        (ElevatorNavPos, LockPos) = (nav, locked);
        Elevator.ElevatorInit();
    }

    /// <summary>
    /// The first lift is placed as a basket whatever the event names. After that, the same type
    /// only changes stage, and a new type replaces the lift only if it is Elevator2 or Elevator3.
    /// </summary>
    void ElevatorUpgrade(ElevatorVO vo)
    {
        if (Elevator == null)
            ChangeElevator(Enums.ElevatorType.Basket);
        else if (Elevator.elevatorType == vo.ElevatorType)
            Elevator.ChangeStage(vo);
        else if (vo.ElevatorType is Enums.ElevatorType.Elevator2 or Enums.ElevatorType.Elevator3)
            ChangeElevator(vo.ElevatorType);
    }

    /// <summary>The top depth is left alone here: should the lift take the layer's last cubes, it is cleared as usual.</summary>
    void ChangeElevator(Enums.ElevatorType type)
    {
        // The order matters: LockPos must be set before its columns are levelled, and they must be
        // levelled before the map's bottom is measured, or their old depths would count.
        // OnElevatorSet comes last, as it needs the new lift's cells.
        Elevator?.Node.Destroy();
        SetElevatorCubeLocked();
        LayerClearUpgradeLockCube();
        ReachDepth(Map.DepthRange().Bottom);
        PlaceElevator(type);
        OnElevatorSet();
    }

    void OnElevatorSet()
    {
        CountFinishedColumns(LockPos.Length);
        foreach (var miner in Miners)
            Redirect(miner);
        // The counts are refreshed first, so that a top layer whose last cubes went to the lift
        // shows as empty and is cleared now.
        Earth.CheckAllLayerRefrenceCount();
        if (Earth.GetEarthLayer(TopLayerDepth)!.RefrenceCount <= 0)
            OnTopLayerCleared();
    }

    /// <summary>
    /// Miners heading for the lift or waiting at it start their pour run again, as their old pour
    /// place is void. Diggers are interrupted only if their target cube is now locked; others carry
    /// on.
    /// </summary>
    void Redirect(Miner miner)
    {
        miner.SetPourPos(Consts.NegativePos);
        var machine = miner.GetFSM();
        if (machine.currentState is MinerPourRunState or MinerPourWaitState)
            machine.ChangeState(MinerPourRunState.Instance());
        else if (
            machine.currentState is MinerDigRunState or MinerDigState
            && miner.TargetCube is { pos: var target }
            && IsCubeLocked(target.X, target.Z)
        )
            miner.ForceChangeMinerState();
    }

    void SetElevatorCubeLocked()
    {
        switch (ElevatorModel.Instance.CurrentElevator.ElevatorType)
        {
            case Enums.ElevatorType.Basket:
                LockPos = Consts.BascketElevator;
                break;
            case Enums.ElevatorType.Elevator2 or Enums.ElevatorType.Elevator3:
                LockPos = Consts.Elevator_2_LockPos;
                break;
            // LockPos keeps its earlier cells here, and the map is still given them below.
            default:
                Log.Info("无电梯，不锁定块");
                break;
        }
        Map.LockElevatorCube(LockPos);
    }

    /// <summary>Nobody digs the lift's columns: they simply stay level with the top layer.</summary>
    void LayerClearUpgradeLockCube()
    {
        // With the top layer at depth 7, each lift column is set to 7 and holds no cube.
        foreach (var cell in LockPos)
        {
            Map[cell.X, cell.Z].depth = TopLayerDepth;
            Map[cell.X, cell.Z].SetCube(null);
        }
    }
}
