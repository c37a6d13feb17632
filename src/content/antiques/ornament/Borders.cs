/*
 * Supplies ready-made pattern units that the vessel recipes lay out in bands and wreaths. Each is
 * a Motif built once and shared: a width and a drawing in a box 100 high, with the colour left to
 * the ink that draws it. Layouts.Row sets cells edge to edge at multiples of Width, so a line
 * meant to run on must leave a cell at the height where it entered. Units ending in Mirrored give
 * only the right half, and come out twice as wide as the number written.
 */
namespace Strata.Content;

/// <summary>The running patterns that frame a vessel's main picture.</summary>
static class Borders
{
    /// <summary>Leiwen, the squared spiral.</summary>
    public static Motif Thunder { get; } = Motif.Of(104, "M12 90V12H92V88H34V34H70V66H54", 9);

    /// <summary>Two squared spirals joined in an S.</summary>
    public static Motif Meander { get; } = Motif.Of(190, "M38 62V38H68V88H12V12H95V88H178V12H122V62H152V38", 9);

    public static Motif Zigzag { get; } = Motif.Of(90, "M0 85L45 15L90 85", 12);

    /// <summary>
    /// The stroke path only moves the pen, so the solid triangle is the whole picture.
    /// </summary>
    public static Motif Teeth { get; } = Motif.Of(70, "M0 0", 0.1, "M0 100L35 0L70 100Z");

    public static Motif Net { get; } = Motif.Of(100, "M0 0L100 100M100 0L0 100M50 0L100 50L50 100L0 50Z", 6);

    public static Motif Lozenge { get; } = Motif.Of(130, "M0 50L65 6L130 50L65 94Z", 7, "M40 50L65 32L90 50L65 68Z");

    public static Motif Cord { get; } = Motif.Of(45, "M5 95C30 80 15 20 40 5", 17);

    /// <summary>
    /// Neighbouring discs stay 110 − 2 × 36 = 38 apart.
    /// </summary>
    public static Motif Pearls { get; } = new(110, (pen, color) => pen.Fill(Figure.Circle(55, 50, 36), color));

    /// <summary>
    /// Enters at (0, 88) and leaves at (130, 88), its full width, so repeated cells make one line.
    /// </summary>
    public static Motif Wave { get; } =
        Motif.Of(
            130,
            "M0 88C40 88 36 12 84 12C120 12 122 58 94 58C78 58 76 38 90 36M30 94C56 84 50 34 72 30M62 92C66 70 84 88 130 88",
            8
        );

    /// <summary>The head of a ruyi sceptre, hanging.</summary>
    public static Motif Ruyi { get; } =
        Motif
            .Washed(
                58,
                "M0 94C8 76 50 84 52 46C54 14 22 10 18 32C16 46 34 48 34 38C44 62 8 66 0 50Z",
                5,
                "M58 4C40 0 8 0 0 22"
            )
            .Mirrored();

    public static Motif Cloud { get; } =
        Motif.Of(
            190,
            "M62 52C46 50 48 30 66 30C92 30 92 72 60 74C20 76 16 28 44 18C60 0 104 2 112 28C140 18 154 48 134 60C120 66 110 52 120 46M60 74C90 98 130 70 182 78",
            8
        );

    /// <summary>A lotus petal as an upright panel.</summary>
    public static Motif Petal { get; } =
        (
            Motif.Of(33, "M29 100V30C29 14 10 16 0 3M21 100V34C21 24 8 24 0 15", 3.5)
            + Motif.Washed(33, "M0 30C16 42 16 56 0 62ZM0 70C11 70 11 88 0 88Z", 3)
        ).Mirrored();

    /// <summary>A cicada inside a hanging blade.</summary>
    public static Motif Blade { get; } =
        Motif.Of(32, "M0 4H28C28 44 18 74 0 96M0 40L15 32M0 54L12 46M0 68L8 61", 6, "M5 13H18V25H5Z").Mirrored();
}
