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

    /// <summary>The models are detailed, so one that is under the floor and behind the pit's open sides is not drawn.</summary>
    public void DrawIfExposed(float floor)
    {
        if (Node.Find<MeshRenderer>() is { Bounds: var box } renderer)
            renderer.Enabled = box.Max.Y > floor || MathF.Min(box.Min.X, box.Min.Z) < -MeshTool.CubeHalfEdge;
    }

    protected override void OnDestroy() => cubes.Clear();
}
