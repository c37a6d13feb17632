/*
 * Paints the plates, frames, bars and buttons that lie behind widgets, as sprites built from pen
 * calls in which later shapes cover earlier ones. Skins with one look are static properties, made
 * when the class is initialised and then shared. Skins that take a colour go through Once, which
 * keys them by method name and colour. Art.Sliced takes a border after the size, and detail must
 * stay inside it or it stretches; Ribbon and Slot set their Border in a with expression instead.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The backgrounds of the widgets. Most stretch to any size.</summary>
public static class Skins
{
    /// <summary>How far <see cref="Panel"/>'s shadow reaches beyond its frame.</summary>
    public const int PanelShadow = 20;

    /// <summary>
    /// The picture holds 20 units round the frame for the shadow, the amount PanelShadow gives, so
    /// a layout that lines up with the frame must allow for it.
    /// </summary>
    public static Sprite Panel { get; } = Framed(Palette.Wood, Theme.Cream);

    /// <summary>The panel as it looks by lamplight, for the cave.</summary>
    public static Sprite CavePanel { get; } = Framed(Color.Hex(0x6C6A9C), Color.Hex(0xF3EBDD));

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Inset { get; } =
        Art.Sliced(
            64,
            64,
            26,
            pen => pen.Fill(Box(0, 0, 64, 64, 20), Theme.Sand.Darker(0.14f)).Fill(Box(0, 4, 64, 60, 19), Theme.Sand)
        );

    /// <summary>A raised row or cell.</summary>
    public static Sprite Card { get; } =
        Art.Sliced(
            64,
            64,
            28,
            pen => pen.Fill(Box(0, 0, 64, 64, 20), Color.Hex(0xCFA669)).Fill(Box(3, 3, 58, 54, 17), Color.Hex(0xFFFBF0))
        );

    /// <summary>A dark, see-through plate that keeps white text legible over the world.</summary>
    public static Sprite Pill { get; } =
        Art.Sliced(64, 64, 31, pen => pen.Fill(Circle(32, 32, 32), Color.Hex(0x3A2210).WithAlpha(0.78f)));

    /// <summary>A light plate with an outline: tips, name tags, speech.</summary>
    public static Sprite Bubble { get; } =
        Art.Sliced(72, 72, 32, pen => pen.Solid(Box(4, 4, 64, 64, 22), Theme.Cream, lip: 4));

    /// <summary>Hangs under a <see cref="Bubble"/>, its top 9 units overlapping it.</summary>
    public static Sprite BubbleTail { get; } =
        Art.Sprite(
            44,
            30,
            pen => pen.Fill("M5 0H39V6L22 26L5 6Z", Theme.Cream).Line("M3 7H6L22 26L38 7H41", Theme.Brown, 4)
        );

    /// <summary>
    /// Radii of 20 and 16 leave a brown rim 4 wide.
    /// </summary>
    public static Sprite BarTrack { get; } =
        Art.Sliced(
            40,
            40,
            19,
            pen => pen.Fill(Circle(20, 20, 20), Theme.Brown).Fill(Circle(20, 20, 16), Color.Hex(0x86603A))
        );

    /// <summary>Swallow-tailed; it stretches in width only.</summary>
    public static Sprite Ribbon { get; } =
        Art.Sprite(
            240,
            104,
            pen =>
            {
                Figure tail = "M6 30H66V98H6L24 64Z";
                Figure fold = "M40 80H66V98Z";
                // A side of -1 mirrors about x 120, the middle of the 240, so the tail at 6 to 66
                // lands on 174 to 234. Both stay within the borders of 80 and keep their shape.
                foreach (var side in (int[])[1, -1])
                    pen.Solid(tail.Scaled(side, 1, 120), Theme.Red.Darker(0.2f))
                        .Fill(fold.Scaled(side, 1, 120), Theme.Brown);
                // Comes last to hide the tails' inner ends, which run to x 66 while the band
                // starts at 40. The band's box ends at y 81 and the tails at 98, so 17 units hang
                // out below.
                pen.Solid(Box(40, 5, 160, 76, 14), Theme.Red, lip: 6)
                    .Line(Box(49, 15, 142, 52, 8), Theme.Gold.WithAlpha(0.75f), 2);
            }
        ) with
        {
            Border = new(80, 0, 80, 0),
        };

    /// <summary>A soft white dot, for glows and sparks.</summary>
    public static Sprite Glow { get; } =
        Art.Sprite(64, 64, pen => pen.Glow(32, 32, 32, Color.White, Faint(0.55f), Faint(0.15f), Faint(0)));

    /// <summary>White rays that fade outwards, to turn behind a reward.</summary>
    public static Sprite Rays { get; } =
        Art.Sprite(
            256,
            256,
            pen =>
                pen.Glow(128, 128, 100, Faint(0.8f), Faint(0.25f), Faint(0))
                    .Repeat(
                        12,
                        (_, i) =>
                            pen.Within(
                                ((Figure)"M128 128L109 0H147Z").Turned(i * 30, 128, 128),
                                ray => ray.Glow(128, 128, 128, Color.White, Faint(0.5f), Faint(0))
                            )
                    )
        );

    /// <summary>
    /// The border of 38 has to hold the rounded corners and the gloss: the shadow's corner ends at
    /// 8 + 28 = 36 from the top, and the oval reaches about x 29.
    /// </summary>
    public static Sprite Button(Color color) =>
        Once(
            color,
            () =>
                Art.Sliced(
                    96,
                    88,
                    38,
                    pen =>
                        pen.Fill(Box(1, 8, 94, 80, 28), Theme.Shadow)
                            .Solid(Box(4, 4, 88, 76, 23), color, lip: 8)
                            .Fill(Oval(22, 20, 7, 4).Turned(-32, 22, 20), Faint(0.75f))
                )
        );

    public static Sprite RoundButton(Color color) =>
        Once(
            color,
            () =>
                Art.Sprite(
                    96,
                    96,
                    pen => pen.Fill(Circle(48, 51, 45), Theme.Shadow).Solid(Circle(48, 46, 41), color, lip: 7)
                )
        );

    /// <summary>The coloured part of a bar, or a small tag.</summary>
    public static Sprite Capsule(Color color) =>
        Once(color, () => Art.Sliced(32, 32, 15, pen => pen.Solid(Circle(16, 16, 16), color, outline: 0, lip: 4)));

    public static Sprite SwitchFace(Color color) =>
        Once(color, () => Art.Sliced(56, 56, 27, pen => pen.Solid(Circle(28, 28, 28), color, outline: 0)));

    /// <summary>A coloured frame that shows off a picture.</summary>
    public static Sprite Slot(Color color) =>
        Once(
            color,
            () =>
                Art.Sprite(
                    128,
                    128,
                    pen =>
                        pen.Solid(Box(3, 3, 122, 122, 22), color, outline: 3)
                            .Within(
                                Box(10, 11, 108, 104, 16),
                                face =>
                                    face.Glow(
                                        64,
                                        58,
                                        84,
                                        color.Lighter(0.88f),
                                        color.Lighter(0.62f),
                                        color.Lighter(0.3f)
                                    )
                            )
                ) with
                {
                    Border = new(30),
                }
        );

    static Color Faint(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The border of 88 must cover the curls, which end 80 units from the picture's edge; otherwise
    /// they would stretch with the panel.
    /// </summary>
    static Sprite Framed(Color frame, Color paper) =>
        Art.Sliced(
            192,
            192,
            88,
            pen =>
            {
                // The frame's box starts at 25 and its outline of 5 reaches out to 20; the shadow
                // starts at y 28, so it falls 8 lower. The darker fill shows as a rim of 2 to 3
                // units round the paper laid over it.
                pen.Blur(Box(20, 28, 152, 152, 40), Theme.Shadow, 5)
                    .Solid(Box(25, 25, 142, 142, 35), frame, outline: 5, lip: 6)
                    .Fill(Box(35, 35, 122, 118, 26), frame.Darker(0.35f))
                    .Fill(Box(37, 38, 118, 113, 24), paper);
                // A key-fret curl in each corner.
                Figure fret = "M48 80V62Q48 49 61 49H80M57 72V58H69V66H64";
                // The mirror lines x 96 and y 94.5 are the middle of the paper, 37 + 118 / 2 and
                // 38 + 113 / 2. That keeps each curl 11 units from the paper's edges.
                foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
                    pen.Line(fret.Scaled(x, y, 96, 94.5), paper.Darker(0.13f), 2.5);
            }
        );

    /// <summary>
    /// The compiler fills in kind with the calling member's name, so callers leave it out, and a
    /// red Button and a red Capsule get different keys. A picture may depend on nothing but its
    /// method and colour: any further parameter would have to join the key, or different pictures
    /// would share one entry.
    /// </summary>
    static Sprite Once(
        Color color,
        Func<Sprite> make,
        [System.Runtime.CompilerServices.CallerMemberName] string kind = ""
    ) => MadeOnce<(string Kind, Color Color), Sprite>.Get((kind, color), make);
}
