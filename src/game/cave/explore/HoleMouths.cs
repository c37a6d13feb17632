namespace Strata.Game;

/// <summary>Sets the mouth of every cave into the pit's wall, where the earth hides it until it is dug free.</summary>
public sealed class HoleMouths : Component
{
    const float Scale = 1.5f;

    public static string NameAt(int depth) => $"Hole_{depth}";

    /// <summary>Makes one cave's mouth, facing the pit, as a root of the active scene.</summary>
    public static Node Place(HoleStructureVO hole) =>
        Resources
            .Get<Template>(hole.HolePrefab)
            .Build()
            .Named(NameAt(hole.Depth))
            .At(hole.LocalPosition[0], -hole.Depth, hole.LocalPosition[1])
            .Turned(0, 180, 0)
            .Scaled(Scale)
            .Spawn();

    protected override void Start()
    {
        foreach (var hole in HoleStructureModel.Instance.Holes)
            Place(hole);
    }
}
