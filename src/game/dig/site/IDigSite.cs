namespace Strata.Game;

/// <summary>
/// A pit as its earth, miners, lift and walls see it. They find it above them in the scene tree, so the same classes
/// serve the main dig and the big-treasure dig.
/// </summary>
public interface IDigSite
{
    /// <summary>The main dig, while its scene is loaded: the one that the models follow.</summary>
    static IDigSite? Main => GameManager.Instance.IsAlive() ? GameManager.Instance : null;

    Node Node { get; }
    IDigCamera Camera { get; }
    Mapping Map { get; }
    EarthWindow Earth { get; }

    /// <summary>Null while the pit has no lift.</summary>
    Elevator? Elevator { get; }

    /// <summary>The shallowest layer that still has cubes to dig.</summary>
    int TopLayerDepth { get; }

    /// <summary>Whether the cube of this column at this depth has been dug away.</summary>
    bool IsCubeCleared(int x, int depth, int z);

    /// <summary>The state in which a miner sets off with a full bag.</summary>
    State FullBagState { get; }

    Cube? DispatchCube(Miner m);
    List<Cell>? GetPath(Cell cur, Cell tar);
    Cell GetPourSpot();
    bool PourRequest(Miner miner);
    void AddParticle(ParticleSystem p);

    /// <summary>A cube of this material is about to give up its last earth.</summary>
    void OnMaterialDug(int materialId, int depth);
    void TeasureCubeDig(Cube cube);
    void UpgradeMappingCube(Cube c);

    /// <summary>Hands an uncovered treasure to the player, unless that has happened already.</summary>
    void RaiseFind(MapTreasure treasure);
}
