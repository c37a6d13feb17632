namespace Strata.Game;

/// <summary>One block of earth. It shrinks as it is dug, and is used again when its layer is.</summary>
public partial class Cube(EarthLayer owner, MeshRenderer renderer) : IComparable
{
    public readonly MeshRenderer meshRender = renderer;
    public Enums.CubeState cubeState;
    public Dirt dirt;
    public double maxNum;

    public Node gameObject => meshRender.Node;
    public EarthLayer layer => owner;
    public Cell3 pos { get; set; }
    public bool IsEmpty => cubeState == Enums.CubeState.Empty;

    /// <summary>The share of its earth that is left.</summary>
    public float Height => (float)(dirt.DirtNum / maxNum);

    /// <summary>The height of what is left of it, in the pit.</summary>
    public float Top => Height - layer.depth;

    IDigSite Site => layer.Site;

    public void InitCube()
    {
        maxNum = Math.Max((long)layer.Structre.UnitNumber * layer.Material.SpaceUsagePerUnit, 1);
        dirt = new(layer.Structre.EarthMaterialID, maxNum);
        cubeState = Enums.CubeState.Full;
        BoundsIntersectTreasure = false;
        ColliderIntersectTreasure = null;
    }

    /// <summary>One blow by a miner whose bag holds <paramref name="cur"/> of <paramref name="max"/>.</summary>
    /// <returns>The earth that came loose, or null when the cube was empty already.</returns>
    public Dirt? Dig(double power, double cur, double max, out bool finish)
    {
        finish = true;
        if (IsEmpty)
            return null;

        var amount = Math.Min(power * layer.Material.SpaceUsagePerUnit, max - cur);
        finish = amount >= dirt.DirtNum;
        var taken = finish ? dirt : dirt with { DirtNum = amount };
        SetLeft(dirt.DirtNum - taken.DirtNum);
        if (finish)
            Crumble();
        return taken;
    }

    public void SetCubeEmpty()
    {
        cubeState = Enums.CubeState.Empty;
        gameObject.Active = false;
    }

    public void SetCubeFull()
    {
        cubeState = Enums.CubeState.Full;
        gameObject.Active = true;
        SetLeft(maxNum);
    }

    public void SetCubeLocked()
    {
        SetCubeEmpty();
        ClearCollisionTreasureRef();
    }

    public void ShowCube()
    {
        if (!IsEmpty && !Site.Map[pos.X, pos.Z].isLocked)
            gameObject.Active = true;
    }

    /// <summary>Shallow cubes first.</summary>
    public int CompareTo(object? other) => other is Cube cube ? pos.Y.CompareTo(cube.pos.Y) : 1;

    public override string ToString() => $"{pos.X} {pos.Y} {pos.Z}";

    void SetLeft(double amount)
    {
        dirt = dirt with { DirtNum = amount };
        gameObject.LocalScale = new(1, Height, 1);
    }

    void Crumble()
    {
        Site.OnMaterialDug(dirt.DirtType, layer.depth);
        SetCubeEmpty();
        Site.Earth.CleanBoardCast(this);
        if (BoundsIntersectTreasure && ColliderIntersectTreasure != null)
            Site.TeasureCubeDig(this);
    }
}
