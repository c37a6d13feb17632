/*
 * Draws the property icons as static properties through Icons.Draw. Those that show several alike
 * things use the private methods Crate, Bucket and Porter, which draw one thing from its own top
 * left corner; Placed then gives each copy its position and size. Copies placed later lie in
 * front.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The pictures that stand for the properties of miners and facilities.</summary>
static class StatIcons
{
    public static Sprite Basket { get; } =
        Icons.Draw(pen =>
        {
            // Both the basket's side and the clip for the weave, whose level lines run from 0 to
            // 100 and would otherwise stick out past the slanting sides.
            Figure body = "M15 42H85L75 90H25Z";
            pen.Solid(Circle(34, 34, 15) + Circle(52, 26, 17) + Circle(68, 35, 14), Palette.Soil)
                .Solid(body, Palette.Straw)
                .Within(body, weave => weave.Line("M0 62H100M0 76H100M36 44L40 90M64 44L60 90", Palette.Wood, 3.5))
                .Solid(Box(9, 38, 82, 12, 6), Palette.Wood, lip: 3);
        });

    /// <summary>
    /// Each leaf's tip is at (50, 47), the point it turns about, so the four quarter turns meet
    /// there.
    /// </summary>
    public static Sprite Clover { get; } =
        Icons.Draw(pen =>
            pen.Solid(Stroke("M50 50Q54 78 72 90", 8), Palette.Pine, lip: 0)
                .Repeat(
                    4,
                    (_, i) =>
                        pen.Solid(
                            ((Figure)"M50 47Q22 28 33 13Q43 3 50 15Q57 3 67 13Q78 28 50 47Z").Turned(90 * i, 50, 47),
                            Theme.Confirm,
                            3.5,
                            3
                        )
                )
        );

    public static Sprite Boot { get; } =
        Icons.Draw(pen =>
            pen.Line("M6 38H20M4 54H18M8 70H18", Theme.Video, 6)
                .Solid("M31 16H62V46Q92 52 92 76H29Z", Theme.Neutral)
                .Solid(Box(26, 11, 41, 15, 6), Theme.Cream, lip: 3)
                .Solid(Box(26, 73, 68, 13, 6), Palette.DarkWood, lip: 3)
        );

    /// <summary>
    /// A crate is 42 wide and high, so the lower two span x 7 to 49 and 51 to 93, and the upper one
    /// ends at y 50, where they begin.
    /// </summary>
    public static Sprite Crates { get; } =
        Icons.Draw(pen => pen.Placed(29, 8, 1, 0, Crate).Placed(7, 50, 1, 0, Crate).Placed(51, 50, 1, 0, Crate));

    /// <summary>
    /// The smaller bucket is placed first, so it seems to stand further back.
    /// </summary>
    public static Sprite Buckets { get; } =
        Icons.Draw(pen => pen.Placed(40, 4, 0.9, 0, Bucket).Placed(4, 28, 1.05, 0, Bucket));

    public static Sprite Crew { get; } =
        Icons.Draw(pen => pen.Placed(42, 8, 0.9, 0, Porter).Placed(4, 22, 1.05, 0, Porter));

    public static Sprite Sack { get; } =
        Icons.Draw(pen =>
            pen.Solid("M24 36Q34 10 52 12Q68 12 76 36Z", Palette.Soil)
                .Solid("M22 40H78Q92 70 82 90H18Q8 70 22 40Z", Palette.Rope)
                .Solid(Box(15, 32, 70, 15, 7.5), Palette.Rope.Lighter(0.3f), lip: 3)
                .Fill(Text("土", 50, 67, 30), Theme.Red)
        );

    static void Crate(Pen pen) =>
        pen.Solid(Box(0, 0, 42, 42, 5), Palette.Wood, lip: 4).Line("M8 8H34V31H8ZM8 31L34 8", Palette.DarkWood, 3);

    /// <summary>
    /// The handle is drawn first, so that the body, from y 24, covers its ends at 26.
    /// </summary>
    static void Bucket(Pen pen) =>
        pen.Line("M8 26Q30 -16 52 26", Theme.Brown, 5)
            .Solid("M6 24H54L47 62H13Z", Palette.Wood)
            .Line("M9 35H51M13 52H47", Palette.SlateTile, 4);

    static void Porter(Pen pen) =>
        pen.Solid("M8 68Q8 44 30 44Q52 44 52 68Z", Palette.Denim)
            .Solid(Circle(30, 31, 16), Palette.Skin)
            .Fill(Circle(24, 33, 2.5) + Circle(36, 33, 2.5), Palette.Ink)
            .Solid("M30 2L58 23H2Z", Palette.Straw, lip: 3);
}
