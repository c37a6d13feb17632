namespace Strata.Game;

/// <summary>Runs the dig below a cave, which sinks a shaft round one big treasure and ends when that stands free.</summary>
public sealed class BT_GameManager : DigManager<BT_GameManager>
{
    public BT_Elevator elevator = null!;

    BT_Mapping _map = null!;

    public BT_EarthMapManager Earth { get; private set; } = null!;
    public int HoleDepth { get; private set; }

    /// <summary>All four stages of the start are done.</summary>
    public bool IsReady { get; private set; }

    public override IDigCamera Camera => BT_CameraCtr.Instance;

    protected override EarthWindow Window => Earth;

    protected override string SavedMap
    {
        get => GameData.GetBTMapBlocks;
        set => GameData.GetBTMapBlocks = value;
    }

    /// <summary>The crew downs tools once the treasure is free.</summary>
    public override Cube? DispatchCube(Miner m) =>
        Earth.BigTreasure is { IsRaised: true } ? null : base.DispatchCube(m);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameData.IsDiggingBigTreasure = true;
        HoleDepth = GameData.CurrentHoleDepth;
        if (GameData.DigTopDepth < HoleDepth)
            GameData.DigTopDepth = HoleDepth;
    }

    protected override void Start() => StartRoutine(StartUp());

    protected override Miner MakeMiner(CharacterVO vo) => BT_Miner.Replace(base.MakeMiner(vo));

    protected override void ShowFind(Node model) => BT_UIManager.Instance.ShowDigTreasurePop(model);

    protected override void OnTopLayerCleared()
    {
        base.OnTopLayerCleared();
        foreach (var column in _map.LeftAbove(TopLayerDepth))
        {
            _map.SaveMap(column.cube!);
            MoveColumn(column, TopLayerDepth);
        }
        elevator.OnLayerUpgrade();
    }

    IEnumerable<Wait> StartUp()
    {
        _map = new(SavedMap);
        LoadMap(_map, new BT_Astar(_map), new(_map, () => new BT_WeightCube(), new BT_WeightCubeComare()));
        TopLayerDepth = Map.DepthRange().Top;
        Earth = new(this);
        Earth.InitEarthMap();
        Elevator = elevator;
        elevator.ElevatorInit();
        yield return Wait.Frame;

        FillMapCube();
        SpawnMiners(BT_MinerDigRunState.Instance());
        CharacterModel.Instance.OnAddMiner.Watch(this, AddMiner);
        CharacterModel.Instance.OnMinerUpgrade.Watch(this, MinerUpgrade);
        BT_UIManager.Instance.DelayFrameInit();

        // Physics must have seen the treasure before the cubes can ask whether they touch it.
        yield return Wait.Physics;
        Earth.DelayFrameInit();
        Earth.CheckAllLayerRefrenceCount();
        yield return Wait.Frame;

        Earth.UpdateLayerVisisible();
        IsReady = true;

        // Dug out on an earlier visit: no cube is left to report it.
        if (Earth.BigTreasure is { } treasure && treasure.IsCubeDiggedOver())
            RaiseFind(treasure);
    }
}
