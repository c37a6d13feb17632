/*
 * Paints the textures for the folding screens and the hanging scrolls. Mountains and PlumBlossom
 * are made once, when the class is first used, and go through Screen, which lays the golden ground
 * before the drawing. Calligraphy paints a texture for the words and mount it is given, so its
 * caller should keep the result. Scattered blossoms take their places and colours from numbered
 * noise and not from a running random source.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The pictures on the halls' screens and scrolls.</summary>
static class Paintings
{
    /// <summary>
    /// The units in which the screens are drawn. Several paths run past them, from −10 to 410, so
    /// that the hills are cut by the edge and do not end at it.
    /// </summary>
    const int Width = 400;
    const int Height = 280;

    /// <summary>
    /// Static initialisers run in the order of the text, so these two must stay above the textures:
    /// a picture painted before them would find the colours unset.
    /// </summary>
    static readonly Color GoldLeaf = Color.Hex(0xF3C866);
    static readonly Color Silk = Color.Hex(0xFFF2CC);

    /// <summary>A blue and green landscape under a red sun.</summary>
    public static Texture Mountains { get; } =
        Screen(pen =>
            pen.Fill(Circle(292, 62, 30), Theme.Red)
                .Peaks("M-10 190Q20 96 48 128Q74 60 104 132L250 170Q290 84 320 124Q356 50 410 150V220H-10Z", 0x86B9AE)
                .Peaks("M70 226Q100 120 128 140Q150 30 178 34Q204 40 216 124Q240 84 262 150Q280 190 310 226Z", 0x1F66B0)
                .Peaks("M-10 262V170Q16 130 40 178Q66 140 92 200Q120 190 150 262Z", 0x2C8C80)
                .Peaks("M230 270Q262 196 290 210Q318 130 344 176Q372 140 410 200V270Z", 0x2C8C80)
                .Line("M40 92H104M62 104H134M246 92H318M278 104H356", Color.White.WithAlpha(0.85f), 8)
                .Line("M120 256q10 -7 20 0t20 0t20 0M190 268q10 -7 20 0t20 0", Color.Hex(0x3F86B8), 2.5)
                .Fill("M176 238H216L208 246H184ZM196 236V214L210 234Z", Theme.Brown)
        );

    /// <summary>A bough in flower before the full moon.</summary>
    public static Texture PlumBlossom { get; } =
        Screen(pen =>
            pen.Fill(Circle(200, 122, 88), Color.White.WithAlpha(0.75f))
                .Line("M-6 262L70 214L108 160L190 142", Palette.Ink, 17)
                .Line("M190 142L246 92L330 76M108 160L98 96L140 48M190 142L262 172L340 160", Palette.Ink, 8)
                .Line("M330 76L378 44M246 92L240 40M98 96L48 70M262 172L300 220M340 160L384 128", Palette.Ink, 4)
                .Repeat(PlumSprays.Length * 4, Blossom)
        );

    /// <summary>
    /// Where the sprays sit along the bough, in the units of the screen. It is computed on demand,
    /// so PlumBlossom can use it from an initialiser further up, where a field declared here would
    /// still be null.
    /// </summary>
    static Vector2[] PlumSprays =>
        [
            new(60, 76),
            new(130, 58),
            new(102, 124),
            new(170, 140),
            new(238, 56),
            new(262, 92),
            new(352, 60),
            new(290, 204),
            new(356, 150),
            new(270, 164),
        ];

    /// <summary>Characters from the top down, on paper mounted in brocade.</summary>
    public static Texture Calligraphy(string words, Color mount) =>
        Art.Texture(
            80,
            280,
            pen =>
                pen.Fill(Box(0, 0, 80, 280), mount)
                    .Fill(Box(8, 18, 64, 246), Color.Hex(0xFFFAEA))
                    .Repeat(
                        words.Length,
                        (_, i) => pen.Fill(Figure.Text($"{words[i]}", 40, 50 + i * 56, 50), Palette.Ink)
                    )
                    .Fill(Box(14, 248, 11, 11, 2), Theme.Red),
            density: 1.5
        );

    /// <summary>
    /// At density 1.5 the picture is 600 by 420 pixels. Fill returns the pen, so the drawing goes
    /// on over the ground.
    /// </summary>
    static Texture Screen(Action<Pen> draw) =>
        Art.Texture(Width, Height, pen => draw(pen.Fill(Box(0, 0, Width, Height), GoldLeaf, Silk, GoldLeaf)), 1.5);

    /// <summary>Mineral colour at the summits, lost in mist at the foot.</summary>
    static Pen Peaks(this Pen pen, Figure range, int summit) =>
        pen.Fill(range, Color.Hex(summit), Color.Lerp(Color.Hex(summit), Theme.Jade, 0.7f), Silk.WithAlpha(0.3f));

    static void Blossom(Pen pen, int i)
    {
        // Four blossoms share a spray: i = 13 belongs to spray 3 at (170, 140) and lands between
        // 146 and 194 across, 120 and 160 down. PlumBlossom therefore asks for four times as many
        // blossoms as there are sprays.
        var place = PlumSprays[i / 4] + new Vector2(Noise.Between(-24, 24, i), Noise.Between(-20, 20, i, 1));
        // The blend stops at 0.7, so the palest flowers keep some of the red. The 2 draws a value
        // apart from those for the place.
        var petals = Color.Lerp(Color.Hex(0xD92B48), Palette.Blossom, Noise.Between(0, 0.7, i, 2));
        pen.Fill(Star(place.X, place.Y, 6, 2).Grown(3.5), petals).Fill(Circle(place.X, place.Y, 2.2), Silk);
    }
}
