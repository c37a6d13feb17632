/*
 * Builds a sign from two cached parts: a gold frame with a faintly glowing plate, and a texture of
 * the text. Both are made on first use, and each node then gets its own material over them.
 */
namespace Strata.Content;

/// <summary>A lacquered board with gilt characters, centred on the origin and facing −Z. Keep one and make nodes of it.</summary>
public sealed class Signboard(string text, double height, Color ground)
{
    const int Cell = 64;
    const int Margin = 14;

    public static Color Blue => Color.Hex(0x21458C);
    public static Color Black => Color.Hex(0x3E2A20);

    /// <summary>
    /// One cell per UTF-16 unit plus both margins: four characters give 4 × 64 + 28 = 284.
    /// </summary>
    int FaceWidth => text.Length * Cell + 2 * Margin;
    int FaceHeight => Cell + Margin;
    /// <summary>
    /// Keeps the texture's proportions so that characters aren't stretched: 284 by 78 at height 1
    /// gives about 3.64.
    /// </summary>
    double Width => height * FaceWidth / FaceHeight;

    Texture Lettering =>
        field ??= Art.Texture(
            FaceWidth,
            FaceHeight,
            pen =>
                pen.Fill(Figure.Box(0, 0, FaceWidth, FaceHeight), ground)
                    .Fill(Figure.Text(text, FaceWidth / 2.0, FaceHeight / 2.0, Cell), Color.Hex(0xFFE98F))
        );

    Shape Board =>
        field ??=
            Shape.Box(Width + height * 0.2, height * 1.2, height * 0.16).Paint(Coat.Satin(0xF2B230))
            + Shape
                .Plate(Curve.Rectangle(Width, height))
                .Projected()
                .Paint(new Coat(Color.White, new(Glow: 0.6f)))
                .Textured()
                .At(0, 0, -height * 0.09);

    public Node Node() => Board.Node("sign", new Material(Shader.Lit).Set(Material.BaseTexture, Lettering));
}
