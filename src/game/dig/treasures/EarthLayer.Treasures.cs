/*
 * Places a layer's treasure models in the pit and ties them to the cubes around them.
 * GenerateTreasures spawns a model for each usable index and flags the cubes of nearby layers
 * whose boxes meet its bounds. CollisionCheckTreasure then lets the flagged cubes query physics
 * and link themselves, so it finds nothing before the flags are set.
 */
namespace Strata.Game;

// The finds that a layer buries.
public partial class EarthLayer
{
    const int FindReachUp = 3;
    const int FindReachDown = 2;

    /// <summary>Null until they are placed, and for a layer that buries none.</summary>
    public List<MapTreasure>? Treasures { get; set; }

    /// <summary>
    /// A list, even an empty one, is kept, so a second call spawns nothing twice.
    /// </summary>
    public virtual void GenerateTreasures() => Treasures ??= GenerateTreasures(Structre);

    /// <summary>Places the finds of any row, in this layer's pit.</summary>
    public List<MapTreasure>? GenerateTreasures(StratumStructureVO vo)
    {
        // The first index decides: [-1, 4] buries nothing, while [4, -1] places only 4.
        if (vo.TreasureIndex is not [>= 0, ..])
            return null;

        List<MapTreasure> placed = [];
        foreach (var index in vo.TreasureIndex.Where(index => index >= 0))
        {
            var position = TreasurePositionModel.Instance.GetTreasureByIndex(index);
            if (position == null || position.GetModelPath() is not { } path)
                continue;
            Resources.Prepare(path);
            if (LoadTreasuresModel(position, path, vo.Depth) is not { } treasure)
                continue;
            placed.Add(treasure);
            // A find at depth 10 is tested against layers 7 to 12; those that don't exist are
            // skipped.
            if (treasure.Node.Find<MeshRenderer>() is { } renderer)
                for (var near = vo.Depth - FindReachUp; near <= vo.Depth + FindReachDown; near++)
                    Site.Earth.GetEarthLayer(near)?.CheckLayerCubesBounds(renderer.Bounds);
        }
        return placed;
    }

    public MapTreasure? LoadTreasuresModel(TreasurePositionVO treasurePositionVO, string modelUrl, int depth)
    {
        if (BuildTreasure(modelUrl) is not { } model)
            return null;
        // The pair holds x and z. Height is the offset less the depth: 0.5 at depth 10 gives -9.5.
        var place = treasurePositionVO.LocalPosition;
        model
            .Named($"{depth}_{treasurePositionVO.PositionIndex}")
            .At(place[0], treasurePositionVO.OffsetY - depth, place[1])
            .Scaled(treasurePositionVO.LocalScale);
        model.LocalEuler = treasurePositionVO.GetLocalRotation();
        return model.Spawn(Site.Node).Add<MapTreasure>();
    }

    /// <summary>Flags the cubes that a treasure's box touches.</summary>
    public void CheckLayerCubesBounds(Bounds bounds)
    {
        // Or-ing keeps a flag that another treasure has already set.
        foreach (var cube in Cubes)
            cube.BoundsIntersectTreasure |= cube.Box.Intersects(bounds);
    }

    public void CollisionCheckTreasure()
    {
        foreach (var cube in Cubes)
            if (!cube.IsEmpty)
                cube.CollisionCheckTreasure();
    }

    /// <summary>A treasure's model, not yet spawned. A path that does not load is logged.</summary>
    protected static Node? BuildTreasure(string modelUrl)
    {
        var model = Resources.Load<Template>(modelUrl)?.Build();
        if (model == null)
            Log.Error($"加载失败:{modelUrl}");
        // The cubes' physics query looks only at this layer, so the links depend on it.
        model?.Layer = Layers.MapTreasure;
        return model;
    }
}
