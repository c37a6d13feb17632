namespace Strata.Game;

/// <summary>A cube that may have to make room for the big treasure.</summary>
public sealed class BT_Cube(BT_EarthLayer owner, MeshRenderer renderer) : Cube(owner, renderer)
{
    /// <summary>It is within the treasure's box and does not touch its surface.</summary>
    public bool MayLieInsideTreasure => !IsEmpty && BoundsIntersectTreasure && ColliderIntersectTreasure == null;

    /// <summary>Takes it away undug. It would have been the one to show the cubes behind it, so that happens now.</summary>
    public void Carve()
    {
        SetCubeEmpty();
        layer.Site.Earth.CleanBoardCast(this);
    }
}
