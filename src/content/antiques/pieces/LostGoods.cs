/*
 * Models everyday objects such as coins, a jar, a lock, a lamp and a millstone, with wear as part
 * of the design. A method typically shapes its parts, has Decor draw on the main one, and then
 * joins handles, pins or cords made from simple solids. Rust, patina and chips are applied at a
 * chosen point in that chain: parts joined before it age with the rest, and those joined after it
 * stay plain. Mirrored pieces are described for one side only, so changes made before the
 * mirroring show on both.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>What villagers and soldiers dropped, and nobody picked up.</summary>
static class LostGoods
{
    /// <summary>
    /// Shared by the coins and the padlock, so a change here alters both.
    /// </summary>
    static Coat Brass => new(Color.Hex(0xDDAA48), new(Gloss: 0.62f, Metal: 0.65f));

    public static Shape Coins(Decor decor)
    {
        // A quarter of the coin, from the rim in to one side of the hole. Four of them turned
        // about the centre leave a square hole 0.18 wide.
        var quarter = Extrude(Curve.Arc(0.42, -45, 45, 6) + Curve.Line((0.09, 0.09), (0.09, -0.09)), 0.05);
        // The gap inside the middle string keeps the characters off the hole. The hole reaches 9
        // in drawing units, and the raised frame is drawn at 11, just around it.
        var blank = decor.Face(
            quarter.Rosette(4).Paint(Brass),
            pen =>
                pen.Ground(Color.Hex(0xB4A480))
                    .Inscribe(Inks.Raised, 0, 0, 21, "通", "开 元", "宝")
                    .Trace(Figure.Box(-11, -11, 22, 22), Inks.Raised, 3)
        );
        var coin = blank.Reversible() + Hoop(0.41, 0.038, 28).Paint(Brass);
        // Coins swing from a pivot near the knot: each is dropped by 0.9, turned between -27 and
        // 27 degrees, then lifted by 0.75. Moving it before the turn is what spreads the coins
        // into an arc. The verdigris steps through 0, 0.1, 0.2 and 0.3, then starts again.
        var strung = Many(
            7,
            i =>
                coin.Turned(0, 72, 0)
                    .At(0, -0.9, 0)
                    .Turned(0, 0, 9 * i - 27)
                    .At(0, 0.75, 0.25)
                    .Mottled(Finishes.Verdigris, 0.1 * (i % 4))
        );
        // The loop starts and ends at the knot, and its lowest point at -0.15 runs through the
        // centre of the middle coin, at 0.75 - 0.9.
        var cord = Wire(
            0.04,
            (0, 0.72, 0.25),
            (-0.55, 0.45, 0.25),
            (-0.68, 0.05, 0.25),
            (0, -0.15, 0.25),
            (0.68, 0.05, 0.25),
            (0.55, 0.45, 0.25),
            (0, 0.72, 0.25)
        );
        // The ball hides the place where the ends of the cord meet.
        var bow = Ball(0.09).At(0, 0.72, 0.25) + Hoop(0.12, 0.035, 16).At(0.17, 0.83, 0.25).Pair();
        return Group(
            strung,
            coin.Turned(16, 8, 10).At(-0.36, -0.24, -0.34),
            coin.Turned(20, -12, -14).At(0.42, -0.27, -0.42),
            (cord + bow).Paint(Theme.Red)
        );
    }

    public static Shape Jar(Decor decor)
    {
        var profile = (
            Curve.Line((0, 0)) + Curve.Through((0.4, 0), (0.66, 0.4), (0.72, 0.85), (0.5, 1.2), (0.4, 1.3), (0.5, 1.46))
        ).Walled(0.07);
        // The dark glaze overruns the top and sides by 9 so that no bare edge shows, and stops at
        // height 0.95, where the drips take over. The cord band comes after it because it lies on
        // the glazed part and would otherwise be covered.
        var jar = decor.Lathe(
            profile,
            Coat.Satin(0xD89A60),
            sides: 24,
            draw: wall =>
                wall.Band(0.2, 0.45, Borders.Net, Inks.Incised(0xB89878))
                    .Do(pen =>
                        pen.Fill(Figure.Box(-9, -9, wall.Width + 18, wall.Y(0.95) + 9), Color.Hex(0x7A5648))
                            .Drips(wall.Width, wall.Y(0.95), 42, 11, Color.Hex(0x7A5648))
                    )
                    .Band(1, 1.12, Borders.Cord, Inks.Painted(0xD8C0A0))
        );
        // Chips the lip by lowering points near (0.2, -0.42). The first factor grows from height
        // 1.2 to the rim at 1.46, and the second fades from full within 0.05 of that spot to none
        // at 0.26. A rim point at the centre drops from 1.46 to 1.26.
        var chipped = jar.Deformed(p =>
            p with
            {
                Y =
                    p.Y
                    - 0.2f
                        * Maths.Progress(1.2f, 1.46f, p.Y)
                        * Maths.Progress(0.26f, 0.05f, Vector2.Distance(p.XZ(), new(0.2f, -0.42f))),
            }
        );
        // The handles are added after the chip, so the deformation does not touch them.
        return chipped + Hoop(0.13, 0.05, 12).At(0.64, 1.08, 0).Pair().Paint(Coat.Satin(0x6A3620));
    }

    public static Shape Horseshoe(Decor decor)
    {
        // The right half, going down the outer edge to the heel and back along the inner one. Both
        // ends lie on x = 0, so the mirrored halves join.
        var outline =
            Curve.Through((0, -0.9), (0.25, -0.87), (0.58, -0.66), (0.8, -0.1), (0.68, 0.5), (0.56, 0.8))
            + Curve.Through((0.3, 0.74), (0.42, 0.35), (0.47, -0.1), (0.34, -0.42), (0.15, -0.54), (0, -0.56));
        // The nail holes are strokes only 4 long but 9 wide, drawn after the groove so that they
        // sit on top of it.
        var shoe = decor.Face(
            Extrude(outline.Mirrored(), 0.15, 0.03).Paint(Coat.Iron.Lighter(0.08)),
            pen =>
                pen.Mirrored(half =>
                    half.Trace("M26 68Q84 20 56 -42", Inks.Incised(0x9A9494), 4)
                        .Trace("M36 57v4M57 25v4M64 -8v4M58 -38v4", Inks.Incised(0x241C1A), 9)
                )
        );
        var heels = Box(0.3, 0.16, 0.24).Turned(0, 0, 14).At(0.44, 0.76, -0.04).Pair().Paint(Coat.Iron);
        // Subdividing first gives the flat iron enough points for the rust to vary across it.
        return (shoe + heels).Subdivided(0.14).Mottled(Coat.Matt(0x9C5A32), 0.42, 3.5).Turned(22, 0, 12);
    }

    public static Shape Padlock(Decor decor)
    {
        var cut = Inks.Incised(0x7A5028);
        // The cloud is drawn once and mirrored to the other side, while the character and its ring
        // stay centred.
        var body = decor.Face(
            Box(1.6, 0.62, 0.42, 0.07).Paint(Brass),
            pen =>
                pen.Trace(Figure.Box(-70, -22, 140, 44, 6), cut, 2)
                    .Rings(cut, 2, 18)
                    .Inscribe(cut, 0, 0, 24, "福")
                    .Mirrored(half => half.Stamp(Borders.Cloud, cut, 44, 0, 23))
        );
        // The posts reach down to 0.23, below the body's top at 0.31, so they are rooted in it,
        // and the rod runs between their centres.
        var frame = Box(0.2, 0.5, 0.3, 0.06).At(0.7, 0.48, 0).Pair() + Rod((-0.7, 0.6, 0), (0.7, 0.6, 0), 0.06, 12);
        // The keyhole lies on the end face at x = 0.8, half the body's width. It joins after the
        // patina and so stays plain ink.
        return (body.Reversible() + frame.Paint(Brass)).Patinated(0.2)
            + Box(0.02, 0.3, 0.08, 0).At(0.8, 0, 0).Paint(Palette.Ink);
    }

    public static Shape OilLamp(Decor decor)
    {
        // One profile makes the foot, drip tray, stem and cup. It returns to the axis at 1.16,
        // which is the floor of the cup.
        var profile =
            Curve.Line((0, 0), (0.42, 0))
            + Curve.Through(
                (0.45, 0.04),
                (0.62, 0.16),
                (0.64, 0.22),
                (0.5, 0.15),
                (0.2, 0.14),
                (0.11, 0.35),
                (0.18, 0.56),
                (0.1, 0.78),
                (0.16, 0.95),
                (0.42, 1.08),
                (0.5, 1.24)
            )
            + Curve.Line((0.45, 1.24), (0.4, 1.16), (0, 1.16));
        var lamp = decor.Lathe(
            profile,
            Coat.Glaze(0x8FBCA8),
            sides: 24,
            draw: wall =>
                wall.Band(1, 1.2, Borders.Petal, Inks.Incised(0x6A8878))
                    .Rules(Inks.Painted(0x906848), 3, 0.5, 0.62, 1.23)
        );
        // The oil is a thin disc just above that floor, slightly wider than it so that its edge is
        // buried in the wall. The wick starts in the oil and clears the rim, which is at 1.24.
        return Group(
            lamp,
            Wire(0.045, (0.14, 0.92, 0), (0.5, 0.82, 0), (0.56, 0.48, 0), (0.42, 0.14, 0)).Paint(Coat.Glaze(0x8FBCA8)),
            Cylinder(0.41, 0.02, 24).At(0, 1.17, 0).Paint(Coat.Glaze(0x4A3014)),
            Wire(0.035, (0.1, 1.18, 0.1), (-0.25, 1.2, 0), (-0.48, 1.29, 0), (-0.56, 1.42, 0))
                .Paint(Palette.Plaster, Palette.Ink)
        );
    }

    public static Shape Millstone(Decor decor)
    {
        var granite = Coat.Matt(0xC4C0B4);
        // A single lathed piece reads as two stones because of the notch at 0.54. The profile
        // stops at radius 0.12, leaving an eye in the top that the dark cylinder of radius 0.13
        // covers.
        var runner = decor.Lathe(
            Curve.Line(
                (0.58, 0.3),
                (0.6, 0.52),
                (0.57, 0.54),
                (0.6, 0.56),
                (0.6, 0.9),
                (0.56, 0.95),
                (0.47, 0.95),
                (0.43, 0.88),
                (0.12, 0.86)
            ),
            granite,
            sides: 24,
            draw: wall =>
                wall.Do(pen => pen.Speckle(wall.Width, wall.Height, 500, 0.9, Color.Hex(0x98948C)))
                    .Band(0.6, 0.86, Motif.Of(34, "M4 96L30 4", 7), Inks.Incised(0x8C8880))
        );
        // The spout's floor and two side walls start inside the trough's rim, at x = -0.8, so that
        // they join it.
        var trough =
            Lathe(Curve.Line((0, 0), (0.74, 0), (0.9, 0.2), (0.9, 0.36), (0.81, 0.36), (0.77, 0.26), (0, 0.26)), 24)
            + Group(Box(0.4, 0.1, 0.3).At(0, 0.22, 0), Box(0.4, 0.14, 0.07).Row(2, 0, 0, 0.24).At(0, 0.29, 0))
                .At(-1, 0, 0);
        // The beam starts inside the stone, whose radius is 0.6, and the upright grip rises from
        // its outer part.
        var crank = Beam((0.5, 0.74, 0), (0.95, 0.74, 0), 0.14) + Limb((0.86, 0.74, 0), (0.86, 1.3, 0), 0.055, 0.065);
        return Group(
            runner,
            trough.Paint(granite.Darker(0.12)).Shaded(),
            crank.Paint(Palette.Wood),
            Cylinder(0.13, 0.02).At(0, 0.86, 0).Paint(Palette.Ink)
        );
    }

    public static Shape Arrowhead(Decor _)
    {
        // Only the right wing is drawn. Subdividing puts points between its edges, which the
        // honing needs to give a slope.
        var wing = Extrude(
                Curve.Through((0, 1), (0.24, 0.55), (0.42, 0), (0.5, -0.5)) + Curve.Line((0.2, -0.2), (0, -0.2)),
                0.09
            )
            .Subdivided(0.12);
        // Thins the wing from 1.1 times its thickness at the centre to 0.1 at x = 0.5. This must
        // come before Pair: at x = -0.5 the same formula would give 2.1 and thicken the edge.
        var honed = wing.Deformed(p => p with { Z = p.Z * (1.1f - 2 * p.X) });
        // Runs from the tang to just past the wings' tip and covers the seam where the two halves
        // meet.
        var spine = Lathe(
            Curve.Line((0, -1), (0.04, -0.98), (0.055, -0.45), (0.12, -0.42), (0.11, 0.2), (0.05, 0.85), (0, 1.04)),
            8
        );
        return (honed.Pair() + spine).Paint(Finishes.Bronze).Patinated().Turned(15, 0, -35);
    }
}
