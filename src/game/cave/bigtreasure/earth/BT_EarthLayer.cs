namespace Strata.Game;

/// <summary>A layer of the big-treasure dig. Those over the hole form a roof, and the hole's own buries the treasure.</summary>
public sealed class BT_EarthLayer : EarthLayer
{
    /// <summary>The layers left out between the hole and the roof.</summary>
    public const int Headroom = Consts.BT_MAP_INIT_TOP - 1;

    const int TreasureReach = 24;
    const int OcTreeDepth = 4;

    /// <summary>Where the treasure's highest point lies, measured from this layer.</summary>
    static readonly Vector3 TreasureTop = new(6.5f, -1.5f, 6.5f);

    public BigTreasureVO? BTVO { get; private set; }
    public BT_MapTreasure? BigTreasure { get; private set; }

    static int HoleDepth => BT_GameManager.Instance.HoleDepth;

    public override void GenerateTreasures()
    {
        if (HoleStructureModel.Instance.GetHoleByDepth(depth) is not { BTID: > 0 } hole)
            return;
        BTVO = BigTreasureModel.Instance.GetBigTreasureByID(hole.BTID);
        if (BTVO is { BigTreasureModel: not "" })
            BigTreasure = LoadTreasuresModel(BTVO, BTVO.BigTreasureModel);
    }

    public BT_MapTreasure? LoadTreasuresModel(BigTreasureVO bTVO, string modelUrl)
    {
        if (BuildTreasure(modelUrl) is not { } model)
            return null;
        model.Named($"{bTVO.ID}").Scaled(bTVO.LocalScale).Turned(0, bTVO.LocalRotation, 0).Spawn(Site.Node);
        model.Find<Collider>()?.Enabled = true;
        var treasure = model.Add<BT_MapTreasure>();
        model.LocalPosition = TreasureTop - Vector3.UnitY * (depth + treasure.Bounds.Extents.Y);
        return treasure;
    }

    /// <summary>Layers above the top were cleared on an earlier visit. Their cubes are only hidden, and must not count.</summary>
    public IEnumerable<EarthLayer> LayersRoundTreasure() =>
        Site.Earth._layers.Where(layer => layer.depth >= Site.TopLayerDepth && layer.depth <= depth + TreasureReach);

    public void BoundsCheckTreasure()
    {
        if (BigTreasure == null)
            return;
        foreach (var layer in LayersRoundTreasure())
            layer.CheckLayerCubesBounds(BigTreasure.Bounds);
    }

    /// <summary>Removes the cubes that lie inside the treasure's body.</summary>
    public void CheckModeInZone()
    {
        if (BigTreasure?.Node is not { } model || model.Find<ModelInZone>() is not { } zone)
            return;
        using var body = new BoundsOcTree(OcTreeDepth, model.Get<MeshRenderer>().Mesh!.Bounds);
        body.AddValues(zone.data);
        foreach (var cube in LayersRoundTreasure().SelectMany(layer => layer.Cubes).Cast<BT_Cube>())
            if (cube.MayLieInsideTreasure && body.Contains(model.ToLocal(cube.Box.Center)))
                cube.Carve();
    }

    protected override bool IsExposed(Cell cell, int topDepth) =>
        base.IsExposed(cell, topDepth) && (depth >= topDepth || depth < HoleDepth - Headroom);

    protected override Cube NewCube(MeshRenderer renderer) => new BT_Cube(this, renderer);
}
