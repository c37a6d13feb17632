/*
 * Draws one icon for each earth material and adds them to a catalog under numbered paths. Register
 * walks Specimens, whose entries combine base shapes such as Heap, Rock and Block with details
 * such as Specks, Nuggets and Glint. Most helpers return the pen, so calls can be chained, and
 * details go on after their base because later paint covers earlier. Coordinates are on a square
 * of 100 until Register scales them up.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>A specimen of each earth material, in the order of their table, drawn on a square of 100.</summary>
static class MaterialIcons
{
    /// <summary>
    /// Scales the square of 100 by 2.24. Register divides by 100.0 because whole-number division
    /// would give 2 and leave part of the picture empty.
    /// </summary>
    const int Size = 224;

    static readonly Figure Mound = "M8 82Q14 62 28 52Q38 26 52 27Q66 28 73 50Q88 60 92 82Q50 96 8 82Z";
    /// <summary>
    /// Serves both as the stone's shape and as the clip for veins and bands. The facets in Rock
    /// have coordinates of their own, so a change here must be carried over to them.
    /// </summary>
    static readonly Figure Boulder = ((Figure)"M11 60L22 29L50 15L78 27L90 58L77 85L28 87Z").Grown(2);

    /// <summary>Places that look scattered but never touch.</summary>
    static readonly (int X, int Y)[] Spots =
    [
        (34, 66),
        (58, 48),
        (70, 70),
        (44, 42),
        (51, 77),
        (22, 58),
        (76, 46),
        (58, 28),
    ];

    /// <summary>
    /// The position in this list decides the material's number: the first entry becomes 101 and the
    /// twentieth 120. Inserting or moving an entry shifts the pictures of those after it.
    /// </summary>
    static readonly Action<Pen>[] Specimens =
    [
        pen => Turf(Block(pen, 0xA9713F).Specks(0x7A4A26, 2.5)),
        pen => Sprout(Heap(pen, 0x5B4334)),
        pen => Block(pen, 0xE3B35E).Line("M24 46V62M37 60V78M62 56V72M76 50V68", Hex(0xB9853A), 2.5),
        pen => Bowl(Heap(pen, 0xFAF3E8), Palette.Denim),
        pen => Bricks(pen, 0xCB6240),
        pen => Crystals(pen, 0xE5352B, 0x9A8478),
        Pebbles,
        pen => Bowl(Heap(pen, 0xD9B678).Nuggets(0xFFD23A, 3, 4.5), Palette.DarkWood).Glint(76, 26),
        pen => Banded(Rock(pen, 0xE6A56A), 0xC47A48),
        pen => Kidneys(pen, 0x9A4538),
        pen => Slabs(pen, 0x7C8794),
        Salt,
        pen =>
            Rock(pen, 0xCFCBBC)
                .Line("M52 58Q56 52 50 50Q41 50 42 59Q45 70 57 66Q68 59 61 46Q54 38 42 42", Hex(0x8E8974), 3.5),
        pen =>
            pen.Placed(42, 0, 0.58, 0, it => Rock(it, 0x3B3B46))
                .Placed(0, 18, 0.82, 0, it => Rock(it, 0x40404E))
                .Glint(30, 44),
        pen => Columns(pen, 0x5C6270),
        pen =>
            Rock(pen, 0x8A6A52)
                .Nuggets(0x2FBF9A, 4, 8)
                .Within(Boulder, it => it.Fill(Circle(26, 44, 6) + Circle(56, 26, 5), Hex(0xF0904A))),
        pen => Block(pen, 0xDDB3A6).Specks(0x4A3E44, 2.6).Placed(5, -7, 1, 0, it => it.Specks(0xFFFFFF, 2)),
        pen =>
            Rock(pen, 0x6C7488)
                .Within(
                    Boulder,
                    it =>
                        it.Line(
                            "M10 66L34 56L46 66L62 44L90 40M34 56L38 32L56 20M62 44L70 70L60 88",
                            Hex(0xF0F6FF),
                            4.5
                        )
                )
                .Glint(74, 26),
        pen =>
            Block(pen, 0xFBFAF5)
                .Line("M18 50Q30 54 32 64T46 76M56 70Q66 68 68 58T82 48M38 28Q50 34 62 26", Hex(0xBFC6CE), 2)
                .Glint(80, 20),
        pen =>
            Rock(pen, 0xA88A5E)
                .Solid(Oval(53, 54, 27, 23).Turned(-20, 53, 54), Hex(0x3FCB8A), 2.5)
                .Line("M38 54Q42 42 56 40", Hex(0xD5FFE8), 4)
                .Glint(72, 36),
    ];

    public static void Register(Catalog catalog)
    {
        const int firstID = 101;
        // Each turn of the loop has its own draw variable, so every stored lambda keeps its own
        // specimen even when it runs later.
        foreach (var (index, draw) in Specimens.Index())
            catalog.Add(
                $"Texture/Icon/EarthMaterial/0/EarthMaterial_{firstID + index}",
                () => Art.Sprite(Size, Size, pen => pen.Placed(0, 0, Size / 100.0, 0, draw), density: 1.25)
            );
    }

    static Color Hex(int rgb) => Color.Hex(rgb);

    static Pen Shaped(this Pen pen, Figure figure, int color) => pen.Solid(figure, Hex(color), 3, 4);

    /// <summary>
    /// The clip is needed because Spots is wider than the mound: the place at (76, 46) lies above
    /// its right slope and would float in the air.
    /// </summary>
    static Pen Heap(Pen pen, int color) =>
        pen.Shaped(Mound, color).Within(Mound, it => it.Specks(Hex(color).Darker(0.22f), 2.2));

    static Pen Rock(Pen pen, int color) =>
        pen.Shaped(Boulder, color)
            .Fill("M24 31L50 17L76 28L58 40L36 42Z", Hex(color).Lighter(0.28f))
            .Fill("M58 40L77 29L90 58L77 83L66 66Z", Hex(color).Darker(0.16f));

    /// <summary>
    /// Three faces meet at (50, 47): the top is painted lighter and the right side darker, while
    /// the left keeps the base colour. Turf and the markings on blocks rely on these corners.
    /// </summary>
    static Pen Block(Pen pen, int color) =>
        pen.Solid(((Figure)"M50 12L87 29V71L50 90L13 71V29Z").Grown(1), Hex(color), 3, 0)
            .Fill("M50 12L87 29L50 47L13 29Z", Hex(color).Lighter(0.35f))
            .Fill("M50 47L87 29V71L50 90Z", Hex(color).Darker(0.2f));

    static Pen Specks(this Pen pen, int color, double radius) => pen.Specks(Hex(color), radius);

    /// <summary>
    /// Paints one fleck at each of the places in Spots, 1.3 times as wide as high, so a radius of
    /// 2.5 gives 3.25 by 2.5.
    /// </summary>
    static Pen Specks(this Pen pen, Color color, double radius) =>
        pen.Repeat(Spots.Length, (_, i) => pen.Fill(Oval(Spots[i].X, Spots[i].Y, radius * 1.3, radius), color));

    /// <summary>
    /// Uses the first count places of Spots, raised by 6, so a count of 3 starts at (34, 60). A
    /// count above Spots.Length would index past its end.
    /// </summary>
    static Pen Nuggets(this Pen pen, int color, int count, double radius) =>
        pen.Repeat(
            count,
            (_, i) => pen.Solid(Star(Spots[i].X, Spots[i].Y - 6, radius, radius * 0.8, 3).Grown(1), Hex(color), 1.5, 2)
        );

    static Pen Glint(this Pen pen, double x, double y) => pen.Solid(Star(x, y, 11, 3, 4), Color.White, 1.2, 0);

    /// <summary>
    /// Fits over the top face of Block, reaching 2 units beyond its corners, with a ragged edge
    /// that hangs down the sides.
    /// </summary>
    static void Turf(Pen pen) =>
        pen.Solid("M50 10L89 28V38L78 47L70 44L60 55L50 54L40 55L31 44L22 47L11 38V28Z", Palette.Grass, 2.5, 4)
            .Line("M44 30L41 20M48 30V17M52 30L57 21", Palette.Pine, 3);

    static void Sprout(Pen pen) =>
        pen.Line("M51 34V20", Palette.Pine, 4)
            .Solid("M51 22Q32 24 30 8Q49 6 51 22Q54 4 73 8Q70 25 51 22Z", Palette.Grass, 2.5, 3);

    /// <summary>
    /// Goes on after the heap, so that its front hides the heap's foot; the rim dips from y 70 at
    /// the ends to 75 in the middle.
    /// </summary>
    static Pen Bowl(Pen pen, Color color) => pen.Solid("M6 70Q50 80 94 70Q88 93 50 94Q12 93 6 70Z", color, 3, 4);

    static void Banded(Pen pen, int color) =>
        pen.Within(
            Boulder,
            it => it.Repeat(3, (_, i) => it.Line(((Figure)"M4 44Q30 34 52 44T96 40").At(0, 15 * i), Hex(color), 5))
        );

    static void Bricks(Pen pen, int color)
    {
        // The back brick comes first, so the two front ones overlap it.
        foreach (var (x, y) in ((int, int)[])[(20, 2), (0, 36), (42, 38)])
            pen.Placed(x, y, 0.6, 0, brick => Block(brick, color));
    }

    static void Crystals(Pen pen, int color, int bed)
    {
        // Each crystal is drawn with its foot at (0, 0), so it leans about the shared foot at (50,
        // 84). The upright one is last, to stand in front, and its tip reaches y 8.
        foreach (var (lean, size) in ((int, double)[])[(-34, 0.78), (32, 0.72), (0, 1)])
            pen.Placed(
                50,
                84,
                size,
                lean,
                it =>
                    it.Shaped("M-12 0L-15 -56L0 -76L15 -56L12 0Z", color)
                        .Fill("M0 -73L-12 -55L-9 -4H0Z", Hex(color).Lighter(0.35f))
            );
        // Painted after the crystals to hide the point where their feet meet.
        pen.Shaped("M16 90Q20 72 38 74Q50 68 62 74Q80 72 84 90Z", bed);
    }

    static void Pebbles(Pen pen) =>
        pen.Shaped(Oval(50, 36, 22, 17).Turned(-14, 50, 36), 0xB9B4AA)
            .Shaped(Oval(72, 60, 20, 17), 0x8FA0AE)
            .Shaped(Oval(30, 62, 23, 18).Turned(12, 30, 62), 0xC9A888)
            .Shaped(Oval(56, 79, 17, 11), 0xE4DED0);

    static void Kidneys(Pen pen, int color)
    {
        // Each highlight is painted with its own lump, so a later lump can cover it. It sits 10
        // units from the centre, which still fits the smallest radius, 14.
        foreach (
            var (x, y, radius) in ((int, int, int)[])
                [(44, 34, 20), (70, 48, 19), (28, 58, 20), (70, 74, 14), (48, 71, 18)]
        )
            pen.Shaped(Circle(x, y, radius), color).Fill(Oval(x - 6, y - 8, 5, 3), Hex(0xE8C5C0));
    }

    /// <summary>
    /// Stacks from the bottom up, each slab 12 higher and a little lighter. The sideways shift is
    /// (i % 2) * 5 - 1, so it alternates between -1 and 4.
    /// </summary>
    static void Slabs(Pen pen, int color) =>
        pen.Repeat(
            4,
            (_, i) =>
                pen.Solid(
                    ((Figure)"M10 68L44 52L88 62V70L56 88L10 76Z").At(i % 2 * 5 - 1, -12 * i),
                    Hex(color).Lighter(0.08f * i),
                    3,
                    7
                )
        );

    static void Salt(Pen pen) =>
        pen.Placed(26, 0, 0.7, 8, cube => Block(cube, 0xFFC9C4))
            .Placed(-2, 38, 0.58, -8, cube => Block(cube, 0xFFE9E4))
            .Placed(52, 48, 0.46, 0, cube => Block(cube, 0xFFB3B0))
            .Glint(20, 24);

    static void Columns(Pen pen, int color)
    {
        // Listed from back to front. For (50, 18, 70) the path starts at (34, 18) and gives a
        // column 32 wide, from y 10 down to 77; the lighter cap then covers its top.
        foreach (var (x, top, foot) in ((int, int, int)[])[(50, 18, 70), (25, 38, 80), (75, 46, 80), (50, 62, 86)])
            pen.Shaped($"M{x - 16} {top}l8 -8h16l8 8V{foot}l-8 7h-16l-8 -7Z", color)
                .Fill($"M{x - 15} {top}l7 -7h16l7 7l-7 7h-16Z", Hex(color).Lighter(0.3f))
                .Fill(Circle(x - 5, top + 16, 2) + Circle(x + 6, top + 21, 1.6), Hex(color).Darker(0.4f));
    }
}
