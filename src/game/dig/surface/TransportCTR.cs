namespace Strata.Game;

/// <summary>The transport team: porters on a loop, who load at the storage and sell at the factory.</summary>
public sealed class TransportCTR : Component
{
    /// <summary>Where the porters load.</summary>
    public TransPortPoint StartPoint = null!;

    /// <summary>Where they sell.</summary>
    public TransPortPoint EndPoint = null!;

    readonly List<TransportUnit> _transportList = [];
    readonly Queue<TransportUnit> _waitQueue = [];
    SalesmanVO _transportVo = null!;
    float _transportSpeed;
    double _transportStorage;

    public TransPortPoint[] points { get; private set; } = [];
    public IReadOnlyList<TransportUnit> Porters => _transportList;

    static MineStorage Storage => GameManager.Instance.MineStorage;

    public void InitTransportCTR()
    {
        points = [.. Node.Children[0].Children.Select((point, index) => new TransPortPoint(point, index))];
        UpgradeTransport();
    }

    public void UpdateTransportCTR()
    {
        foreach (var unit in _transportList)
        {
            unit.MovePermission = unit.Moveble() && !unit.IsStandBy;
            if (unit.MovePermission)
                RestCheck(unit, Time.Delta * _transportSpeed * GameData.GameSpeed);
            unit.TransportUpdate();
        }
    }

    /// <summary>Earth has come in: the waiting porters load, first come first served, each with what there is.</summary>
    public void DirtAddEvent()
    {
        while (Storage.CurrentStorage > 0 && _waitQueue.TryDequeue(out var unit))
        {
            Storage.MineStorageToTransport(unit);
            unit.IsStandBy = false;
        }
    }

    public void UpgradeTransport()
    {
        _transportVo = SalesmanModel.Instance.CurrentSalesman;
        GenerateTransportUnit();
    }

    /// <summary>Applies the purchases. Nobody is dismissed, and no load shrinks.</summary>
    public void PropertyUpgrade()
    {
        _transportSpeed = (float)(_transportVo.SalesManSpeed + Bought(Enums.SalemanProperty_Speed));
        _transportStorage = Math.Max(
            _transportStorage,
            _transportVo.SalesManSpace + Bought(Enums.SalemanProperty_Space)
        );
        _transportList.ForEach(unit => unit.UpdateTransportStorage(_transportStorage));
        var transportNum = (int)(_transportVo.SalesManNumber + Bought(Enums.SalemanProperty_Number));
        AddTransportUnit(transportNum - Porters.Count);
    }

    static double Bought(string property) => SalesmanModel.Instance.GetPropertyAddValues(property);

    static Template? GetTransportUnit(SalesmanVO vo)
    {
        if (!Enum.IsDefined(vo.SalesmanType))
            Log.Error($"错误的salesman type{vo.SalesmanType}");
        else if (vo.SalesmanType != Enums.SalesManType.None)
            return Resources.Get<Template>($"Salesman/0/{(int)vo.SalesmanType}");
        return null;
    }

    /// <summary>Replaces the whole team. What the old one carried is lost.</summary>
    void GenerateTransportUnit()
    {
        _transportList.ForEach(unit => unit.Node.Destroy());
        _transportList.Clear();
        _waitQueue.Clear();
        _transportStorage = 0;
        PropertyUpgrade();
    }

    void AddTransportUnit(int num)
    {
        if (GetTransportUnit(_transportVo) is not { } template)
            return;
        for (var i = 0; i < num; i++)
        {
            var unit = template.Build().Do(node => node.MoveTo(Node.Scene!)).Get<TransportUnit>();
            unit.InitTransportUnit(this, _transportStorage, _transportList.LastOrDefault());
            _transportList.Add(unit);
        }
    }

    /// <summary>Spends a frame's walk, past as many points as it reaches. A porter who has to wait drops the rest.</summary>
    void RestCheck(TransportUnit unit, float distance)
    {
        while (!unit.IsStandBy && distance > 0)
        {
            var toNext = Vector3.Distance(unit.Node.Position, unit.nextPoint.tran.Position);
            if (distance < toNext)
            {
                unit.Node.Position += unit.nor * distance;
                return;
            }
            distance -= toNext;
            Arrive(unit, unit.nextPoint);
        }
    }

    void Arrive(TransportUnit unit, TransPortPoint point)
    {
        if (point.pointIndex == StartPoint.pointIndex)
            LoadOrWait(unit);
        else if (point.pointIndex == EndPoint.pointIndex && !unit.dirDic.IsEmpty)
        {
            GameManager.Instance.PayForEarth(unit.dirDic.Price, "运输队卖掉矿石", point.tran.Position);
            unit.PassDirt();
        }
        TransportMove(unit);
    }

    /// <summary>Puts the porter on the point that he was heading for, facing the one after it.</summary>
    void TransportMove(TransportUnit unit)
    {
        var point = unit.nextPoint;
        unit.Node.Position = point.tran.Position;
        unit.SetPoints(point, points[(point.pointIndex + 1) % points.Length]);
    }

    void LoadOrWait(TransportUnit unit)
    {
        unit.IsStandBy = true;
        _waitQueue.Enqueue(unit);
        DirtAddEvent();
    }
}
