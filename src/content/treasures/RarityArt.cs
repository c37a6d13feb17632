/*
 * Draws the sprites that mark rarity and enters them in the catalog under the atlas folder.
 * Register pairs each path with a factory that runs one of the drawing methods on a pen of a fixed
 * size. The drawings for real rarities take a single theme colour, so a new rarity needs no new
 * drawing, only a colour in Theme and a higher Rarities.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The cell backgrounds, tags and seals that tell how rare a piece is.</summary>
static class RarityArt
{
    /// <summary>
    /// Rarities run from 1 to this number. CleaningLayout makes its light effects by the same
    /// count.
    /// </summary>
    public const int Rarities = 3;

    public static SpriteAtlas Atlas { get; } = new("Texture/Rarity");

    /// <summary>
    /// The three kinds of sprite differ in name only by what stands before the number: a dash for
    /// cells, an underscore for tags and nothing for seals. Rarity 2 thus gives rarity-2, rarity_2
    /// and rarity2.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        // Zero is the empty cell, outside the loop because it has no rarity colour.
        catalog.Add($"{Atlas.Folder}/rarity-0", () => Art.Sprite(200, 248, EmptyCell));
        foreach (var rarity in Enumerable.Range(1, Rarities))
        {
            // Declared inside the loop, so that each factory captures its own colour.
            var color = Theme.Rarity(rarity);
            catalog.Add($"{Atlas.Folder}/rarity-{rarity}", () => Art.Sprite(200, 248, pen => Cell(pen, color)));
            catalog.Add($"{Atlas.Folder}/rarity_{rarity}", () => Art.Sprite(76, 40, pen => Tag(pen, color)));
            catalog.Add($"{Atlas.Folder}/rarity{rarity}", () => Art.Sprite(144, 176, pen => Seal(pen, color)));
        }
    }

    /// <summary>A bare niche with an empty stand in it.</summary>
    static void EmptyCell(Pen pen)
    {
        // The dark box starts 6 units above the lighter one and both end at 245, which leaves a
        // dark rim along the top, like the shadow in a recess.
        var shade = Theme.Sand.Darker(0.17f);
        pen.Fill(Box(3, 3, 194, 242, 24), shade)
            .Fill(Box(3, 9, 194, 236, 23), Theme.Sand.Darker(0.08f))
            .Fill(Box(52, 168, 96, 12, 6) + "M62 178H138L144 200H130L124 189H76L70 200H56Z", shade);
    }

    /// <summary>A lit niche over a name plate.</summary>
    static void Cell(Pen pen, Color color) =>
        pen.Solid(Box(4, 4, 192, 240, 22), color, lip: 6)
            .Within(
                Box(12, 13, 176, 221, 15),
                face =>
                    face.Glow(100, 100, 140, color.Lighter(0.92f), color.Lighter(0.62f), color.Lighter(0.2f))
                        .Blur(Oval(100, 176, 56, 8), color.Darker(0.5f).WithAlpha(0.4f), 4)
                        .Fill(Box(0, 188, 200, 60), color.Darker(0.15f))
                        .Fill(Box(0, 191, 200, 60), Theme.Cream)
            );

    static void Tag(Pen pen, Color color) => pen.Solid(Box(3, 3, 70, 34, 12), color, outline: 3, lip: 3);

    /// <summary>A rosette on two ribbons.</summary>
    static void Seal(Pen pen, Color color)
    {
        // The second ribbon is this one mirrored about x = 72, the middle of the sprite. Both go
        // down first, so that the star covers their upper ends.
        Figure ribbon = "M44 110H72L62 170L47 156L28 163Z";
        pen.Solid(ribbon, Theme.Red)
            .Solid(ribbon.Scaled(-1, 1, 72), Theme.Red)
            .Solid(Star(72, 72, 62, 53, points: 14).Grown(5), Theme.Gold)
            .Solid(Circle(72, 70, 47), color, outline: 2)
            .Line(Circle(72, 69, 41), Color.White.WithAlpha(0.45f), 2);
    }
}
