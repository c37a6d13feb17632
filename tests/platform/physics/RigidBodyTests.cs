/*
 * Runs the simulation for a known time and checks where bodies end up, how fast they go and which
 * triggers they report. Tests spawn bodies and obstacles, set forces or velocities, advance with
 * Game.Play or Game.Step, and then compare with figures worked out from sizes and speeds. Walker
 * makes the upright capsule that several of them push about.
 */
namespace Strata.Tests.Platform;

public class RigidBodyTests : EngineTest
{
    [Fact]
    public void AnExplosionPushesForOneStepAndFallsOffWithDistance()
    {
        var near = Spawn(new RigidBody { UseGravity = false, Mass = 2 }, at: new(1, 0, 0));
        var far = Spawn(new RigidBody { UseGravity = false }, at: new(5, 0, 0));
        near.AddExplosionForce(1000, default, radius: 4);
        far.AddExplosionForce(1000, default, radius: 4);
        Game.Play(1);
        // At 1 of 4 units the force is 1000 * (1 - 1/4) = 750; on mass 2, for one step of 0.02
        // seconds, that gives 7.5. A force that lasted longer would give more by the end of the
        // second.
        AssertNear(new(7.5f, 0, 0), near.Velocity);
        AssertNear(new(5, 0, 0), far.Node.Position);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(5, false, false)]
    [InlineData(5, true, false)]
    [InlineData(5, false, true)]
    public void DroppedSlabsComeToLieFlatStillAndSideBySide(float drag, bool meshFloor, bool meshSlabs)
    {
        // Either floor has its surface at y = 0.
        Spawn<Collider>(
            meshFloor ? new MeshCollider(TestMeshes.Floor) : new BoxCollider(new(40, 1, 40), new(0, -0.5f, 0))
        );
        var slabs = Enumerable.Range(0, 3).Select(Drop).ToArray();
        Game.Play(15);
        var rest = slabs.Select(slab => slab.Position).ToArray();
        Game.Play(2);

        foreach (var (slab, position) in slabs.Zip(rest))
        {
            AssertNear(position, slab.Position, within: 0.02f);
            // A slab is 0.2 thick, so lying flat its centre is at 0.1. On edge it would be at 0.6
            // or more, and on top of another at 0.3.
            Assert.InRange(slab.Position.Y, 0.05f, 0.2f);
            Assert.All(
                slabs.Where(other => other != slab),
                other => Assert.True(Vector3.Distance(position, other.Position) > 1)
            );
        }

        // Ball and box fill the same 1.4 by 0.2 by 1.2 after scaling, so the same limits serve
        // both.
        Node Drop(int i) =>
            new Node(
                "Slab",
                meshSlabs ? new MeshCollider(TestMeshes.Ball) : new BoxCollider(new Vector3(2)),
                new RigidBody { Drag = drag, AngularDrag = 1 }
            )
                .At(5 + 0.2f * i, 2 + i, 5)
                .Turned(30 + 10 * i, 70 * i, 25)
                .Do(slab => slab.LocalScale = new(0.7f, 0.1f, 0.6f))
                .Spawn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerSlidesAlongAWallAndNeverGetsThrough(bool meshWall)
    {
        // Both walls cover 0 to 10 in X and Z before the quarter turn, which stands them up in the
        // plane x = 2, from z = -1 to 9.
        Spawn<Collider>(
            meshWall ? new MeshCollider(TestMeshes.Floor) : new BoxCollider(new(10, 0.01f, 10), new(5, 0, 5)),
            at: new(2, -5, -1)
        )
            .Node.Turned(0, 0, 90);
        Spawn(new BoxCollider(new(40, 1, 40), new(0, -0.9f, 0)));
        var walker = Walker();
        for (var frame = 0; frame < 90; frame++)
        {
            // Set again in each frame, so that the walker goes on pressing against the wall.
            walker.Velocity = new(4, 0, 3);
            Game.Step();
        }
        // Its radius of 0.5 stops the walker at x = 1.5, while 90 frames at speed 3 carry it 4.5
        // along the wall.
        AssertNear(new(1.5f, 0, 4.5f), walker.Node.Position, within: 0.25f);
        Assert.InRange(walker.Node.Position.X, 1.4f, 1.51f);
    }

    [Fact]
    public void ATriggerTellsBothSidesOnceForEachEntry()
    {
        Spawn(new SphereCollider(1) { IsTrigger = true }, at: new(3, 0, 0))
            .Node.Add(new Witness("gem", Diary, "trigger"));
        var walker = Walker();
        walker.Node.Add(new Witness("walker", Diary, "trigger"));
        // Two seconds at speed 3 take the walker from 0 to 6, right through the trigger, and the
        // second pass brings it back.
        foreach (var speed in new[] { 3, -3 })
        {
            walker.Velocity = new(speed, 0, 0);
            Game.Play(2);
            AssertDiary("walker.trigger, gem.trigger");
        }
    }

    [Fact]
    public void BodiesPassThroughOtherScenesAndIgnoredLayers()
    {
        Spawn(new BoxCollider(Vector3.One), at: new(2, 0, 0)).Node.MoveTo(new Scene("Elsewhere"));
        Spawn(new BoxCollider(Vector3.One), at: new(4, 0, 0)).Node.Layer = 3;
        Spawn(new BoxCollider(Vector3.One), at: new(6, 0, 0));
        Physics.IgnoreCollisions(3, 0);
        var walker = Walker();
        walker.Velocity = new(5, 0, 0);
        Game.Play(3);
        // Only the cube at 6 stops it: that face is at 5.5, less the radius of 0.5. Unhindered, it
        // would reach 15.
        AssertNear(new(5, 0, 0), walker.Node.Position, within: 0.02f);
    }

    /// <summary>
    /// Without friction the wall does not slow the slide, and the frozen axes keep the capsule
    /// upright at its height.
    /// </summary>
    static RigidBody Walker() =>
        Spawn(new CapsuleCollider(0.5f, 2) { Friction = 0 })
            .Node.Add(new RigidBody { FreezeY = true, FreezeRotation = true });
}
