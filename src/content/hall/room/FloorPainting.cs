/*
 * Paints one texture for the floor of a room and supplies the flat slab that shows it. Picture
 * opens a pen whose origin is moved to the world's, and Paint then lays marble, reflections,
 * light, carpet and shade over one another in that order. Picture y is world −Z throughout, so the
 * back wall is at the top and the threshold at the bottom. The plinths given must be those that
 * stand in the room, or their light and shadows fall in the wrong places.
 */
using static Strata.Content.Figure;
using static Strata.Content.HallPlan;

namespace Strata.Content;

/// <summary>
/// A room's floor, with its light, shadows and reflections painted in: the camera only ever slides sideways, and a
/// floor this large would take most of a frame to light. It is drawn in world units, with −Z down the picture.
/// </summary>
sealed class FloorPainting(RoomStyle style, Vector2[] plinths)
{
    const int PixelsPerUnit = 72;
    const float Depth = BackWall - Threshold;
    const float Left = -ZoneWidth / 2;
    /// <summary>
    /// The picture runs from here to Top + Depth = −Threshold, which is where the loops over y
    /// stop.
    /// </summary>
    const float Top = -BackWall;
    const float Tile = 2;
    const double CarpetHalf = 1.05;

    static readonly Color Shade = Color.Hex(0x4A2410);
    static readonly Color Lamplight = Color.Hex(0xFFF8DC);
    static readonly Color Braid = Color.Hex(0xF7CB5A);

    /// <summary>
    /// One mesh for whichever style; only the material differs. Turned flat, its centre lies midway
    /// between Threshold and BackWall, so it covers just what is painted.
    /// </summary>
    public static Shape Slab { get; } =
        Shape
            .Plate(Curve.Rectangle(ZoneWidth, Depth))
            .Projected()
            .Textured()
            .Turned(90, 0, 0)
            .At(0, 0, BackWall - Depth / 2);

    /// <summary>
    /// The sizes are cut to whole units while Slab keeps the exact ones, so ZoneWidth and Depth
    /// must be whole for the painting to fit.
    /// </summary>
    public Texture Picture() =>
        Art.Texture((int)ZoneWidth, (int)Depth, pen => pen.Placed(-Left, -Top, 1, 0, Paint), PixelsPerUnit);

    void Paint(Pen pen)
    {
        Marble(pen);
        Reflections(pen);
        // A plinth's Y holds its world Z, hence the minus. This comes before the carpet, which
        // therefore covers light that spills onto it.
        foreach (var plinth in plinths)
            PlinthLight(pen, plinth.X, -plinth.Y);
        Carpet(pen);
        // A room without plinths has its one centrepiece on the dais, and the medallion marks that
        // place.
        if (plinths.Length == 0)
            Medallion(pen, Dais.X, -Dais.Y, 2.7);
        // Last, so that the dark along the back wall falls on the carpet as well.
        pen.Fill(Box(Left, Top, ZoneWidth, 2.2), Shade.WithAlpha(0.5f), Shade.WithAlpha(0.12f), Shade.WithAlpha(0));
    }

    void Marble(Pen pen)
    {
        var (columns, rows) = ((int)(ZoneWidth / Tile), (int)(Depth / Tile));
        // This darker ground stays visible as the joints: the stones are inset by 0.015 at the
        // sides and 0.02 above and below, leaving gaps of 0.03 and 0.04.
        pen.Fill(Box(Left, Top, ZoneWidth, Depth), style.Marble.Darker(0.3f));
        for (var i = 0; i < columns * rows; i++)
        {
            // Counts along the rows. With 6 columns, i = 8 is column 2, row 1; their sum is odd,
            // so it gets the darker stone. The whole-number division must come before the
            // multiplication by Tile.
            var (x, y) = (Left + i % columns * Tile, Top + i / columns * Tile);
            var stone = (i % columns + i / columns) % 2 == 0 ? style.Marble.Lighter(0.2f) : style.Marble;
            pen.Fill(Box(x + 0.015, y + 0.02, Tile - 0.03, Tile - 0.04), stone.Lighter(0.1f), stone.Darker(0.04f))
                .Line(Vein(x, y, i), Lamplight.WithAlpha(0.22f), 0.03)
                .Line(Vein(x, y, i + 500), Shade.WithAlpha(0.06f), 0.04);
        }
        // Counts down the columns instead, with one column more than there are tiles, so that the
        // corners on the right edge get their inlay too.
        for (var i = 0; i < (columns + 1) * rows; i++)
            pen.Fill(Star(Left + i / rows * Tile, Top + i % rows * Tile, 0.24, 0.17, 4), style.Marble.Darker(0.4f));
    }

    static Figure Vein(float x, float y, int seed)
    {
        // The vein stays within its tile of 2: at the extremes 0.5 − 0.36 − 0.12 = 0.02 and 1.5 +
        // 0.36 + 0.12 = 1.98. The jitter draws from i + 2, apart from the 1 used for the slope.
        var (start, slope) = (Noise.Between(0.5, 1.5, seed), Noise.Between(-0.12, 0.12, seed, 1));
        return Polygon(
            Enumerable
                .Range(0, 7)
                .Select(i => new Vector2(
                    x + Tile * i / 6,
                    y + start + slope * (i - 3) + Noise.Between(-0.12, 0.12, seed, i + 2)
                )),
            closed: false
        );
    }

    /// <summary>What stands on a polished floor shows again beneath itself, fading.</summary>
    static void Reflections(Pen pen)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Mirror(pen, side * 3.6, Top, 1.7, 4.5, Lamplight.WithAlpha(0.75f));
            foreach (var z in Colonnade)
            {
                // As wide as the column's shaft, whose radius in Room is 0.34, and starting at its
                // foot. Both read Colonnade and ColumnX, so they move together.
                Mirror(pen, side * ColumnX, -z, 0.7, 4.6, Palette.Lacquer.WithAlpha(0.6f));
                pen.Blur(Circle(side * ColumnX + 0.1, -z, 0.68), Shade.WithAlpha(0.45f), 0.15);
            }
        }
        // Slanting streaks of sheen, a broad one and a thin one 1.1 below it, turned about the
        // same point to keep them parallel.
        for (var y = Top + 3; y < -Threshold; y += 5.6f)
            pen.Blur(Box(-4.6, y, 9.2, 0.7).Turned(-32, 0, y), Color.White.WithAlpha(0.2f), 0.14)
                .Blur(Box(-4.6, y + 1.1, 9.2, 0.2).Turned(-32, 0, y), Color.White.WithAlpha(0.2f), 0.06);
    }

    /// <summary>
    /// Fades down the picture, towards the viewer: an alpha of 0.6 passes through 0.21 to 0.
    /// </summary>
    static void Mirror(Pen pen, double x, double y, double width, double length, Color color) =>
        pen.Fill(Box(x - width / 2, y, width, length), color, color.WithAlpha(color.A * 0.35f), color.WithAlpha(0));

    void Carpet(Pen pen)
    {
        // Nested strips, widest first. What stays uncovered is a dark border 0.34 wide and a line
        // of braid 0.04 wide.
        pen.Blur(Strip(CarpetHalf + 0.04), Shade.WithAlpha(0.4f), 0.05)
            .Fill(Strip(CarpetHalf), style.Carpet.Darker(0.25f))
            .Fill(Strip(CarpetHalf - 0.34), Braid)
            .Fill(Strip(CarpetHalf - 0.38), style.Carpet);
        // The key pattern runs along the middle of the border, at 1.05 − 0.17 = 0.88. Its path is
        // 50 high at scale 0.01, which is the step of 0.5; change one and the other must follow.
        for (var y = Top; y < -Threshold; y += 0.5f)
            foreach (var side in (int[])[-1, 1])
                pen.Placed(side * (CarpetHalf - 0.17), y, 0.01, 0, _ => pen.Line("M-9 50V4H9V34H0V18", Braid, 3.5));
        for (var y = Top + 3.4; y < -Threshold; y += 2.9)
            Rosette(pen, 0, y, 0.5);

        static Figure Strip(double half) => Box(-half, Top, 2 * half, Depth);
    }

    /// <summary>
    /// The petals reach 100 units out, so the scale of radius / 100 makes radius the true size. The
    /// discs come after them and cover their inner ends.
    /// </summary>
    void Rosette(Pen pen, double x, double y, double radius) =>
        pen.Placed(
            x,
            y,
            radius / 100,
            0,
            _ =>
                pen.Repeat(8, (_, i) => pen.Placed(0, 0, 1, 45 * i, Petal))
                    .Fill(Circle(0, 0, 30), style.Carpet)
                    .Fill(Circle(0, 0, 20), Braid)
        );

    static void Petal(Pen pen) => pen.Fill("M0 -100Q34 -66 10 -30H-10Q-34 -66 0 -100Z", Braid.WithAlpha(0.85f));

    void Medallion(Pen pen, double x, double y, double radius)
    {
        pen.Glow(x, y, radius * 1.8, Lamplight.WithAlpha(0.9f), Lamplight.WithAlpha(0))
            .Fill(Circle(x, y, radius), Braid)
            .Fill(Circle(x, y, radius - 0.08), style.Carpet.Darker(0.25f))
            .Fill(Circle(x, y, radius - 0.6), Braid)
            .Fill(Circle(x, y, radius - 0.66), style.Carpet);
        // The ring of small rosettes sits in the middle of the dark band: for a radius of 2.7 the
        // band runs from 2.1 to 2.62, and the centres lie at 2.36.
        for (var i = 0; i < 20; i++)
            Rosette(
                pen,
                x + (radius - 0.34) * Math.Cos(i * Math.Tau / 20),
                y + (radius - 0.34) * Math.Sin(i * Math.Tau / 20),
                0.2
            );
        Rosette(pen, x, y, radius - 0.8);
        pen.Blur(Circle(x, y, 1.1), Shade.WithAlpha(0.45f), 0.3);
    }

    /// <summary>
    /// Light first, then the plinth's reflection, then its shadow, since the glow would wash out
    /// the other two if it came later.
    /// </summary>
    static void PlinthLight(Pen pen, double x, double y)
    {
        pen.Glow(x, y, 2.1, Lamplight, Lamplight.WithAlpha(0.7f), Lamplight.WithAlpha(0));
        pen.Fill(Box(x - 0.65, y, 1.3, 2.4, 0.6), Palette.Lacquer.WithAlpha(0.6f), Palette.Lacquer.WithAlpha(0))
            .Blur(Circle(x + 0.08, y, 0.9), Shade.WithAlpha(0.5f), 0.1);
    }
}
