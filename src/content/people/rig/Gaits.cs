using static Strata.Content.Joints;

namespace Strata.Content;

/// <summary>Standing, walking and running, for everybody. The right arm is left to the caller, as it may hold something.</summary>
static class Gaits
{
    public static AnimationClip Standing(string name, float seconds = 2.4f) =>
        AnimationClip
            .Looping(name, seconds)
            .Scale(Trunk, (0, 1), (0.25f, 1.015f, 1.035f, 1.015f), (0.5f, 1), (0.75f, 1.015f, 1.035f, 1.015f))
            .Hold(Head, -8, 0, 0)
            .Swing(Head, new(0, 14, 3))
            .Hold(LeftArm, 0, 0, -18)
            .Swing(LeftArm, new(0, 0, 3), times: 2);

    /// <param name="vigour">1 is a run; a stroll is about half of it.</param>
    public static AnimationClip Striding(string name, float seconds, float vigour) =>
        AnimationClip
            .Looping(name, seconds)
            .Swing(LeftLeg, new(52 * vigour, 0, 0))
            .Swing(RightLeg, new(52 * vigour, 0, 0), phase: 0.5f)
            .Move(
                Root,
                (0, 0, 0, 0),
                (0.25f, 0, 0.16f * vigour * vigour, 0),
                (0.5f, 0, 0, 0),
                (0.75f, 0, 0.16f * vigour * vigour, 0)
            )
            .Hold(Trunk, 11 * vigour * vigour, 0, 0)
            .Swing(Trunk, new Vector3(0, 8, 3) * vigour)
            .Hold(Head, -14 * vigour, 0, 0)
            .Swing(Head, new(3 * vigour, 0, 0), times: 2, phase: 0.6f)
            .Hold(LeftArm, 0, 0, -22)
            .Swing(LeftArm, new(55 * vigour, 0, 0), phase: 0.5f);

    /// <summary>Holds something upright, out to the side and clear of the head.</summary>
    public static AnimationClip Carrying(this AnimationClip clip, float raised = 60) =>
        clip.Hold(RightArm, -raised, 38, 0).Hold(Grip, raised, 0, 0).Swing(Grip, new(6, 0, 3), times: 2);
}
