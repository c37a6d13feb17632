/*
 * Checks raycasts and overlap queries against colliders whose surfaces are known by formula, so
 * each expected distance can be reckoned by hand. A test spawns its colliders, moves them and
 * queries at once, with no step of the game in between, so the answers have to follow the nodes as
 * they stand. Touches asks whether a unit cube meets anything, and Shape makes the collider for a
 * named case.
 */
namespace Strata.Tests.Platform;

public class QueryTests : EngineTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void EveryShapeIsFoundWhereItsNodeIsNow(string shape)
    {
        // Unscaled, each shape reaches 1 sideways from its centre, so doubled it reaches 2. A ray
        // begun 10 away therefore hits at 8.
        var collider = Spawn(Shape(shape));
        collider.Node.At(5, 0, 0).Turned(0, 90, 0).Scaled(2);

        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitZ })
        {
            var ray = new Ray(new Vector3(5, 0, 0) + side * 10, -side);
            Assert.True(Physics.Raycast(ray, out var hit, 100, LayerMask.All));
            AssertNear(ray.At(8), hit.Point, within: 0.01f);
            // Facets of the ball mesh span 4.5 by 2.25 degrees, so a facet's normal leans up to
            // about 0.044 from the axis.
            AssertNear(side, hit.Normal, within: 0.06f);
            Assert.False(Physics.Raycast(ray, out _, 7.9f, LayerMask.All));
            Assert.False(Physics.Raycast(ray with { Direction = side }, out _, 100, LayerMask.All));
        }
        // The surface is at x = 7, which is 1 from the sphere's centre. The unit cubes below begin
        // at 6.95 and 7.05.
        Assert.Single(Physics.OverlapSphere(new(8, 0, 0), 1.05f, LayerMask.All));
        Assert.Empty(Physics.OverlapSphere(new(8, 0, 0), 0.95f, LayerMask.All));
        Assert.True(Touches(new(7.45f, 0, 0)));
        Assert.False(Touches(new(7.55f, 0, 0)));
    }

    [Fact]
    public void RaysFindTheNearestOfWhatIsEnabledOnTheirLayers()
    {
        // Centres lie at z = 20, 15, 10 and 5, farthest first, so hits sorted by distance cannot
        // come from the order of spawning.
        var balls = Enumerable
            .Range(0, 4)
            .Select(i => Spawn(new SphereCollider(1), at: new(0, 0, 20 - 5 * i)))
            .ToArray();
        balls[3].Enabled = false;
        balls[2].Node.Layer = 4;
        var ray = new Ray(default, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit, 100, LayerMask.Of(0)));
        Assert.Same(balls[1], hit.Collider);
        Assert.Equal([9, 14, 19], Physics.RaycastAll(ray, 100, LayerMask.All).Select(each => each.Distance));
        Assert.Empty(Physics.RaycastAll(ray, 100, LayerMask.All, new Scene("Elsewhere")));
    }

    [Theory]
    [InlineData(2.5f, 7.25f)]
    [InlineData(3, 5)]
    public void AFlatMeshGivesItsTextureCoordinateFromBelowAndOnSeams(float x, float z)
    {
        // The second case strikes a corner of the grid, where six triangles meet.
        Spawn(new MeshCollider(TestMeshes.Floor), at: new(0, 3, 0));
        Assert.True(Physics.Raycast(new(new(x, 0, z), Vector3.UnitY), out var hit, 100, LayerMask.All));
        AssertNear(new(x / 10, z / 10, 3), new(hit.Uv, hit.Distance));
    }

    [Fact]
    public void ExactlyTheCubesThatAMeshsSurfaceCrossesOverlapIt()
    {
        const float radius = 2.7f;
        Spawn(new MeshCollider(TestMeshes.Ball)).Node.Turned(20, 30, 40).Scaled(radius);
        for (var i = 0; i < 9 * 9 * 9; i++)
        {
            var cube = new Bounds(new Vector3(i % 9, i / 9 % 9, i / 81) - new Vector3(4), Vector3.One);
            // A mesh is a hollow surface: a cube wholly inside it must not count. The cube at (3,
            // 0, 0) spans distances 2.5 to 3.57 and is crossed; the one at the centre ends at
            // 0.87. No cube's limit comes closer to 2.7 than 2.598, which leaves room for flat
            // facets.
            var (nearest, farthest) = (
                cube.ClosestPoint(default).Length(),
                (Vector3.Abs(cube.Center) + cube.Extents).Length()
            );
            Assert.Equal(nearest < radius && farthest > radius, Touches(cube.Center));
        }
    }

    [Fact]
    public void ATurnedBoxIsNotMistakenForItsBounds()
    {
        Spawn(new BoxCollider(new Vector3(10, 1, 1))).Node.Turned(0, 0, 45);
        // Both points are inside the bounds, which reach 3.89 each way, but the bar runs only
        // along x = y.
        Assert.True(Touches(new(3, 3, 0)));
        Assert.False(Touches(new(3, -3, 0)));
    }

    static bool Touches(Vector3 cubeCenter) =>
        Physics.OverlapBox(new(cubeCenter, Vector3.One), new Collider?[4], LayerMask.All) > 0;

    static Collider Shape(string name) =>
        name switch
        {
            "box" => new BoxCollider(new Vector3(2)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 5),
            _ => new MeshCollider(TestMeshes.Ball),
        };
}
