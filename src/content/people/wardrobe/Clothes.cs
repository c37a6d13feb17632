/*
 * Makes garments and trimmings that fit over one egg-shaped trunk. Most are wrapped, stuck or
 * pinned to that egg at a given thickness, so they follow its surface, while a few, such as the
 * scarf and skirt, are placed by plain coordinates and have to be adjusted by hand if the trunk
 * changes. Layers are kept apart by thickness: what lies on top needs the larger number. Fine
 * detail goes through detail.Close, which may yield null, and the grouping accepts that.
 */
namespace Strata.Content;

/// <summary>What goes on the trunk, about its middle.</summary>
static class Clothes
{
    public static readonly Color Leather = Color.Hex(0x9A5A2E);

    static readonly Egg Trunk = Egg.Trunk;

    /// <summary>The trunk itself: a shirt above the seat of the trousers.</summary>
    public static Shape Shirt(Detail detail, Person who) =>
        Trunk.Whole(detail).Paint(vertex => vertex.Position.Y > -0.3f ? who.Shirt : who.Trousers).Shaded(0.15);

    /// <summary>The knotted fastenings down the front of a country jacket.</summary>
    public static Shape Frogs(Detail detail, Coat cord) =>
        Trunk.Stick(
            Shape
                .Group(
                    detail.Spot(0.095, 0.022, cord, sides: 6).At(0, 0, 0.012),
                    detail.Close(() => detail.Ball(0.028).At(0, 0, 0.015).Paint(cord))
                )
                .Row(3, 0, 0.11)
                .At(0, 0.06, 0)
        );

    public static Shape Sash(Detail detail, Color cloth) => Trunk.Band(detail, _ => -42, _ => -20, 0.055).Paint(cloth);

    /// <summary>
    /// Both tails begin inside the ring's tube, at z 0.28 against its front at 0.27, so they seem
    /// to come out of the wrap.
    /// </summary>
    public static Shape Scarf(Detail detail, Color cloth) =>
        Shape
            .Group(
                detail.Ring(0.25, 0.075, 8).At(0, 0.32, 0.02),
                detail.Lock(0.075, (0.06, 0.29, 0.28), (0.13, 0.17, 0.34), (0.15, 0.02, 0.35)),
                detail.Lock(0.06, (0.04, 0.29, 0.28), (-0.06, 0.12, 0.35))
            )
            .Paint(cloth);

    /// <summary>
    /// The upper edge falls from 38 at angle 28 to -12 at angle 60, which leaves a narrow bib above
    /// a wide lower part.
    /// </summary>
    public static Shape Apron(Detail detail, Color cloth) =>
        Shape.Group(
            Trunk.Band(detail, _ => -62, Egg.Through((28, 38), (60, -12)), 0.035, reach: 70).Paint(cloth),
            Pocket(detail, cloth.Darker(0.2f)).Scaled(1.5, 1, 1).At(0, -0.08, 0.345)
        );

    public static Shape Waistcoat(Detail detail, Coat cloth) =>
        Trunk.Band(detail, _ => -40, _ => 66, 0.04, reach: 166, behind: true).Paint(cloth);

    /// <summary>
    /// The bright stripe is 0.06 thick over cloth of 0.04, so it shows on top, and its shorter
    /// reach keeps it inside the vest's edges. The pockets are pinned at 0.04, right on the cloth.
    /// </summary>
    public static Shape WorkVest(Detail detail, Color cloth) =>
        Shape.Group(
            Waistcoat(detail, cloth),
            Trunk.Band(detail, _ => 14, _ => 27, 0.06, reach: 163, behind: true).Paint(Coat.Lamp(0xF4F6E8)),
            Trunk.Pin(Pocket(detail, cloth.Darker(0.22f)), 38, -12, 0.04).Pair()
        );

    public static Shape Blossoms(Detail detail, Color petal)
    {
        var heart = detail.Spot(0.02, 0.02, Theme.Gold, sides: 4).At(0, 0, 0.004);
        // Each petal is moved out from the middle before it is turned, so five steps of 72 close
        // the circle. The result is null outside close views.
        var flower = detail.Close(() =>
            Shape.Many(5, i => detail.Spot(0.024, 0.028, petal).At(0, 0.036, 0).Turned(0, 0, i * 72)) + heart
        );
        // Ten flowers at angles 18, 54 and on to 342 go right round the trunk, alternating between
        // heights 24 and -6. The plain five-sided spot stands in for a flower that wasn't built.
        return Shape.Many(
            10,
            i =>
                Trunk.Pin(
                    flower ?? detail.Spot(0.055, 0.055, petal, sides: 5),
                    i * 36 + 18,
                    i % 2 == 0 ? 24 : -6,
                    0.012
                )
        );
    }

    public static Shape BowTie(Detail detail, Color silk) =>
        (detail.Ball(0.04) + detail.Lock(0.07, (0.16, 0, 0), (0, 0, 0)).Pair()).At(0, 0.22, 0.32).Paint(silk);

    /// <summary>A strap across the chest, from which this hangs at the left hip.</summary>
    public static Shape Slung(Detail detail, Shape bag) =>
        Trunk.Stick(detail.Cord(0.028, (0.22, 0.3, 0.02), (0, 0.05, 0.02), (-0.22, -0.14, 0.02))).Paint(Leather)
        + Trunk.Pin(bag, 35, -20, 0.07);

    /// <summary>
    /// The profile starts on the axis and so closes the underside; the top is left open around the
    /// waist.
    /// </summary>
    public static Shape Skirt(Detail detail, Coat cloth) =>
        detail
            .Lathe(12, (0, -0.54), (0.48, -0.56), (0.42, -0.3), (0.35, -0.1))
            .Scaled(1, 1, 0.88)
            .Paint(cloth)
            .Shaded(0.15);

    static Shape Pocket(Detail detail, Color cloth) =>
        Shape.Group(
            detail.Box(0.15, 0.14, 0.05).Paint(cloth),
            detail.Close(() => detail.Ball(0.02).At(0, 0.03, 0.028).Paint(Coat.Gold))
        );
}
