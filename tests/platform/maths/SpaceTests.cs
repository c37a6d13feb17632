namespace Strata.Tests.Platform;

public class SpaceTests : EngineTest
{
    [Fact]
    public void EulerAnglesAreLeftHandedAndApplyZThenXThenY()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Rotations.Euler(0, 0, 90).Apply(Vector3.UnitX));

        var point = new Vector3(1, 2, 3);
        var inTurn = Rotations
            .Euler(0, 50, 0)
            .Apply(Rotations.Euler(30, 0, 0).Apply(Rotations.Euler(0, 0, 70).Apply(point)));
        AssertNear(inTurn, Rotations.Euler(30, 50, 70).Apply(point));
    }

    [Theory]
    [InlineData(30, 50, 70)]
    [InlineData(-40, 200, 181)]
    [InlineData(90, 25, 10)]
    [InlineData(-90, 25, 10)]
    public void AnglesAndDirectionsReadBackAsTheSameRotation(float x, float y, float z)
    {
        var (rotation, point) = (Rotations.Euler(x, y, z), new Vector3(1, 2, 3));
        AssertNear(rotation.Apply(point), Rotations.Euler(rotation.ToEuler()).Apply(point), within: 0.01f);
        var forward = rotation.Apply(Vector3.UnitZ);
        AssertNear(forward, Rotations.Look(forward).Apply(Vector3.UnitZ));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanLeaveItWithoutMoving()
    {
        var child = new Node().At(0, 0, 1).Turned(20, 0, 0);
        var parent = new Node("", child).Turned(0, 90, 0).Scaled(2).Spawn();
        AssertNear(new(2, 0, 0), child.Position);
        parent.Position = new(0, 5, 0);
        var tip = child.ToWorld(Vector3.One);
        AssertNear(child.Position + child.Rotation.Apply(new(2)), tip);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(2, 5, 0), child.Position);
        AssertNear(tip, child.ToWorld(Vector3.One));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PickingAndDrawingAgreeEvenForADisabledCamera(bool orthographic)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic, Enabled = false }, at: new(3, 8, -6));
        camera.Node.Euler = new(35, 45, 0);
        var point = camera.Node.ToWorld(new(1, 2, 10));

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);
        var ray = camera.ScreenToRay(screen.XY());

        Assert.True(screen.X > Screen.Width / 2 && screen.Y > Screen.Height / 2);
        AssertNear(
            screen,
            new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, 10),
            within: 0.01f
        );
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        Assert.True(camera.Frustum.Intersects(new(point, Vector3.One)));
        Assert.False(camera.Frustum.Intersects(new(camera.Node.ToWorld(new(9, 0, 10)), Vector3.One)));
        Assert.False(camera.Frustum.Intersects(new(camera.Node.ToWorld(new(0, 0, -2)), Vector3.One)));
    }
}
