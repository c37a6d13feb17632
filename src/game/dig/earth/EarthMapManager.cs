namespace Strata.Game;

/// <summary>The main dig's earth: a window that slides down for ever, by moving each cleared layer to its bottom.</summary>
public sealed class EarthMapManager(GameManager site) : EarthWindow(site)
{
    /// <summary>Finds are placed this far below the deepest hole, and reach this far from their own layer.</summary>
    const int FindReach = Consts.TREASURE_HET_HALF;

    readonly GameManager _site = site;

    public void InitEarthMap()
    {
        if (_layers.Count > 0)
            return;
        BuildLayers<EarthLayer>(_site.TopLayerDepth, Consts.INIT_LAYER_COUNT);
        GenerateTreasures();
        _site.Camera.OnCameraChanged += UpdateLayerVisisible;
        UpdateLayerVisisible();
        LoadMapData();
        RestoreFindsFromAbove();
    }

    public void MoveTopLayerToBottom()
    {
        var layer = _layers[0];
        foreach (var cube in layer.Cubes)
            cube.ClearCollisionTreasureRef();
        foreach (var treasure in layer.Treasures ?? [])
            if (treasure.IsCubeDiggedOver())
                _site.RaiseFind(treasure);

        var depth = _layers[^1].depth + 1;
        _layers.RemoveAt(0);
        _layers.Add(layer);
        layer.Node.Active = false;
        layer.InitEarthLayer(depth);
        layer.InitLayerCubes(_site.TopLayerDepth);
        layer.CheckRefrenceCount();
        _layers[0].SetLockCubes(_site.LockPos);
        DrawOnlyExposedFinds();
    }

    public void GenerateTreasures()
    {
        foreach (var layer in LayersNearTheDig(FindReach))
            layer.GenerateTreasures();
        DrawOnlyExposedFinds();
    }

    /// <summary>Links cubes and newly placed finds, once physics knows the models.</summary>
    public void CollisionCheckTreasure() => Timer.Instance.DelayCall(this, _CollisionCheckTreasure, 0);

    /// <summary>Links the finds placed at the start, and drops those that were dug out in an earlier run.</summary>
    public void DelayFrameInit()
    {
        _CollisionCheckTreasure();
        foreach (var treasures in LayersNearTheDig(FindReach).Select(layer => layer.Treasures))
        foreach (var treasure in treasures?.FindAll(treasure => treasure.IsCubeDiggedOver()) ?? [])
        {
            treasure.Node.Destroy();
            treasures!.Remove(treasure);
        }
    }

    void _CollisionCheckTreasure()
    {
        if (!_site.IsAlive())
            return;
        foreach (var layer in LayersNearTheDig(2 * FindReach))
            layer.CollisionCheckTreasure();
    }

    void DrawOnlyExposedFinds()
    {
        var floor = -Math.Max(_site.TopLayerDepth, _site.BottomLayerDepth);
        foreach (var treasure in LayersNearTheDig(FindReach).SelectMany(layer => layer.Treasures ?? []))
            treasure.DrawIfExposed(floor);
    }

    IEnumerable<EarthLayer> LayersNearTheDig(int below) =>
        _layers.TakeWhile(layer => layer.depth <= _site.BottomLayerDepth + below);

    /// <summary>A find of a cleared layer may still be stuck in the ones below it.</summary>
    void RestoreFindsFromAbove()
    {
        var top = _layers[0];
        for (var depth = Math.Max(1, top.depth - FindReach); depth < top.depth; depth++)
            if (top.GenerateTreasures(StratumStructureModel.Instance.GetStratumStructureVOByDepth(depth)) is { } finds)
                (top.Treasures ??= []).AddRange(finds);
    }
}
