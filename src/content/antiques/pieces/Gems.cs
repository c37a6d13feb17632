/*
 * Builds antiques made of precious stone as coated meshes. The methods that take a Decor use it to
 * draw bands, veins or an insect on the surface, while the other stones get their colour from
 * Sparkling, which blends two colours separately for each triangle. Since Sparkling replaces the
 * vertex coats, other paint has to follow it, and the form must be finished before it splits the
 * mesh into facets. Quartz and Diamond also stand on the rock that Matrix makes.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Precious stones. Their fire is painted facet by facet.</summary>
static class Gems
{
    /// <summary>
    /// The cluster has one upright crystal, five around it leaning 27 degrees, and seven low ones
    /// leaning 56.
    /// </summary>
    public static Shape Quartz(Decor _)
    {
        var crystals = Many(
            13,
            i =>
            {
                // Index 0 is the tall centre, 1 to 5 the inner ring and 6 to 12 the outer one. The
                // noise is seeded by i, so a given crystal keeps its length.
                var (length, lean) =
                    i == 0 ? (1.7, 4.0)
                    : i < 6 ? (Noise.Between(1, 1.4, i), 27)
                    : (Noise.Between(0.6, 0.85, i), 56);
                // Longer crystals are thicker: length 1.7 gives a radius of 0.257, and 0.6 gives
                // 0.136.
                var radius = 0.07 + 0.11 * length;
                // Order matters here. The paint reads Y as height along the crystal, so it comes
                // before any tilt, fading from violet at the foot to the sparkle at 0.72. The
                // crystal then spins on its own axis, leans, moves out from the centre and swings
                // to its place: five steps of 72 degrees make a full circle, seven of 51 make 357.
                return Lathe(Curve.Line((radius * 0.75, 0), (radius, length - radius * 1.4), (0, length)), 6)
                    .Sparkling(0x78B4EA, 0xFFFFFF)
                    .Paint(vertex =>
                        Coat.Mix(Coat.Jade(0xA590DC), vertex.Coat, Maths.Clamp01(vertex.Position.Y / 0.8f + 0.1f))
                    )
                    .Turned(0, 23 * i, 0)
                    .Turned(lean, 0, 0)
                    .At(0, 0, i == 0 ? 0 : 0.16)
                    .Turned(0, i * (i < 6 ? 72 : 51), 0);
            }
        );
        return crystals + Matrix(0.72, 0x9A8F88);
    }

    /// <summary>
    /// A cut stone: a flat banded face inside a rough rind, bent together into an uneven outline.
    /// </summary>
    public static Shape Agate(Decor decor)
    {
        const int layers = 26;
        // The first colour is used only as the ground at the rim. The loop cycles through the
        // other ten, so i = 1 takes index 2, i = 9 takes index 10 and i = 10 takes index 1.
        int[] bands =
        [
            0x6E3A26,
            0xA81E16,
            0xC42A1A,
            0xE2542A,
            0xB8241A,
            0xFFE0CC,
            0xD8401E,
            0xF08A4A,
            0xE8663A,
            0xFFF4E8,
            0x8E1814,
        ];
        // The profile ends at radius 0.9 and depth -0.3, exactly where the rind begins, so the two
        // must be changed together.
        var section = decor.Disc(
            Curve.Through((0, -0.36), (0.7, -0.33), (0.9, -0.3)),
            new(Color.White, new(Gloss: 0.9f, Glow: 0.3f)),
            DrawBands
        );
        // The lathe turns about Y, so the rind is tipped by 90 degrees to lie around the disc's Z
        // axis.
        var rind = Lathe(Curve.Through((0.9, -0.3), (1, -0.1), (1, 0.1), (0.9, 0.3)), 56)
            .Turned(-90, 0, 0)
            .Paint(Coat.Matt(0x8A5A40))
            .Mottled(Coat.Matt(0xC09A70), 0.4, 6);
        // Face and rind are deformed as one so that their shared edge stays closed. The noise is
        // sampled at a fixed Z, which moves front and back alike, and the Z factor of 1 keeps the
        // thickness.
        return (section.BothFaces() + rind).Deformed(p =>
            p * new Vector3(new Vector2(0.85f, 1) * (0.8f + 0.4f * Noise.Smooth(p with { Z = 3 } * 1.3f)), 1)
        );

        // Paints from the rim inwards, each smaller polygon covering the middle of the one before.
        void DrawBands(Pen pen)
        {
            pen.Ground(Color.Hex(bands[0]));
            for (var i = 1; i < layers; i++)
            {
                // Without jitter the reach falls from about 97 at i = 1 to 19 at i = 25. The
                // jitter stays under half a step, so neighbouring bands keep their order.
                var reach = 100 - 84f * (i + Noise.Between(-0.45, 0.45, i)) / layers;
                // The wobble grows with i, so inner bands are more ragged. The noise moves only
                // 0.03 per band, which makes neighbours follow similar outlines.
                var edge = Curve
                    .Circle(1, 96)
                    .Points.Select(way => way * reach * (1 - 0.02f * i * Noise.Fractal(new(way * 1.9f, i * 0.03f))));
                // Centres drift by 0.4 and 0.5 per band, reaching (10, 12.5) at the last. The blur
                // cycles through 0.25, 0.75 and 1.25, mixing crisp and soft edges.
                pen.Blur(
                    Figure.Polygon(edge).At(0.4 * i, 0.5 * i),
                    Color.Hex(bands[i % (bands.Length - 1) + 1]),
                    0.25 + i % 3 * 0.5
                );
            }
            // The crystal hollow sits at (10, 13) to meet the drifted centre of the innermost
            // band.
            pen.Fill(Figure.Star(10, 13, 14, 9, 11), Color.Hex(0xF2DCE0))
                .Fill(Figure.Star(10, 13, 8, 4, 7), Color.Hex(0xA86878));
        }
    }

    /// <summary>
    /// A flattened drop with an insect painted inside its glow.
    /// </summary>
    public static Shape Amber(Decor decor)
    {
        var drop = Lathe(
                Curve.Through((0, -0.9), (0.5, -0.76), (0.74, -0.25), (0.6, 0.35), (0.28, 0.82), (0, 0.98)),
                36
            )
            .Scaled(1, 1, 0.6)
            .Lumpy(0.06, 1.4);
        var insect = Inks.Painted(0x4A2008);
        // The glow and bubbles go down first and the insect over them. Only half of the insect is
        // described, then mirrored; its wings precede the body, which hides their roots.
        return decor.Face(
            drop.Paint(new Coat(Color.White, new(Gloss: 0.95f, Glow: 0.55f))),
            pen =>
                pen.Ground(Color.Hex(0xC85A08))
                    .Glow(0, 14, 100, Color.Hex(0xFFD650), Color.Hex(0xF8A81E), Color.Hex(0xC85A08))
                    .Placed(-60, -70, 1, 0, bubbles => bubbles.Speckle(120, 140, 26, 2.2, Color.Hex(0xFFE9A0)))
                    .Placed(
                        0,
                        16,
                        1.15,
                        24,
                        fly =>
                            fly.Mirrored(half =>
                                half.Fill(
                                        "M3 -6C24 -8 44 16 34 24C22 28 8 8 3 -6Z",
                                        Color.Hex(0xFFF2C0).WithAlpha(0.6f)
                                    )
                                    .Trace("M3 -6C24 -8 44 16 34 24C22 28 8 8 3 -6L32 20", insect, 0.8)
                                    .Trace(
                                        "M4 -10L16 -20L18 -31M5 -5L22 -12L32 -10M4 0L14 20L16 36M2 -22Q4 -32 10 -37",
                                        insect,
                                        1.7
                                    )
                                    .Fill(
                                        Figure.Oval(0, 14, 7, 16)
                                            + Figure.Oval(0, -7, 6.5, 9)
                                            + Figure.Circle(0, -19, 5.5),
                                        Color.Hex(0x4A2008)
                                    )
                            )
                    )
        );
    }

    public static Shape Turquoise(Decor decor)
    {
        var blue = new Coat(Color.Hex(0x48CCD8), new(Gloss: 0.7f, Glow: 0.1f));
        // A half-circle profile turned on the lathe gives a ball, whose skin carries a pale vein
        // network under a darker one.
        var stone = decor.Lathe(
            Curve.Arc(1, -90, 90, 28),
            blue,
            repeats: 1,
            draw: skin =>
                skin.Do(pen =>
                    pen.Crackle(skin.Width, skin.Height, 15, Color.Hex(0xA0BCB4), 0.8)
                        .Crackle(skin.Width, skin.Height, 41, Color.Hex(0x6A4A38), 1.9)
                        .Speckle(skin.Width, skin.Height, 160, 3, Color.Hex(0x7A5A40))
                )
        );
        // Broad lumps come before fine ones, and both before the scaling, so they are flattened
        // along with the stone.
        return stone
            .Lumpy(0.26, 1.2, 4)
            .Lumpy(0.07, 3.6)
            .Scaled(0.8, 1.05, 0.62)
            .Turned(0, 0, -58)
            .Mottled(Coat.Jade(0x62D0A8), 0.3);
    }

    public static Shape Ruby(Decor _)
    {
        // Each ring is turned half a facet from the last, which makes the kites and stars of a brilliant.
        (double Radius, double Y)[] rings =
        [
            (0, -0.95),
            (0.56, -0.5),
            (1, 0),
            (1, 0.08),
            (0.84, 0.3),
            (0.56, 0.44),
            (0, 0.44),
        ];
        // Builds one tenth of the stone as two triangles per band. A band's second ring uses steps
        // i + 1 and i + 3, the same two that the next band uses for its first ring, so the edges
        // meet. At the zero-radius ends one triangle of the pair collapses to nothing.
        var corners = rings
            .Zip(rings.Skip(1))
            .SelectMany(
                (band, i) =>
                    new[]
                    {
                        On(band.First, i),
                        On(band.Second, i + 1),
                        On(band.First, i + 2),
                        On(band.First, i + 2),
                        On(band.Second, i + 1),
                        On(band.Second, i + 3),
                    }
            )
            .ToArray();
        // Corners are not shared, so the indices simply count up. Ring comes before Sparkling
        // because the colour depends on the triangle's index; the other way round, the ten sectors
        // would repeat the same colours.
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]).Ring(10).Sparkling(0x70021A, 0xFF5870);

        // A step is 18 degrees, so two steps span one of the ten sectors.
        static Vertex On((double Radius, double Y) ring, int step) =>
            new(Rotations.Euler(0, -18 * step, 0).Apply(Vector((0, ring.Y, -ring.Radius))), Vector3.UnitY);
    }

    public static Shape Diamond(Decor _)
    {
        // Four lathe sides make an octahedron. Subdividing gives its flat faces inner points,
        // without which the next step could not round them.
        var octahedron = Lathe(Curve.Line((0, -0.95), (0.9, 0), (0, 0.95)), 4).Faceted().Subdivided(0.7);
        // Moves points 24% of the way to a sphere of radius 0.9. A tip at 0.95 goes to 0.938,
        // while a face centre at about 0.53 goes to 0.62, so the faces bulge.
        var crystal = octahedron.Map(vertex =>
            vertex with
            {
                Position = Vector3.Lerp(vertex.Position, vertex.Position.Normalized() * 0.9f, 0.24f),
            }
        );
        return crystal.Sparkling(0x4FA4EA, 0xFFFFFF).Turned(8, 28, 12).At(0, 0.72, 0) + Matrix(0.7, 0x4E5A66);
    }

    /// <summary>The rock that a crystal grew on.</summary>
    static Shape Matrix(double radius, int rgb) =>
        (
            Rock(radius, 3, 10).Scaled(1, 0.45, 0.9)
            + Many(7, i => Rock(radius * 0.3, i, 6).At(0, 0.02, radius * 0.72).Turned(0, 53 * i, 0))
        )
            .Paint(Coat.Matt(rgb))
            .Shaded();

    /// <summary>Flat facets, each catching its own share of the light inside the stone.</summary>
    static Shape Sparkling(this Shape stone, int deepRgb, int brightRgb)
    {
        // The colouring below counts on three consecutive vertices per triangle, which is why the
        // stone is split into facets first.
        var faceted = stone.Faceted();
        // i / 3 picks one random value per triangle and i % 3 adds a small slope across its
        // corners. A hash of 0.4 gives blends of 0.3, 0.425 and 0.55.
        var lit = faceted.Vertices.Select(
            (vertex, i) =>
                vertex with
                {
                    Coat = new(
                        Color.Lerp(
                            Color.Hex(deepRgb),
                            Color.Hex(brightRgb),
                            0.75f * Noise.Hash(i / 3) + 0.125f * (i % 3)
                        ),
                        new(Gloss: 0.95f, Glow: 0.4f)
                    ),
                }
        );
        // Only coats have changed, not the order of vertices, so the old indices still fit.
        return new([.. lit], faceted.Indices);
    }
}
