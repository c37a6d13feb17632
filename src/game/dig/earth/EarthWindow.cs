namespace Strata.Game;

/// <summary>The run of consecutive layers that a pit keeps loaded.</summary>
public abstract class EarthWindow(IDigSite site)
{
    static readonly Bounds LayerBox = new(new(6.5f, 0, 6.5f), new(Consts.LAYER_XZ, 1, Consts.LAYER_XZ));

    readonly Material?[] _sharedMats = new Material?[Consts.LAYER_SHARED_MAT_COUNT];

    /// <summary>Shallowest first.</summary>
    public List<EarthLayer> _layers { get; } = [];

    public static Material InstantiateMaterial() => Resources.Get<Material>("Env/MapDefaultMat").Copy();

    /// <summary>Null outside the window.</summary>
    public EarthLayer? GetEarthLayer(int depth) =>
        _layers.Count > 0 && depth >= _layers[0].depth && depth <= _layers[^1].depth
            ? _layers[depth - _layers[0].depth]
            : null;

    /// <summary>The material of a depth's wall and ordinary cubes. The walls give it its look; distant depths take turns.</summary>
    public Material GetSharedMaterial(int depth)
    {
        var slot = (depth - 1) % _sharedMats.Length;
        if (_sharedMats[slot] is { } known)
            return known;
        var material = InstantiateMaterial();
        material.Name += slot;
        return _sharedMats[slot] = material;
    }

    /// <summary>Shows the three cubes whose faces an emptied one was hiding.</summary>
    public void CleanBoardCast(Cube c)
    {
        GetEarthLayer(c.pos.Y + 1)?.GetCube(c.pos.X, c.pos.Z).ShowCube();
        if (c.pos.X < PitGrid.Last)
            c.layer.GetCube(c.pos.X + 1, c.pos.Z).ShowCube();
        if (c.pos.Z < PitGrid.Last)
            c.layer.GetCube(c.pos.X, c.pos.Z + 1).ShowCube();
    }

    public void CheckAllLayerRefrenceCount() => _layers.ForEach(layer => layer.CheckRefrenceCount());

    public void UpdateLayerVisisible()
    {
        var view = site.Camera.CameraPlanes;
        foreach (var layer in _layers)
            layer.Node.Active = view.Intersects(LayerBox with { Center = LayerBox.Center + layer.Node.Position });
    }

    protected void BuildLayers<TLayer>(int firstDepth, int count)
        where TLayer : EarthLayer, new()
    {
        for (var i = 0; i < count; i++)
        {
            var layer = new Node("EarthLayer").Spawn(site.Node).Add<TLayer>();
            _layers.Add(layer);
            layer.InitEarthLayer(firstDepth + i);
            layer.InitLayerCubes(site.TopLayerDepth);
        }
    }

    /// <summary>Digs out again what the saved map says is gone.</summary>
    protected void LoadMapData()
    {
        foreach (var column in site.Map.mapInstance)
            for (var depth = site.TopLayerDepth; depth < column.depth; depth++)
            {
                if (GetEarthLayer(depth)?.GetCube(column.pos.X, column.pos.Z) is not { } cube)
                    break;
                cube.SetCubeEmpty();
                CleanBoardCast(cube);
            }
    }
}
