/*
 * Names the joints by path and builds the tree that those paths describe. Doll.Build and the clips
 * find joints by these constants, so the nesting in Skeleton must change along with them.
 */
namespace Strata.Content;

/// <summary>The one skeleton that everybody has, by the paths that clips use.</summary>
static class Joints
{
    public const string Root = "Figure";
    public const string LeftLeg = Root + "/LeftLeg";
    public const string RightLeg = Root + "/RightLeg";
    public const string Trunk = Root + "/Trunk";
    public const string Head = Trunk + "/Head";
    public const string LeftArm = Trunk + "/LeftArm";
    public const string RightArm = Trunk + "/RightArm";
    public const string Grip = RightArm + "/Grip";
    public const string Back = Trunk + "/Pack";

    public const double NeckToEyes = 0.45;

    /// <summary>Bare joints, standing on the origin and facing +Z.</summary>
    public static Node Skeleton(Physique physique)
    {
        var (girth, trunk, legs, _) = physique;
        // Heights on the trunk are measured from the hip, where its joint stands. With Trunk at
        // 0.72 the shoulder is 0.53 * 0.72 = 0.38 above it.
        var (hip, shoulder) = (Limbs.LegLength * legs, 0.53 * trunk);
        return Joint(
            Root,
            (0, 0, 0),
            Joint(LeftLeg, (-0.17 * girth, hip, 0)),
            Joint(RightLeg, (0.17 * girth, hip, 0)),
            Joint(
                Trunk,
                (0, hip, 0),
                Joint(Head, (0, 0.66 * trunk, 0)),
                Joint(LeftArm, (-0.37 * girth, shoulder, 0)),
                Joint(RightArm, (0.37 * girth, shoulder, 0), Joint(Grip, (0, -Limbs.ArmLength * trunk, 0))),
                Joint(Back, (0, 0.25 * trunk, -0.31 * girth - 0.33)).Turned(-16, 0, 0)
            )
        );
    }

    /// <summary>
    /// A node is named by the last step of its path: "Figure/Trunk/Head" gives "Head". "Figure" has
    /// no slash, so the index is -1 + 1 = 0 and the whole name stays.
    /// </summary>
    static Node Joint(string path, (double, double, double) at, params Node[] children) =>
        new Node(path[(path.LastIndexOf('/') + 1)..], children).At(Shape.Vector(at));
}
