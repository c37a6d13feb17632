/*
 * Describes the rigid pieces a figure is put together from and brings each one to its wearer's
 * size. A Place decides both the joint a part follows and the way it is stretched. The pair
 * builders return a right and a left part that share one right-hand shape, and the left one is
 * mirrored later, in Fitted. Fitted returns a new part, so running it on its own result would
 * stretch the shape twice.
 */
namespace Strata.Content;

/// <summary>Where on a figure a part goes.</summary>
enum Place
{
    Head,
    Trunk,
    Arm,
    Hand,
    Leg,
    Foot,
    Grip,
    Back,
}

/// <summary>A rigid piece of a figure. Limbs are modelled for the right side.</summary>
sealed record Part(Place Place, Shape Shape, bool Left = false)
{
    public const string Body = "Body";

    /// <summary>
    /// Stays "Body" until Gear.Outfit copies the part with the name of the gear it came from.
    /// </summary>
    public string Name { get; init; } = Body;

    public string Joint =>
        Place switch
        {
            Place.Head => Joints.Head,
            Place.Trunk => Joints.Trunk,
            Place.Arm or Place.Hand => Left ? Joints.LeftArm : Joints.RightArm,
            Place.Leg or Place.Foot => Left ? Joints.LeftLeg : Joints.RightLeg,
            Place.Grip => Joints.Grip,
            _ => Joints.Back,
        };

    public static Part[] Arms(Shape right) => Both(Place.Arm, right);

    public static Part[] Hands(Shape right) => Both(Place.Hand, right);

    public static Part[] Legs(Shape right) => Both(Place.Leg, right);

    public static Part[] Feet(Shape right) => Both(Place.Foot, right);

    /// <summary>Stretched to a physique and moved into its joint's space.</summary>
    public Part Fitted(Physique physique)
    {
        var (girth, trunk, legs, arms) = physique;
        // Halves girth's departure from 1: a girth of 1.4 thickens legs and feet by 1.2.
        var stoutness = (1 + girth) / 2;
        // Scaling after At stretches the offset too, as for head and trunk. Hands and feet are
        // sized first, then moved by the stretched limb: with trunk at 1.2 a hand drops 0.46 * 1.2
        // = 0.552. Max keeps short legs from flattening shoes.
        var shape = Place switch
        {
            Place.Head => Shape
                .At(0, Joints.NeckToEyes, 0.03)
                .Scaled(physique.HeadWidth, physique.HeadHeight, physique.HeadWidth),
            Place.Trunk => Shape.At(0, 0.31, 0).Scaled(girth, trunk, girth),
            Place.Arm => Shape.Scaled(arms, trunk, arms),
            Place.Hand => Shape.Scaled(arms).At(0, -Limbs.ArmLength * trunk, 0),
            Place.Leg => Shape.Scaled(stoutness, legs, stoutness),
            Place.Foot => Shape.Scaled(stoutness, Math.Max(1, legs), stoutness).At(0, -Limbs.LegLength * legs, 0),
            _ => Shape,
        };
        return this with { Shape = Left ? shape.Scaled(-1, 1, 1) : shape };
    }

    static Part[] Both(Place place, Shape right) => [new(place, right), new(place, right, Left: true)];
}
