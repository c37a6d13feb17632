/*
 * Steps a pit each frame and answers what its miners ask through IDigSite. LoadMap must come
 * first, as it supplies the map, path finder and dispatcher; FillMapCube then ties the columns to
 * the window's cubes, and miners can be spawned. Update moves the miners, then the lift, the
 * surface and the particles, and LateUpdate writes the map if its text has changed. Subclasses
 * supply the camera, the earth window and the place of the save.
 */
namespace Strata.Game;

/// <summary>What every pit's manager does: it keeps the column map, the miners and the lift, and steps them.</summary>
public abstract partial class DigManager<T> : MonoSingleton<T>, IDigSite
    where T : DigManager<T>
{
    static readonly Vector3 SpawnAngles = new(0, -135, 0);

    readonly List<Miner> _miners = [];
    readonly ParticleMag _particleMag = new();
    CubeDispatcher _dispatcher = null!;
    Astar _astar = null!;

    public abstract IDigCamera Camera { get; }
    public Mapping Map { get; private set; } = null!;
    public Elevator? Elevator { get; set; }
    public int TopLayerDepth { get; set; } = 1;
    public IReadOnlyList<Miner> Miners => _miners;
    public virtual State FullBagState => MinerPourRunState.Instance();

    EarthWindow IDigSite.Earth => Window;

    protected abstract EarthWindow Window { get; }

    /// <summary>The map's text in the save.</summary>
    protected abstract string SavedMap { get; set; }

    /// <inheritdoc cref="MaterialBag.PourInto"/>
    public static void DirtPass(MaterialBag from, MaterialBag to) => from.PourInto(to);

    public virtual Cube? DispatchCube(Miner m) => _dispatcher.Dispatch(m, TopLayerDepth);

    public List<Cell>? GetPath(Cell cur, Cell tar) => _astar.FindPath(cur, tar);

    /// <summary>
    /// Needs a lift, as does PourRequest. While Elevator is null, FullBagState must not lead to
    /// MinerPourRunState, which comes here.
    /// </summary>
    public Cell GetPourSpot() => Elevator!.GetElevatorSlot();

    public bool PourRequest(Miner miner) => Elevator!.PourRequest(miner);

    public bool IsCubeLocked(int x, int z) => Map[x, z].isLocked;

    public void AddParticle(ParticleSystem p)
    {
        p.Play();
        _particleMag.AddParticle(new(p, p.Duration));
    }

    protected override void Update()
    {
        // An index loop carries on if a miner is added during a step, where foreach would throw.
        // The lift follows, so it sees this frame's pour requests.
        for (var i = 0; i < _miners.Count; i++)
            _miners[i].MinerUpdate();
        Elevator?.ElevatorUpdate();
        UpdateSurface();
        _particleMag.UpdateParticleMag();
    }

    // Blows land during animation. Saving after them keeps a hole and the find that it freed in one snapshot.
    protected override void LateUpdate() => GameSave();

    protected virtual void UpdateSurface() { }

    protected void LoadMap(Mapping map, Astar astar, CubeDispatcher dispatcher) =>
        (Map, _astar, _dispatcher) = (map, astar, dispatcher);

    /// <summary>
    /// Columns keep their depth and get the cube lying there. Layer counts are checked afterwards,
    /// once the columns are in place.
    /// </summary>
    protected void FillMapCube()
    {
        foreach (var column in Map.mapInstance)
            MoveColumn(column, column.depth);
        Window.CheckAllLayerRefrenceCount();
    }

    /// <summary>
    /// Depth and cube change together. Below the loaded layers the cube becomes null while the
    /// depth still tells how far the column has come.
    /// </summary>
    protected void MoveColumn(MapBlock column, int depth)
    {
        column.depth = depth;
        column.SetCube(Window.GetEarthLayer(depth)?.GetCube(column.pos.X, column.pos.Z));
    }

    /// <summary>
    /// All are spawned before the first one enters the state, so the whole crew exists when
    /// dispatching may begin.
    /// </summary>
    protected void SpawnMiners(State state)
    {
        foreach (var character in CharacterModel.Instance.GetOwnedCharacters())
            Spawn(character).Node.LocalEuler = SpawnAngles;
        SetAllMiners(state);
    }

    protected void SetAllMiners(State state)
    {
        foreach (var miner in _miners)
            miner.GetFSM().ChangeState(state);
    }

    protected void AddMiner(CharacterVO vo) => Spawn(vo).GetFSM().ChangeState(MinerDigRunState.Instance());

    /// <summary>
    /// Does nothing when no miner here has that character's ID.
    /// </summary>
    protected void MinerUpgrade(CharacterVO vo) =>
        _miners.Find(miner => miner.CharacterVo.CharacterID == vo.CharacterID)?.UpgradeMiner(vo);

    protected virtual Miner MakeMiner(CharacterVO vo) => Resources.Get<Template>(vo.Model).Instantiate<Miner>(Node);

    Miner Spawn(CharacterVO vo)
    {
        // Created below this pit's node before MinerInit, which searches the parents for the site.
        var miner = MakeMiner(vo);
        _miners.Add(miner);
        miner.MinerInit(vo);
        return miner;
    }

    void GameSave()
    {
        // Null means there is nothing to write, so the saved text is left alone.
        if (Map.TakeChangedText() is { } text)
            SavedMap = text;
    }
}
