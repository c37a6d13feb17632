namespace Strata.Game;

/// <summary>Runs the main dig, and is how the rest of the game reaches it.</summary>
public sealed partial class GameManager : DigManager<GameManager>
{
    /// <summary>The miners' way to the storage while there is no lift. The first lies inside the pit.</summary>
    public Node[] BoundaryPoints = [];
    public BussinessMan bussinessMan = null!;
    public Template getMoneyVFXPrefab = null!;

    /// <summary>For development: start with the tutorial finished.</summary>
    public bool DebugCloseGuid;

    public EarthMapManager Earth { get; set; } = null!;
    public TransportCTR TransportCTR { get; set; } = null!;
    public MineStorage MineStorage { get; set; } = null!;
    public MineMarket MineMarket { get; set; } = null!;

    /// <summary>Null until the scene's second frame.</summary>
    public GuideManager? GuideMag { get; set; }

    public override IDigCamera Camera => CameraCtr.Instance;

    public override State FullBagState =>
        SecretMerchantModel.Instance.BuyTimer != null ? MinerBussinessPourMove.Instance() : DeliveryState;

    /// <summary>The state in which a miner takes his earth to the storage, by whatever way there is.</summary>
    public State DeliveryState => Elevator == null ? MinerBoundaryMove.Instance() : MinerPourRunState.Instance();

    protected override EarthWindow Window => Earth;

    protected override string SavedMap
    {
        get => GameData.GetMapBlocks;
        set => GameData.GetMapBlocks = value;
    }

    public void GuideSetAllMinerToDig() => SetAllMiners(MinerDigRunState.Instance());

    public void GenerateMinerGuideBubble(string str) =>
        Resources
            .Get<Template>(UIPaths.MinerGuideBubble)
            .Instantiate<MinerGuideBubble>(UIManager.Instance.Node)
            .InitGuideBubble(Miners[0].Node, str);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameData.IsDiggingBigTreasure = false;
    }

    protected override void Start() => StartRoutine(StartUp());

    protected override void Update()
    {
        base.Update();
        GuideMag?.GuideStepUpdate();
    }

    protected override void UpdateSurface() => TransportCTR.UpdateTransportCTR();

    IEnumerable<Wait> StartUp()
    {
        BuildSite();
        yield return Wait.Frame;

        FillMapCube();
        SpawnMiners(GuideData.GuideStep == 0 ? MinerIdleState.Instance() : MinerDigRunState.Instance());
        ActionRegist();
        StartGuide();

        // Physics must have seen the buried models before the cubes can ask which ones they cover.
        yield return Wait.Physics;
        Earth.DelayFrameInit();
        StartIncomes();
    }

    void BuildSite()
    {
        bussinessMan.Node.Active = false;
        var map = new Mapping(SavedMap);
        LoadMap(map, new Astar(map), new(map, () => new WeightCube(), new WeightCubeComare()));
        SetElevatorCubeLocked();
        GetDepthVal();
        LayerClearUpgradeLockCube();

        Earth = new(this);
        Earth.InitEarthMap();
        PlaceElevator(ElevatorModel.Instance.CurrentElevator.ElevatorType);

        MineStorage = Child<MineStorage>("MineStorage");
        MineStorage.StorageInit();
        TransportCTR = Child<TransportCTR>("Transport");
        TransportCTR.InitTransportCTR();
        MineMarket = Child<MineMarket>("MineMarket");
        MineMarket.InitMinerMarket();
    }

    void StartGuide()
    {
        GuideMag = new();
        UIManager.Instance.DelayFrameInit();
        if (DebugCloseGuid)
            GuideData.UpgradeGuideStepTo((int)Enums.GuideProcess.GuideFinishStep);
        GuideMag.GuideInit();
        if (DebugCloseGuid)
            GuideSetAllMinerToDig();
    }

    /// <summary>Each books what it earned while the game was closed, as soon as it exists.</summary>
    static void StartIncomes()
    {
        _ = ExhibitionHallIncome.Instance;
        _ = BTHallIncome.Instance;
        _ = HoleDataModel.Instance;
    }

    TPart Child<TPart>(string name)
        where TPart : class => Node.FindChild(name)!.Get<TPart>();
}
