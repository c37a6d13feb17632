/*
 * Checks two helpers for viewing models: the orbit script that turns a node under a drag, and the
 * conversion that writes blended normals into a mesh's tangents. The first needs a booted game for
 * input and time, the second only a bare mesh.
 */
namespace Strata.Tests.Treasures;

public sealed class ViewingTests
{
    [Fact]
    public void AModelFollowsADragCoastsToAStopAndIgnoresPressesOnTheInterface()
    {
        using var game = Driver.Boot();
        var model = new Node("Model", new MouseOrbitImproved()).Spawn();
        var (from, to) = (Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0));

        // The flag is set by hand, so the same drag can be tried in both states.
        InputUtil.isOnUI = true;
        game.Drag(from, to);
        Assert.Equal(Quaternion.Identity, model.Rotation);

        InputUtil.isOnUI = false;
        game.Drag(from, to);
        var atRelease = Yaw();
        game.Play(2);
        var atRest = Yaw();
        game.Play(1);
        // A drag to the right gives a negative yaw; coasting carries it further below zero, hence
        // atRest is the smaller.
        Assert.True(atRest < atRelease && atRelease < 0);
        Assert.Equal(atRest, Yaw(), 2);

        float Yaw() => Maths.DeltaAngle(0, model.Euler.Y);
    }

    [Fact]
    public void VerticesInOnePlaceShareATangentBlendedInTheirOrder()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.One],
            Normals = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitY],
            Indices = [],
        };
        NormalToTangent.WirteAverageNormalToTangent(mesh);
        // X and Y blend to (0.707, 0.707, 0); adding Z and normalizing gives (0.5, 0.5, 0.707). An
        // even average of the three would give 0.577 for each part, so this value depends on the
        // order.
        var blend = new Vector4(0.5f, 0.5f, MathF.Sqrt(0.5f), 0);
        Assert.All(mesh.Tangents![..3], tangent => Assert.Equal(0, Vector4.Distance(blend, tangent), 4));
        Assert.Equal(Vector4.UnitY, mesh.Tangents[3]);
    }
}
