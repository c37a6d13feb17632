/*
 * Runs hoppers round a loop of fourteen points, which are turned according to their distance from
 * the middle. The head is modelled from the ground up and then lowered as a whole to suit the
 * raised origin, while the wheel and the track are placed straight in the lift's space. Build
 * gives the lift templates for the mast, the foot and the hopper, so the foot is not among the
 * nodes it returns.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The third lift: a steel mast with a motor on top, and hoppers riding a belt.</summary>
public static class SteelConveyor
{
    /// <summary>How far the belt's two sides are from the middle.</summary>
    const float Side = 0.95f;
    const float Sink = 0.25f;

    /// <summary>The lift's origin is this far above the ground.</summary>
    const float Raised = 2;

    /// <summary>Hoppers swing outwards by this many degrees on either side.</summary>
    const float Swing = 16;

    /// <summary>
    /// Static fields are set from top to bottom, so the coats have to stay above the shapes that
    /// use them.
    /// </summary>
    static readonly Coat Blue = Coat.Matt(0x3E86C9);
    static readonly Coat Yellow = Coat.Matt(0xFFC62E);
    static readonly Coat Pale = Coat.Matt(0xC9D5E0);
    static readonly Coat Rubber = Coat.Matt(0x3C4250);

    /// <summary>
    /// One unit tall, with the belt filling it from 0 to 1, so that lengths join without a gap. The
    /// head stacks two, which reach from the ground to the lift's origin.
    /// </summary>
    static readonly Shape Mast = Group(
        Box(1.4, 1, 1.2, 0).At(0, 0.5, -0.9).Paint(Blue),
        Box(1.46, 0.12, 1.26, 0).At(0, 0.06, -0.9).Paint(Blue.Lighter(0.4)),
        Box(0.7, 0.5, 0.04, 0).At(0, 0.56, -0.29).Paint(Blue.Darker(0.35)),
        Box(0.56, 1, 0.14, 0).At(Side, 0.5, -0.1).Pair().Paint(Rubber),
        Box(0.56, 0.07, 0.06, 0).At(Side, 0.5, 0).Pair().Paint(Rubber.Lighter(0.25)),
        Box(0.09, 1, 0.26, 0).At(Side + 0.32, 0.5, -0.1).Pair().Paint(Yellow)
    );

    /// <summary>
    /// Eight blocks 0.36 wide, set 0.36 apart, make an unbroken stripe from -1.44 to 1.44 along
    /// each of the four sides.
    /// </summary>
    static readonly Shape Foot = Group(
        Box(3, 0.5, 3, 0.06).At(0, 0.05, 0).Paint(Pale),
        Many(8, i => Box(0.36, 0.32, 0.2, 0).At(0.36 * i - 1.26, 0.2, 1.42).Paint(i % 2 == 0 ? Yellow : Rubber))
            .Ring(4),
        Box(2.8, 1.7, 0.9, 0.14).At(0, 1.15, -0.45).Paint(Blue),
        Box(2.3, 0.5, 0.1).At(0, 1.2, 0.02).Paint(Rubber),
        Ball(0.1, 8).Row(3, 0.34).At(0, 1.72, 0.02).Paint(Coat.Lamp(0x8CF06A))
    );

    static readonly Shape Head = Group(
            Box(3.4, 0.3, 2).At(0, 0.15, -2.4).Paint(Pale),
            Mast,
            Mast.At(0, 1, 0),
            Box(0.26, 2.3, 0.26).At(1.2, 1.3, -2.1).Pair().Paint(Yellow),
            Beam((1.2, 0.3, -1.6), (1.2, 2.2, -0.7), 0.16).Pair().Paint(Yellow),
            Box(2.9, 1.7, 2.1, 0.22).At(0, 2.8, -1.3).Paint(Blue),
            Box(3.1, 0.2, 2.3).At(0, 3.7, -1.3).Paint(Pale),
            Box(0.06, 0.12, 1.2, 0).Row(4, 0, 0.24).At(-1.46, 2.85, -1.3).Paint(Rubber),
            Cylinder(0.42, 1.2, 10, 0.08).Centered().Turned(0, 0, 90).At(0.3, 4.1, -1.4).Paint(Yellow),
            Cylinder(0.2, 0.16, 8).At(-1, 3.8, -0.7).Paint(Rubber),
            Dome(0.19, 8).Scaled(1, 1.8, 1).At(-1, 3.95, -0.7).Paint(Coat.Lamp(0xFF5238)),
            LiftParts.Chute(new(0, 2.2f, -2.2f), new(0, 1.4f, -4.4f), 1.1, Rubber, Yellow),
            Box(0.16, 1.5, 0.16).At(0.5, 0.75, -3.9).Pair().Paint(Blue)
        )
        .At(0, -Raised, 0);

    static readonly Shape Wheel = LiftParts.Wheel(0.82, 5, Yellow, Palette.Lacquer);

    /// <summary>
    /// Four lathe steps make a square hopper, and the 45 degree turn puts its flat sides, not its
    /// corners, towards the pit and the mast. The rim, at 0.7 + 0.05, gives the brim its 0.75.
    /// </summary>
    static readonly Template Hopper = LiftParts.Carrier(
        2,
        Group(
                Lathe(Curve.Line((0, 0), (0.42, 0), (0.7, 0.7), (0.6, 0.7), (0.38, 0.15), (0, 0.15)), 4)
                    .Turned(0, 45, 0)
                    .Faceted()
                    .Paint(Coat.Matt(0xE0602E), Coat.Matt(0xFF8A3C)),
                Box(1.06, 0.1, 0.1, 0).At(0, 0.7, 0.48).Ring(4).Paint(Pale),
                Box(0.34, 0.3, 0.24).At(0, 0.45, -0.55).Paint(Rubber)
            )
            .At(0, 0.05, 0.62),
        LiftParts.Heap(0.45, Sink),
        new(0, 0.75f, 0.62f),
        Sink
    );

    public static Node Build()
    {
        var lift = new ElevatorType3
        {
            c = Hopper,
            singlePart = LiftParts.FramePiece(Mast),
            basePart = new("basePart", () => Foot.Node()),
        };
        // Taken in this order these are points 1 to 6, and reversed and mirrored they are 8 to 13.
        // LiftPictures picks 3 and 12 by number, at (0.95, -1) and (-0.95, -0.1), so it has to
        // follow any change in the count.
        Vector2[] side =
        [
            new(0.66f, 0.55f),
            new(Side, -0.1f),
            new(Side, -1),
            new(Side, -1.01f),
            new(Side, -3),
            new(0.6f, -3.25f),
        ];
        return new(
            "SteelConveyor",
            lift,
            Head.Node("Head"),
            Wheel.Node("Wheel").With(new DigSpin(-240)).At(0, 0.75f, -0.12f),
            LiftParts.Track(
                lift,
                [
                    Point(0, 0.85f),
                    .. side.Select(point => Point(point.X, point.Y)),
                    Point(0, side[^1].Y),
                    .. side.Reverse().Select(point => Point(-point.X, point.Y)),
                ]
            )
        );
    }

    /// <summary>
    /// The turn grows with the distance from the middle: none at x = 0, about 11 degrees at 0.66
    /// and the full 16 at Side. A negative x turns the hopper the other way.
    /// </summary>
    static Node Point(float x, float y) => LiftParts.Point(x, y).Turned(0, Swing * x / Side, 0);
}
