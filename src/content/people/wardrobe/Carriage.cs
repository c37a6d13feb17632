/*
 * Builds the three ways a porter can haul earth, chosen by number through Of. Frame, load and
 * wheels are kept as separate shapes, yet all are already placed in one shared space with the
 * ground at y = 0, so they fit together without further moves. The pole has no wheels, the
 * handcart fills Front alone, and the tricycle fills both Front and Rear. Heaps and wheels are set
 * by hand to match the frame's numbers, so a change to one calls for a change to the other.
 */
namespace Strata.Content;

/// <summary>What a porter carries earth with, in the space of the whole figure.</summary>
/// <param name="Seat">Where the porter's feet are.</param>
sealed record Carriage(Vector3 Seat, Shape Frame, Shape Load, Shape? Front = null, Shape? Rear = null)
{
    /// <summary>
    /// Any number but 1 or 2, zero and negatives included, gives the tricycle.
    /// </summary>
    public static Carriage Of(int type, Detail detail) =>
        type switch
        {
            1 => Pole(detail),
            2 => Handcart(detail),
            _ => Tricycle(detail),
        };

    static Carriage Pole(Detail detail)
    {
        const double side = 0.24;
        // The distance between the two baskets. Row centres its copies, so they hang at Z -0.65
        // and 0.65, and the heaps must use the same span and side to land in them.
        const double span = 1.3;
        var pannier = Shape.Group(
            Packs.Basket(detail).Scaled(0.85, 0.55, 0.85).At(0, 0.4, 0),
            detail.Rod((0.28, 0.58, 0), (0, 1.16, 0), 0.02).Pair().Paint(Palette.Rope)
        );
        var pole = detail.Cord(0.05, (0, 1.14, -0.85), (0, 1.21, 0), (0, 1.14, 0.85)).Paint(Color.Hex(0xA9C24A));
        // The heaps start at 0.56, a little below the basket rims at 0.4 + 0.34 * 0.55 = 0.587, so
        // no gap shows.
        return new(
            new(-0.12f, 0, 0),
            (pole + pannier.Row(2, 0, 0, span)).At(side, 0, 0),
            Packs.Heap(detail, 0.27, 0.27).Row(2, 0, 0, span).At(side, 0.56, 0)
        );
    }

    /// <summary>
    /// The wheels have radius 0.34 and their centres at height 0.34, so they touch the ground, and
    /// the iron axle runs through those centres. The bin's dark floor comes out at 0.68 + 0.24 *
    /// 0.65 = 0.836, just under the heap at 0.85.
    /// </summary>
    static Carriage Handcart(Detail detail) =>
        new(
            new(0, 0, -0.55f),
            Shape.Group(
                Packs.Bin(0.66, 0.92, 0.8, Palette.Wood, Palette.DarkWood).Scaled(1, 0.65, 1).At(0, 0.68, 0.5),
                detail.Rod((0.43, 0.78, -0.2), (0.36, 0.48, 0.85), 0.045).Pair().Paint(Palette.DarkWood),
                detail.Rod((-0.55, 0.34, 0.55), (0.55, 0.34, 0.55), 0.045).Paint(Coat.Iron)
            ),
            Packs.Heap(detail, 0.43, 0.38).Scaled(1, 1.25, 1).At(0, 0.85, 0.5),
            Front: Wheel(detail, 0.34, Palette.DarkWood, Palette.Lacquer).Row(2, 1.08).At(0, 0.34, 0.55)
        );

    static Carriage Tricycle(Detail detail)
    {
        var enamel = Coat.Glaze(0xE04432);
        // The seat lifts the porter's feet 0.3 off the ground. The fork starts at the front
        // wheel's centre, (0.27, 0.68) in Y and Z, so the two must be moved together.
        return new(
            new(0, 0.3f, 0.1f),
            Shape.Group(
                Packs.Bin(0.9, 1, 0.7, Coat.Satin(0x2F8FD8), Coat.Satin(0xF4F6E8)).Scaled(1, 0.7, 1).At(0, 0.66, -0.58),
                detail.Cord(0.06, (0, 0.42, -0.4), (0, 0.36, 0.2), (0, 0.8, 0.58)).Paint(enamel),
                detail.Rod((0, 0.36, 0.05), (0, 0.72, 0.02), 0.05).Paint(enamel),
                detail.Rod((0.08, 0.27, 0.68), (0.03, 1.12, 0.56), 0.04).Pair().Paint(enamel),
                detail.Cord(0.035, (-0.4, 1.13, 0.56), (0, 1.1, 0.6), (0.4, 1.13, 0.56)).Paint(Coat.Silver),
                detail.Oval(0.11, 0.11, 0.09).At(0, 0.92, 0.68).Paint(Coat.Lamp(0xFFE27A))
            ),
            Packs.Heap(detail, 0.47, 0.33).Scaled(1, 1.4, 1).At(0, 0.84, -0.58),
            Front: Wheel(detail, 0.27, Palette.Ink, Coat.Silver).At(0, 0.27, 0.68),
            Rear: Wheel(detail, 0.29, Palette.Ink, Coat.Silver).Row(2, 1.14).At(0, 0.29, -0.58)
        );
    }

    /// <summary>Turns about X.</summary>
    static Shape Wheel(Detail detail, double radius, Coat tyre, Coat spokes) =>
        Shape
            .Group(
                detail.Ring(radius - 0.06, 0.06, 12).Paint(tyre),
                (detail.Box(2 * radius - 0.12, 0.04, 0.045).Ring(3) + detail.Ball(0.08, 4)).Paint(spokes)
            )
            .Turned(0, 0, 90);
}
