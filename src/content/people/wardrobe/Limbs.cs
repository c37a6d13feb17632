/*
 * Models arms, hands, legs and footwear for the right side; the left ones come from mirroring in
 * Part.Fitted. Arms and legs hang down from y = 0, a hand is centred on its wrist, and a foot
 * stands on y = 0. Hands and feet are made apart from their limbs and overlap them once Fitted has
 * moved them down by the lengths given here. Close views swap in or add finer pieces, and Hand
 * falls back to a ball when none is built.
 */
namespace Strata.Content;

/// <summary>What goes on the right arm and leg, each about its own joint: shoulder, wrist, hip or sole.</summary>
static class Limbs
{
    /// <summary>
    /// Part.Fitted drops the hand by this much. The arm shapes end a little higher, at -0.42 or
    /// -0.37, and the hand, 0.125 in radius, covers the end.
    /// </summary>
    public const double ArmLength = 0.46;
    /// <summary>
    /// How far below the hip the sole lies. Trouser legs stop at -0.4, so footwear has to rise past
    /// 0.12 to hide the gap: the cloth shoe's oval reaches 0.185 and the boot 0.3.
    /// </summary>
    public const double LegLength = 0.52;

    /// <summary>
    /// The cuff is wider than the sleeve, 0.14 against 0.125, and overlaps its lower end. Bare arms
    /// have no cuff, and that colour is then ignored.
    /// </summary>
    public static Shape Arm(Detail detail, Person who, Color cuff) =>
        who.BareArms
            ? detail.Lathe(7, (0.08, -0.42), (0.105, -0.28), (0.14, -0.1), (0.11, 0.05), (0, 0.11)).Paint(who.Skin)
            : Shape.Group(
                detail.Lathe(7, (0.125, -0.28), (0.125, -0.04), (0.085, 0.07), (0, 0.1)).Paint(who.Shirt),
                detail.Lathe(7, (0, -0.37), (0.135, -0.36), (0.14, -0.27), (0.11, -0.25)).Paint(cuff)
            );

    /// <summary>A plain ball in the world; stubby fingers in a portrait.</summary>
    public static Shape Hand(Detail detail, Coat coat) =>
        (
            detail.Close(() =>
                new Clay(0.025)
                    .Roll((-0.02, 0, 0), 0.095, (0.02, 0, 0), 0.095)
                    .Roll((-0.055, -0.05, 0), 0.043, (-0.08, -0.15, 0.02), 0.04)
                    .Roll((0.005, -0.05, 0), 0.043, (0.008, -0.17, 0.02), 0.04)
                    .Roll((0.065, -0.04, 0), 0.043, (0.093, -0.14, 0.02), 0.038)
                    .Roll((-0.06, 0.01, 0.02), 0.048, (-0.155, -0.03, 0.04), 0.04)
                    .Fire(0.016)
            ) ?? detail.Ball(0.125)
        ).Paint(coat);

    /// <summary>
    /// The ball is there at every detail. Close views add three fingers side by side along Z that
    /// reach 0.14 down, a little past the ball's 0.125.
    /// </summary>
    public static Shape Fist(Detail detail, Coat coat) =>
        Shape
            .Group(
                detail.Ball(0.125),
                detail.Close(() => detail.Oval(0.085, 0.07, 0.038).Row(3, 0, 0, 0.062).At(0, -0.07, 0))
            )
            .Paint(coat);

    public static Shape CottonGlove(Detail detail) => Glove(detail, Color.White, Palette.Lacquer, 0.13);

    public static Shape LeatherGlove(Detail detail) =>
        Glove(detail, Coat.Satin(0xC9762E), Coat.Satin(0x6E3F20), 0.16)
        + detail.Oval(0.07, 0.055, 0.03, 4).At(0, 0.01, 0.105).Paint(Coat.Gold);

    public static Shape TrouserLeg(Detail detail, Color cloth) =>
        detail.Lathe(7, (0, -0.4), (0.135, -0.39), (0.165, -0.15), (0.16, 0.04), (0, 0.1)).Paint(cloth).Shaded(0.15);

    /// <summary>
    /// The patch is tilted before it is moved, so it turns about its own middle. Its front at 0.165
    /// clears the leg, which is about 0.156 thick at that height.
    /// </summary>
    public static Shape PatchedLeg(Detail detail, Color cloth) =>
        TrouserLeg(detail, cloth)
        + detail.Box(0.12, 0.11, 0.03).Turned(6, 0, 12).At(0, -0.22, 0.15).Paint(cloth.Lighter(0.45f));

    /// <summary>
    /// The trousers have a fixed colour here, and the argument tints the knee pad alone.
    /// </summary>
    public static Shape PaddedLeg(Detail detail, Color pad) =>
        TrouserLeg(detail, Color.Hex(0x2F5391))
        + detail.Oval(0.115, 0.1, 0.07).At(0, -0.17, 0.15).Paint(new Coat(pad, new(Gloss: 0.5f)));

    /// <summary>
    /// The sock's profile ends lower on the axis, at 0.2, than at its edge, 0.27, which makes it
    /// look hollow.
    /// </summary>
    public static Shape ClothShoe(Detail detail, Color cloth) =>
        Shape.Group(
            detail.Oval(0.135, 0.115, 0.2).At(0, 0.07, 0.055).Paint(cloth),
            Sole(detail).Paint(Palette.Plaster),
            detail.Close(() =>
                detail.Lathe(8, (0.115, 0.05), (0.1, 0.16), (0.085, 0.17)).Paint(cloth).At(0, 0, -0.035)
                + detail
                    .Lathe(8, (0.085, 0.15), (0.09, 0.27), (0.07, 0.27), (0, 0.2))
                    .Paint(Color.White)
                    .At(0, 0, -0.035)
            )
        );

    public static Shape Boot(Detail detail, Color color)
    {
        var rubber = new Coat(color, new(Gloss: 0.7f));
        // The shaft is closed flat at 0.3. In close views a thin dark disc of radius 0.14 lies on
        // it, inside the rim of 0.185, and passes for the opening.
        return Shape.Group(
            detail.Oval(0.155, 0.125, 0.22).At(0, 0.1, 0.06).Paint(rubber),
            detail.Lathe(7, (0.14, 0.05), (0.17, 0.25), (0.185, 0.3), (0, 0.3)).Paint(rubber, rubber.Lighter(0.25)),
            detail.Close(() => detail.Oval(0.14, 0.008, 0.14).At(0, 0.3, 0).Paint(color.Darker(0.6f))),
            Sole(detail).Scaled(1.08).Paint(Palette.Ink)
        );
    }

    static Shape Glove(Detail detail, Coat hand, Coat cuff, double flare) =>
        Hand(detail, hand).Scaled(1.15) + detail.Lathe(7, (0.105, 0.06), (flare, 0.17), (0, 0.17)).Paint(cuff);

    /// <summary>
    /// Lengthened before it is moved, so the 0.05 isn't stretched: it runs from about -0.163 behind
    /// to 0.263 in front.
    /// </summary>
    static Shape Sole(Detail detail) =>
        detail.Lathe(8, (0, 0), (0.15, 0), (0.15, 0.06), (0, 0.07)).Scaled(1, 1, 1.42).At(0, 0, 0.05);
}
