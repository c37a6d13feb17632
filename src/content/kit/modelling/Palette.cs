/*
 * Holds the shared colours as static fields, built once when the class is initialised and fixed
 * from then on. They are plain colours without a finish: used as a coat, each turns matt through
 * the implicit conversion in Coat, and a glossier surface has to build its coat with a finish of
 * its own. Changing a value here repaints every model that uses it.
 */
namespace Strata.Content;

/// <summary>The paints of the diorama. Sharing them is what makes the models look like one set of toys.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8CCB4E);
    public static readonly Color Leaf = Color.Hex(0x55A845);
    public static readonly Color Pine = Color.Hex(0x2F8A57);
    public static readonly Color Blossom = Color.Hex(0xFFA9BC);
    public static readonly Color Path = Color.Hex(0xEBCB8E);
    public static readonly Color Soil = Color.Hex(0x96623A);
    public static readonly Color Stone = Color.Hex(0xB7B2A6);
    public static readonly Color Water = Color.Hex(0x5CC4E6);

    public static readonly Color Wood = Color.Hex(0xC68A4B);
    public static readonly Color DarkWood = Color.Hex(0x80502C);
    public static readonly Color Straw = Color.Hex(0xEDC465);
    public static readonly Color Rope = Color.Hex(0xDDB77E);
    public static readonly Color Plaster = Color.Hex(0xFBF0DA);
    public static readonly Color Brick = Color.Hex(0xC9694A);
    public static readonly Color SlateTile = Color.Hex(0x587490);
    public static readonly Color GreenTile = Color.Hex(0x3BA08A);
    public static readonly Color GoldTile = Color.Hex(0xF6B42E);
    public static readonly Color Lacquer = Color.Hex(0xD9482F);

    /// <summary>
    /// These are readonly fields and not constants because Color.Hex runs at start-up, so they
    /// can't serve as default arguments or case labels.
    /// </summary>
    public static readonly Color Skin = Color.Hex(0xFFCFA3);
    public static readonly Color Blush = Color.Hex(0xFF9C86);
    public static readonly Color Ink = Color.Hex(0x3B2A26);
    public static readonly Color Denim = Color.Hex(0x3F7CC4);
}
