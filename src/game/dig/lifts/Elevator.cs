namespace Strata.Game;

/// <summary>A lift: carriers on a track, the cells from which miners pour, and the miners who are waiting to.</summary>
public abstract partial class Elevator : Component
{
    /// <summary>What each carrier is made from.</summary>
    public Template c = null!;
    public ElevatorMovePoint[] MovePoints = [];

    readonly List<ElevatorCarrier> _carriers = [];
    readonly List<ElevatorCarrier> _availableCarriers = [];

    /// <summary>The miners who are waiting for a carrier.</summary>
    readonly List<Miner> _registDic = [];
    ElevatorSlot[] _slot = [];

    public int carrierNum { get; set; }
    public double carrierStorage { get; set; }

    /// <summary>World units in a second of the dig's time.</summary>
    public float carrierSpeed { get; set; }
    public IReadOnlyList<ElevatorCarrier> carriers => _carriers;

    protected IDigSite Site { get; private set; } = null!;

    /// <summary>While false, the carriers stay where they are.</summary>
    protected bool isElevatorMove { get; set; } = true;

    public abstract void ElevatorInit();

    /// <summary>The top layer has moved down by one.</summary>
    public abstract void OnLayerUpgrade();

    public abstract void GetElevatorNavLockPos(out Cell[] nav, out Cell[] lockPos);

    public abstract Cell ElevatorCenterPos();

    public virtual void ElevatorUpdate() => ElevatorOperation();

    /// <summary>Takes what fits of the miner's earth. False means that none did, and he will be called later.</summary>
    public bool PourRequest(Miner miner)
    {
        var hadCarrier = _availableCarriers.Count > 0;
        foreach (var carrier in _availableCarriers)
        {
            miner.PourInto(carrier.dirtDic);
            carrier.UpdateClod();
        }
        if (_availableCarriers.RemoveAll(carrier => carrier.dirtDic.IsFull) > 0)
            OnCarrierFilled();

        var poured = hadCarrier && !miner.dirtCarried.IsFull;
        if (poured)
            CancelRegist(miner);
        else
            RegistMiner(miner);
        return poured;
    }

    public void RegistMiner(Miner m)
    {
        if (!_registDic.Contains(m))
            _registDic.Add(m);
    }

    public void CancelRegist(Miner m) => _registDic.Remove(m);

    public void AddAvailableCarriers(ElevatorCarrier carrier)
    {
        _availableCarriers.Add(carrier);
        if (_registDic.Count == 0)
            return;
        var queue = _registDic.ToArray();
        Array.Sort(queue);
        foreach (var miner in queue)
            if (IsCalled(miner))
                miner.CarrierArrived();
    }

    public void InitElevatorSlot()
    {
        GetElevatorNavLockPos(out var nav, out _);
        _slot = [.. nav.Select(cell => new ElevatorSlot(cell))];
    }

    /// <summary>Takes the least used slot. The slots keep their order from the last call, so equals go back and forth.</summary>
    public Cell GetElevatorSlot()
    {
        Array.Sort(_slot);
        _slot[0].SlotNum++;
        return _slot[0].SlotPos;
    }

    public void RemoveSlotRefrence(Cell cell)
    {
        if (Array.Find(_slot, slot => slot.SlotPos == cell) is { } used)
            used.SlotNum--;
        else
            Log.Error($"未能找到对应slot ({cell.X}, {cell.Z})");
    }

    protected override void OnCreate() => Site = Node.FindInParents<IDigSite>()!;

    protected void ElevatorOperation()
    {
        foreach (var carrier in _carriers)
            RestCheck(carrier, Time.Delta * carrierSpeed * GameData.GameSpeed);
    }

    /// <summary>The carrier is on its next point: act on that, and set it off again.</summary>
    protected abstract void Arrive(ElevatorCarrier carrier);

    protected virtual void OnCarrierFilled() { }

    /// <summary>Whether a waiting miner is told of a new carrier.</summary>
    protected virtual bool IsCalled(Miner miner) => true;

    protected void RemoveAvailableCarrier(ElevatorCarrier carrier) => _availableCarriers.Remove(carrier);

    protected ElevatorCarrier AddCarrier(int from, int to)
    {
        var carrier = c.Instantiate<ElevatorCarrier>(Node);
        carrier.Node.Position = MovePoints[from].Position;
        carrier.InitCarrier(MovePoints[from], MovePoints[to], carrierStorage);
        _carriers.Add(carrier);
        return carrier;
    }

    /// <summary>Their loads are lost.</summary>
    protected void DestroyCarriers()
    {
        _carriers.ForEach(carrier => carrier.Node.Destroy());
        _carriers.Clear();
        _availableCarriers.Clear();
    }

    protected void LowerPoints(int first, int last, float by)
    {
        for (var i = first; i <= last; i++)
            MovePoints[i].Y -= by;
    }

    /// <summary>Spends a frame's travel, past as many points as it reaches. A carrier that has to wait drops the rest.</summary>
    void RestCheck(ElevatorCarrier carrier, float distance)
    {
        while (isElevatorMove && distance > 0)
        {
            var toNext = Vector3.Distance(carrier.Node.Position, carrier.nextPoint.Position);
            if (distance < toNext)
            {
                carrier.Node.Position += carrier.moveDir * distance;
                return;
            }
            distance -= toNext;
            Arrive(carrier);
        }
    }
}
