/*
 * Builds bronze pieces, one recipe to a method, as painted shapes. A recipe hands its ornamented
 * parts to Decor, which reserves a strip of the shared texture for each and returns the part, then
 * joins them with plain modelled parts. Until Decor.Finish has run, those parts hold texture rows
 * instead of coordinates, so the result has to pass through the same Decor. Drawn colours tint the
 * coat beneath, and white leaves it as it is. Patinated goes only on what should corrode, before
 * the bright parts are added.
 */
using static Strata.Content.Finishes;
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Bronze for the dressing table, the study and the battlefield.</summary>
static class BronzeWares
{
    public static Shape Mirror(Decor decor)
    {
        var tin = new Coat(Color.Hex(0xC4BE9C), new(Gloss: 0.7f, Metal: 0.7f));
        // Runs from the rim inward: a raised lip, a slope down to the sunken field at 0.04, and a
        // ridge near radius 0.56 that parts the two zones of ornament. The largest radius is 1, so
        // Disc's pen units are hundredths here, and the wreaths below are matched to these radii.
        var profile = Curve.Line(
            (1, -0.04),
            (1, 0.12),
            (0.96, 0.13),
            (0.87, 0.04),
            (0.6, 0.04),
            (0.58, 0.11),
            (0.55, 0.11),
            (0.53, 0.04),
            (0, 0.04)
        );
        // The dark fill stops at 96, leaving the lip in plain metal. Without a count, Wreath fits
        // what it can: for the plums, τ × 91.5 / 9 ≈ 64.
        var back = decor.Disc(
            profile,
            tin,
            pen =>
                pen.Fill(Figure.Circle(0, 0, 96), Color.Hex(0x566E68))
                    .Wreath(Flowers.Plum, Inks.Raised, 87, 96)
                    .Wreath(Flowers.Tendril, Inks.Raised, 62, 85, 9)
                    .Wreath(Flowers.Tendril, Inks.Raised, 16, 32, 4)
                    .Rings(Inks.Raised, 6, 56.5)
        );
        var lion = new Clay(0.025)
            .Roll((-0.05, 0, 0), 0.06, (0.09, 0, 0), 0.052)
            .Ball((-0.11, 0.045, -0.03), 0.06)
            .Ball((-0.17, 0.03, -0.05), 0.032)
            .Roll((-0.06, -0.03, -0.02), 0.028, (-0.16, -0.085, 0), 0.02)
            .Roll((0.09, -0.02, -0.02), 0.036, (0.11, -0.09, 0), 0.02)
            .Roll((0.11, -0.09, 0), 0.02, (0.05, -0.095, 0), 0.02)
            .Fire(0.018);
        // The eye's centre lies about 0.06 from that of the head, the head's own radius, so the
        // two have to move together.
        var beast = Group(
            lion,
            Wire(0.015, Spiral(0.055, 0.015, 1.1).Turned(-90)).At(0.15, 0.065, -0.01),
            Ball(0.011, 6).At(-0.135, 0.062, -0.082)
        );
        var grapes = Many(6, i => Stud(0.027, 6).At(Bunch[i].X, Bunch[i].Y, 0));
        var bird =
            Pillow(0.17, 0.06, 0.07, 2, 8)
            + Pillow(0.05, 0.19, 0.04, 1.5, 8).At(0.01, 0, 0)
            + Ball(0.028, 6).At(-0.09, 0, -0.01);
        // The inner ring has beasts 90° apart with grapes turned 48°, near the midpoint; the outer
        // has nine of each, 40° apart, with birds turned 20° to fall between the grapes.
        var relief = Group(
            beast.At(0, 0.36, 0).Rosette(4),
            grapes.At(0, 0.45, 0).Rosette(4).Turned(0, 0, 48),
            grapes.At(0, 0.75, 0).Rosette(9),
            bird.At(0, 0.73, 0).Rosette(9).Turned(0, 0, 20),
            Stud(0.13, 16)
        );
        // Its edge (1, −0.04) is the first point of the back's profile, so the two halves meet at
        // the rim. At the edge the replaced normal leans atan(1 / 1.3) ≈ 38° outward.
        var face = Lathe(Curve.Through((0, -0.1), (0.6, -0.08), (1, -0.04)), 56)
            .Turned(-90, 0, 0)
            .Paint(Coat.Metal(0xE0CC8C))
            // Shaded as if it bulged far more, so that reflections sweep across it.
            .Map(vertex => vertex with { Normal = (vertex.Position with { Z = 1.3f }).Normalized() });
        // The polished face joins after Patinated, which would otherwise put crust on it too. The
        // relief is painted first because the patina is mixed into the coat already there.
        return (back + relief.At(0, 0, -0.055).Paint(tin)).Patinated(0.16) + face;
    }

    /// <summary>
    /// Berry offsets in rows of three, two and one. The narrow end points to the mirror's middle.
    /// </summary>
    static (double X, double Y)[] Bunch =>
        [(-0.046, 0.035), (0, 0.04), (0.046, 0.035), (-0.023, -0.005), (0.023, -0.005), (0, -0.046)];

    public static Shape Censer(Decor decor)
    {
        // White ink over a coloured fill lets the gilt coat show through as the pattern.
        var (gilt, inlay) = (new Coat(Color.Hex(0xF5CB62), new(Gloss: 0.68f, Metal: 0.55f)), Inks.Painted(0xFFFFFF));
        var dark = new Coat(Color.Hex(0x42685A), gilt.Finish);
        var profile =
            Curve.Line((0, 0), (0.46, 0), (0.46, 0.05))
            + Curve.Through(
                (0.42, 0.08),
                (0.2, 0.2),
                (0.09, 0.36),
                (0.13, 0.46),
                (0.09, 0.56),
                (0.36, 0.68),
                (0.56, 0.9),
                (0.58, 1.08)
            )
            + Curve.Line((0, 1.08));
        // Decor.Lathe repeats the drawing twice by default, so a count of 3 puts six motifs round
        // the vessel.
        var cup = decor.Lathe(
            profile,
            gilt,
            wall =>
                wall.Fill(Color.Hex(0x4580E8))
                    .Band(0.07, 0.24, Borders.Wave, inlay, count: 3)
                    .Band(0.7, 1, Borders.Cloud, inlay, count: 3)
                    .Rules(inlay, 3, 0.03, 0.42, 0.5, 0.66, 1.05)
        );
        var peak = Lathe(Curve.Through((0.15, 0), (0.15, 0.12), (0.09, 0.27), (0.05, 0.37), (0, 0.41)), 10)
            .Scaled(1, 1, 0.7);
        int[] peaksInTier = [11, 9, 7, 4];
        // Each tier sits 0.19 higher and 0.11 further in, and starts half a step round, so its
        // peaks don't line up with those below. Paint comes before scaling and placing, because it
        // reads heights in the peak's own space: the darkening falls from 0.5 at the foot to 0 at
        // 0.25, and gilt takes over between 0.24 and 0.36.
        var mountains = Many(
            4,
            tier =>
                Many(
                    peaksInTier[tier],
                    i =>
                        peak.Paint(vertex =>
                                Coat.Mix(
                                    dark.Darker(0.5 - 2 * Math.Min(vertex.Position.Y, 0.25)),
                                    gilt,
                                    Maths.SmoothStep(0.24f, 0.36f, vertex.Position.Y)
                                )
                            )
                            .Scaled(1, Noise.Between(0.8, 1.15, i, tier), 1)
                            .Turned(4, 0, Noise.Between(-8, 8, i, tier + 5))
                            .At(0, 1.06 + 0.19 * tier, -0.48 + 0.11 * tier)
                            .Turned(0, 360.0 * (i + tier * 0.5) / (peaksInTier[tier]), 0)
                )
        );
        // The dark cone fills the space behind the peaks, and the gilt ring sits on the cup's edge
        // at radius 0.58, height 1.08.
        return Group(
            cup,
            mountains,
            Cone(0.5, 0.05, 0.8).At(0, 1.48, 0).Paint(dark.Darker(0.5)),
            peak.At(0, 1.78, 0).Paint(dark, gilt),
            Torus(0.58, 0.025, 40, 6).At(0, 1.08, 0).Paint(gilt)
        );
    }

    public static Shape SouthPointer(Decor decor)
    {
        var cut = Inks.Incised(0x3E4A38);
        // The 24 compass points, 15° apart and clockwise from south at the top. North, 子, has
        // index 12 and so lands at 180°. The order and the count both matter to the loop below.
        const string bearings = "午丁未坤申庚酉辛戌乾亥壬子癸丑艮寅甲卯乙辰巽巳丙";
        // The pen's origin is the board's centre and its edges are at ±100. The corner marks reach
        // 104, which fits only because they are turned 45°, where the frame's corner is 94 × √2 ≈
        // 133 away.
        var board = decor.Face(
            Box(2, 2, 0.16, 0.03).Paint(Bronze),
            pen =>
                pen.Trace(Figure.Box(-94, -94, 188, 188), cut, 2)
                    .Rings(cut, 1.6, 52, 56, 78)
                    .Repeat(
                        bearings.Length,
                        (_, i) =>
                            pen.Placed(0, 0, 1, 15 * i, spoke => spoke.Inscribe(cut, 0, -67, 13, $"{bearings[i]}"))
                    )
                    .Around(
                        4,
                        side =>
                            side.Row(Borders.Thunder, cut, -55, -92, 110, 11, 10)
                                .Placed(
                                    0,
                                    0,
                                    1,
                                    45,
                                    corner => corner.Trace("M-17 -88H17M-17 -96H-4M4 -96H17M-17 -104H17", cut, 4)
                                )
                    )
        );
        var bowl = Lathe(Curve.Arc(0.28, -90, -5, 8).Walled(0.04), 24).Scaled(1.25, 0.85, 1).At(0, 0.35, 0);
        var handle = Horn(0.07, 0.035, (0.29, 0.28, 0), (0.5, 0.42, 0), (0.75, 0.56, 0), (1, 0.6, 0));
        // Patinated spares faces that look up, so the board must be laid flat first for its
        // inscribed side to stay the brighter one.
        return Group(
            board.PlainBehind().FaceUp().Patinated(0.3),
            Cylinder(0.49, 0.03, 40).At(0, 0.09, 0).Paint(Coat.Metal(0xF0CF7A)),
            (bowl + handle).Turned(0, -25, 0).Paint(Coat.Glaze(0x33343C))
        );
    }

    public static Shape Sword(Decor decor)
    {
        var metal = Coat.Metal(0xDDB768);
        // A quarter of the blade: u runs from the midrib to the edge, v from guard to tip. The
        // midrib stands out 0.3 × 0.17 = 0.051 at the guard and the edge lies at Z 0, where front
        // and back meet.
        var facet = Sheet(1, 24, (u, v) => new(u * HalfWidth(v), 2.1f * v, -0.3f * (1 - u) * HalfWidth(v)));
        // The blade lies along X while it is drawn, so lengths run across the sheet, and is stood
        // up again at the end. The clip path keeps ink off the cutting edges, and also trims the
        // lozenges, which run to 212, beyond the tip of the flat at 200.
        var blade = decor.Face(
            facet.Pair().Turned(0, 0, -90).Paint(metal),
            pen =>
                pen.Within(
                    "M0 -12L160 -9L200 0L160 9L0 12Z",
                    flat =>
                        flat.Ground(Color.Hex(0xC4B8A0))
                            .Field(Borders.Lozenge, Inks.Painted(0x4E4A48), 56, -12, 156, 24, 12)
                            .Inscribe(Inks.Painted(0x3A3030), 33, 0, 9, "用剑", "自作", "之金", "吉日")
                )
        );
        var guard = Extrude(
            Curve.Line((0, -0.09), (0.1, -0.05), (0.23, -0.05), (0.24, 0.06), (0.1, 0.07), (0, 0.12)).Mirrored(),
            0.15,
            0.025
        );
        var inlay = Stud(0.035).Row(2, 0.27).Paint(Coat.Jade(0x35C2B8)) + Stud(0.045).Paint(Coat.Glaze(0x2455B8));
        var pommel =
            Lathe(Curve.Line((0, -0.66), (0.16, -0.68), (0.16, -0.64), (0.06, -0.56)), 20)
            + Torus(0.07, 0.025).Row(2, 0, 0.18).At(0, -0.32, 0);
        // Rings 0.035 apart are 0.04 thick, so they overlap and hide that there is no core inside.
        var grip = Torus(0.045, 0.02, 12, 6).Row(15, 0, 0.035).At(0, -0.32, 0).Paint(Coat.Satin(0x6A2C22));
        return Group(
                blade.Turned(0, 0, 90).Ring(2),
                (guard + pommel).Paint(Bronze).Patinated(0.35),
                inlay.At(0, 0.01, -0.07).BothFaces(),
                grip
            )
            .Turned(0, 0, -42);

        // Takes 0 at the guard to 1 at the tip. The width eases from 0.17 to 0.135, then tapers
        // from about 0.83 onward. Using 1.001 keeps the base of the power above zero, since a
        // negative one would give NaN; at 1 the result is about 0.005.
        static float HalfWidth(float along) =>
            (0.17f - 0.035f * Maths.SmoothStep(0.45f, 0.7f, along))
            * MathF.Min(1, MathF.Pow((1.001f - along) / 0.17f, 0.65f));
    }
}
