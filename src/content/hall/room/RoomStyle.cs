/*
 * Holds a room's look as immutable data: a name, three colours, a screen picture and a pair of
 * scroll texts. The three ready-made styles are built once, when the type is initialised, and
 * readers then share those instances.
 */
namespace Strata.Content;

/// <summary>What sets one room of the halls apart from the others.</summary>
/// <param name="Scrolls">The words on the two hanging scrolls.</param>
sealed record RoomStyle(
    string Name,
    Color Marble,
    Color Carpet,
    Color Wall,
    Texture Screen,
    (string Left, string Right) Scrolls
)
{
    public static RoomStyle First { get; } =
        new(
            "博古厅",
            Color.Hex(0xC48A52),
            Color.Hex(0xC6352A),
            Color.Hex(0xFBE9C4),
            Paintings.Mountains,
            ("物华天宝", "人杰地灵")
        );

    public static RoomStyle Second { get; } =
        new(
            "藏珍厅",
            Color.Hex(0x6BA392),
            Color.Hex(0x27549E),
            Color.Hex(0xF6E3C8),
            Paintings.PlumBlossom,
            ("金声玉振", "古色古香")
        );

    /// <summary>
    /// Uses the same screen painting as the first room, so repainting that texture changes both.
    /// </summary>
    public static RoomStyle Secret { get; } =
        new(
            "秘宝馆",
            Color.Hex(0x67619C),
            Color.Hex(0xB52F2C),
            Color.Hex(0x4A5A96),
            Paintings.Mountains,
            ("国之重器", "光耀千秋")
        );
}
