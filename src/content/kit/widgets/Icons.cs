/*
 * Draws small icons as vector shapes and keeps each as a sprite in a static property, made once
 * when the class initialises, so callers share one instance. Pictures go through Draw, either
 * directly or by way of Mark for thick lines and Chunky for filled outlines. Coordinates run right
 * and down, and later shapes cover earlier ones, so the order of pen calls matters.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The small pictures that many screens share, each drawn on a square of 100.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the pictures that use
    /// it.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xB9C9DA);

    /// <summary>A cash coin with its square hole.</summary>
    public static Sprite Coin { get; } = Draw(PaintCoin);

    public static Sprite Coins { get; } =
        Draw(pen =>
            pen.Placed(22, 2, 0.58, 0, PaintCoin).Placed(0, 38, 0.58, 0, PaintCoin).Placed(40, 38, 0.6, 0, PaintCoin)
        );

    public static Sprite Crystal { get; } =
        Draw(pen =>
            pen.Solid("M50 6L82 34L70 78L50 94L30 78L18 34Z", Theme.Violet, 5)
                .Fill("M50 10L64 38L50 88L36 38Z", Theme.Violet.Lighter(0.45f))
                .Fill("M50 10L36 38L22 35Z", Theme.Violet.Lighter(0.75f))
        );

    /// <summary>
    /// The cast is needed because Grown is called on the path, and a bare string would not convert
    /// there.
    /// </summary>
    public static Sprite Video { get; } =
        Draw(pen =>
            pen.Solid(Box(7, 17, 86, 66, 18), Color.White, 6)
                .Fill(((Figure)"M42 36L64 48L42 60Z").Grown(5), Theme.Video.Darker(0.12f))
        );

    public static Sprite Close { get; } = Mark("M27 27L73 73M73 27L27 73", Color.White);
    public static Sprite Check { get; } = Mark("M20 52L42 73L81 28", Theme.Confirm);
    public static Sprite Plus { get; } = Mark("M50 20V80M20 50H80", Color.White);
    public static Sprite Back { get; } = Mark("M48 22L20 50L48 78M24 50H80", Color.White);
    public static Sprite Next { get; } = Mark("M36 20L66 50L36 80", Color.White);
    public static Sprite Up { get; } = Draw(pen => Chunky(pen, "M50 14L82 50H63V86H37V50H18Z", Theme.Confirm));
    /// <summary>
    /// Star needs its class name here, since the plain name would mean this property.
    /// </summary>
    public static Sprite Star { get; } = Draw(pen => Chunky(pen, Figure.Star(50, 54, 40, 20), Theme.Gold));
    public static Sprite Bolt { get; } = Draw(pen => Chunky(pen, "M60 10L24 56H47L40 90L77 42H53Z", Theme.Gold));

    public static Sprite Dot { get; } =
        Draw(pen =>
            pen.Fill(Circle(50, 50, 49), Theme.Brown)
                .Fill(Circle(50, 50, 42), Color.White)
                .Solid(Circle(50, 50, 34), Theme.Red, 0, 8)
        );

    /// <summary>
    /// Each bar passes through the centre and sticks out at both ends, so four bars, 45 degrees
    /// apart, make eight teeth, 43 - 32 = 11 long. The hole is cut last, or the bars would fill it.
    /// </summary>
    public static Sprite Gear { get; } =
        Draw(pen =>
            pen.Solid(
                Enumerable
                    .Range(0, 4)
                    .Aggregate(Circle(50, 50, 32), (gear, i) => gear + Box(40, 7, 20, 86, 6).Turned(i * 45, 50, 50))
                    - Circle(50, 50, 15),
                Steel,
                5
            )
        );

    /// <summary>
    /// The shackle's ends reach y = 50, and the body, painted after it from y = 43, hides them.
    /// </summary>
    public static Sprite Lock { get; } =
        Draw(pen =>
            pen.Solid(Stroke("M32 50V33A18 18 0 0 1 68 33V50", 12), Steel, 5, 3)
                .Solid(Box(16, 43, 68, 50, 13), Theme.Gold, 5)
                .Fill(Circle(50, 61, 8) + Box(46, 62, 8, 18, 4), Theme.Brown)
        );

    /// <summary>
    /// One bent line makes both hands: 21 long straight up, and about 17 long towards four o'clock.
    /// </summary>
    public static Sprite Clock { get; } =
        Draw(pen =>
            pen.Solid(Circle(50, 50, 43), Theme.Video, 5)
                .Fill(Circle(50, 49, 31), Color.White)
                .Line("M50 29V50L64 59", Theme.Brown, 8)
        );

    public static Sprite Pick { get; } =
        Draw(pen =>
            pen.Solid(Stroke("M16 85L68 31", 12), Palette.Wood, 4.5, 3)
                .Solid(((Figure)"M22 15Q56 6 74 26Q94 44 85 78Q78 52 62 38Q48 22 22 15Z").Grown(2), Steel, 4.5, 4)
        );

    /// <summary>
    /// The handle climbs at about 46 degrees, so a turn of 44 sets the head square across it.
    /// </summary>
    public static Sprite Hammer { get; } =
        Draw(pen =>
            pen.Solid(Stroke("M18 84L62 38", 13), Palette.Wood, 4.5, 3)
                .Solid(Box(30, 20, 62, 32, 8).Turned(44, 61, 37), Steel, 4.5)
        );

    public static Sprite Draw(Action<Pen> draw) => Art.Sprite(100, 100, draw, density: 1.6);

    /// <summary>The coin itself, for pictures that contain some.</summary>
    public static void PaintCoin(Pen pen) =>
        pen.Solid(Circle(50, 50, 44), Theme.Gold, 5, 7)
            .Line(Circle(50, 47, 30), Color.Hex(0xE8961A), 4)
            .Fill(Box(36, 33, 28, 28, 5), Theme.Gold.Lighter(0.6f))
            .Fill(Box(40, 37, 20, 20, 3), Theme.Brown)
            .Line("M22 32Q27 22 37 17", Color.White, 5);

    static Sprite Mark(Figure line, Color color) => Draw(pen => pen.Solid(Stroke(line, 20), color, 7));

    /// <summary>
    /// Growing adds 4 on each side before the edge is drawn, so paths must leave room: the foot of
    /// Up moves from 86 to 90.
    /// </summary>
    static void Chunky(Pen pen, Figure figure, Color color) => pen.Solid(figure.Grown(4), color, 5);
}
