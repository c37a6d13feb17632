/*
 * Draws the icons for advertising the exhibition from vector paths, once, when the class is first
 * used. PaintMegaphone serves both the small and the large megaphone, so a change to it shows in
 * both.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The pictures of publicity.</summary>
static class HallIcons
{
    public static Sprite Megaphone { get; } = Icons.Draw(PaintMegaphone);

    public static Sprite Flame { get; } =
        Icons.Draw(pen =>
            pen.Solid(
                    "M50 6Q54 26 70 38Q72 32 72 26Q92 50 82 72Q72 92 50 92Q24 92 17 68Q12 48 30 32Q32 42 37 44Q34 20 50 6Z",
                    Theme.Red
                )
                .Fill("M51 42Q56 56 66 64Q70 84 50 85Q30 84 35 66Q46 58 51 42Z", Theme.Gold)
        );

    /// <summary>
    /// At density 4 its 100 units become 400 pixels, since the publicity pop shows it 144 wide.
    /// </summary>
    public static Sprite LargeMegaphone { get; } = Art.Sprite(100, 100, PaintMegaphone, density: 4);

    /// <summary>
    /// Drawn about its own origin, then moved to (46, 52) and tilted. Later shapes cover earlier
    /// ones, so the handle comes first.
    /// </summary>
    static void PaintMegaphone(Pen pen) =>
        pen.Placed(
            46,
            52,
            1,
            -16,
            _ =>
                pen.Solid(Box(-24, 6, 15, 30, 5), Palette.Wood, 3.5, 3)
                    .Solid(Box(-40, -13, 22, 26, 8), Theme.Gold, 3.5, 3)
                    .Solid("M-22 -14Q2 -16 18 -32V32Q2 16 -22 14Z", Theme.Red, 3.5)
                    .Solid(Oval(20, 0, 9, 33), Theme.Gold, 3.5, 3)
                    .Fill(Oval(21, 0, 4, 23), Theme.Brown)
                    .Line("M36 -18L44 -25M38 0H49M36 18L44 25", Theme.Brown, 4.5)
        );
}
