/*
 * Builds vessels, instruments and a mask out of turned, extruded, swept and sheet parts. Decor
 * draws the ornament on the main surfaces, while legs, eyes, bosses and handles are separate
 * shapes painted with the same Bronze. Many parts are made once and then repeated, round the Y
 * axis with Ring or mirrored with Pair and BothFaces. Patinated comes after the joining, so that
 * one finish covers the whole piece; what has to stay clear of it, such as the drum's sun, is
 * added afterwards. Bent surfaces are deformed before their fittings are joined on.
 */
using static Strata.Content.Finishes;
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The bronzes of temple and ceremony.</summary>
static class RitualBronzes
{
    /// <summary>The fine spirals that fill the ground behind a mask.</summary>
    static Ink Ground => Inks.Painted(0x93A898);

    public static Shape Cauldron(Decor decor)
    {
        var profile =
            Curve.Through((0, 0.56), (0.5, 0.6), (0.8, 0.8), (0.86, 1.15), (0.82, 1.56))
            + Curve.Line((0.92, 1.58), (0.92, 1.66), (0.76, 1.66))
            + Curve.Through((0.75, 1.5), (0.7, 0.9), (0, 0.68));
        // With three repeats the drawing covers a third of the way round, so count: 1 gives three
        // masks in all. The fittings depend on this: three pairs of eyes, and six flanges for the
        // masks' middles and the joins between them.
        var belly = decor.Lathe(
            profile,
            Bronze,
            repeats: 3,
            draw: wall =>
                wall.Fill(0.66, 1.54, Recess)
                    .Do(pen =>
                        pen.Field(Borders.Thunder, Ground, 0, wall.Y(1.52), wall.Width, wall.Y(0.98) - wall.Y(1.52), 7)
                    )
                    .Band(1, 1.5, Beasts.Taotie.Spaced(8), Inks.Raised, count: 1)
                    .Band(0.66, 0.94, Borders.Blade, Inks.Raised)
                    .Rules(Inks.Raised, 2.5, 0.97, 1.53)
                    .Band(1.59, 1.65, Borders.Thunder, Inks.Incised(0x5E7D70))
        );
        var leg = decor.Lathe(
            Curve.Line((0, 0)) + Curve.Through((0.15, 0), (0.115, 0.14), (0.13, 0.42), (0.2, 0.66), (0.17, 0.86)),
            Bronze,
            repeats: 1,
            sides: 16,
            draw: wall =>
                wall.Fill(0.46, 0.8, Recess)
                    .Band(0.48, 0.76, Beasts.Taotie, Inks.Raised, count: 1)
                    .Rules(Inks.Raised, 3, 0.36, 0.43)
        );
        var ear = Sweep(
            [
                .. Curve
                    .Line((-0.2, 0), (-0.22, 0.42), (0.22, 0.42), (0.2, 0))
                    .Rounded(0.12)
                    .Points.Select(p => new Vector3(p, 0)),
            ],
            Curve.Rectangle(0.11, 0.11).Rounded(0.02, 1, closed: true)
        );
        var flange = Box(0.05, 0.1, 0.16).Row(4, 0, 0.122).At(0, 1.25, -0.86);
        // The point is about 0.85 from the axis, close to the wall's 0.86 near that height. If the
        // belly's profile changes, this has to follow or the eyes leave the surface.
        var eyes = Stud(0.05).At(0.255, 1.24, -0.81).Pair();
        var fittings = Group(
            flange.Ring(6),
            eyes.Ring(3),
            ear.Turned(-7, 0, 0).At(0, 1.62, -0.83).BothFaces().Turned(0, 90, 0)
        );
        // Ring sets the legs at 0, 120 and 240 degrees, in line with the masks; the further turn
        // of 60 puts them under the joins.
        return Group(belly, leg.At(0, 0, -0.56).Ring(3).Turned(0, 60, 0), fittings.Paint(Bronze)).Patinated();
    }

    public static Shape WineVessel(Decor decor)
    {
        var profile = Curve
            .Through((0, 0.72), (0.24, 0.78), (0.33, 0.98), (0.31, 1.3), (0.33, 1.48), (0.41, 1.62))
            .Walled(0.035);
        // The ornament is laid on while the cup is still round and is then stretched with the rim.
        // The fittings are joined later and are not pulled, so they stay where their numbers put
        // them.
        var cup = decor
            .Lathe(
                profile,
                Bronze,
                wall =>
                    wall.Fill(0.96, 1.32, Recess)
                        .Band(0.99, 1.29, Beasts.Taotie, Inks.Raised, count: 1)
                        .Rules(Inks.Raised, 2, 0.95, 1.33)
                        .Band(1.36, 1.54, Borders.Blade.UpsideDown(), Inks.Incised(0x5E7D70))
            )
            .Deformed(DrawnOut);
        var leg = Sweep(
            Spline.Through((0, 0.9, -0.19), (0, 0.5, -0.3), (0, 0, -0.54)),
            Curve.Circle(0.115, 4).Scaled(1, 0.7),
            t => 1 - 0.8 * t * t
        );
        var post =
            Cylinder(0.028, 0.3).At(0, 0.1, 0)
            + Lathe(Curve.Line((0, 0.24), (0.09, 0.24)) + Curve.Through((0.085, 0.26), (0.05, 0.35), (0, 0.39)), 14);
        var handle =
            Wire(0.04, (0, 1.36, 0.3), (0, 1.36, 0.52), (0, 1.12, 0.55), (0, 0.96, 0.3))
            + Pillow(0.14, 0.12, 0.15).At(0, 1.38, 0.46);
        var fittings = Group(
            leg.Ring(3).Turned(0, 60, 0),
            post.At(-0.27, 1.66, 0.26).BothFaces(),
            handle,
            Box(0.03, 0.3, 0.09).At(0, 1.14, -0.34)
        );
        return (cup + fittings.Paint(Bronze)).Patinated();

        // The rim is pulled into a long spout one way and a pointed tail the other.
        static Vector3 DrawnOut(Vector3 p)
        {
            // flare is 0 up to a height of 1.3 and 1 at 1.62, and the square makes the bend set in
            // softly. way is the sideways part of the direction from the axis, from -1 to 1.
            var (flare, way) = (MathF.Pow(MathF.Max(0, p.Y - 1.3f) / 0.32f, 2), p.XZ().Normalized().X);
            // At height 1.62 the spout is drawn out by 0.62 and lifted by 0.22 where way = -1, and
            // that side stays put until -way passes 0.55. The tenth power keeps the tail narrow:
            // 0.5 at way = 1 but 0.05 at 0.8.
            var pull = flare * (way < 0 ? -0.62f * Maths.SmoothStep(0.55f, 1, -way) : 0.5f * MathF.Pow(way, 10));
            return p + new Vector3(pull, MathF.Abs(pull) * 0.36f, 0);
        }
    }

    public static Shape Bell(Decor decor)
    {
        var wall = Sheet(20, 14, (u, v) => OnBell(2 * u - 1, v));
        var face = decor.Panel(
            wall.Paint(Bronze),
            150,
            140,
            pen =>
                pen.Fill(Figure.Box(6, 4, 138, 84), Recess)
                    .Repeat(
                        2,
                        (_, i) =>
                            pen.Row(Beasts.Kui, Inks.Raised, 8, 22 + 29 * i, 52, 12, 2)
                                .Row(Beasts.Kui, Inks.Raised, 90, 22 + 29 * i, 52, 12, 2)
                    )
                    .Trace("M6 4H144V88H6ZM6 20H144M6 36H144M6 49H144M6 65H144", Inks.Raised, 1.8)
                    .Fill(Figure.Box(62, 4, 26, 84), Color.White)
                    .Trace(Figure.Box(62, 4, 26, 84), Inks.Raised, 2.2)
                    .Inscribe(Inks.Incised(0x44604F), 75, 46, 17, "永宝用享")
                    .Fill(Figure.Box(28, 94, 94, 38, 6), Recess)
                    .Stamp(Beasts.Taotie, Inks.Raised, 75, 113, 35)
        );
        var boss = Lathe(Curve.Line((0.055, 0), (0.05, 0.04), (0.028, 0.05), (0.024, 0.12), (0, 0.13)), 8)
            .Turned(-90, 0, 0);
        // i % 3 is the column, outwards, and i / 3 the row, downwards. Heights 0.915, 0.7 and
        // 0.485 fall at 12, 42 and 72 on the 140-high panel, in the strips that the rows of Kui
        // leave free. Pair makes 18 for a face and BothFaces 36 for the bell.
        var bosses = Many(
                9,
                i => boss.Turned(0, -8 - 9 * (i % 3), 0).At(OnBell(0.3f + 0.24f * (i % 3), 0.915f - 0.215f * (i / 3)))
            )
            .Pair();
        // Shrinks z from the full curve to 0 at a fixed height of 1.4, which makes half of a flat
        // lid; BothFaces adds the other half.
        var crown = Sheet(20, 1, (u, v) => OnBell(2 * u - 1, 1) * new Vector3(1, 1, 1 - v));
        var shank =
            Lathe(
                Curve.Line(
                    (0.13, 1.38),
                    (0.12, 1.52),
                    (0.17, 1.55),
                    (0.17, 1.62),
                    (0.11, 1.65),
                    (0.085, 2.08),
                    (0.11, 2.1),
                    (0.11, 2.14),
                    (0, 2.14)
                ),
                16
            ) + Hoop(0.09, 0.03).At(0.22, 1.62, 0);
        // The same sheet, turned inside out, lines the bell so that the hollow shows a dark
        // surface from the mouth. It is joined after Patinated and keeps its own colour.
        return (Group(face, (bosses + crown).Paint(Bronze)).BothFaces() + shank.Paint(Bronze)).Patinated()
            + wall.BothFaces().InsideOut().Paint(Verdigris.Darker(0.6));

        // Two curved tiles that meet in an edge, with an arch cut from the mouth.
        static Vector3 OnBell(float across, float up)
        {
            // bulge is 0 at the side edges, so z is 0 there and the mirrored tile meets this one;
            // size narrows the bell to 0.76 at the top. At the mouth the middle lies at (0, 0.3,
            // -0.46) and the corner at (0.7, 0, 0), which makes the arch.
            var (size, bulge) = (1 - 0.24f * up, 1 - across * across);
            return new(0.7f * across * size, 1.4f * up + 0.3f * bulge * (1 - up), -0.46f * bulge * size);
        }
    }

    public static Shape Drum(Decor decor)
    {
        var profile =
            Curve.Line((0, 0))
            + Curve.Through(
                (0.98, 0),
                (0.9, 0.14),
                (0.76, 0.34),
                (0.76, 0.58),
                (0.94, 0.78),
                (0.98, 0.96),
                (0.9, 1.12)
            );
        var body = decor.Lathe(
            profile,
            Bronze,
            wall =>
                wall.Fill(0.06, 1.06, Recess)
                    .Band(0.08, 0.24, Borders.Teeth, Inks.Raised)
                    .Band(0.32, 0.6, Beasts.Crane, Inks.Raised)
                    .Band(0.67, 0.78, Borders.Pearls, Inks.Raised)
                    .Band(0.84, 1.02, Borders.Meander, Inks.Raised)
                    .Rules(Inks.Raised, 2.2, 0.06, 0.28, 0.64, 0.81, 1.05)
        );
        var head = decor.Disc(
            Curve.Line((0, 1.1), (0.97, 1.1), (0.97, 1.15), (0, 1.15)),
            Bronze,
            pen =>
                pen.Fill(Figure.Circle(0, 0, 95), Recess)
                    .Wreath(Borders.Thunder, Inks.Raised, 42, 52)
                    .Wreath(Beasts.Crane, Inks.Raised, 57, 79, 10)
                    .Wreath(Borders.Teeth, Inks.Raised, 84, 93)
                    .Rings(Inks.Raised, 1.8, 39, 55, 81)
        );
        // Pulling 24 points in turn to 0.36 and 0.14 makes a star of twelve rays. The count has to
        // stay even for the alternation to close.
        var rays = new Curve(Curve.Circle(1, 24).Points.Select((way, i) => way * (i % 2 == 0 ? 0.36f : 0.14f)));
        var sun = (Extrude(rays, 0.05) + Stud(0.12, 16).Scaled(1, 1, 0.6)).FaceUp().At(0, 1.15, 0);
        var frog = Group(
            Limb((0.06, 0.07, 0), (-0.06, 0.13, 0), 0.06, 0.05),
            (
                Limb((0.03, 0.08, 0.05), (0.1, 0.01, 0.08), 0.035, 0.02)
                + Limb((-0.04, 0.1, 0.04), (-0.07, 0, 0.06), 0.02)
                + Ball(0.022, 6).At(-0.07, 0.175, 0.03)
            ).BothFaces()
        );
        var straps = Wire(0.035, (0.92, 0.8, 0), (1.04, 0.68, 0), (0.96, 0.5, 0), (0.74, 0.46, 0))
            .Row(2, 0, 0, 0.24)
            .Pair();
        return Group(body, head.FaceUp(), (frog.At(0, 1.15, 0.83).Ring(4).Turned(0, 45, 0) + straps).Paint(Bronze))
                .Patinated() + sun.Paint(Coat.Metal(0xE2B857));
    }

    public static Shape Mask(Decor decor)
    {
        var outline = Curve
            .Line((0, 0), (0.5, 0.02), (0.68, 0.2), (0.72, 1.15), (0, 1.15))
            .Mirrored()
            .Rounded(0.08, closed: true);
        var face = decor.Face(
            Extrude(outline, 0.08, 0.02).Paint(Bronze),
            pen =>
                pen.Mirrored(half =>
                    half.Trace("M0 -20Q36 -18 60 -36", Inks.Painted(0x8A2E22), 5)
                        .Fill("M8 -72Q30 -94 66 -84Q48 -56 8 -66Z", Color.Hex(0x3C4A44))
                )
        );
        var brow = Extrude(
                Loop((0.06, 0.88), (0.3, 0.96), (0.66, 0.93), (0.62, 1.04), (0.3, 1.07), (0.08, 0.98)),
                0.1,
                0.025
            )
            .At(0, 0, -0.04);
        var lips =
            Wire(0.024, (0, 0.245, -0.05), (0.32, 0.26, -0.05), (0.6, 0.39, -0.05))
            + Wire(0.024, (0, 0.155, -0.05), (0.34, 0.18, -0.05), (0.61, 0.35, -0.05));
        var cheek = Wire(0.02, (0.14, 0.58, -0.04), (0.38, 0.54, -0.04), (0.66, 0.68, -0.04));
        // PlainBehind looks for normals with Z above 0.5, so it has to come before the bend: at x
        // = 0.72 the slope is about 2.3 and the back's normal would drop to about 0.39. The bend
        // sets points at x = 0.3 back by 0.04 and at 0.72 by 0.56.
        var curved = (face.PlainBehind() + Group(brow, lips, cheek).Pair().Paint(Bronze))
            .Subdivided(0.12)
            .Deformed(p => p with { Z = p.Z + 1.5f * MathF.Pow(MathF.Abs(p.X), 3) });
        // Joined after the bend, so its z allows for it: the face has moved back by about 0.045 at
        // x = 0.31, and 0.06 sinks the root of the stalk into it. The ear's 0.48 follows the bend
        // in the same way.
        var eye = Lathe(
                Curve.Line(
                    (0.14, 0),
                    (0.115, 0.2),
                    (0.135, 0.21),
                    (0.135, 0.27),
                    (0.112, 0.28),
                    (0.105, 0.44),
                    (0.07, 0.48),
                    (0, 0.49)
                ),
                18
            )
            .Turned(-90, -10, 0)
            .At(0.31, 0.75, 0.06);
        var ear = decor.Face(
            Extrude(Loop((0, 0.4), (0.22, 0.5), (0.5, 0.8), (0.74, 1.3), (0.36, 1.14), (0, 0.98)), 0.07, 0.02)
                .Paint(Bronze),
            pen =>
                pen.Trace(
                    "M58 -114C30 -104 10 -98 10 -80C10 -64 32 -66 30 -80M58 -114C46 -80 28 -60 10 -52",
                    Inks.Incised(0x44604F),
                    4
                )
        );
        var nose =
            Cone(0.15, 0.05, 0.52, 6).Scaled(1, 1, 1.5).At(0, 0.64, -0.04) + Ball(0.08).At(0.11, 0.44, -0.1).Pair();
        // The half turn moves the spiral's outer end to x = -0.17, and At brings it to (0, 1.55),
        // the top of the post, where the mirrored curl meets it.
        var plume = Group(
            Box(0.12, 0.62, 0.08).At(0, 1.24, -0.06),
            Wire(0.04, Spiral(0.17, 0.04, 1.4)).Turned(0, 0, 180).At(0.17, 1.55, -0.06).Pair()
        );
        return Group(curved, ear.At(0.66, 0, 0.48).Pair(), Group(eye.Pair(), nose, plume).Paint(Bronze))
            .Patinated(0.62);
    }
}
