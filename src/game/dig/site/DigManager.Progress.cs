/*
 * Carries out what an emptied cube sets off in the pit. UpgradeMappingCube moves the column to the
 * next loaded layer, or counts it as finished when there is none, then saves the map and lowers
 * the layer's count, which may advance TopLayerDepth. TeasureCubeDig deals with treasures touching
 * a cube: it has their remaining cubes dug first and raises them once they are uncovered.
 */
namespace Strata.Game;

// What follows from an emptied cube: its column moves down, a treasure may come free, the layer may be cleared.
public abstract partial class DigManager<T>
{
    /// <summary>
    /// Treasures that are partly uncovered and whose cubes have been given priority.
    /// </summary>
    readonly HashSet<MapTreasure> _markedTreasure = [];
    int _finishedCube;

    /// <summary>Every column has run past the loaded layers.</summary>
    public bool IsGameFinised { get; set; }

    /// <summary>
    /// Depth grows downwards. With the column's cube at depth 4, depths 1 to 3 are cleared, and 4
    /// is too once that cube is empty. Without a cube, the column's own depth decides.
    /// </summary>
    public bool IsCubeCleared(int x, int depth, int z) =>
        Map[x, z].cube is { } cube
            ? cube.pos.Y > depth || (cube.pos.Y == depth && cube.IsEmpty)
            : Map[x, z].depth > depth;

    public virtual void OnMaterialDug(int materialId, int depth) =>
        EarthMaterialModel.Instance.AddDiggedEarthMaterial(materialId, depth);

    public void UpgradeMappingCube(Cube c)
    {
        var column = Map[c.pos.X, c.pos.Z];
        if (column.cube != c)
            Log.Error($"错误的映射！{c} 当前 {column.cube}");

        if (Window.GetEarthLayer(column.depth + 1) != null)
        {
            MoveColumn(column, column.depth + 1);
            OnColumnLowered(c);
        }
        else
        {
            CountFinishedColumns(1);
            CheckGameFinished();
        }

        Map.SaveMap(c);
        if (!c.layer.ReduceRefrenceCount())
            return;
        Log.Info("layer cleared");
        OnLayerDugOut();
    }

    public void TeasureCubeDig(Cube cube)
    {
        foreach (var treasure in cube.ColliderIntersectTreasure ?? [])
        {
            if (!treasure.IsBuried)
                continue;
            if (!treasure.IsCubeDiggedOver())
            {
                // A treasure of three cubes is marked at the first, left alone at the second and
                // raised at the third. One of a single cube is never marked, hence the test on the
                // count below.
                if (_markedTreasure.Add(treasure))
                    _dispatcher.Prioritise(treasure.cubes, TopLayerDepth);
            }
            else if (_markedTreasure.Remove(treasure) || treasure.cubes.Count == 1)
                RaiseFind(treasure);
        }
    }

    public void RaiseFind(MapTreasure treasure)
    {
        if (!treasure.IsBuried)
            return;
        treasure.IsRaised = true;
        ShowFind(treasure.Node);
    }

    protected abstract void ShowFind(Node model);

    protected virtual void OnColumnLowered(Cube emptied) { }

    /// <summary>A miner has emptied a layer's last cube.</summary>
    protected virtual void OnLayerDugOut() => OnTopLayerCleared();

    protected virtual void OnTopLayerCleared()
    {
        TopLayerDepth++;
        Window.GetEarthLayer(TopLayerDepth)?.SetOutlined(true);
    }

    protected void CountFinishedColumns(int count) => _finishedCube += count;

    void CheckGameFinished()
    {
        // A column is counted when it finds no layer below it, so the pit ends once a full layer's
        // worth of columns has run out.
        if (_finishedCube < Consts.CUBES_PER_LAYER)
            return;
        Log.Error("game finished");
        IsGameFinised = true;
    }
}
