/*
 * Turns profiles of (radius, height) points into clay vessels and a roof tile. Each method hands
 * its Decor a profile with a callback that draws on the surface, then joins on separate parts
 * where the piece has them and paints those itself. In the callbacks wall.Y turns a height on the
 * profile into a drawing coordinate, which grows downwards. The added parts are placed by fixed
 * numbers, so after changing a profile check them against it.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Unglazed clay, from the first villages to the tea table.</summary>
static class Pottery
{
    public static Shape Teapot(Decor decor)
    {
        // Shared by the drawn wall and the separately painted lid, spout and handle. Their gloss
        // of 0.5 is written twice and has to be kept equal for the parts to match.
        const int purpleClay = 0x8E4A36;
        var buff = Inks.Painted(0xF0CE96);
        var profile =
            Curve.Line((0, 0), (0.46, 0))
            + Curve.Through((0.48, 0.06), (0.7, 0.24), (0.79, 0.52), (0.68, 0.82), (0.43, 0.98))
            + Curve.Line((0.43, 1.03), (0, 1.03));
        var body = decor.Lathe(
            profile,
            new(Color.White, new(Gloss: 0.5f)),
            wall =>
                wall.Fill(Color.Hex(purpleClay))
                    .Band(0.87, 0.95, Borders.Meander, buff)
                    .Do(pen =>
                        pen.Speckle(wall.Width, wall.Height, 900, 0.5, Color.Hex(0xC08A62))
                            .Placed(wall.Width / 2, wall.Y(0.52), 1, 0, PlumBranch)
                    )
        );
        var lid = Lathe(
            Curve.Line((0, 1.04), (0.46, 1.04))
                + Curve.Through(
                    (0.46, 1.08),
                    (0.34, 1.16),
                    (0.08, 1.22),
                    (0.06, 1.27),
                    (0.12, 1.34),
                    (0.09, 1.42),
                    (0, 1.44)
                ),
            32
        );
        // Starts inside the body, whose radius is about 0.76 at height 0.42, so no gap shows at
        // the join. The handle's two ends are sunk in the same way.
        var spout = Horn(0.19, 0.07, (-0.62, 0.42, 0), (-0.93, 0.52, 0), (-1.06, 0.8, 0), (-1.26, 1, 0));
        var handle = Horn(
            0.07,
            0.05,
            (0.62, 0.8, 0),
            (0.98, 0.95, 0),
            (1.24, 0.72, 0),
            (1.08, 0.36, 0),
            (0.66, 0.28, 0)
        );
        var cord =
            Wire(0.018, (0.05, 1.27, 0), (0.36, 1.22, -0.1), (0.62, 0.98, -0.12), (0.84, 0.93, -0.04))
            + Hoop(0.075, 0.02).Turned(0, 90, 0).Row(3, 0.035, 0.012).At(0.86, 0.92, 0);
        // The flattened ink ball forms the spout's dark mouth: it is centred on the spout's last
        // point, is smaller than the end radius of 0.07, and leans 45 degrees because the last leg
        // goes 0.2 out and 0.2 up.
        return Group(
            body,
            Group(lid, spout, handle).Paint(new Coat(Color.Hex(purpleClay), new(Gloss: 0.5f))),
            cord.Paint(Theme.Red),
            Ball(0.052).Scaled(1, 0.2, 1).Turned(0, 0, 45).At(-1.26, 1, 0).Paint(Palette.Ink)
        );

        void PlumBranch(Pen pen)
        {
            pen.Trace(
                    "M-62 26L-38 12L-24 14L-6 -4L16 -10M-38 12L-34 -8L-42 -20M-24 14L0 20M-6 -4L-8 -20",
                    Inks.Painted(0x40221A),
                    3.2
                )
                .Inscribe(buff, 42, 0, 19, "清心");
            foreach (
                var (x, y, size) in new[]
                {
                    (-34, -6, 16),
                    (-8, -20, 13),
                    (12, -9, 17),
                    (0, 19, 14),
                    (-50, 16, 11),
                    (-43, -22, 8),
                    (-18, 6, 9),
                }
            )
                pen.Stamp(Flowers.Plum, buff, x, y, size, x * 7);
        }
    }

    public static Shape EaveTile(Decor decor)
    {
        var clay = Coat.Matt(0xA9ABA6);
        // The disc faces −Z and profile heights count towards the viewer: the field lies at 0.06
        // inside a rim of 0.18, and the relief at z = -0.08 sits between them.
        var face = decor.Disc(
            Curve.Line((0, -0.1), (1, -0.1), (1, 0.14), (0.96, 0.18), (0.88, 0.18), (0.85, 0.06), (0, 0.06)),
            clay,
            pen =>
                pen.Fill(Figure.Circle(0, 0, 86), Color.Hex(0xA89E98))
                    .Wreath(Borders.Net, Inks.Raised, 76, 85)
                    .Placed(-100, -100, 1, 0, all => all.Speckle(200, 200, 700, 0.8, Color.Hex(0x8C8478)))
        );
        // The single point leads into the spiral, which starts at (0.17, 0). The flip makes it run
        // clockwise, the turn moves its start to (0, 0.17) and At to (0.14, 0.64), close to the
        // lead-in at (0, 0.66).
        var curl = Wire(0.03, Curve.Line((0, 0.66)) + Spiral(0.17, 0.03, 1.6).Scaled(1, -1).Turned(90).At(0.14, 0.47));
        var cloud = (curl + Wire(0.026, Curve.Line((0.035, 0.27), (0.035, 0.42)))).Pair().Turned(0, 0, 45);
        // A length of 0.48 centred on 0.5 spans 0.26 to 0.74, the radii of the two hoops. The
        // spokes stand upright while the clouds are turned 45 degrees, so the four copies of both
        // alternate.
        var spokes = Box(0.03, 0.48, 0.07).Row(2, 0.07).At(0, 0.5, 0);
        var relief = Group((cloud + spokes).Rosette(4), Hoop(0.74, 0.025, 40), Hoop(0.26, 0.025), Stud(0.17, 16))
            .At(0, 0, -0.08);
        var barrel = Extrude(Curve.Arc(0.98, -5, 185, 16) + Curve.Arc(0.82, 185, -5, 16), 0.8, 0.02).At(0, 0, 0.45);
        return Group(
            face,
            relief.Paint(clay.Lighter(0.2)),
            barrel.Subdivided(0.2).Paint(clay).Mottled(Coat.Matt(0x9C8A70))
        );
    }

    public static Shape BlackGoblet(Decor decor)
    {
        var scored = Inks.Painted(0x8A8480);
        // One profile goes up the outside and, from the rim at 2, back down the inside to the axis
        // at 1.3, so the bowl is hollow and the stem below it is closed.
        var profile =
            Curve.Line((0, 0), (0.4, 0), (0.4, 0.05))
            + Curve.Through(
                (0.3, 0.09),
                (0.11, 0.2),
                (0.09, 0.32),
                (0.2, 0.46),
                (0.24, 0.7),
                (0.19, 0.94),
                (0.085, 1.06),
                (0.1, 1.16)
            )
            + Curve.Through((0.24, 1.22), (0.31, 1.38), (0.3, 1.66), (0.35, 1.84), (0.64, 1.98))
            + Curve.Through((0.64, 2), (0.32, 1.87), (0.26, 1.6), (0, 1.3));
        var cup = decor.Lathe(
            profile,
            new(Color.White, new(Gloss: 0.85f)),
            wall =>
                wall.Fill(Color.Hex(0x2E2B2E))
                    .Rules(scored, 0.7, 0.12, 0.16, 0.44, 0.47, 0.93, 0.96, 1.36, 1.4, 1.44, 1.62, 1.66, 1.7)
                    .Band(1.47, 1.59, Borders.Zigzag, scored)
                    .Do(pen =>
                        pen.Field(
                            Motif.Of(60, "M15 12V40M45 62V90", 11),
                            Inks.Painted(0xD8C4A4),
                            0,
                            wall.Y(0.9),
                            wall.Width,
                            wall.Y(0.5) - wall.Y(0.9),
                            20
                        )
                    )
        );
        return cup + (Torus(0.105, 0.025).At(0, 0.28, 0) + Torus(0.1, 0.025).At(0, 1.1, 0)).Paint(Finishes.Jet);
    }

    public static Shape PaintedBasin(Decor decor)
    {
        var (clay, black) = (Coat.Satin(0xDB8350), Inks.Painted(0x3A2C30));
        // Outside, inside and rim have separate drawings and must share their edges exactly: the
        // outside ends at (1.06, 0.65), where the rim starts, and the rim ends at (0.87, 0.65),
        // where the inside does too.
        var outside = decor.Lathe(
            Curve.Line((0, 0))
                + Curve.Through((0.4, 0), (0.72, 0.17), (0.9, 0.44), (0.93, 0.6))
                + Curve.Line((1.06, 0.6), (1.06, 0.65)),
            clay,
            wall => wall.Band(0.26, 0.52, Beasts.Fish.Spaced(14), black).Rules(black, 2, 0.22, 0.56)
        );
        // The fish is stamped at x = 0 and again at the full width, which are the same seam on the
        // round wall, so its halves join opposite the mask at half width.
        var inside = decor.Lathe(
            Curve.Through((0, 0.07), (0.35, 0.09), (0.64, 0.21), (0.82, 0.42), (0.87, 0.65)),
            clay,
            wall =>
                wall.Do(pen =>
                    pen.Stamp(FishMask, black, wall.Width / 2, wall.Y(0.36), 68)
                        .Repeat(2, (_, i) => pen.Stamp(Beasts.Fish, black, i * wall.Width, wall.Y(0.38), 36))
                )
        );
        var rim = decor.Disc(
            Curve.Line((1.06, 0.65), (0.9, 0.67), (0.87, 0.65)),
            clay,
            pen =>
                pen.Around(
                        4,
                        quarter =>
                            quarter
                                .Trace("M0 -83V-99", black, 5)
                                .Placed(0, 0, 1, 45, mark => mark.Trace("M0 -85V-99M-8 -98L0 -85L8 -98", black, 3))
                    )
                    .Rings(black, 2, 83, 99)
        );
        // The inside's profile runs outwards and up like the outside's, so its surface would face
        // away from the hollow if InsideOut did not turn it.
        return Group(outside.Shaded(), inside.InsideOut().Shaded(0.12), rim.FaceUp());
    }

    /// <summary>The round face of Banpo, with its pointed cap and a fish at each cheek and ear.</summary>
    static Motif FishMask =>
        Motif
            .Of(
                90,
                "M0 36A30 30 0 0 1 0 96M7 66H21M0 60V76H5M0 2L22 42M6 10l6 -3M10 18l6 -3M14 26l6 -3M18 34l6 -3M20 88L76 80L28 76M40 86v6M50 84v6M60 83v6M30 60L46 48L72 56L48 66ZM72 56L82 48V64ZM46 48L48 66",
                2.6,
                "M0 36A30 30 0 0 1 29 58H0ZM27 79A30 30 0 0 1 9 95L3 87L9 80ZM0 14L11 37H0Z"
            )
            .Mirrored();
}
