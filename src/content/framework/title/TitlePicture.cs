/*
 * Paints the start-up landscape and the logo as two sprites held in static fields. The landscape
 * is built from back to front on a single pen: sky, hills, village, and then the ground, which
 * covers the lower edges of everything before it. Sky, Hills and Village use picture coordinates
 * with Y growing downwards, while clouds, trees, houses and the pagoda are drawn about their own
 * origin and placed. Colours and shapes are fixed and scattered details take seeds, so there is no
 * state to carry between the steps.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The start-up screen's picture: a village under hills, and a cutaway of what lies beneath it.</summary>
static partial class TitlePicture
{
    const int Width = 750;
    const int Height = 1334;
    /// <summary>
    /// The line where village and earth meet. The sky ends here and the turf and the bands of earth
    /// are measured from it, but the hills, houses and trees have fixed heights that must be moved
    /// by hand if it changes.
    /// </summary>
    const int GroundLine = 690;

    public static readonly Sprite Landscape = Art.Sprite(
        Width,
        Height,
        pen =>
        {
            Sky(pen);
            Hills(pen);
            Village(pen);
            Underground(pen);
        },
        density: 1.5
    );

    public static readonly Sprite Logo = Art.Sprite(680, 280, DrawLogo, density: 1.5);

    /// <summary>
    /// Each layer is painted for all the letters before the next layer begins. Finishing one letter
    /// at a time would lay the wide border of each over the face of its neighbour.
    /// </summary>
    static void DrawLogo(Pen pen)
    {
        (string Letter, int X, int Y, int Size, int Tilt)[] letters =
        [
            ("土", 92, 150, 146, -7),
            ("里", 240, 130, 146, -3),
            ("有", 388, 128, 146, 3),
            ("宝", 556, 134, 186, 8),
        ];
        // Each letter turns about its own place, so the tilt does not shift it along the line.
        var shapes = Array.ConvertAll(letters, it => Text(it.Letter, it.X, it.Y, it.Size).Turned(it.Tilt, it.X, it.Y));
        foreach (var shape in shapes)
            pen.Line(shape.At(0, 20), Theme.Shadow.WithAlpha(0.18f), 52);
        // Strokes of 50 under strokes of 32 leave a cream rim of 9 round the brown. Both are
        // repeated 10 lower, which makes the letters look thick at the foot.
        foreach (var shape in shapes)
            pen.Line(shape, Theme.Cream, 50).Line(shape.At(0, 10), Theme.Cream, 50);
        foreach (var shape in shapes)
            pen.Line(shape, Theme.Brown, 32).Line(shape.At(0, 10), Theme.Brown, 32).Fill(shape, Theme.Brown);
        foreach (var shape in shapes)
        {
            // The last letter, which is also the largest, gets gold with a red lip; the others
            // share a paler set. Reordering the letters would move the gold to another one.
            var (top, middle, lip) =
                shape == shapes[^1]
                    ? (Color.Hex(0xFFF7B0), Theme.Gold, Theme.Red)
                    : (Color.White, Color.Hex(0xFFE2A0), Color.Hex(0xD98A3A));
            // The face is one unit larger than the letter, and its copy 5 lower shows only as a
            // lip under it.
            var face = shape.Grown(1);
            pen.Fill(face.At(0, 5), lip).Fill(face, top, middle, middle.Darker(0.06f));
        }
        pen.Solid(Star(636, 46, 32, 9, points: 4), Color.White, outline: 3, lip: 0)
            .Solid("M88 84Q62 84 58 58Q84 54 88 84Q86 46 118 44Q120 76 88 84Z", Theme.Confirm, outline: 4, lip: 3);
    }

    static void Sky(Pen pen)
    {
        var sunlight = Color.Hex(0xFFF6C8);
        // The nine rays turn about the sun's centre at (96, 96) in steps of 20 degrees, from -26
        // to 134. They come before the glow and the disc, which cover the point where they meet.
        pen.Fill(Box(0, 0, Width, GroundLine), Color.Hex(0x47B0EE), Color.Hex(0x9BDCF7), Color.Hex(0xFFF0C8))
            .Repeat(
                9,
                (_, i) =>
                    pen.Fill(((Figure)"M96 96L1000 36V156Z").Turned(i * 20 - 26, 96, 96), sunlight.WithAlpha(0.11f))
            )
            .Glow(96, 96, 220, sunlight, sunlight.WithAlpha(0.35f), sunlight.WithAlpha(0))
            .Fill(Circle(96, 96, 52), Color.Hex(0xFFFBE0))
            .Placed(480, 92, 0.8, 0, Cloud)
            .Placed(60, 420, 1.1, 0, Cloud)
            .Placed(690, 400, 0.9, 0, Cloud);
        foreach (var (x, y) in new[] { (330, 408), (368, 392), (398, 418) })
            pen.Line(((Figure)"M-11 -3Q-4 -7 0 0Q4 -7 11 -3").At(x, y), Color.Hex(0x4F7F9A), 2.5);
    }

    /// <summary>
    /// White is given twice so that the shading is left to the last step of the gradient.
    /// </summary>
    static void Cloud(Pen pen) =>
        pen.Fill(
            "M-80 20A20 20 0 0 1 -70 -18A32 32 0 0 1 -22 -36A40 40 0 0 1 48 -20A22 22 0 0 1 80 20Z",
            Color.White,
            Color.White,
            Color.Hex(0xDDF0FA)
        );

    /// <summary>
    /// Three ridges, the farthest first. All go down to 700, below the turf's top at 682, so no
    /// strip of sky is left above the ground. The pagoda comes between the second and the third:
    /// its foot at 520 rests on the second ridge, which is near 510 there, and the nearest ridge
    /// stays in front.
    /// </summary>
    static void Hills(Pen pen) =>
        pen.Fill(
                "M0 520Q30 430 70 470Q95 500 110 500Q150 370 205 440Q235 500 270 505Q310 450 345 490Q380 530 420 500Q470 400 520 460"
                    + "Q545 495 570 470Q630 380 680 460Q715 510 750 470V700H0Z",
                Color.Hex(0x7DBFD0),
                Color.Hex(0xD9EED8)
            )
            .Fill(
                "M0 560Q90 490 200 550Q300 600 420 560Q520 520 600 510Q690 505 750 550V700H0Z",
                Color.Hex(0x7CC68C),
                Color.Hex(0xC4E49A)
            )
            .Placed(618, 520, 0.62, 0, Pagoda)
            .Fill(
                "M0 600Q110 560 250 606Q380 640 500 604Q640 566 750 606V700H0Z",
                Color.Hex(0xA2D75C),
                Color.Hex(0x6FBC48)
            );

    /// <summary>
    /// Storeys are stacked from the bottom, each overlapping the roof beneath it. They rise by 0,
    /// 42, 80 and 114 while the scale falls from 1 to 0.58, so the top roof ends near -145, where
    /// the spire begins at -144. Changing the count or the steps means moving the spire.
    /// </summary>
    static void Pagoda(Pen pen) =>
        pen.Repeat(
                4,
                (_, storey) =>
                    pen.Placed(
                        0,
                        -storey * (44 - storey * 2),
                        1 - storey * 0.14,
                        0,
                        _ =>
                            pen.Fill(Box(-28, -34, 56, 36), Color.Hex(0xE8836A))
                                .Fill(Box(-7, -22, 14, 22, 6), Color.Hex(0x8A5A52))
                                .Fill(
                                    "M-54 -38Q-30 -36 -20 -54H20Q30 -36 54 -38Q46 -26 30 -26H-30Q-46 -26 -54 -38Z",
                                    Color.Hex(0x4C8494)
                                )
                    )
            )
            .Line("M0 -144V-168", Theme.Gold, 5);

    /// <summary>
    /// What is farther off is smaller and painted earlier, such as the house at 0.62 before the one
    /// at 0.95. The feet may reach a little below the turf's top, since the turf is painted over
    /// them later.
    /// </summary>
    static void Village(Pen pen) =>
        pen.Placed(36, 660, 1.05, 0, _ => Tree(pen, Color.Hex(0x4FAE4A)))
            .Placed(262, 650, 0.62, 0, House)
            .Placed(140, 684, 0.95, 0, House)
            .Placed(528, 662, 0.8, 0, _ => Tree(pen, Color.Hex(0xFF9DB4)))
            .Placed(724, 664, 1.1, 0, _ => Tree(pen, Color.Hex(0x5DB84E)))
            .Placed(630, 684, 0.85, 0, House)
            .Solid("M452 692Q470 640 496 650Q520 652 540 692Z", Color.Hex(0xD69A55), outline: 3, lip: 0);

    /// <summary>
    /// The origin is the middle of the doorstep. The roof comes after the walls, to hang over them.
    /// </summary>
    static void House(Pen pen)
    {
        Figure roof = "M-96 -84Q-66 -80 -54 -120H54Q66 -80 96 -84Q88 -62 66 -62H-66Q-88 -62 -96 -84Z";
        var slate = Color.Hex(0x4D7690);
        // The side is 0 or 1, and 76 carries the left window at -49 over to 27, its mirror place,
        // together with its cross. The nine tile lines fan out from -48 to 48 at the ridge and
        // from -72 to 72 at the eaves, and are clipped to the roof.
        pen.Solid(Box(-62, -68, 124, 68), Theme.Cream, outline: 3, lip: 12)
            .Fill(Box(-62, -68, 124, 16), Theme.Shadow.WithAlpha(0.2f))
            .Solid("M-15 0V-34Q0 -54 15 -34V0Z", Theme.Red, outline: 2.5, lip: 0)
            .Repeat(
                2,
                (_, side) =>
                    pen.Solid(Box(side * 76 - 49, -44, 22, 22, 3), Color.Hex(0xFFD97A), outline: 2.5, lip: 0)
                        .Line(((Figure)"M-38 -44V-22M-49 -33H-27").At(side * 76, 0), Theme.Brown, 2)
            )
            .Solid(roof, slate, outline: 3)
            .Within(
                roof,
                _ =>
                    pen.Repeat(
                        9,
                        (_, i) =>
                            pen.Line(
                                $"M{i * 12 - 48} -120Q{i * 13 - 52} -84 {i * 18 - 72} -62",
                                slate.Darker(0.3f),
                                2.5
                            )
                    )
            )
            .Solid(Stroke("M-64 -130Q-60 -121 -48 -121H48Q60 -121 64 -130", 7), slate.Lighter(0.2f), outline: 3, lip: 0)
            .Line("M78 -64V-26", Theme.Brown, 2)
            .Solid(Oval(78, -46, 10, 11), Theme.Red, outline: 2, lip: 3);
    }

    /// <summary>
    /// The circles are added into one crown so that a single outline runs round them. The light
    /// spots are seeded by their index alone, so they sit in the same places on each tree.
    /// </summary>
    static void Tree(Pen pen, Color leaves) =>
        pen.Solid("M-9 20Q-4 -20 -7 -60H7Q4 -20 9 20Z", Color.Hex(0x9A6234), outline: 3, lip: 0)
            .Solid(
                Circle(0, -104, 32) + Circle(-28, -72, 27) + Circle(28, -72, 27) + Circle(0, -66, 26),
                leaves,
                outline: 3,
                lip: 10
            )
            .Repeat(
                7,
                (_, i) =>
                    pen.Fill(
                        Oval(Noise.Between(-32, 26, i), Noise.Between(-108, -66, i, 1), 5, 3.5),
                        leaves.Lighter(0.5f)
                    )
            );
}
