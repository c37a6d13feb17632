/*
 * Places the cave's finds when the scene starts and takes them away as they are picked.
 * PlaceTreasures pairs the row's two index lists, leaves out the points emptied earlier and spawns
 * the rest. The node's name ties the steps together: it is the key to the stored pose, it is saved
 * on picking, and its first half tells a later visit which point stays empty.
 */
namespace Strata.Game;

// The finds that lie in the cave. Picking one is remembered, and grants nothing.
public sealed partial class ExploreHoleManager
{
    const float ShownScale = 0.1f;
    const float SpinRate = 150;
    const float FlightTime = 1;
    const float ShowTime = 1.6f;
    const float TurnTime = 0.5f;
    const float GrowTime = 0.6f;

    static readonly Vector3 OffScreen = new(5, 0, 0);

    /// <summary>How each find stands in its own pop, by its name.</summary>
    readonly Dictionary<string, (Vector3 Angles, float Scale)> _poses = [];

    public List<Node> Treasures { get; } = [];

    /// <summary>How many are still to be picked.</summary>
    public int ResetTreasureCount { get; private set; }

    /// <summary>Flies a find up to the camera, shows it turning and sends it off to the side.</summary>
    public void OnTreasurePicked(Node treasure)
    {
        // Saved and counted before the flight, so the pick holds even if the scene is left while
        // the find is still in the air.
        Data.CollectTreasure(treasure.Name, _hole.Depth);
        ResetTreasureCount--;

        treasure.SetParent(exploreCamera.displayPoint, keepWorldPose: true);
        foreach (var renderer in treasure.GetAllInChildren<MeshRenderer>())
            renderer.SortingOrder = mask.SortingOrder + 1;

        var (angles, scale) = _poses[treasure.Name];
        var spins = false;
        // Turning and spinning both change the rotation, so the spin waits out the 0.5 seconds of
        // the turn. The whole sequence takes 1 + 1.6 + 1 = 3.6 seconds.
        treasure.LocalRotateTo(angles, TurnTime).Then(() => spins = true);
        treasure.ScaleTo(ShownScale * scale, GrowTime);
        new Sequence(treasure)
            .Append(treasure.LocalMoveTo(Vector3.Zero, FlightTime).Ease(Ease.InOutSine))
            .Wait(ShowTime)
            .Append(treasure.LocalMoveTo(OffScreen, FlightTime).Ease(Ease.InOutSine))
            .OnStep(() => treasure.Rotate(exploreCamera.camera.Node.Up, spins ? SpinRate * Time.Delta : 0))
            .Then(treasure.Destroy);
    }

    void PlaceTreasures(IReadOnlyList<Node> points)
    {
        // A find with position index 12 at point 3 is saved as "3_12", which gives "3" here and
        // keeps that point empty.
        var emptied = Data.GetCollectedTreasures(_hole.Depth).Select(name => name.Split('_')[0]).ToHashSet();
        foreach (var (index, point) in _hole.TreasureIndex.Zip(_hole.TreasurePositionIndex))
            if (
                index > 0
                && point >= 0
                && !emptied.Contains($"{point}")
                && TreasurePositionModel.Instance.GetTreasureByIndex(index) is { } find
                && find.GetModelPath() is { } path
            )
                PlaceTreasure(find, path, points[point], $"{point}_{find.PositionIndex}");
        // Counted from what was really spawned: a model that failed to load must not keep the
        // count above zero, or the alert for a finished cave would not come.
        ResetTreasureCount = Treasures.Count;
    }

    void PlaceTreasure(TreasurePositionVO find, string path, Node point, string name)
    {
        Resources.Prepare(path);
        if (Resources.Load<Template>(path)?.Build() is not { } model)
        {
            Log.Error($"加载失败:{path}");
            return;
        }
        // Must be read before the lines below overwrite rotation and scale. Only X is kept, so the
        // template's scale is taken as uniform.
        _poses[name] = (model.LocalEuler, model.LocalScale.X);
        model.Find<Collider>()?.IsTrigger = true;
        model.LocalEuler = find.GetLocalRotation();
        Treasures.Add(
            model.Named(name).At(Vector3.Zero).Scaled(find.LocalScale).OnLayer(Layers.ExhibitionHallProp).Spawn(point)
        );
    }
}
