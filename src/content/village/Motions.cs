/*
 * Gives village nodes endless movement. Each method notes the node's resting pose and hands Moving
 * a function of the time, which a Poser then calls at every update. Poses are worked out afresh
 * from rest and time, so errors don't add up, but a node must be placed before it is set moving.
 */
namespace Strata.Content;

/// <summary>The village's small, endless movements.</summary>
static class Motions
{
    const int Puffs = 4;
    const double PuffSeconds = 4.4;

    static readonly Shape Puff = (Shape.Ball(0.5, 10) + Shape.Ball(0.36, 8).At(0.3, -0.1, -0.3))
        .Paint(new Coat(Color.White, new(Glow: 0.45f)))
        .Trimmed();

    static readonly Vector3 Downwind = SitePlan.OnGround(1, 0);

    /// <summary>Turns the node about its own Z.</summary>
    public static Node Spinning(this Node node, double degreesPerSecond)
    {
        var rest = node.LocalRotation;
        // The remainder is taken while still a double, so the angle stays exact after hours of
        // running.
        return node.Moving(time =>
            node.LocalRotation = rest * Rotations.About(Vector3.UnitZ, (float)(time * degreesPerSecond % 360))
        );
    }

    /// <summary>Swings the node about Y, as the wind does a flag.</summary>
    public static Node Fluttering(this Node node)
    {
        // The phase comes from the node's x, so flags side by side don't swing in step.
        var (rest, phase) = (node.LocalRotation, node.LocalPosition.X * 3);
        return node.Moving(time =>
            node.LocalRotation = rest * Rotations.About(Vector3.UnitY, (float)Math.Sin(time * 2.4 + phase) * 16)
        );
    }

    /// <summary>Carries the node across the view and back.</summary>
    public static Node Drifting(this Node node, double distance, double seconds)
    {
        var rest = node.LocalPosition;
        return node.Moving(time =>
            node.LocalPosition = rest + Downwind * (float)(Math.Sin(time / seconds * Math.Tau) * distance)
        );
    }

    /// <summary>Puffs that swell, lean with the wind and shrink away.</summary>
    public static Node Smoke(float size = 1) =>
        new Node("smoke", Enumerable.Range(0, Puffs).Select(i => Rising((double)i / Puffs))).Scaled(size);

    static Node Rising(double phase)
    {
        var puff = Puff.Node().Unshaded();
        return puff.Moving(time =>
        {
            // Runs from 0 to 1 and starts over. With four puffs the phases are 0, 0.25, 0.5 and
            // 0.75, so one sets out every 1.1 seconds.
            var age = (float)((time / PuffSeconds + phase) % 1);
            puff.LocalPosition = Vector3.UnitY * age * 3 + Downwind * age * age * 1.3f;
            // Nearly nothing at both ends, which hides the jump back to the start; halfway it is
            // 1.1. The floor of 0.01 keeps the scale from reaching zero.
            puff.LocalScale = new(MathF.Max(0.01f, MathF.Sin(age * MathF.PI) * (0.8f + age * 0.6f)));
        });
    }

    static Node Moving(this Node node, Action<double> pose)
    {
        // Sets the starting pose at once, so the node isn't seen unposed before its first update.
        pose(0);
        return node.With(new Poser(pose));
    }

    sealed class Poser(Action<double> pose) : Component
    {
        protected override void Update() => pose(Time.Now);
    }
}
