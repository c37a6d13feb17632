namespace Strata.Game;

// Which treasures a cube covers: first a cheap test of boxes, then, for the few that pass, one query of physics.
public partial class Cube
{
    static readonly Collider?[] _resultColliders = new Collider?[4];

    public bool BoundsIntersectTreasure { get; set; }

    /// <summary>Null while the cube is linked to none.</summary>
    public List<MapTreasure>? ColliderIntersectTreasure { get; set; }

    /// <summary>The space of the whole cube, however much of it is left.</summary>
    public Bounds Box => new(gameObject.Position + Vector3.UnitY * MeshTool.CubeHalfEdge, new(MeshTool.CubeEdge));

    public void CollisionCheckTreasure()
    {
        if (!BoundsIntersectTreasure || ColliderIntersectTreasure != null)
            return;
        var count = Physics.OverlapBox(Box, _resultColliders, LayerMask.Of(Layers.MapTreasure));
        foreach (var collider in _resultColliders.AsSpan(0, count))
        {
            if (collider?.Node.Find<MapTreasure>() is not { } treasure)
                continue;
            treasure.AddCube(this);
            if (!(ColliderIntersectTreasure ??= []).Contains(treasure))
                ColliderIntersectTreasure.Add(treasure);
        }
    }

    public void ClearCollisionTreasureRef()
    {
        BoundsIntersectTreasure = false;
        ColliderIntersectTreasure?.ForEach(treasure => treasure.cubes.Remove(this));
        ColliderIntersectTreasure = null;
    }
}
