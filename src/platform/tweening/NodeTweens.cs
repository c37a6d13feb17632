/*
 * Builds tweens that write a node's position, scale or rotation as they play. Straight changes go
 * through Tween.To, which interpolates from the value found at the start to the given end, while
 * turns, jumps and shakes go through Tween.Along and compute their own course from the start value
 * and the eased progress. Making a tween already registers it, so callers need not start it. The
 * node is the target throughout, which is how KillTweens finds them.
 */
namespace Strata.Platform;

/// <summary>Tweens of a node's place, size and turn. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Multiples of this angle keep neighbouring jolts apart: 137.5, then 275, then 412.5 degrees,
    /// which is the same direction as 52.5.
    /// </summary>
    const float GoldenAngle = 137.5f * Maths.Radians;

    extension(Node node)
    {
        public void KillTweens() => Tweens.Kill(node);

        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        // Only Y is interpolated. X and Z are read afresh on each write, so other code can move
        // the node along them meanwhile.
        public Tween MoveYTo(float y, float seconds) =>
            Tween.To(
                node,
                () => node.Position.Y,
                value => node.Position = node.Position with { Y = value },
                y,
                seconds
            );

        public Tween LocalMoveTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween LocalMoveXTo(float x, float seconds) => node.LocalMoveOnAxis(0, x, seconds);

        public Tween LocalMoveYTo(float y, float seconds) => node.LocalMoveOnAxis(1, y, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        /// <summary>To local Euler angles, the short way round.</summary>
        public Tween LocalRotateTo(Vector3 angles, float seconds) =>
            Tween.Along(
                node,
                () => node.LocalRotation,
                seconds,
                (from, t) => node.LocalRotation = Turn(from, angles, t)
            );

        /// <summary>About its own axes, by any amount: 360 is a full turn.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            Tween.Along(
                node,
                () => node.LocalRotation,
                seconds,
                (from, t) => node.LocalRotation = from * Rotations.Euler(angles * t)
            );

        /// <summary>One hop to a local position, rising <paramref name="height"/> above the straight line.</summary>
        public Tween LocalJumpTo(Vector3 position, float height, float seconds) =>
            Tween
                .Along(
                    node,
                    () => node.LocalPosition,
                    seconds,
                    (from, t) =>
                        node.LocalPosition =
                            Vector3.Lerp(from, position, t) + Vector3.UnitY * (4 * height * t * (1 - t))
                )
                .Ease(Ease.Linear);

        /// <summary>Trembles in its X–Y plane, ever less, and ends where it began.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10)
        {
            // The first and last offsets are zero, so a single jolt would not move at all. A shake
            // of 0.05 seconds at 10 a second truncates to 0 and is raised to 2.
            var jolts = Math.Max(2, (int)(vibrato * seconds));
            // The pace stays linear because Tremor eases each jolt by itself.
            return Tween
                .Along(
                    node,
                    () => node.LocalPosition,
                    seconds,
                    (from, t) => node.LocalPosition = from + Tremor(t * jolts, jolts) * strength
                )
                .Ease(Ease.Linear);
        }

        // Axis 0 is X and 1 is Y. The other elements are re-read on each write, so tweens on
        // different axes can run together.
        Tween LocalMoveOnAxis(int axis, float to, float seconds) =>
            Tween.To(
                node,
                () => node.LocalPosition[axis],
                value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
                to,
                seconds
            );
    }

    /// <summary>
    /// Slerp takes the shorter arc, so going from 0 to 270 degrees about one axis turns 90 degrees
    /// backwards.
    /// </summary>
    static Quaternion Turn(Quaternion from, Vector3 angles, float t) =>
        Quaternion.Slerp(from, Rotations.Euler(angles), t);

    /// <summary>
    /// The whole part of the progress picks a pair of neighbouring offsets and the fraction moves
    /// between them: 2.5 lies between offsets 2 and 3, eased to 0.75 of the way.
    /// </summary>
    static Vector3 Tremor(float progress, int jolts)
    {
        var jolt = (int)progress;
        return Vector3.Lerp(Offset(jolt), Offset(jolt + 1), Ease.OutQuad.At(progress - jolt));

        // Offsets shrink from full length at 1: with 10 jolts, offset 2 has length 0.9 and offset
        // 9 has 0.2. Zero at both ends makes the shake begin and finish exactly at the start
        // position.
        Vector3 Offset(int i) =>
            i == 0 || i >= jolts
                ? default
                : new Vector3(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle), 0) * (1 - (i - 1f) / jolts);
    }
}
