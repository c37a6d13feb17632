namespace Strata.Game;

/// <summary>Builds the cave of the current depth, lifts its fog as the hero walks, and charges him for the way.</summary>
public sealed partial class ExploreHoleManager : MonoSingleton<ExploreHoleManager>
{
    const float SpotReach = 1;
    const float FogRayLength = 100;

    /// <summary>Stamps add up: one at every step would soon wear the fog's soft edge hard.</summary>
    const float FogStride = 0.6f;

    /// <summary>The hero's place is saved no finer than this.</summary>
    const float SaveStride = 0.05f;

    /// <summary>No part of a cave's floor is this far from a way point.</summary>
    const float FarthestFromWayPoint = 2;

    static readonly Vector3 TerrainPlace = new Vector3(-1, 0, -1) * Consts.HOLE_MAP_SIZE / 2;

    public ExploreCam exploreCamera = null!;
    public Node hero = null!;

    /// <summary>The cave; that of the table's row unless the scene brings one.</summary>
    public Node? terrain;

    /// <summary>Its texture is the stamp that clears the fog.</summary>
    public Material penMat = null!;

    /// <summary>The plane that shows the fog. Its collider has texture coordinates.</summary>
    public MeshRenderer mask = null!;

    /// <summary>From the hero to the start of the ray that finds his place on the mask, from below.</summary>
    public Vector3 penOffset;
    public float penScale = 1;
    public LayerMask layer;

    HoleStructureVO _hole = null!;
    WayPoints _wayPoints = null!;
    bool _isExploring;
    Vector3 _chargedAt;
    Vector3 _stampedAt;
    Vector3? _savedAt;

    /// <summary>The glowing spot, if this cave has one.</summary>
    public Node? BigTreasurePos { get; private set; }

    public FogOfWar? Fog { get; private set; }

    static HoleDataModel Data => HoleDataModel.Instance;

    public bool HeroIsAttackBigTreasure() =>
        BigTreasurePos is { } spot && Vector3.Distance(hero.Position, spot.Position) < SpotReach;

    protected override void Start()
    {
        var depth = GameData.CurrentHoleDepth;
        _hole =
            HoleStructureModel.Instance.GetHoleByDepth(depth)
            ?? throw new InvalidOperationException($"{depth}米没有洞");
        Data.SetHoleEntered(depth);

        terrain ??= Resources.Get<Template>(_hole.CavePrefab).Instantiate(Node);
        terrain.LocalPosition = TerrainPlace;
        _wayPoints = new(Part("WayPoint"), depth);
        hero.Position = _chargedAt =
            Data.GetHeroPos(depth) is { } saved && IsOnFloor(saved) ? saved : Part("StartPoint").Position;
        KeepSpot(Part("BigTreasure").Children);
        PlaceTreasures(Part("TreasurePoint").Children);
        StartRoutine(SetUpFog());
    }

    protected override void FixedUpdate()
    {
        if (_isExploring)
            Follow(hero.Position);

        // The hero gets no rest in here.
        Data.EnergyTime = GameTimer.From1970Timestamp();
    }

    protected override void OnDestroy()
    {
        Data.CalEnergyTimeAndCount();
        base.OnDestroy();
    }

    Node Part(string name) => terrain!.FindChild(name)!;

    /// <summary>A damaged save could otherwise wall the hero in for good.</summary>
    bool IsOnFloor(Vector3 place)
    {
        var way = _wayPoints.NearestTo(place) - place;
        return way.Y == 0
            && way.Length() < FarthestFromWayPoint
            && !terrain!.Get<Collider>().Raycast(new(place, way.Normalized()), out _, way.Length());
    }

    void KeepSpot(IReadOnlyList<Node> spots)
    {
        BigTreasurePos = spots.ElementAtOrDefault(_hole.BTPositionIndex);
        foreach (var spot in spots)
            spot.Active = spot == BigTreasurePos;
    }

    /// <summary>Spread over frames, behind the transition.</summary>
    IEnumerable<Wait> SetUpFog()
    {
        yield return Wait.Frame;
        Fog = new(penMat.GetTexture(Material.BaseTexture)!, penScale);
        yield return Wait.Frame;
        foreach (var place in _wayPoints.Restore())
            Fog.Stamp(FogOfWar.TexturePoint(place));
        _isExploring = true;
        yield return Wait.Frame;
        mask.Material!.Set(Material.BaseTexture, Fog.Texture);
        mask.Node.Active = true;
        LiftFog();
    }

    void Follow(Vector3 place)
    {
        if (Vector3.Distance(place, _stampedAt) >= FogStride)
            LiftFog();
        if (Vector2.Distance(place.XZ(), _chargedAt.XZ()) >= _hole.DistancePerEnergy)
        {
            _chargedAt = place;
            Data.ChangeEnergyCount(-1);
        }
        _wayPoints.Visit(place);
        if (_savedAt is not { } saved || Vector3.Distance(place, saved) >= SaveStride)
        {
            _savedAt = place;
            Data.SaveHeroPos(_hole.Depth, place);
        }
    }

    void LiftFog()
    {
        _stampedAt = hero.Position;
        var ray = new Ray(hero.Position + penOffset, Vector3.UnitY);
        if (Physics.Raycast(ray, out var hit, FogRayLength, layer, Node.Scene) && hit.Node == mask.Node)
            Fog!.Stamp(hit.Uv);
    }
}
