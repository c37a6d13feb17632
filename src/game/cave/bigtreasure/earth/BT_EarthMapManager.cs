namespace Strata.Game;

/// <summary>The earth of the big-treasure dig: a window that is built once round the hole and never moves.</summary>
public sealed class BT_EarthMapManager(BT_GameManager site) : EarthWindow(site)
{
    const int LayerCount = 75;
    const int LayersAboveTop = 30;

    readonly BT_GameManager _site = site;
    BT_EarthLayer? _treasureLayer;

    /// <summary>Null under a cave that has none.</summary>
    public BT_MapTreasure? BigTreasure => _treasureLayer?.BigTreasure;

    public void InitEarthMap()
    {
        if (_layers.Count > 0)
            return;
        BuildLayers<BT_EarthLayer>(_site.TopLayerDepth - LayersAboveTop, LayerCount);
        GenerateTreasures();
        LoadMapData();
    }

    public void GenerateTreasures()
    {
        _treasureLayer = (BT_EarthLayer?)GetEarthLayer(_site.HoleDepth);
        _treasureLayer?.GenerateTreasures();
        _treasureLayer?.BoundsCheckTreasure();
    }

    /// <summary>Fits the earth round the treasure, once physics knows the model.</summary>
    public void DelayFrameInit()
    {
        if (_treasureLayer == null)
            return;
        foreach (var layer in _treasureLayer.LayersRoundTreasure())
            layer.CollisionCheckTreasure();
        _treasureLayer.CheckModeInZone();
    }
}
