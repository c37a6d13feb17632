/*
 * Makes relics from flat outlines: an outline or its right half becomes a slab, Decor draws on the
 * front, which faces −Z, and separate parts are added in relief. Drawing coordinates are
 * hundredths of a unit with y pointing down, so the outline point (0.8, 0.3) is drawn at (80,
 * -30). Where a slab is mottled or bent it is subdivided first, so that its broad faces have inner
 * vertices to colour or move. The motifs and sign strokes are kept in properties that the methods
 * stamp.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The relics that are pieced together. Each is a slab of closed parts, so that it breaks cleanly.</summary>
static class Relics
{
    public static Shape Spade(Decor decor)
    {
        // Holds the right half, from the bottom to the top of the middle line. Pierced closes it
        // past the hole: from (0, 1) down to (0, 0.5), round the right of the hole to (0, 0.22),
        // then back to (0, -1). The ends have to stay at x = 0 for the mirrored halves to meet.
        var half =
            Curve.Through((0, -1), (0.45, -0.88), (0.7, -0.45), (0.68, 0.35))
            + Curve.Line((0.74, 0.48), (0.72, 0.58), (0.36, 0.62), (0.33, 1), (0, 1));
        // Both fills share the curve from (-80, 20) to (80, 20): the first takes what lies below
        // it, the cutting edge, and the second what lies above, so they meet without a gap. Change
        // the curve in both.
        var blade = decor.Face(
            Pierced(half, 0.36, 0.14, 0.18).Paint(new Coat(Color.Hex(0x8FA89A), new(Gloss: 0.55f))),
            pen =>
                pen.Fill("M-80 20Q-60 82 0 84Q60 82 80 20V110H-80Z", Color.White)
                    .Fill("M-80 20Q-60 82 0 84Q60 82 80 20V-110H-80Z", Color.Hex(0xCCD4CC))
                    .Placed(-80, -100, 1, 0, grit => grit.Speckle(160, 200, 500, 0.9, Color.Hex(0x9AA49A)))
                    .Trace("M-66 -6Q-20 14 10 4T68 22M-60 30Q-20 44 30 40", Inks.Painted(0xF2F0E0), 1.4)
        );
        var lashing = Pillow(0.76, 0.075, 0.26, 5).Row(4, 0, 0.07).At(0, 0.79, 0).Paint(Palette.Rope);
        return blade.Subdivided(0.14).Mottled(Coat.Satin(0xB4A888), 0.3) + lashing;
    }

    public static Shape OracleShell(Decor decor)
    {
        var half =
            Curve.Through((0, -0.88), (0.24, -1), (0.46, -0.76), (0.54, -0.42))
            + Curve.Line((0.76, -0.36), (0.8, 0), (0.76, 0.34))
            + Curve.Through((0.54, 0.4), (0.48, 0.72), (0.26, 0.95), (0, 1));
        int[] columns = [-35, -13, 13, 35];
        int[] rows = [-48, -22, 18, 54];
        (int X, int Y)[] places =
        [
            .. rows.SelectMany(y => columns.Select(x => (x, y))),
            (-60, -18),
            (60, -18),
            (-60, 20),
            (60, 20),
            (-13, -78),
            (13, -78),
        ];
        var shell = decor.Face(
            Extrude(half.Mirrored(), 0.13, 0.035).Paint(Coat.Satin(0xEED9A6)),
            pen =>
                pen.Mirrored(side =>
                        side.Trace(
                            "M0 -100V90M0 -62Q20 -60 34 -88M0 -36Q30 -44 54 -40M0 4Q40 -4 80 2M0 44Q30 36 54 42M0 70Q20 66 42 80",
                            Inks.Incised(0xB89868),
                            1.5
                        )
                    )
                    .Repeat(
                        places.Length,
                        (_, i) => pen.Stamp(Sign(i), Inks.Incised(0x8A3420), places[i].X, places[i].Y, 18)
                    )
        );
        // The bend moves points back by 0.18 times x squared: nothing on the middle line, 0.115 at
        // the sides where x = 0.8. Without the subdivision the broad faces would stay flat between
        // their edges.
        return shell
            .PlainBehind()
            .Subdivided(0.12)
            .Mottled(Coat.Satin(0xCFA468), 0.35)
            .Deformed(p => p with { Z = p.Z + 0.18f * p.X * p.X });

        // Steps through the signs by fives. Five shares no factor with the eleven signs, so each
        // comes up once before any repeats: places 0, 1, 2, 3 get signs 0, 5, 10, 4, and the 22
        // places use every sign exactly twice. A number of signs divisible by five would break
        // this.
        static Motif Sign(int index) => Motif.Of(100, OracleSigns[index * 5 % OracleSigns.Length], 9);
    }

    /// <summary>Sun, moon, man, rain, tree, mountain, king, divination, ox, field and water.</summary>
    static string[] OracleSigns =>
        [
            "M20 25H80V75H20ZM42 50H58",
            "M40 8Q100 50 40 92Q62 50 40 8",
            "M60 8Q44 40 62 60V92M52 30L26 62",
            "M14 20H86M24 20V44M50 20V44M76 20V44M24 62V80M50 62V86M76 62V80",
            "M50 6V94M22 12L50 40L78 12M22 90L50 62L78 90",
            "M10 82L22 36L36 64L50 18L64 64L78 36L90 82Z",
            "M24 12H76M28 40H72M50 12V50L20 88H80L50 50",
            "M40 8V92M40 48L76 26",
            "M50 14V94M20 10Q20 48 50 46Q80 48 80 10M26 58L50 76L74 58",
            "M18 18H82V82H18ZM50 18V82M18 50H82",
            "M54 6Q34 30 50 50T46 94M24 18V38M78 18V38M22 62V82M76 62V82",
        ];

    public static Shape Axe(Decor decor)
    {
        // The two curves both hold the point (0.98, -0.56). Splitting them there keeps the blade's
        // corner sharp, where one smooth curve would round it.
        var half =
            Curve.Through((0, -0.92), (0.55, -0.84), (0.98, -0.56))
            + Curve.Through((0.98, -0.56), (0.78, -0.1), (0.74, 0.6))
            + Curve.Line((0.4, 0.6), (0.4, 0.98), (0, 0.98));
        var blade = decor.Face(
            Extrude(half.Mirrored(), 0.13, 0.03).Paint(Finishes.Bronze),
            pen =>
                pen.Fill("M-68 -52H68Q70 10 82 50Q0 96 -82 50Z", Finishes.Recess)
                    .Field(Borders.Thunder, Inks.Painted(0x93A898), -66, -51, 132, 100, 9)
                    .Stamp(Beasts.Kui, Inks.Incised(0x44604F), 0, -79, 26)
                    .Fill("M-54 16Q0 36 54 16Q48 58 0 60Q-48 58 -54 16Z", Color.Hex(0x2A2420))
                    .Trace("M-54 16Q0 36 54 16Q48 58 0 60Q-48 58 -54 16Z", Inks.Raised, 6)
        );
        var eye = Hoop(0.15, 0.035) + Stud(0.1, 14);
        var brow = Wire(0.045, (0.1, 0.3, 0), (0.26, 0.43, 0), (0.48, 0.43, 0), (0.6, 0.32, 0));
        // Each column is an upper and a lower tooth. From the middle outwards their spacing
        // shrinks, 0.2, 0.17, 0.14, and their centre rises, -0.43, -0.408, -0.342, to follow the
        // drawn mouth, which spans y = -0.26 to -0.6 in the middle and narrows upwards to its
        // corners.
        var teeth = Many(
            3,
            i => Box(0.1, 0.12, 0.06).Row(2, 0, 0.2 - 0.03 * i).At(0.07 + 0.135 * i, -0.43 + 0.022 * i * i, 0)
        );
        var features =
            Group(eye.At(0.34, 0.16, 0), brow, teeth, Ball(0.07).At(0.08, -0.1, 0)).Pair()
            + Limb((0, 0.3, 0), (0, -0.08, 0), 0.04, 0.08);
        return (blade + features.At(0, 0, -0.07).Paint(Finishes.Bronze)).Patinated();
    }

    public static Shape PictureBrick(Decor decor)
    {
        var clay = Coat.Matt(0xC4B8A4);
        var brick = decor.Face(
            Box(2, 1.45, 0.2, 0.03).Paint(clay),
            pen =>
                pen.Fill(Figure.Box(-95, -68, 190, 136), Color.Hex(0x857E7C))
                    .Row(Borders.Lozenge, Inks.Raised, -94, -66, 188, 15, 9)
                    .Row(Borders.Lozenge, Inks.Raised, -94, 51, 188, 15, 9)
                    .Stamp(Carriage, Inks.Raised, 0, 0, 90)
                    .Stamp(Beasts.Crane, Inks.Raised, -14, -36, 18)
        );
        // Row centres its two copies, so the bars lie at y = 0.49 and -0.49, along the inner edges
        // of the drawn borders, which end at 51. At z = -0.1 they are half sunk in the brick's
        // front.
        var mouldings = Box(1.92, 0.03, 0.06).Row(2, 0, 0.98).At(0, 0, -0.1).Paint(clay);
        return (brick.PlainBehind() + mouldings).Subdivided(0.15).Mottled(Coat.Matt(0xC09A70), 0.3);
    }

    /// <summary>A trotting horse draws a cart with a parasol.</summary>
    static Motif Carriage =>
        Motif.Of(
            200,
            "M40 58L22 60L12 74M44 60L36 76L42 92M80 58L78 76L64 90M86 54L100 72L104 92M88 44Q104 30 108 50M44 40Q90 62 128 54M22 26L134 40M158 14V50",
            4,
            "M8 28L22 12L26 4L30 12Q44 20 48 38Q66 42 80 38Q96 42 90 58Q66 68 40 62Q26 52 28 30L13 35ZM122 18Q158 -6 194 18ZM124 46H190V58H124ZM132 46Q132 34 140 34Q148 34 148 46ZM135 29a5 5 0 1 0 10 0a5 5 0 1 0 -10 0ZM164 46Q164 32 174 32Q184 32 184 46ZM168 26a6 6 0 1 0 12 0a6 6 0 1 0 -12 0Z"
        )
        + new Motif(
            200,
            (pen, color) =>
                pen.Placed(
                    156,
                    73,
                    1,
                    0,
                    wheel =>
                        wheel
                            .Line(Figure.Circle(0, 0, 22), color, 4)
                            .Around(12, spoke => spoke.Line("M0 0V22", color, 1.8))
                )
        );

    public static Shape Chime(Decor decor)
    {
        var outline = Curve
            .Line((-1, -0.5), (-0.2, -0.44), (1, -0.52), (0.96, 0.06), (-0.25, 0.68), (-0.92, 0.3))
            .Rounded(0.14, closed: true);
        var cut = Inks.Incised(0x3E4C50);
        // Filled and then traced, so colour and outline can't drift apart. It ends in Z, which
        // lets the trace append the tail as a separate open stroke that the fill leaves out.
        const string tiger =
            "M-86 -14L-66 -26L-58 -38L-46 -32L-42 -22Q0 -30 46 -14Q62 -8 62 8L56 22L62 38H30V30H42L34 16H-14L-12 38H-50V30H-32L-38 14L-56 22L-84 18L-82 10L-62 8L-64 -2L-86 -2Z";
        var stone = decor.Face(
            Extrude(outline, 0.16, 0.035).Paint(new Coat(Color.Hex(0xB8CCC8), new(Gloss: 0.5f))),
            pen =>
                pen.Fill(tiger, Color.Hex(0xE8CC98))
                    .Trace(tiger + "M60 0Q72 30 84 22Q92 10 82 4Q74 6 78 13", cut, 2.6)
                    .Trace(
                        "M-80 -2l3 7l3 -7l3 7l3 -7M-68 -14q6 -7 13 0q-6 5 -13 0M-62 -14h1M-56 -28l4 2M-46 -14Q-40 0 -48 10M-22 10C-40 10 -38 -14 -24 -12C-14 -10 -18 2 -25 0M44 14C28 10 30 -10 44 -8C54 -6 52 6 44 3M-44 34h8M36 34h8",
                        cut,
                        2
                    )
                    .Repeat(4, (_, i) => pen.Trace($"M{-8 + 10 * i} {-22 + i}q7 9 0 17q7 8 0 17", cut, 2.2))
                    .Fill(Figure.Circle(-22, -46, 8), Color.Hex(0x1E2426), Color.Hex(0x5A6668))
        );
        // The hole is a dark circle drawn at (-22, -46) with radius 8, and the hoop is set round
        // it at (-0.22, 0.46) with radius 0.085, so move both together.
        return stone.Subdivided(0.13).Mottled(Coat.Satin(0x8EA8A8), 0.4)
            + Hoop(0.085, 0.018).At(-0.22, 0.46, -0.08).Paint(Coat.Satin(0xC8D8D4));
    }

    public static Shape SunBird(Decor decor)
    {
        var foil = Inks.Painted(0xFFFFFF);
        var bird = Motif.Of(
            200,
            "M142 62L176 78L192 92M176 78L194 80M136 70L164 92L176 106M164 92L182 98",
            6,
            "M0 84L26 58C30 38 54 40 58 52C66 54 76 50 84 44C76 26 58 22 44 24C76 0 118 4 122 36C140 36 160 44 172 58L146 56C140 78 110 76 92 68C72 72 58 72 44 64Z"
        );
        var disc = decor.Disc(
            Curve.Line((0, -0.06), (1, -0.06), (1, 0.06), (0, 0.06)),
            new(Color.Hex(0xFFCE44), new(Gloss: 0.7f, Metal: 0.6f)),
            pen => pen.Fill(Figure.Circle(0, 0, 93), Color.Hex(0x9A2A50)).Wreath(bird, foil, 42, 98, 4)
        );
        // The curves meet at (0.43, 0.22) to make a sharp, hooked tip. The other end stays within
        // 0.21 of the centre, so the stud of radius 0.23 covers the roots of all twelve copies.
        var ray = Extrude(
            Curve.Through((0.2, -0.06), (0.34, 0), (0.43, 0.22))
                + Curve.Through((0.43, 0.22), (0.31, 0.1), (0.18, 0.07)),
            0.04
        );
        return disc
            + Group(ray.Rosette(12), Stud(0.23, 24).Scaled(1, 1, 0.3), Hoop(0.97, 0.035, 48))
                .At(0, 0, -0.07)
                .Paint(Coat.Gold);
    }

    /// <summary>A slab from the right half of its outline, with a round hole on its middle line.</summary>
    static Shape Pierced(Curve half, double holeY, double holeRadius, double depth) =>
        Extrude(half + Curve.Arc(holeRadius, 90, -90, 8).At(0, holeY), depth).Pair();
}
