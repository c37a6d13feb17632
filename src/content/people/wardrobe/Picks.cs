/*
 * Builds digging tools as shapes, each a group of a haft, a head and any ornaments. Private
 * helpers make the parts that several tools share, and differ only by the coat and sizes passed
 * in. Reach ties the parts together: the haft runs past it, and heads are set around it on the Z
 * axis.
 */
namespace Strata.Content;

/// <summary>The digging tools. Each is gripped at the origin, runs along +Z and bites towards −Y.</summary>
static class Picks
{
    /// <summary>
    /// Distance from the grip to the middle of the head. Haft ends 0.13 beyond it, at 0.95, so
    /// changing it moves head and haft together.
    /// </summary>
    const double Reach = 0.82;

    /// <summary>
    /// The blade's outline is drawn for one half, from x = 0 back to x = 0, then mirrored. It is
    /// tilted before it is moved to Reach, so that it turns about the haft and not about the grip.
    /// </summary>
    public static Shape Hoe(Detail detail) =>
        Shape.Group(
            Haft(detail, Palette.Wood),
            detail.Box(0.14, 0.16, 0.14).At(0, 0, Reach).Paint(Coat.Iron),
            Shape
                .Extrude(
                    Curve.Line((0, -0.44), (0.19, -0.44), (0.16, -0.16), (0.05, -0.04), (0, -0.04)).Mirrored(),
                    0.06,
                    0.015
                )
                .Paint(Coat.Steel, Coat.Matt(0x8A6A58))
                .Turned(14, 0, 0)
                .At(0, 0, Reach)
        );

    public static Shape Iron(Detail detail) =>
        Shape.Group(
            Haft(detail, Palette.DarkWood),
            Tines(detail, 0.085, 0.44).Paint(Coat.Iron),
            detail.Box(0.17, 0.17, 0.2).At(0, 0, Reach).Paint(Coat.Iron.Darker(0.2))
        );

    public static Shape Steel(Detail detail) =>
        Shape.Group(
            Haft(detail, Coat.Satin(0x2F7FD0)),
            Grip(detail, Palette.Ink),
            Tines(detail, 0.11, 0.52).Paint(Coat.Silver),
            detail.Box(0.21, 0.22, 0.25).At(0, 0, Reach).Paint(Coat.Satin(0x2F7FD0)),
            detail.Ball(0.05, 4).At(0.105, 0, Reach).Pair().Paint(Coat.Silver)
        );

    public static Shape Gilded(Detail detail) =>
        Shape.Group(
            Haft(detail, Coat.Glaze(0xD9382A)),
            Grip(detail, Coat.Gold),
            Tines(detail, 0.135, 0.6).Paint(Coat.Gold with { Finish = Coat.Gold.Finish with { Glow = 0.35f } }),
            (
                detail.Ball(0.165, 8).At(0, 0, Reach) + detail.Lock(0.08, (0, 0, Reach + 0.1), (0, 0, Reach + 0.34))
            ).Paint(Coat.Gold),
            detail.Oval(0.06, 0.095, 0.095).At(0.14, 0, Reach).Pair().Paint(Coat.Jade(0x2FD6A0))
        );

    static Shape Haft(Detail detail, Coat coat) => detail.Rod((0, 0, -0.22), (0, 0, Reach + 0.13), 0.05).Paint(coat);

    /// <summary>
    /// A sleeve 0.015 thicker than the haft and 0.03 longer at the butt, so that it hides the
    /// haft's end.
    /// </summary>
    static Shape Grip(Detail detail, Coat coat) => detail.Rod((0, 0, -0.25), (0, 0, 0.24), 0.065).Paint(coat);

    /// <summary>
    /// Turns one curved spike by 0 and 180 degrees about the haft, giving a tine on each side. The
    /// tip bends back towards the grip: with a length of 0.44 it ends at 0.82 - 0.158 = 0.662 along
    /// Z.
    /// </summary>
    static Shape Tines(Detail detail, double radius, double length) =>
        Shape.Many(
            2,
            i =>
                detail
                    .Lock(radius, (0, 0, Reach), (0, length * 0.55, Reach - 0.04), (0, length, Reach - length * 0.36))
                    .Turned(0, 0, i * 180)
        );
}
