/*
 * Models the tree from parts that are each built round their own origin, then scaled, turned and
 * moved into place, in that order. The trunk stands on the Y axis, and the rest is set round it by
 * height. The calls nest: Build stacks tiers, a tier rings boughs round a collar, and a bough
 * carries leaves, a blossom and a bird. BigTreasure fits the result to its own size, so only the
 * proportions between these numbers count.
 */
using static Strata.Content.Finishes;
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The bronze tree of the sun: nine boughs with a bird on each, and a dragon climbing down the trunk.</summary>
static class SacredTree
{
    /// <summary>
    /// Levels 0 to 2 sit at heights 1.85, 2.93 and 4.01, scaled by 1.36, 1.11 and 0.86. A fourth
    /// would come to 5.09, past the trunk's top at 5.05.
    /// </summary>
    const int Tiers = 3;
    /// <summary>
    /// Keep it odd. Three boughs are 120 degrees apart, so the half turn between tiers puts a bough
    /// midway between two below; with four, 90 degrees apart, the half turn would line them up.
    /// </summary>
    const int BoughsPerTier = 3;

    /// <summary>Red bronze, since the tree stands in green rock.</summary>
    static readonly Coat Bark = Bronze with { Color = Color.Hex(0xC47A3C) };
    static readonly Coat Fruit = Coat.Jade(0xFF7A52);
    static readonly Coat Sunlight = Coat.Jade(0xFFC83A);
    static readonly Coat Leaves = Coat.Jade(0xB4F5D2);

    /// <summary>
    /// Only mountain and trunk are mottled here. A bough mottles its own stem, which keeps the
    /// verdigris off the leaves, the fruit and the gold.
    /// </summary>
    public static Shape Build(Decor decor) =>
        Group(
            Group(Mountain(decor), Trunk(decor)).Mottled(Verdigris, 0.15, 1.6),
            Many(Tiers, Tier),
            Dragon(),
            Sun(decor).Turned(18, 0, 0).At(0, 5.5, 0)
        );

    /// <summary>
    /// The profile gives radius and height, and starts and ends at radius 0 so that the solid is
    /// closed below and above.
    /// </summary>
    static Shape Mountain(Decor decor)
    {
        var slopes = decor.Lathe(
            Curve.Line((0, 0), (1.65, 0), (1.65, 0.24), (1.42, 0.26))
                + Curve.Through((1.38, 0.28), (0.8, 0.66), (0.3, 1.3))
                + Curve.Line((0, 1.3)),
            Bark.Lighter(0.3),
            repeats: 3,
            sides: 36,
            draw: wall =>
                wall.Fill(0.02, 1.05, Recess)
                    .Band(0.04, 0.21, Borders.Meander, Inks.Raised)
                    .Band(0.32, 0.62, Borders.Wave, Inks.Raised)
                    .Band(0.7, 1.02, Borders.Blade, Inks.Raised)
                    .Rules(Inks.Raised, 4, 0.66)
        );
        // Falls from the trunk at height 1.35 to 0.26 at 1.5 from the axis, just inside the foot's
        // radius of 1.65.
        var root = Horn(0.1, 0.15, (0, 1.35, 0.16), (0, 1.05, 0.7), (0, 0.62, 1.25), (0, 0.26, 1.5));
        return slopes + root.Ring(3).Paint(Bronze);
    }

    /// <summary>
    /// Starts at 1.2, below the mountain's top at 1.3, so the overlap hides the join.
    /// </summary>
    static Shape Trunk(Decor decor) =>
        decor.Lathe(
            Curve.Line((0, 1.2), (0.26, 1.2), (0.13, 5.05), (0, 5.05)),
            Bark,
            wall => wall.Band(1.25, 5, Borders.Cord, Inks.Incised(0x5E7D70), count: 2),
            sides: 12
        );

    /// <summary>Higher tiers are smaller, and each is turned so that its boughs fall between those below.</summary>
    static Shape Tier(int level) =>
        (Bough().Ring(BoughsPerTier) + Collar())
            .Scaled(1.36 - 0.25 * level)
            .Turned(0, 14 + 180 * level, 0)
            .At(0, 1.85 + 1.08 * level, 0);

    /// <summary>
    /// Each leaf is tipped past level and moved out to the hoop before Ring repeats it; moved
    /// afterwards, the whole ring would be off the trunk.
    /// </summary>
    static Shape Collar() =>
        (Torus(0.25, 0.08, 12, 6) + Leaf().Scaled(0.8).Turned(0, 0, -115).At(0.24, 0, 0).Ring(8)).Paint(Coat.Gold);

    /// <summary>Arches out along +X and hangs down to a fruit.</summary>
    static Shape Bough() =>
        Group(
            Horn(0.12, 0.06, (0.1, 0, 0), (0.6, 0.42, 0), (1.2, 0.58, 0), (1.72, 0.3, 0), (1.9, -0.2, 0))
                .Paint(Bark)
                .Mottled(Verdigris, 0.15, 2.5),
            Group(
                    Leaf().Turned(55, 0, -30).At(0.6, 0.42, 0).BothFaces(),
                    Leaf().Turned(60, 0, -70).At(1.62, 0.4, 0).BothFaces()
                )
                .Paint(Leaves),
            Blossom().Turned(180, 0, 0).At(1.9, -0.2, 0),
            Cone(0.06, 0.2, 0.16, 8).At(1.2, 0.68, 0).Paint(Bronze),
            Bird().At(1.2, 0.76, 0)
        );

    /// <summary>
    /// The quarter turn brings the blade's thin side round to X, so a later turn about Z lays the
    /// leaf down flat side up.
    /// </summary>
    static Shape Leaf() => Blade(0.13, 0.55, widestAt: 0.35).Turned(0, 90, 0);

    /// <summary>A leaf or a feather, with a ridge down its middle.</summary>
    static Shape Blade(double halfWidth, double length, double widestAt) =>
        Lathe(Curve.Line((0, 0), (halfWidth, length * widestAt), (0, length)), 4).Scaled(1, 1, 0.3);

    /// <summary>
    /// Built upwards from its stalk at y = 0; Bough turns it over to hang.
    /// </summary>
    static Shape Blossom() =>
        Group(
            Lathe(Curve.Through((0, 0), (0.17, 0.16), (0.13, 0.34), (0, 0.5)), 10).Paint(Fruit),
            Torus(0.24, 0.04, 10, 3).At(0, 0.04, 0).Paint(Coat.Gold),
            Leaf().Scaled(0.5).Turned(0, 0, -62).Ring(5).Paint(Coat.Gold)
        );

    /// <summary>Looks along +X.</summary>
    static Shape Bird()
    {
        // Serves as tail, crest and wings. Its root is at the origin, so each turn swings it about
        // the root before it is moved to the body.
        var plume = Blade(0.075, 0.44, widestAt: 0.65);
        // The eyes are added after the gold is painted, and so keep their own coat.
        return Group(
                    Pillow(0.42, 0.27, 0.25, 2, 10).Turned(0, 0, 22).At(0, 0.17, 0),
                    Limb((0.1, 0.22, 0), (0.17, 0.44, 0), 0.075, 0.09, 8),
                    Horn(0.05, 0.008, (0.23, 0.46, 0), (0.34, 0.45, 0), (0.38, 0.37, 0)),
                    Many(3, i => plume.Turned(0, 0, 38 + 26 * i)).At(-0.12, 0.14, 0),
                    plume.Scaled(0.45).Turned(0, 0, 25).At(0.15, 0.5, 0),
                    plume.Scaled(1.4, 0.95, 1).Turned(42, 0, 35).At(0.04, 0.2, 0.08).BothFaces()
                )
                .Paint(Coat.Gold) + Ball(0.025, 4).At(0.2, 0.47, 0.075).BothFaces().Paint(Jet);
    }

    static Shape Dragon()
    {
        const int steps = 44;
        // The path goes from tail to head: two and a half turns, down from 3.7 to 1.2. The
        // distance from the trunk's axis grows slowly from 0.26, and the tenth power adds almost
        // nothing until the end (0.0004 halfway, 0.4 at t = 1), where it swings the neck out to
        // 0.86. The turn ends at zero, so the last point lies straight out along −Z.
        Vector3[] coils =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t =>
                    Rotations
                        .Euler(new(0, 900 * (1 - t), 0))
                        .Apply(new(0, 3.7f - 2.5f * t, -0.26f - 0.2f * t - 0.4f * MathF.Pow(t, 10)))
                ),
        ];
        // Modelled with its snout towards −Z, the side on which the coils end, so it needs moving
        // but no turning.
        var head = Group(
            Pillow(0.36, 0.3, 0.38, 2.6, 10),
            Pillow(0.27, 0.17, 0.36, 3, 10).At(0, -0.03, -0.26),
            Horn(0.05, 0.012, (0.09, 0.1, 0.04), (0.18, 0.32, 0.12), (0.14, 0.5, 0.26)).Pair(),
            Horn(0.025, 0.01, (0.1, 0, -0.36), (0.28, 0.03, -0.38), (0.36, 0.18, -0.3)).Pair()
        );
        var eyes = Ball(0.055, 6).At(0.11, 0.1, -0.15).Pair().Paint(Coat.Jade(0xE8402E));
        // The body swells from 0.3 of its thickness at the tail to 1.1 at the neck. The head is
        // placed from the last coil and follows when the path changes.
        return Tube(coils, 0.12, 7, t => 0.3 + 0.8 * t).Paint(Coat.Gold)
            + (head.Paint(Coat.Gold) + eyes).At(coils[^1] + new Vector3(0, 0.06f, -0.08f));
    }

    /// <summary>
    /// The rays start at 0.42, inside the disc's edge at 0.46, so no gap shows between them.
    /// </summary>
    static Shape Sun(Decor decor) =>
        Group(
            decor.Disc(
                Curve.Line((0, -0.06), (0.46, -0.06), (0.46, 0.06), (0, 0.1)),
                Sunlight,
                pen =>
                    pen.Wreath(Beasts.Phoenix, Inks.Incised(0xB0701C), 44, 88, 4).Rings(Inks.Incised(0xB0701C), 4, 93)
            ),
            Stud(0.17).At(0, 0, -0.07).BothFaces().Paint(Fruit),
            Extrude(Curve.Line((-0.1, 0.42), (0.1, 0.42), (0.12, 0.6), (-0.05, 0.8), (-0.01, 0.6)), 0.06)
                .Rosette(12)
                .Paint(Sunlight)
        );
}
