using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Carved jade, in four colours of stone.</summary>
static class Jades
{
    public static Shape Ruyi(Decor decor)
    {
        var (jade, cut) = (Coat.Jade(0xE9F0DA), Inks.Incised(0x9FB48E));
        var cloud = (
            Curve.Through((0, -0.3), (0.12, -0.36), (0.32, -0.33), (0.44, -0.14), (0.38, 0.05))
            + Curve.Through((0.38, 0.05), (0.33, 0.22), (0.16, 0.3), (0, 0.42))
        ).Mirrored();
        var head = decor.Face(
            Extrude(cloud, 0.13, 0.04).Paint(jade),
            pen =>
                pen.Mirrored(half =>
                    half.Trace("M0 -33C14 -22 30 -20 30 -3C42 10 34 28 20 27C8 26 8 12 18 12C24 12 24 18 21 19", cut, 3)
                )
        );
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
                            .Row(Flowers.Tendril, cut, -20, -6, 56, 12, 2)
                            .Row(Flowers.Tendril, cut, -105, -6, 42, 12, 2)
                )
        );
        var jewel = Hoop(0.1, 0.022).Paint(Coat.Gold) + Stud(0.095, 14).Scaled(1, 1, 0.6).Paint(Coat.Jade(0xD8382E));
        var sceptre = Group(
                shaft.Subdivided(0.1),
                jewel.Scaled(0.9, 1.4, 1).At(0, -1, -0.045),
                jewel.Scaled(0.7).At(0, -1.83, -0.045)
            )
            .Deformed(p => p + new Vector3(0.1f * MathF.Sin(p.Y * 3.1f), 0, 0.13f * MathF.Cos(p.Y * 3.4f)));
        var tassel = Group(
            Wire(0.014, (0, 0, 0), (0.04, -0.08, 0), (0.05, -0.2, 0)),
            Ball(0.05).At(0.05, -0.2, 0),
            Limb((0.05, -0.28, 0), (0.05, -0.56, 0), 0.035, 0.06)
        );
        return Group(sceptre, (head + jewel.At(0, 0.04, -0.065)).Turned(-12, 0, 0).At(0, 0.08, 0.02))
                .Turned(0, 0, 56)
                .Clouded(0xCFE4BE, veins: 0) + tassel.At(1.66, -1.1, 0.11).Paint(Coat.Satin(0xD9482F));
    }

    public static Shape Disc(Decor decor)
    {
        var jade = Coat.Jade(0x62B884);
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
        var disc = decor.Disc(
            profile,
            jade,
            pen =>
                pen.Fill(Figure.Circle(0, 0, 94) - Figure.Circle(0, 0, 31), Color.Hex(0xC4D8C8))
                    .Rings(Inks.Incised(0x6F9A7C), 1.5, 31, 79, 94)
                    .Wreath(Borders.Cloud, Inks.Raised, 80, 93)
        );
        var grain = Lathe(Curve.Line((0.042, 0), (0.028, 0.026), (0, 0.036)), 6)
            .Turned(-90, 0, 0)
            .Paint(jade.Lighter(0.25));
        var grains = Many(
            17 * 17,
            i =>
                new Vector2(i % 17 - 8 + i / 17 % 2 * 0.5f, (i / 17 - 8) * 0.866f) * 0.112f is var at
                && at.Length() is > 0.36f and < 0.745f
                    ? grain.At(at.X, at.Y, -0.068)
                    : null
        );
        return disc.Clouded(0x2F8F66, veins: 0.2) + grains.BothFaces();
    }

    public static Shape Tube(Decor decor)
    {
        var (jade, cut) = (Coat.Jade(0xE6DDB4), Inks.Incised(0x8C6A40));
        var barrel = Lathe(
                Curve.Line(
                    (0.42, 0),
                    (0.7, 0),
                    (0.72, 0.03),
                    (0.72, 1.67),
                    (0.7, 1.7),
                    (0.44, 1.7),
                    (0.42, 1.67),
                    (0.42, 0)
                ),
                40
            )
            .Paint(jade);
        // Half a face is on each side of a corner, so that the god looks out along every edge.
        var halfFace = decor.Face(
            Box(0.64, 0.44, 0.2, 0.025).Paint(jade),
            pen =>
                pen.Row(Borders.Thunder, cut, -28, -16, 60, 6, 9)
                    .Trace("M-30 -18H32M-30 -8H32M32 10H14V18H32M18 14H32M-14 2H-9M9 2H14", cut, 1.4)
                    .Trace(Figure.Circle(0, 3, 8), cut, 1.8)
                    .Trace(Figure.Circle(0, 3, 3), cut, 2.6)
        );
        var bars =
            Box(0.64, 0.028, 0.04).Row(2, 0, 0.09).At(0, 0.135, -0.095) + Box(0.18, 0.07, 0.05).At(0.24, -0.14, -0.09);
        var tiers = (halfFace + bars.Paint(jade)).At(0.42, 0.85, -0.64).Row(3, 0, 0.48).Pair().Ring(4);
        var corners = Box(0.25, 1.38, 0.25, 0).At(0.56, 0.85, 0.56).Ring(4).Paint(jade.Darker(0.3));
        return Group(barrel, tiers, corners).Turned(0, 22, 0).Clouded(0xB7CC9A, 0xB86A38, 0.26);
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
        var body = Shape.Tube(spine, 0.155, 16, t => 1 - 0.3 * t * t * t) + Ball(0.108).At(spine[^1]);
        var head = new Clay(0.06)
            .Roll((-0.2, 0.74, 0), 0.15, (-0.46, 0.64, 0), 0.155)
            .Roll((-0.46, 0.64, 0), 0.13, (-0.8, 0.5, 0), 0.09)
            .Roll((-0.82, 0.5, 0), 0.085, (-0.88, 0.56, 0), 0.07)
            .Fire(0.025);
        var carved = decor.Face(
            head.Paint(jade),
            pen =>
                pen.Trace(
                    "M-92 -46Q-70 -48 -52 -54M-78 -60l4 8M-73 -62l4 8M-62 -64Q-48 -80 -30 -76Q-42 -62 -62 -64",
                    Inks.Incised(0x486850),
                    1.8
                )
        );
        var mane = Extrude(
            Curve.Through((-0.34, 0.8), (-0.1, 1.04), (0.36, 1.06), (0.72, 0.92), (1.04, 1.02))
                + Curve.Through((1.04, 1.02), (0.88, 0.74), (0.6, 0.7), (0.3, 0.76)),
            0.08,
            0.025
        );
        var eyes = Pillow(0.15, 0.06, 0.07, 1.7).Turned(0, 0, 22).At(-0.46, 0.7, 0.125).BothFaces();
        return Group(carved, Group(body, mane, eyes).Paint(jade)).Clouded(0x7DB868, 0xC2A850, 0.14);
    }
}
