/*
 * Draws blossoms and leafy vines as Motifs, which Layouts sets in rows or wreaths. Scroll joins
 * the pieces: it puts two half-waves side by side, has Curl draw the stem and leaves of each, and
 * stamps the caller's blossom in their middles. Sprig is the leaf that Curl repeats.
 */
namespace Strata.Content;

/// <summary>Blossoms, and the vines that carry them round a vessel.</summary>
static class Flowers
{
    /// <summary>
    /// The stalk begins at (0, 50), the point that Curl pins to the stem.
    /// </summary>
    static readonly Motif Sprig = Motif.Washed(
        100,
        "M0 50C10 20 30 30 36 12C46 26 52 28 66 22C66 38 80 44 100 50C80 56 66 62 66 78C52 72 46 74 36 88C30 70 10 80 0 50Z",
        7,
        "M0 50H70"
    );

    /// <summary>Seen from the side.</summary>
    public static Motif Lotus { get; } =
        Motif
            .Washed(
                55,
                "M0 6C18 24 18 54 0 76ZM8 76C20 58 22 36 19 22C42 30 40 62 8 76ZM14 78C34 68 42 56 44 44C58 62 42 82 14 78ZM4 82C20 82 32 84 40 90C26 100 10 96 4 82Z",
                3
            )
            .Mirrored();

    /// <summary>
    /// Petal centres lie 2 × 29 × sin 36° ≈ 34 apart, less than a petal's width of 36, so
    /// neighbours just overlap. Petals begin 29 − 18 = 11 from the middle, which leaves a gap of 3
    /// round the heart.
    /// </summary>
    public static Motif Plum { get; } =
        new(
            100,
            (pen, color) =>
                pen.Placed(
                    50,
                    50,
                    1,
                    0,
                    flower =>
                        flower
                            .Around(5, petal => petal.Fill(Figure.Circle(0, -29, 18), color))
                            .Fill(Figure.Circle(0, 0, 8), color)
                )
        );

    /// <summary>The endless vine of tendrils, for narrow bands.</summary>
    public static Motif Tendril { get; } =
        Motif.Of(
            220,
            "M0 50C30 -4 80 -4 110 50C140 104 190 104 220 50M100 36C100 90 40 96 40 60C40 40 66 40 66 58M210 64C210 10 150 4 150 40C150 60 176 60 176 42",
            9
        );

    /// <summary>A leafy stem that curls round each blossom in turn.</summary>
    public static Motif Scroll(Motif blossom) =>
        new(
            220,
            (pen, color) =>
                pen.Repeat(
                    2,
                    (_, i) =>
                        pen.Placed(
                            55 + 110 * i,
                            50,
                            1,
                            0,
                            curl =>
                                curl.Stretched(1, 1 - 2 * i, half => Curl(half, color))
                                    .Stamp(blossom, (draw, on, _) => draw(on, color), 0, 3 - 6 * i, 60)
                        )
                )
        );

    /// <summary>
    /// Draws one half-wave about the blossom's middle. Scroll calls it under a Y stretch of 1, then
    /// −1, so the second hangs below the line while its blossom stays upright. Inside its turn each
    /// leaf is shifted by −50, so it pivots on its stalk and not on a corner of its box.
    /// </summary>
    static void Curl(Pen pen, Color color)
    {
        // The arch starts and ends at Y 0, where it meets the flipped one beside it.
        pen.Line("M-55 0C-46 -54 46 -54 55 0M49 -15C52 34 14 48 -14 41C-30 36 -38 22 -36 12", color, 2.4);
        foreach (
            var (x, y, degrees) in new[]
            {
                (-40, -27, -130),
                (36, -30, -35),
                (40, 22, 50),
                (-28, 33, 150),
                (-54, 0, 80),
                (8, 42, 5),
                (50, -12, -65),
            }
        )
            pen.Placed(x, y, 0.22, degrees, leaf => leaf.Placed(0, -50, 1, 0, on => Sprig.Draw(on, color)));
    }
}
