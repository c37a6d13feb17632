/*
 * Builds the HUD's pictures as static properties, each from a lambda handed to Icons.Draw. Later
 * pen calls paint over earlier ones, so their order decides what hides what. Shapes joined with +
 * are outlined as one, - and & cut them, and Within clips painting to a shape.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The pictures on the HUD's buttons, each drawn on a square of 100.</summary>
public static class HudIcons
{
    /// <summary>
    /// Stands above Vase because static initialisers run in textual order; placed below, it would
    /// still be the default colour if the vase were drawn at once.
    /// </summary>
    static readonly Color Cobalt = Color.Hex(0x3569C4);

    /// <summary>
    /// Ears and face are one joined shape, so no outline runs between them. The hat comes next and
    /// covers the top of the face, which starts at y 30.
    /// </summary>
    public static Sprite Miner { get; } =
        Icons.Draw(pen =>
            pen.Solid(Circle(17, 64, 8) + Circle(83, 64, 8) + Oval(50, 61, 33, 31), Palette.Skin)
                .Solid((Figure)"M16 44Q16 8 50 8Q84 8 84 44Z" + Box(7, 37, 86, 13, 6.5), Theme.Gold)
                .Solid(Circle(50, 25, 10), Color.Hex(0xDFF6FF), 3.5, 3)
                .Fill(Oval(37, 64, 4, 5) + Oval(63, 64, 4, 5), Palette.Ink)
                .Fill(Oval(28, 73, 6, 4) + Oval(72, 73, 6, 4), Palette.Blush)
                .Line("M41 75Q50 84 59 75", Theme.Brown, 4)
        );

    public static Sprite Vase { get; } =
        Icons.Draw(pen =>
        {
            // Symmetrical about x 50, so a point moved on one side needs its partner at 100 - x
            // moved too.
            Figure vase =
                "M33 8H67V15Q59 18 60 27Q86 36 83 57Q80 76 65 86V93H35V86Q20 76 17 57Q14 36 40 27Q41 18 33 15Z";
            // The glaze lines run past the vase, from x 10 to 90, and rely on the clip to end at
            // its sides.
            pen.Solid(vase, Color.Hex(0xF1F7FF))
                .Within(
                    vase,
                    glaze =>
                        glaze
                            .Line("M10 36Q50 46 90 36M20 78Q50 86 80 78M30 17H70", Cobalt, 5)
                            .Fill(Star(50, 61, 11, 6, 6).Grown(3), Cobalt)
                            .Fill(Circle(50, 61, 4), Color.White)
                            .Line("M33 62Q24 66 24 55M67 62Q76 66 76 55", Cobalt, 4)
                );
        });

    /// <summary>A jade disc with one piece broken out.</summary>
    public static Sprite Shards { get; } =
        Icons.Draw(pen =>
        {
            var disc = Circle(46, 55, 38) - Circle(46, 55, 12);
            // Reaches well beyond the disc, whose right edge is at x 84, so the cut goes right
            // through the ring.
            Figure piece = "M46 55L40 34L48 26L42 0H100V62L76 54L66 62Z";
            // The same piece is subtracted here and intersected below, so the broken edges match;
            // the chip then moves 9 right and 10 up to open a gap. The dots are turned by -30, 8,
            // 46, 84 and 122 degrees, which covers only part of the ring.
            pen.Solid(disc - piece, Theme.Jade)
                .Repeat(5, (_, i) => pen.Fill(Circle(46, 79, 3.5).Turned(38 * i - 30, 46, 53), Theme.Jade.Darker(0.3f)))
                .Solid((disc & piece).At(9, -10), Theme.Jade.Lighter(0.3f));
        });

    /// <summary>A gold ingot in its lump of earth.</summary>
    public static Sprite Clod { get; } =
        Icons.Draw(pen =>
            pen.Solid(((Figure)"M10 76L18 58L82 58L90 76L80 88H22Z").Grown(2), Palette.Soil)
                .Solid(Circle(50, 33, 18), Theme.Gold, lip: 3)
                .Solid("M10 28Q28 42 50 42Q72 42 90 28Q88 68 50 68Q12 68 10 28Z", Theme.Gold)
                .Line("M24 47Q30 55 40 57", Color.White, 4)
                .Fill(Oval(28, 76, 5, 3) + Oval(54, 79, 4, 2.5) + Oval(74, 73, 5, 3), Palette.Soil.Darker(0.3f))
                .Solid(Star(20, 13, 10, 3.5, 4), Color.White, 2, 0)
        );

    public static Sprite Down { get; } =
        Icons.Draw(pen => pen.Solid(((Figure)"M50 88L84 50H64V14H36V50H16Z").Grown(4), Theme.Confirm, 5));

    /// <summary>
    /// Stroke turns the open line into a shape 12 wide, so Solid can outline it. The blade starts
    /// at y 46 and hides the shaft's end at 52.
    /// </summary>
    public static Sprite Depth { get; } =
        Icons.Draw(pen =>
            pen.Solid(Stroke("M50 14V52M36 12H64", 12), Palette.Straw, 5, 3)
                .Solid("M25 46H75V64Q73 84 50 94Q27 84 25 64Z", Color.Hex(0xCFDCE8), 5)
                .Line("M50 50V70", Color.Hex(0x8497AB), 6)
        );

    /// <summary>
    /// The rods come last to cover the paper's ends at y 16 and 84.
    /// </summary>
    public static Sprite Scroll { get; } =
        Icons.Draw(pen =>
            pen.Solid(Box(20, 16, 60, 68), Color.White, lip: 0)
                .Line("M33 38H67M33 50H67M33 62H54", Theme.Tan, 5)
                .Solid(Box(10, 8, 80, 15, 7.5), Theme.Red, lip: 4)
                .Solid(Box(10, 77, 80, 15, 7.5), Theme.Red, lip: 4)
        );

    /// <summary>
    /// The lid covers the bow's lower edge and the box's top, and the ribbon is last because it
    /// crosses both.
    /// </summary>
    public static Sprite Gift { get; } =
        Icons.Draw(pen =>
            pen.Solid(Box(17, 44, 66, 46, 7), Theme.Red)
                .Solid(
                    Oval(36, 20, 14, 9).Turned(25, 36, 20) + Oval(64, 20, 14, 9).Turned(-25, 64, 20),
                    Theme.Gold,
                    lip: 3
                )
                .Solid(Box(10, 30, 80, 20, 6), Theme.Red.Lighter(0.15f))
                .Solid(Box(42, 28, 16, 62, 2), Theme.Gold, 3, 3)
        );

    /// <summary>
    /// Drawn upright round (0, 0), then moved to (52, 48) and turned by 45 degrees, so its parts
    /// can be edited without working out slanted coordinates.
    /// </summary>
    public static Sprite Rocket { get; } =
        Icons.Draw(pen =>
            pen.Placed(
                52,
                48,
                1,
                45,
                rocket =>
                    rocket
                        .Solid("M-12 24Q-14 44 0 58Q14 44 12 24Z", Theme.Gold, 3.5, 0)
                        .Solid("M-16 0Q-34 12 -32 34L-12 24H12L32 34Q34 12 16 0Z", Theme.Red, 3.5, 3)
                        .Solid("M0 -56Q30 -28 15 26H-15Q-30 -28 0 -56Z", Color.White, 4, 3)
                        .Fill("M0 -56Q13 -44 17 -30H-17Q-13 -44 0 -56Z", Theme.Red)
                        .Solid(Circle(0, -10, 8), Palette.Water, 3.5, 3)
            )
        );
}
