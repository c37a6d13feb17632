namespace Strata.Game;

/// <summary>A model buried in the pit, with the cubes that cover it.</summary>
public class MapTreasure : Component
{
    public readonly List<Cube> cubes = [];

    /// <summary>It has been handed to the player. Its model may linger, but it must not be found again.</summary>
    public bool IsRaised { get; set; }
    public bool IsBuried => this.IsAlive() && Node.Active && !IsRaised;

    public void AddCube(Cube c)
    {
        if (!cubes.Contains(c))
            cubes.Add(c);
    }

    public bool IsCubeDiggedOver() => cubes.TrueForAll(cube => cube.IsEmpty);

    protected override void OnDestroy() => cubes.Clear();
}
