namespace Strata.Game;

/// <summary>A lift whose carriers circle without stopping, and take earth as they pass along the bottom.</summary>
public abstract class ChainLift : Elevator
{
    /// <summary>Keeps a hop's two ends apart, however the track is laid.</summary>
    const float HopGap = 0.01f;

    static readonly Cell v2Pos = new(11, 6);

    readonly List<Node> _skeletons = [];

    protected abstract ChainTrack Track { get; }
    protected abstract Vector3 LabelPosition { get; }

    public override void ElevatorInit()
    {
        ElevatorPosInit(Site.TopLayerDepth);
        GameManager.Instance.LockTopLayer();
        GameManager.Instance.FillNextLayer();
        InitStage(LabelPosition);
        GenerateSkeleton();
    }

    public override void ElevatorUpgrade()
    {
        var count =
            elevatorVo.ContainerNumber
            + ElevatorModel.Instance.GetPropertyLevel(Enums.ElevatorProperty_ContainerNumber);
        if (count > carrierNum)
        {
            carrierNum = count;
            GenerateCarriers();
        }
        base.ElevatorUpgrade();
    }

    public override void OnLayerUpgrade()
    {
        var depth = Site.TopLayerDepth;
        if (depth < Consts.ElevatorSpreadMinLayer)
            LowerStretch(Track.BottomStart, Track.BottomEnd);
        else if (depth > Consts.ElevatorSpreadMinLayer)
            LowerStretch(Track.ShaftTop, Track.HopUp);
        else
        {
            Spread(depth);
            GenerateCarriers();
        }
        GenerateSkeleton();
    }

    public override void GetElevatorNavLockPos(out Cell[] nav, out Cell[] lockPos) =>
        (nav, lockPos) = (Consts.ElevatorType2NavPos, Consts.Elevator_2_LockPos);

    public override Cell ElevatorCenterPos() => v2Pos;

    /// <summary>Everything that is on the chain, by material.</summary>
    public Dictionary<int, double> ElevatorNumChanged() =>
        carriers
            .SelectMany(carrier => carrier.dirtDic.Amounts)
            .GroupBy(load => load.Key, load => load.Value)
            .ToDictionary(loads => loads.Key, loads => loads.Sum());

    protected override void Arrive(ElevatorCarrier carrier)
    {
        var point = carrier.nextPoint.index;
        if (point == 0)
            GameManager.Instance.ElevatorToStorage(carrier);
        else if (point == Track.LoadFrom && !carrier.dirtDic.IsFull)
            AddAvailableCarriers(carrier);
        else if (point == Track.BottomEnd)
            RemoveAvailableCarrier(carrier);

        if (point == Track.HopDown || point == Track.HopUp)
            point++;
        else
            Align(carrier, point);
        CarrierMove(carrier, point);
    }

    /// <summary>Turns a carrier to suit a point of the track.</summary>
    protected virtual void Align(ElevatorCarrier carrier, int point) { }

    /// <summary>Stacks the frame along the track as it now lies, with <see cref="AddPiece"/>.</summary>
    protected abstract void BuildFrame(int depth);

    protected void AddPiece(Template piece, float height) => _skeletons.Add(piece.Build().At(0, height, 0).Spawn(Node));

    /// <summary>How far the second point lies below the first.</summary>
    protected float Drop(int from, int to) => MovePoints[from].Y - MovePoints[to].Y;

    protected virtual void ElevatorPosInit(int depth)
    {
        if (depth >= Consts.ElevatorSpreadMinLayer)
            Spread(depth);
        else
            LowerPoints(Track.HopDown, Track.AscentResumes, depth - Track.TemplateDepth);
    }

    void CarrierMove(ElevatorCarrier carrier, int from) =>
        carrier.SetOff(MovePoints[from], MovePoints[(from + 1) % MovePoints.Length]);

    void Spread(int depth)
    {
        MovePoints[Track.HopDown].Y = MovePoints[Track.AscentResumes].Y = -Consts.ElevatorSpreadUpperPos;
        MovePoints[Track.ShaftTop].Y = MovePoints[Track.HopUp].Y = Consts.ElevatorLengthen - depth - HopGap;
        for (var i = Track.BottomStart; i <= Track.BottomEnd; i++)
            MovePoints[i].Y = Consts.LayerHeight - depth - Node.LocalPosition.Y;
    }

    /// <summary>Lowers a run of points by one layer, with the carriers that are between them.</summary>
    void LowerStretch(int first, int last)
    {
        LowerPoints(first, last, Consts.LayerHeight);
        foreach (var carrier in carriers)
            if (carrier.prePoint.index >= first && carrier.prePoint.index < last)
                carrier.Y -= Consts.LayerHeight;
    }

    /// <summary>Spreads new carriers evenly over the two sides; an odd one starts at the top.</summary>
    void GenerateCarriers()
    {
        DestroyCarriers();
        if (carrierNum % 2 == 1)
            Align(AddCarrier(0, Track.DescentTop), 0);

        var pairs = carrierNum / 2;
        var step = (Drop(Track.DescentTop, Track.HopDown) + Drop(Track.ShaftTop, Track.BottomStart)) / (pairs + 1);
        for (var i = 1; i <= pairs; i++)
        {
            Align(AddCarrierPast(Track.DescentTop, i * step), Track.HopDown);
            Align(AddCarrierPast(Track.BottomEnd, i * step), Track.AscentResumes);
        }
    }

    /// <summary>A new carrier that has come so far along the side that begins at a point.</summary>
    ElevatorCarrier AddCarrierPast(int point, float distance)
    {
        var toHop = MathF.Abs(Drop(point, point + 1));
        if (distance >= toHop)
            (point, distance) = (point + 2, distance - toHop);
        var carrier = AddCarrier(point, point + 1);
        carrier.Node.Position += carrier.moveDir * distance;
        return carrier;
    }

    void GenerateSkeleton()
    {
        _skeletons.ForEach(piece => piece.Destroy());
        _skeletons.Clear();
        BuildFrame(Site.TopLayerDepth);
    }
}
