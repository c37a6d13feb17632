using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Precious stones. Their fire is painted facet by facet.</summary>
static class Gems
{
    public static Shape Quartz(Decor _)
    {
        var crystals = Many(
            13,
            i =>
            {
                var (length, lean) =
                    i == 0 ? (1.7, 4.0)
                    : i < 6 ? (Noise.Between(1, 1.4, i), 27)
                    : (Noise.Between(0.6, 0.85, i), 56);
                var radius = 0.07 + 0.11 * length;
                return Lathe(Curve.Line((radius * 0.75, 0), (radius, length - radius * 1.4), (0, length)), 6)
                    .Sparkling(0x9FC8EE, 0xFFFFFF)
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

    public static Shape Agate(Decor decor)
    {
        int[] bands =
        [
            0x6E3A26,
            0xB8281A,
            0xE2542A,
            0xFFE8D4,
            0xC9301E,
            0x9E1C16,
            0xF4A078,
            0xFFFFFF,
            0xE0482A,
            0xF08A4A,
            0xFFE0CC,
            0xB82418,
            0xFFFFFF,
            0xE8B8B0,
        ];
        var section = decor.Disc(
            Curve.Through((0, -0.36), (0.7, -0.33), (0.9, -0.3)),
            new(Color.White, new(Gloss: 0.9f, Glow: 0.3f)),
            DrawBands
        );
        var rind = Lathe(Curve.Through((0.9, -0.3), (1, -0.1), (1, 0.1), (0.9, 0.3)), 56)
            .Turned(-90, 0, 0)
            .Paint(Coat.Matt(0x8A5A40))
            .Mottled(Coat.Matt(0xC09A70), 0.4, 6);
        return (section.BothFaces() + rind).Deformed(p =>
            p * new Vector3(new Vector2(0.85f, 1) * (0.8f + 0.4f * Noise.Smooth(p with { Z = 3 } * 1.3f)), 1)
        );

        void DrawBands(Pen pen) =>
            pen.Ground(Color.Hex(bands[0]))
                .Repeat(
                    bands.Length,
                    (_, i) =>
                        pen.Fill(
                            Figure.Polygon(
                                Curve
                                    .Circle(1, 72)
                                    .Points.Select(way =>
                                        way
                                        * (102 - 6.7f * i - 2 * (i % 3))
                                        * (0.93f + 0.016f * i * Noise.Smooth(new(way * 2.5f, i * 0.12f)))
                                    )
                            ),
                            Color.Hex(bands[i])
                        )
                );
    }

    public static Shape Amber(Decor decor)
    {
        var drop = Lathe(
                Curve.Through((0, -0.9), (0.5, -0.76), (0.74, -0.25), (0.6, 0.35), (0.28, 0.82), (0, 0.98)),
                36
            )
            .Scaled(1, 1, 0.6)
            .Lumpy(0.06, 1.4);
        var insect = Inks.Painted(0x4A2008);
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
        var nodule = new Clay(0.25)
            .Ball((0, 0, 0), 0.62)
            .Ball((0.45, 0.35, 0.05), 0.42)
            .Ball((-0.5, -0.2, 0), 0.45)
            .Ball((-0.18, 0.55, 0), 0.36)
            .Ball((0.4, -0.35, -0.05), 0.4)
            .Fire(0.06);
        var stone = nodule
            .Paint(new Coat(Color.Hex(0x3CCFD0), new(Gloss: 0.7f, Glow: 0.1f)))
            .Mottled(Coat.Jade(0x52C8A0), 0.3);
        return decor.Face(
            stone,
            pen =>
                pen.Placed(
                    -130,
                    -150,
                    1,
                    12,
                    veins =>
                        veins
                            .Crackle(300, 280, 13, Color.Hex(0x8AA8A0), 0.7)
                            .Crackle(300, 280, 32, Color.Hex(0x4A3428), 1.8)
                            .Speckle(300, 280, 90, 2.2, Color.Hex(0x5A4030))
                )
        );
    }

    public static Shape Ruby(Decor _)
    {
        (double Radius, double Y)[] rings =
        [
            (0, -0.95),
            (0.55, -0.48),
            (1, 0),
            (1, 0.07),
            (0.84, 0.3),
            (0.56, 0.44),
            (0, 0.44),
        ];
        // Every other ring is turned by half a facet, which makes the kites and stars of a brilliant.
        var cut = Sheet(
            10,
            rings.Length - 1,
            (u, v) =>
            {
                var ring = Maths.Round(v * (rings.Length - 1));
                return Rotations
                    .Euler(0, -360 * u - 18 * (ring - ring / 3), 0)
                    .Apply(Vector((0, rings[ring].Y, -rings[ring].Radius)));
            }
        );
        return cut.Outward().Sparkling(0x9A0620, 0xFF4A62);
    }

    public static Shape Diamond(Decor _)
    {
        var octahedron = Lathe(Curve.Line((0, -0.95), (0.9, 0), (0, 0.95)), 4).Faceted().Subdivided(0.7);
        var crystal = octahedron.Map(vertex =>
            vertex with
            {
                Position = Vector3.Lerp(vertex.Position, vertex.Position.Normalized() * 0.9f, 0.16f),
            }
        );
        return crystal.Sparkling(0x86C4F0, 0xFFFFFF).Turned(8, 28, 12).At(0, 0.72, 0) + Matrix(0.7, 0x4E5A66);
    }

    /// <summary>The rock that a crystal grew on.</summary>
    static Shape Matrix(double radius, int rgb) =>
        (
            Rock(radius, 3, 10).Scaled(1, 0.45, 0.9)
            + Many(7, i => Rock(radius * 0.3, i, 6).At(0, 0.02, radius * 0.72).Turned(0, 53 * i, 0))
        )
            .Paint(Coat.Matt(rgb))
            .Shaded();

    /// <summary>Winds every triangle of a convex shape to face away from the origin.</summary>
    static Shape Outward(this Shape convex)
    {
        var (points, triangles) = (
            convex.Map(vertex => vertex with { Normal = vertex.Position }).Vertices,
            new List<int>()
        );
        foreach (var corner in convex.Indices.Chunk(3))
            AddFacing(triangles, points, corner[0], corner[1], corner[2]);
        return new(points, [.. triangles]);
    }

    /// <summary>Flat facets, each catching its own share of the light inside the stone.</summary>
    static Shape Sparkling(this Shape stone, int deepRgb, int brightRgb)
    {
        var faceted = stone.Faceted();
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
        return new([.. lit], faceted.Indices);
    }
}
