/*
 * Builds the clips that hold a figure still in a chosen stance. Each field starts from Pose, which
 * tilts the head a little, and then chains one Hold per joint with turns about X, Y and Z. The
 * clips are made once, when the class is first used, and shared from then on.
 */
using static Strata.Content.Joints;

namespace Strata.Content;

/// <summary>How people stand for their pictures.</summary>
static class Poses
{
    /// <summary>
    /// Opposite Z signs spread the arms evenly to both sides.
    /// </summary>
    public static readonly AnimationClip AtEase = Pose().Hold(LeftArm, 0, 0, -20).Hold(RightArm, 0, 0, 20);
    public static readonly AnimationClip Eager = Pose().Hold(LeftArm, 0, 0, -24).Hold(RightArm, -105, 35, 0);
    public static readonly AnimationClip Waving = Pose().Hold(LeftArm, -25, 0, -112).Hold(RightArm, 0, 0, 22);
    public static readonly AnimationClip Cheering = Pose()
        .Hold(Head, 0, 0, 9)
        .Hold(LeftArm, -25, 0, -108)
        .Hold(RightArm, -25, 0, 108);
    /// <summary>
    /// The grip's 72 about X answers the arm's -72, so what is held doesn't tip forward with the
    /// arm.
    /// </summary>
    public static readonly AnimationClip Offering = Pose()
        .Hold(LeftArm, 0, 0, -22)
        .Hold(RightArm, -72, 14, 0)
        .Hold(Grip, 72, 0, 0);

    /// <summary>A tool planted in the right hand, and the left one raised in greeting.</summary>
    public static readonly AnimationClip Greeting = Pose()
        .Hold(LeftArm, -15, 0, -105)
        .Hold(RightArm, -68, 60, 0)
        .Hold(Grip, -6, 0, 0)
        .Hold(LeftLeg, 0, -12, -6)
        .Hold(RightLeg, 0, 12, 6);

    static AnimationClip Pose() => AnimationClip.Looping("pose", 1).Hold(Head, -2, 0, -4);
}
