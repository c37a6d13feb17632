/*
 * Builds gold and lacquer pieces, one recipe to a method. Parts with ornament go through Decor,
 * which records their drawings for one shared texture and returns them painted; modelled parts
 * join them in a Group or by addition. Drawings tint the coat, so white ink shows plain gold and
 * darker colours make the ground or the grooves. Shapes are turned or bent after their drawing is
 * attached, and carry it with them.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Gold and lacquer: the tokens of wealth and office.</summary>
static class CourtTreasures
{
    /// <summary>
    /// In Face's pen units: hundredths from the tiger's origin, with Y running down, so its back is
    /// near −70. The head is toward −X.
    /// </summary>
    const string TigerStripes =
        "M-38 -36C-58 -34 -58 -62 -42 -60C-32 -58 -36 -46 -44 -49M46 -32C70 -30 72 -64 52 -62C40 -60 44 -44 54 -48M-64 -84Q-70 -68 -62 -54M-54 -80Q-58 -72 -55 -66M-76 -82Q-80 -70 -74 -60M-98 -86L-84 -88M-112 -68L-90 -66M-44 -26l12 -2M-44 -18l12 -2M56 -24l14 -4M-74 -12h9M-74 -7h9M30 -12h9M30 -7h9M84 -42v-14M98 -40l-2 -14M116 -48l-10 -8M124 -68h-14M116 -90l-6 -0l-2 10";

    static Ink Chased => Inks.Incised(0xA85A1C);

    public static Shape LacquerBox(Decor decor)
    {
        var (cinnabar, deep) = (new Coat(Color.Hex(0xE8452C), new(Gloss: 0.6f)), Color.Hex(0x703838));
        // The wall closes at the bottom but stays open at (0.88, 0.78), where the lid's curve
        // begins. The upright stretch from 0.4 to 0.44 is the seam, which the gold ring at 0.42
        // covers and both bands avoid.
        var profile =
            Curve.Line((0, 0), (0.8, 0), (0.8, 0.07))
            + Curve.Through((0.86, 0.08), (0.98, 0.2), (1, 0.4))
            + Curve.Through((1, 0.44), (0.98, 0.66), (0.88, 0.78));
        var side = decor.Lathe(
            profile,
            cinnabar,
            wall =>
                wall.Fill(deep)
                    .Band(0.1, 0.37, Borders.Cloud, Inks.Raised)
                    .Band(0.47, 0.76, Flowers.Scroll(Flowers.Plum), Inks.Raised)
        );
        // Disc scales the radius 0.88 to 100, so the ring at 82 lies at 0.72 on the box.
        var lid = decor.Disc(
            Curve.Through((0.88, 0.78), (0.5, 0.83), (0, 0.85)),
            cinnabar,
            pen =>
                pen.Ground(deep)
                    .Wreath(Borders.Thunder, Inks.Raised, 85, 97)
                    .Rings(Inks.Raised, 3, 82)
                    .Wreath(Flowers.Tendril, Inks.Raised, 46, 78, 6)
        );
        // Six leaves stand 60° apart, so the last turn of 30° sets them between the small
        // blossoms.
        var leaves = Pillow(0.13, 0.05, 0.26, 1.5, 8).Turned(0, 20, 0).At(0, 0.84, 0.5).Ring(6).Turned(0, 30, 0);
        var carving = Group(
            Blossom(3).Scaled(0.42).At(0, 0.85, 0),
            Blossom(1).Scaled(0.17).At(0, 0.83, 0.56).Ring(6),
            leaves,
            Torus(0.88, 0.025, 48, 6).At(0, 0.78, 0)
        );
        // The lid's heights are already the box's own, so it needs only turning up. The carving
        // darkens by its normals: 0 where it faces up, 0.55 where it is upright. That is why it is
        // painted after its petals are in place.
        return Group(
            side,
            lid.FaceUp(),
            carving.Paint(vertex => cinnabar.Darker(0.55 * (1 - vertex.Normal.Y))),
            Torus(1, 0.024, 48, 6).At(0, 0.42, 0).Paint(Coat.Gold)
        );

        // Each higher tier has one petal fewer, is turned 25° more and shrinks by 0.27. Three
        // tiers give 8, 7 and 6 petals at scales 1, 0.73 and 0.46; a fifth tier would have a
        // negative scale.
        static Shape Blossom(int tiers) =>
            Ball(0.2, 8).Scaled(1, 0.7, 1).At(0, 0.08 * tiers, 0)
            + Many(
                tiers,
                i =>
                    Pillow(0.6, 0.2, 0.7, 2, 10)
                        .Turned(-8, 0, 0)
                        .At(0, 0, 0.62)
                        .Ring(5 + tiers - i)
                        .Turned(0, 25 * i, 0)
                        .Scaled(1 - 0.27 * i)
                        .At(0, 0.09 * i, 0)
            );
    }

    public static Shape Ingot(Decor decor)
    {
        // Goes up the outside, over the rim at 0.67 and back down to the middle at 0.5, which
        // makes the hollow.
        var hull =
            Curve.Line((0, 0))
            + Curve.Through((0.42, 0), (0.54, 0.1), (0.62, 0.4), (0.8, 0.62))
            + Curve.Through((0.81, 0.66), (0.75, 0.67), (0.56, 0.54), (0, 0.5));
        // Drawn on the round hull, centred on half the wrap's width, which is the front; the
        // second repeat puts the same on the back. Inscribe sets its first column rightmost, so
        // the text reads 招财进宝 from left to right. Only the clouds are mirrored, never the writing.
        var boat = decor.Lathe(
            hull,
            Coat.Gold,
            wall =>
                wall.Band(0.04, 0.13, Borders.Wave, Chased)
                    .Rules(Chased, 1.2, 0.53)
                    .Do(pen =>
                        pen.Placed(
                            wall.Width / 2,
                            wall.Y(0.33),
                            1,
                            0,
                            front =>
                                front
                                    .Stretched(0.85, 1, text => text.Inscribe(Chased, 0, 0, 26, "宝", "进", "财", "招"))
                                    .Mirrored(side => side.Stamp(Borders.Cloud, Chased, 90, 0, 30))
                        )
                    )
        );
        // Bends the round bowl into a boat. Height grows with the square of the old X: a rim point
        // at 0.66 stays there at X 0, but at X 0.81 rises to 0.66 × 1.62 ≈ 1.07. The base at
        // height 0 stays flat. The ball is added afterwards and so keeps its shape.
        return boat.Deformed(p => new(p.X * 1.35f, p.Y * (1 + 0.95f * p.X * p.X), p.Z * 0.82f))
            + Ball(0.43, 28).Scaled(1.22, 1, 0.98).At(0, 0.62, 0).Paint(Coat.Gold);
    }

    public static Shape Seal(Decor decor)
    {
        var side = decor.Face(
            Box(1.2, 0.42, 0.02, 0).Paint(Coat.Gold),
            pen =>
                pen.Trace(Figure.Box(-56, -17, 112, 34), Chased, 1.6).Inscribe(Chased, 0, 0, 23, "印", "侯", "内", "关")
        );
        // Only the right half of the plates is traced, then mirrored. The outline of 0.45 by 0.54
        // matches the rim below once FaceUp turns its Y into depth, so change both scales of 1.2
        // together.
        var shell = decor.Face(
            Stud(0.45, 28).Scaled(1, 1.2, 0.66).Paint(Coat.Gold),
            pen =>
                pen.Mirrored(half =>
                        half.Trace(
                            "M0 -36H9L16 -24L9 -12H0M9 -12L17 0L9 12H0M9 12L16 24L9 36H0M16 -24L32 -28M17 0H38M16 24L32 28M9 -36L14 -43M9 36L14 43",
                            Chased,
                            2.4
                        )
                    )
                    .Trace(Figure.Oval(0, 0, 38, 46), Chased, 2.2)
        );
        // The two legs come last, matching the count given to Paired, so a lump added after them
        // would change what that covers.
        var turtle = new Clay(0.07)
            .Roll((0, 0.78, -0.36), 0.12, (0, 0.98, -0.62), 0.085)
            .Roll((0, 1.02, -0.65), 0.11, (0, 1.04, -0.8), 0.06)
            .Roll((0, 0.76, 0.45), 0.06, (0.08, 0.62, 0.68), 0.03)
            .Roll((0.27, 0.76, -0.28), 0.1, (0.38, 0.54, -0.38), 0.085)
            .Roll((0.27, 0.76, 0.28), 0.1, (0.38, 0.54, 0.38), 0.085)
            .Paired(2)
            .Fire(0.035);
        var rim = Torus(0.45, 0.045, 28).Scaled(1, 1, 1.2).At(0, 0.78, 0);
        var knob = Group(
            (turtle + rim).Paint(Coat.Gold),
            shell.FaceUp().At(0, 0.78, 0),
            Ball(0.026).At(0.085, 1.08, -0.7).Pair().Paint(Finishes.Jet)
        );
        // One plate, drawn once, is repeated on four sides. At −0.645 with half its thickness of
        // 0.01, it stands 0.005 clear of the block's face at 0.65.
        return Group(
            Box(1.3, 0.5, 1.3, 0.04).At(0, 0.25, 0).Paint(Coat.Gold),
            side.At(0, 0.25, -0.645).Ring(4),
            knob.Turned(0, 78, 0)
        );
    }

    public static Shape TigerTally(Decor decor)
    {
        var gold = Inks.Painted(0xFFFFFF);
        // Modelled along Z, then turned so that the head points to −X; the tail and face below are
        // given in those turned coordinates. Paired's 5 matches the ear and the four leg rolls at
        // the end of the list.
        var tiger = new Clay(0.1)
            .Roll((0, 0.52, 0.4), 0.26, (0, 0.46, -0.05), 0.21)
            .Roll((0, 0.46, -0.05), 0.21, (0, 0.5, -0.52), 0.24)
            .Roll((0, 0.56, 0.45), 0.2, (0, 0.72, 0.78), 0.2)
            .Roll((0, 0.74, 0.86), 0.15, (0, 0.73, 1.04), 0.1)
            .Roll((0, 0.6, 0.84), 0.09, (0, 0.52, 1), 0.055)
            .Ball((0.12, 0.93, 0.72), 0.06)
            .Roll((0.12, 0.46, 0.4), 0.16, (0.14, 0.16, 0.38), 0.085)
            .Roll((0.14, 0.12, 0.38), 0.075, (0.14, 0.1, 0.68), 0.08)
            .Roll((0.12, 0.46, -0.5), 0.19, (0.14, 0.17, -0.66), 0.085)
            .Roll((0.14, 0.12, -0.66), 0.075, (0.14, 0.1, -0.36), 0.08)
            .Paired(5)
            .Fire(0.038)
            .Turned(0, -90, 0);
        var tail = Horn(
            0.07,
            0.05,
            (0.68, 0.54, 0),
            (0.95, 0.46, 0),
            (1.16, 0.58, 0),
            (1.14, 0.82, 0),
            (0.98, 0.84, 0),
            (0.98, 0.7, 0)
        );
        // The cut is at Z 0, the plane where the two halves of the tally meet.
        var half = (tiger + tail)
            .Clipped(point => -point.Z)
            .Paint(new Coat(Color.Hex(0xFFD45A), new(Gloss: 0.7f, Metal: 0.4f)));
        var face =
            Ball(0.035).At(-0.9, 0.8, 0.135).Paint(Coat.Gold)
            + Cone(0.004, 0.024, 0.09, 8).At(-1.04, 0.62, 0.05).Paint(Coat.Silver);
        // Face runs once per half, as the two drawings differ. With reading −1 the text is set at
        // −2 and the stretch brings it back to 2, so only the characters flip, not their place;
        // the Z mirror then makes them read properly from behind.
        return Group(Inlaid(1), Inlaid(-1).Scaled(1, 1, -1), face.BothFaces());

        // The far half is a mirror image, so its writing is drawn reversed.
        Shape Inlaid(int reading) =>
            decor.Face(
                half,
                pen =>
                    pen.Ground(Color.Hex(0x34506C))
                        .Trace(TigerStripes, gold, 2.4)
                        .Stretched(
                            reading,
                            1,
                            text => text.Inscribe(gold, 2 * reading, -47, 12.5, "甲兵", "之符", "右在", "君左", "在杜")
                        )
            );
    }
}
