namespace Strata.Platform;

/// <summary>
/// Where the path agents of a scene may walk: these rectangles of the world's X and Z, less the scene's
/// <see cref="WalkObstacle"/>s as they stand when the first path is asked for.
/// </summary>
public sealed class WalkArea(params Rect[] floors) : Component
{
    static readonly RunningSet<WalkArea> Running = new();

    /// <summary>How far a walker's middle keeps from obstacles.</summary>
    public float Clearance { get; init; } = 0.25f;
    public float CellSize { get; init; } = 0.25f;

    public WalkGrid Grid => field ??= new(floors, Obstacles(), CellSize);

    internal static WalkArea? Of(Scene? scene)
    {
        foreach (var area in Running.Items)
            if (area.Node.Scene == scene)
                return area;
        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    Rect[] Obstacles() =>
        [
            .. Scenes
                .FindAll<WalkObstacle>()
                .Where(obstacle => obstacle.Node.Scene == Node.Scene)
                .Select(obstacle => obstacle.Footprint)
                .Select(rect => Rect.Between(rect.Min - new Vector2(Clearance), rect.Max + new Vector2(Clearance))),
        ];
}
