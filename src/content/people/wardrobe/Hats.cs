/*
 * Builds hats and head cloths in two ways. Stiff hats are modelled level, with their base at y =
 * 0, and passed to Worn, which lifts them onto the head and tilts them back. Cloths are wrapped
 * around the head's egg with Cap, Band and Pin, where angle 0 is the brow and 180 the nape, and a
 * growing thickness keeps each layer above the last. Crown, Peak and Knot are shared pieces
 * without colour, so the caller has to paint them.
 */
namespace Strata.Content;

/// <summary>Headwear, about the middle of the head. Brims are pushed back, as faces are seen from above.</summary>
static class Hats
{
    static readonly Egg Head = Egg.Head;
    static readonly Coat Flame = Coat.Lamp(0xFFE27A);

    /// <summary>
    /// The ribbon runs about 0.02 outside the crown and turns in at its top edge to close the gap.
    /// The fine rings move out 0.06 and down 0.016 at each step, which follows the slope of the
    /// brim: radius 0.59, 0.65, 0.71 at height 0.066, 0.05, 0.034. The last lift comes after the
    /// tilt and so is straight up.
    /// </summary>
    public static Shape Straw(Detail detail, Color straw, Color ribbon) =>
        Worn(
                -19,
                detail
                    .Lathe(
                        14,
                        (0.4, 0),
                        (0.74, -0.02),
                        (0.76, 0.03),
                        (0.52, 0.09),
                        (0.45, 0.35),
                        (0.25, 0.43),
                        (0, 0.44)
                    )
                    .Paint(straw)
                    .Shaded(0.12),
                detail.Lathe(14, (0.545, 0.07), (0.51, 0.2), (0.46, 0.21)).Paint(ribbon),
                detail.Close(() =>
                    Shape
                        .Many(3, i => detail.Ring(0.59 + i * 0.06, 0.009).At(0, 0.066 - i * 0.016, 0))
                        .Paint(straw.Darker(0.2f))
                )
            )
            .At(0, 0.05, 0);

    public static Shape Conical(Detail detail) =>
        Worn(
            -20,
            detail
                .Lathe(14, (0, 0.1), (0.72, 0.02), (0.73, 0.07), (0.38, 0.34), (0, 0.56))
                .Paint(Palette.Wood, Palette.Straw),
            detail.Ring(0.72, 0.04, 14).At(0, 0.05, 0).Paint(Palette.DarkWood),
            detail.Ball(0.07).At(0, 0.55, 0).Paint(Palette.Lacquer)
        );

    public static Shape Peaked(Detail detail, Color crown, Color peak) =>
        Worn(
            -16,
            Crown(detail, 0.62, 0.42).Paint(crown),
            Peak(detail).Paint(peak),
            detail.Ball(0.06).At(0, 0.43, 0).Paint(peak)
        );

    /// <summary>
    /// Does without Worn, because it also leans sideways: it is raised by 0.5 first, and the turn
    /// about X and Z then swings it around the middle of the head. The stalk starts inside the
    /// felt, below its top at 0.2.
    /// </summary>
    public static Shape Beret(Detail detail, Color felt) =>
        (detail.Oval(0.56, 0.2, 0.54, 12) + detail.Rod((0, 0.15, 0), (0.02, 0.3, 0), 0.035))
            .Paint(felt)
            .Shaded()
            .At(0, 0.5, 0)
            .Turned(-12, 0, 14);

    /// <summary>A merchant's silk cap, with a jade on its brow.</summary>
    public static Shape Melon(Detail detail) =>
        Worn(
            -12,
            Crown(detail, 0.59, 0.45).Paint(Coat.Satin(0x39304A)),
            detail.Ring(0.57, 0.06, 14).At(0, 0.04, 0).Paint(Coat.Gold),
            detail.Ball(0.1).At(0, 0.51, 0).Paint(Palette.Lacquer),
            detail.Oval(0.1, 0.12, 0.05).At(0, 0.12, 0.6).Paint(Coat.Jade(0x4FD096))
        );

    /// <summary>
    /// Each ear is painted in its two colours before it is moved and mirrored, as one paint over
    /// the whole would lose the lining. The lining lies at 0.092, just ahead of the ear's front at
    /// 0.09.
    /// </summary>
    public static Shape BearSkin(Detail detail, Color fur, Color lining) =>
        Worn(
            -14,
            Crown(detail, 0.62, 0.48).Paint(fur),
            detail.Ring(0.57, 0.1, 12).At(0, 0.08, 0).Paint(lining),
            (detail.Oval(0.17, 0.17, 0.09, 8).Paint(fur) + detail.Spot(0.09, 0.09, lining).At(0, 0.01, 0.092))
                .At(0.4, 0.46, 0.05)
                .Pair()
        );

    /// <summary>
    /// Both edges drop towards the nape, from 27 to 4 below and from 45 to 24 above, so the band
    /// slants. The knot is pinned at the band's own thickness and therefore rests on the cloth,
    /// whatever thickness is passed.
    /// </summary>
    public static Shape Headband(Detail detail, Color cloth, double thickness = 0.06) =>
        Shape
            .Group(
                Head.Band(detail, Egg.Through((0, 27), (180, 4)), Egg.Through((0, 45), (180, 24)), thickness),
                Head.Pin(Knot(detail), -78, 30, thickness)
            )
            .Paint(cloth);

    /// <summary>A towel knotted over the brow, as old farmers wear it.</summary>
    public static Shape Towel(Detail detail, Color stripe) =>
        Shape.Group(
            Head.Cap(detail, Egg.Through((0, 36), (180, 2)), 0.09).Paint(Palette.Plaster),
            Head.Band(detail, Egg.Through((0, 40), (180, 8)), Egg.Through((0, 50), (180, 19)), 0.125).Paint(stripe),
            Head.Pin(Knot(detail).Scaled(1.15), 0, 48, 0.13).Paint(Palette.Plaster)
        );

    /// <summary>
    /// The nine dots run from angle 45 to 45 + 8 * 34 = 317, alternating between heights 58 and 32.
    /// That leaves the brow free for the knot, whose -28 is the same as 332. At 0.128 the dots lie
    /// just above cloth of 0.12.
    /// </summary>
    public static Shape Kerchief(Detail detail, Color cloth) =>
        Shape.Group(
            Head.Cap(detail, Egg.Through((0, 50), (90, 14), (180, -25)), 0.12).Paint(cloth),
            Head.Pin(Knot(detail).Scaled(1.3), -28, 62, 0.15).Paint(cloth.Lighter(0.12f)),
            Shape.Many(
                9,
                i => Head.Pin(detail.Spot(0.05, 0.05, Color.White, sides: 5), 45 + i * 34, i % 2 == 0 ? 58 : 32, 0.128)
            )
        );

    /// <summary>Woven rattan, with an oil lamp on the brow.</summary>
    public static Shape Rattan(Detail detail, Color band) =>
        Worn(
            -16,
            Crown(detail, 0.64, 0.47).Paint(Palette.Wood, Palette.Straw),
            detail.Ring(0.64, 0.06, 12).Paint(band),
            Shape.Dome(1, detail.Steps(8)).Scaled(0.1, 0.53, 0.68).Turned(0, 45, 0).Pair().Paint(band),
            detail.Close(() =>
                Shape
                    .Many(
                        5,
                        i =>
                            detail
                                .Ring(0.635 * Math.Cos(0.25 + i * 0.25), 0.02)
                                .At(0, 0.47 * Math.Sin(0.25 + i * 0.25), 0)
                    )
                    .Paint(Palette.Wood)
            ),
            detail.Spot(0.16, 0.19, Coat.Gold, Coat.Bronze).At(0, 0.25, 0.63),
            detail.Lathe(6, (0, 0), (0.12, 0.03), (0.12, 0.12), (0, 0.15)).At(0, 0.03, 0.71).Paint(Coat.Bronze),
            detail.Lock(0.075, (0, 0.17, 0.71), (0, 0.29, 0.71), (0.02, 0.42, 0.71)).Paint(Coat.Lamp(0xFF8A2A), Flame)
        );

    public static Shape HardHat(Detail detail, Color color)
    {
        var shell = new Coat(color, new(Gloss: 0.6f));
        // Modelled pointing up, with the glowing lens near the top, since a lathe turns about Y.
        // The quarter turn about X below makes it face forward.
        var lamp =
            detail.Lathe(8, (0.12, -0.16), (0.18, 0.06), (0.18, 0.11), (0.135, 0.11)).Paint(Coat.Steel)
            + detail.Oval(0.145, 0.05, 0.145, 8).At(0, 0.1, 0).Paint(Flame);
        // Moving the brim 0.03 forward makes it longer over the face than behind. The pale ridge
        // reaches 0.58 against the crown's 0.5, so it stands out along the middle.
        return Worn(
            -16,
            Crown(detail, 0.64, 0.5).Paint(shell),
            detail
                .Lathe(12, (0.5, -0.02), (0.71, -0.03), (0.71, 0.02), (0.62, 0.07))
                .At(0, 0, 0.03)
                .Paint(shell.Darker(0.12)),
            Shape.Dome(1, detail.Steps(8)).Scaled(0.17, 0.56, 0.68).At(0, 0.02, 0).Paint(Coat.Satin(0xFFF8E8)),
            lamp.Turned(90, 0, 0).At(0, 0.23, 0.6)
        );
    }

    /// <summary>
    /// The lift has to come before the turn: the hat then swings about the middle of the head and
    /// not about its own base. A negative tilt raises the front. Parts may be null, which lets
    /// callers pass the result of detail.Close straight in.
    /// </summary>
    static Shape Worn(double tilt, params Shape?[] parts) => Shape.Group(parts).At(0, 0.21, 0).Turned(tilt, 0, 0);

    /// <summary>
    /// Spins a quarter arc, stretched to the radius and height, about Y. It is widest at y = 0,
    /// closes at the top and is open below.
    /// </summary>
    static Shape Crown(Detail detail, double radius, double height) =>
        Shape.Lathe(Curve.Arc(1, 0, 90, detail.Steps(3)).Scaled(radius, height), detail.Steps(12));

    static Shape Peak(Detail detail) => detail.Oval(0.44, 0.045, 0.4, 8).At(0, 0.05, 0.56);

    /// <summary>
    /// Pair applies to the lock alone, so one ball gets two loose ends. It is built around the
    /// origin to suit Pin.
    /// </summary>
    static Shape Knot(Detail detail) =>
        detail.Ball(0.075) + detail.Lock(0.085, (0.03, 0, 0), (0.15, 0.05, 0.04), (0.26, 0.15, 0.05)).Pair();
}
