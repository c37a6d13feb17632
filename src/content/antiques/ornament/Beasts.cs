/*
 * Holds each creature as a motif that is built once and shared. Most are pairs of path strings:
 * the first is mainly open strokes, the second closed shapes or finer detail. The paths keep
 * within the motif's first number across and about 100 down. The winding dragon is drawn by code
 * instead, through a callback that receives the pen and the colour.
 */
namespace Strata.Content;

/// <summary>The creatures of bronze, lacquer and porcelain.</summary>
static class Beasts
{
    /// <summary>The glutton's mask: horns, brows, staring eyes and fangs, with a body to either side.</summary>
    public static Motif Taotie { get; } =
        Motif
            .Of(
                120,
                "M16 28V9H62V26H38V21M76 30V10H108V30H94M70 52H112V44M72 72H108V91H94M76 91V74M28 76H56V92H44",
                9.5,
                "M0 6H6V66C26 62 26 94 8 94H0ZM14 54C20 34 46 34 62 44C56 68 28 70 14 54ZM28 52A9 9 0 1 0 46 52A9 9 0 1 0 28 52ZM28 78L34 96L40 78Z"
            )
            .Mirrored();

    /// <summary>The one-legged dragon, in profile.</summary>
    public static Motif Kui { get; } =
        Motif.Of(
            260,
            "M16 34V16H44M16 66V84H48M84 50H150V22H240V58H206V46M128 52V84H100M170 56V84H236M84 24V14H122",
            13,
            "M28 32H86V68H28ZM46 50A11 11 0 1 0 68 50A11 11 0 1 0 46 50Z"
        );

    /// <summary>
    /// The three tail plumes start inside the closed body, so no gap shows where they join it.
    /// </summary>
    public static Motif Phoenix { get; } =
        Motif.Of(
            200,
            "M108 58C140 66 150 20 180 22C198 24 196 46 182 44M106 64C140 86 160 52 192 66M104 70C126 98 160 84 176 94M38 16C44 2 60 4 62 12M78 76L72 94H60M90 76L92 94H82",
            5,
            "M12 28L28 22C34 10 52 16 48 34C46 46 56 50 68 48C70 26 92 8 126 4C120 14 116 16 108 20L122 22C114 32 108 32 100 35L112 39C106 46 100 48 94 50L116 60C100 84 50 86 38 58C34 46 38 36 30 32Z"
        );

    /// <summary>
    /// Here the closed body comes first, with the fins, and the second path adds gill, scales and
    /// an eye that is only a stroke 2 long.
    /// </summary>
    public static Motif Fish { get; } =
        Motif.Washed(
            200,
            "M6 52C40 8 110 14 152 46L194 20C184 42 184 60 194 82L152 58C110 90 40 92 6 52ZM70 22L104 2L116 28M74 80L98 98L108 77",
            5,
            "M48 30C60 44 60 62 48 75M72 34Q86 52 72 70M92 34Q106 52 92 70M112 38Q124 52 112 66M28 46h2"
        );

    /// <summary>
    /// Neck and legs begin inside the body's outline, which hides their ends.
    /// </summary>
    public static Motif Crane { get; } =
        Motif.Of(
            150,
            "M4 40L24 38C44 36 44 58 66 58M104 62L146 74M104 66L140 84",
            5,
            "M58 56C62 30 78 10 112 2L104 14L116 14L102 26L112 28L92 48L112 60C100 72 90 70 86 70L92 96L78 88L76 98C62 86 56 72 58 56Z"
        );

    /// <summary>The five-clawed dragon, winding after a flaming pearl.</summary>
    public static Motif Dragon { get; } = new(260, DrawDragon);

    /// <summary>
    /// Paints from back to front: body, legs, then head and pearl. Paler parts scale the alpha of
    /// the given colour, so a faint colour keeps the same contrast.
    /// </summary>
    static void DrawDragon(Pen pen, Color color)
    {
        // Runs from the neck to the tail.
        var spine = Spline.Through(
            9,
            (70, 34, 0),
            (92, 26, 0),
            (100, 52, 0),
            (116, 76, 0),
            (142, 58, 0),
            (158, 26, 0),
            (186, 30, 0),
            (198, 64, 0),
            (226, 68, 0),
            (250, 36, 0)
        );
        // A pale band under the joints, which ties them together where they leave gaps.
        pen.Line(Figure.Polygon(spine.Select(point => point.XY()), closed: false), color.WithAlpha(color.A * 0.6f), 5);
        // Starts at the last point but one, because each joint needs the next point for its
        // direction. Going from tail to head lets each joint overlap the one behind it.
        for (var i = spine.Length - 2; i >= 0; i -= 2)
        {
            var (at, way) = (spine[i], spine[i + 1] - spine[i]);
            // About 0.81 at the neck, 1.1 a little over a third of the way along, and under 0.4 at
            // the tail tip.
            var girth = 0.3 + 0.8 * Math.Sin(Math.PI * (0.22 + 0.75 * i / spine.Length));
            pen.Placed(
                at.X,
                at.Y,
                girth,
                Math.Atan2(way.Y, way.X) * Maths.Degrees,
                joint =>
                    joint
                        .Fill(Figure.Box(-4, -8, 8, 16, 3), color.WithAlpha(color.A * 0.5f))
                        .Line("M-3 -8H4M-3 8H4M-1 -8Q4 -4 -1 0Q4 4 -1 8", color, 1.7)
                        .Fill("M-3 -8L5 -16L4 -8Z", color)
            );
        }
        // One limb, placed four times by the spine. The angles in a pair differ by 175 and 165
        // degrees, so its legs reach out on opposite sides.
        foreach (var (x, y, degrees) in new[] { (98, 56, 50), (106, 48, -125), (190, 56, 35), (184, 26, -130) })
            pen.Placed(
                x,
                y,
                1,
                degrees,
                leg =>
                    leg.Line("M0 4L5 16L-3 25", color, 5.5)
                        .Line("M-3 25l-10 -3M-3 25l-10 5M-3 25l-4 10M-3 25l4 9M-3 25l9 4M6 15l9 -2", color, 2)
            );
        // Comes last, to cover the start of the spine at (70, 34).
        pen.Fill(
                "M76 24C64 14 56 20 50 26L36 24C30 18 26 28 32 33L54 37L36 44C40 52 58 50 66 47L82 54L78 44L88 42ZM54 29a4.5 4.5 0 1 1 9 0a4.5 4.5 0 1 1 -9 0Z",
                color
            )
            .Fill(Figure.Circle(58, 29, 2), color)
            .Line(
                "M64 20L76 6L90 3M76 6L75 0M58 20L62 6M34 26C24 14 30 8 18 8M36 32C22 40 30 56 18 60M52 50L50 60M60 49L62 60M4 28C2 20 12 22 8 14",
                color,
                2.2
            )
            .Line(Figure.Circle(11, 37, 6), color, 3);
    }
}
