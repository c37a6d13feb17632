/*
 * Carves a sceptre, a ring-shaped disc, a square tube and a coiled dragon from jade coats. Shapes
 * are built from lathed, extruded or pillow-like parts, given incised lines through Decor, and
 * then clouded or mottled to vary the stone. Repetition does much of the work: a half, a grain or
 * a corner is made once, then mirrored, ringed or laid on a grid. Parts that must bend or weather
 * together are grouped before that step, and those that must not are added after it.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Carved jade, in four colours of stone.</summary>
static class Jades
{
    public static Shape Ruyi(Decor decor)
    {
        var (jade, cut) = (Coat.Jade(0xDDE9CC), Inks.Incised(0x8FA87E));
        // Only the right-hand lobe is modelled; Pair adds its mirror image when the head is
        // assembled.
        var lobe =
            Pillow(0.5, 0.48, 0.17, 2.2, 20).At(0.21, -0.06, 0) + Pillow(0.36, 0.36, 0.15, 2.2).At(0.17, 0.17, 0);
        var curl = Wire(0.024, Spiral(0.2, 0.04, 1.5).Scaled(1, -1).Turned(125)).At(0.22, -0.07, -0.072).BothFaces();
        var head = Group(lobe.Pair(), Pillow(0.32, 0.44, 0.16, 1.7).At(0, 0.24, 0), curl.Pair())
            .Paint(jade)
            .Clouded(0xBFDCB0, veins: 0);
        // Half the outline is given and mirrored. The tendrils are turned to run along the shaft,
        // covering 35 to 77 and 120 to 172 down the drawing, and the bare stretch between leaves
        // room for the jewel at Y = -1, which is 100.
        var shaft = decor.Face(
            Extrude(
                    Curve
                        .Through(
                            (0, -2),
                            (0.13, -1.94),
                            (0.15, -1.8),
                            (0.09, -1.55),
                            (0.15, -1),
                            (0.09, -0.45),
                            (0.08, 0)
                        )
                        .Mirrored(),
                    0.09,
                    0.03
                )
                .Paint(jade),
            pen =>
                pen.Placed(
                    0,
                    140,
                    1,
                    90,
                    along =>
                        along
                            .Row(Flowers.Tendril, cut, -20, -6, 52, 12, 2)
                            .Row(Flowers.Tendril, cut, -105, -6, 42, 12, 2)
                )
        );
        var jewel = Hoop(0.1, 0.022).Paint(Coat.Gold) + Stud(0.095, 14).Scaled(1, 1, 0.6).Paint(Coat.Jade(0xD8382E));
        // Subdividing gives the long shaft enough points to curve smoothly. The two jewels are
        // inside the group so that they ride on the bend, which shifts points sideways by their
        // height alone.
        var sceptre = Group(
                shaft.Subdivided(0.1).Mottled(Coat.Jade(0xBFDCB0)),
                jewel.Scaled(0.9, 1.4, 1).At(0, -1, -0.045),
                jewel.Scaled(0.7).At(0, -1.83, -0.045)
            )
            .Deformed(p => p + new Vector3(0.1f * MathF.Sin(p.Y * 3.1f), 0, 0.13f * MathF.Cos(p.Y * 3.4f)));
        var tassel = Group(
            Wire(0.014, (0, 0, 0), (0.04, -0.08, 0), (0.05, -0.2, 0)),
            Ball(0.05).At(0.05, -0.2, 0),
            Limb((0.05, -0.28, 0), (0.05, -0.56, 0), 0.035, 0.06)
        );
        // The tassel is added after the 56 degree turn so that it hangs straight down. Its
        // position is where the shaft's foot lands: 2 sin 56 = 1.66 across and 2 cos 56 = 1.12
        // down. A new angle needs a new position.
        return Group(sceptre, (head + jewel.Scaled(0.8).At(0, 0.21, -0.075)).Turned(-12, 0, 0).At(0, 0.04, 0.02))
                .Turned(0, 0, 56) + tassel.At(1.66, -1.1, 0.11).Paint(Coat.Satin(0xD9482F));
    }

    public static Shape Disc(Decor decor)
    {
        var jade = Coat.Jade(0x62B884);
        // The profile ends at its starting point and never goes inside radius 0.24, which leaves
        // the hole in the middle.
        var profile = Curve.Line(
            (0.24, -0.05),
            (0.26, -0.07),
            (0.98, -0.07),
            (1, -0.05),
            (1, 0.05),
            (0.98, 0.07),
            (0.26, 0.07),
            (0.24, 0.05),
            (0.24, -0.05)
        );
        // The pale field lies between radii 31 and 94 in drawing units, or 0.31 and 0.94 on the
        // disc.
        var disc = decor.Disc(
            profile,
            jade,
            pen =>
                pen.Fill(Figure.Circle(0, 0, 94) - Figure.Circle(0, 0, 31), Color.Hex(0xC4D8C8))
                    .Rings(Inks.Incised(0x6F9A7C), 1.5, 31, 79, 94)
                    .Wreath(Beasts.Phoenix, Inks.Raised, 80, 93)
        );
        // A low cone turned to point out of the front, towards -Z. The paint runs after the turn
        // because it reads Z: the tip at -0.032 is lightened by 0.288 and the base not at all.
        var grain = Lathe(Curve.Line((0.046, 0), (0.03, 0.022), (0, 0.032)), 9)
            .Turned(-90, 0, 0)
            .Paint(vertex => jade.Lighter(-9 * vertex.Position.Z));
        // Lays grains on a grid of 17 by 17 with odd rows shifted by half a step and rows 0.866
        // apart, so that neighbours are evenly spaced. Only those between the inner and outer
        // borders are kept: i = 144 is the centre and gives null, while i = 148 falls at (0.448,
        // 0) and stays. They sink 0.002 into the surface to leave no gap.
        var grains = Many(
            17 * 17,
            i =>
                new Vector2(i % 17 - 8 + i / 17 % 2 * 0.5f, (i / 17 - 8) * 0.866f) * 0.112f is var at
                && at.Length() is > 0.36f and < 0.745f
                    ? grain.At(at.X, at.Y, -0.068)
                    : null
        );
        return disc.Clouded(0x3F9F72, 0xA8A850, 0.2) + grains.BothFaces();
    }

    public static Shape Tube(Decor decor)
    {
        var (jade, cut) = (new Coat(Color.Hex(0x9CBE86), new(Gloss: 0.8f, Glow: 0.1f)), Inks.Incised(0x6C7048));
        // A closed profile from radius 0.4 to 0.68, which leaves a bore right through.
        var barrel = Lathe(
                Curve.Line(
                    (0.4, 0),
                    (0.66, 0),
                    (0.68, 0.03),
                    (0.68, 1.67),
                    (0.66, 1.7),
                    (0.42, 1.7),
                    (0.4, 1.67),
                    (0.4, 0)
                ),
                40
            )
            .Paint(jade);
        // Half a face is on each side of a corner, so that the god looks out along every edge.
        var halfFace = decor.Face(
            Box(0.6, 0.42, 0.2, 0.02).Paint(jade),
            pen =>
                pen.Ground(Color.Hex(0xDCE0D0))
                    .Row(Borders.Thunder, cut, -28, -16.5, 58, 6, 9)
                    .Trace("M30 -1H14Q10 -8 -4 -5Q-20 -2 -16 7Q-10 16 4 11Q12 8 14 4H30", cut, 1.5)
                    .Row(Borders.Thunder, cut, -28, 14, 32, 5, 6)
        );
        // The raised brow, mouth and eye, which are set on the front of the half face at half its
        // depth of 0.2.
        var carving = Group(
            Box(0.6, 0.026, 0.04, 0).Row(2, 0, 0.1).At(0, 0.135, 0),
            Box(0.2, 0.07, 0.05).At(0.21, -0.135, 0),
            (Hoop(0.05, 0.013, 10) + Stud(0.026, 6)).At(-0.03, -0.03, 0)
        );
        // Three tiers are stacked 0.46 apart, mirrored to fill one side, then repeated on four
        // sides, making 24 half faces. The outer edge at x = 0.71 meets the next side's at the
        // corner.
        var tiers = (halfFace + carving.At(0, 0, -0.1).Paint(jade.Lighter(0.35)))
            .At(0.41, 0.85, -0.6)
            .Row(3, 0, 0.46)
            .Pair()
            .Ring(4);
        // Dark posts stand just behind the faces, so the 0.04 gaps between tiers read as deep
        // grooves.
        var corners = Box(0.3, 1.3, 0.3, 0).At(0.51, 0.85, 0.51).Ring(4).Paint(jade.Darker(0.5));
        return Group(barrel, tiers, corners).Turned(0, 24, 0).Mottled(Coat.Jade(0xC89A58), 0.22, 1.2);
    }

    public static Shape Dragon(Decor decor)
    {
        var jade = Coat.Jade(0x3F8F58);
        var spine = Spline.Through(
            (-0.3, 0.72, 0),
            (0.12, 0.8, 0),
            (0.58, 0.52, 0),
            (0.74, 0, 0),
            (0.52, -0.56, 0),
            (0, -0.78, 0),
            (-0.5, -0.62, 0),
            (-0.7, -0.24, 0)
        );
        // Shape.Tube is named in full because this class has a Tube of its own. The body narrows
        // mostly near the tail, by 0.96 halfway and 0.7 at the end, where 0.155 becomes 0.1085;
        // the ball of 0.108 rounds off that end.
        var body = Shape.Tube(spine, 0.155, 16, t => 1 - 0.3 * t * t * t) + Ball(0.108).At(spine[^1]);
        // The first roll overlaps the start of the spine at nearly the same radius, which hides
        // the joint at the neck.
        var head = new Clay(0.06)
            .Roll((-0.2, 0.74, 0), 0.15, (-0.46, 0.64, 0), 0.155)
            .Roll((-0.46, 0.64, 0), 0.13, (-0.8, 0.5, 0), 0.09)
            .Roll((-0.82, 0.5, 0), 0.085, (-0.88, 0.56, 0), 0.07)
            .Fire(0.025);
        // The last closed stroke outlines the eye around (-46, -70), matching the solid eye at
        // (-0.46, 0.7); move both together.
        var carved = decor.Face(
            head.Paint(jade),
            pen =>
                pen.Trace(
                    "M-92 -46Q-70 -48 -52 -54M-78 -60l4 8M-73 -62l4 8M-62 -64Q-48 -80 -30 -76Q-42 -62 -62 -64",
                    Inks.Incised(0x486850),
                    1.8
                )
        );
        // The two curves meet at (1.04, 1.02), which keeps the mane's tip sharp.
        var mane = Extrude(
            Curve.Through((-0.34, 0.8), (-0.1, 1.04), (0.36, 1.06), (0.72, 0.92), (1.04, 1.02))
                + Curve.Through((1.04, 1.02), (0.88, 0.74), (0.6, 0.7), (0.3, 0.76)),
            0.08,
            0.025
        );
        var eyes = Pillow(0.15, 0.06, 0.07, 1.7).Turned(0, 0, 22).At(-0.46, 0.7, 0.125).BothFaces();
        // Clouding comes last, over the whole group, so that the stone's markings do not stop at
        // the joins between parts.
        return Group(carved, Group(body, mane, eyes).Paint(jade)).Clouded(0x7DB868, 0xC2A850, 0.14);
    }
}
