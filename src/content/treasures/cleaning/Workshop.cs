/*
 * Paints the room behind the cleaning screen and supplies the sheet it is shown on and the
 * scanner's beam. Paint works from back to front: wall, fans, halo, clouds, bench and stand, and
 * at last a darkening of the edges over everything. The order matters, since later layers hide the
 * loose ends of earlier ones. Figures are placed in picture units, with y growing downwards, on an
 * area of 750 by 1334 that Sheet also takes as its size.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The restorer's room behind a cleaning: a moon window's halo on a dark wall, shelves, and a bench with a stand.</summary>
static class Workshop
{
    const int Width = 750;
    const int Height = 1334;
    const int Middle = Width / 2;
    /// <summary>
    /// Where the wall ends and the bench begins. It leaves 504 units of bench below.
    /// </summary>
    const int BenchTop = 830;

    /// <summary>
    /// These colours stand above Picture because static members are initialised from top to bottom
    /// and Paint reads them. If placed below it, they could still be blank when the picture is
    /// drawn.
    /// </summary>
    public static readonly Color Wall = Color.Hex(0x1C2B57);
    static readonly Color Lamplight = Color.Hex(0x557BC0);
    static readonly Color Rosewood = Color.Hex(0x7A3420);

    /// <summary>The size of the screen, in canvas units.</summary>
    public static Mesh Sheet { get; } =
        Shape.Sheet(1, 1, (u, v) => new((u - 0.5f) * Width, (v - 0.5f) * Height, 0)).Textured().Mesh;

    public static Texture Picture { get; } = Art.Texture(Width, Height, Paint);

    /// <summary>The scanner's beam, with its glow trailing above it.</summary>
    public static Sprite Beam { get; } =
        Art.Sprite(
            Width,
            160,
            pen =>
            {
                // The glow strengthens down to y = 80, the middle of the sprite, where the blurred
                // bar and the white line are centred too.
                var light = Color.Hex(0x5FE6FF);
                pen.Fill(Box(0, 0, Width, 80), light.WithAlpha(0), light.WithAlpha(0.06f), light.WithAlpha(0.4f))
                    .Blur(Box(-20, 73, Width + 40, 14), light, 6)
                    .Fill(Box(0, 78, Width, 4), Color.White);
                // Draws each housing once as it stands and once mirrored about the middle. The box
                // from -20 to 36 becomes one from 714 to 770, so both run off the edge of the
                // screen.
                foreach (var side in (int[])[1, -1])
                    pen.Solid(Box(-20, 56, 56, 48, 14).Scaled(side, 1, Middle), Color.Hex(0xB9C9DA))
                        .Fill(Box(22, 68, 18, 24, 8).Scaled(side, 1, Middle), light.Lighter(0.6f));
            }
        );

    static void Paint(Pen pen)
    {
        pen.Fill(Box(0, 0, Width, Height), Wall.Darker(0.5f), Wall, Wall, Wall);
        Waves(pen);
        Halo(pen, y: 547);
        // Cloud returns its pen, so the inner call draws the upper cloud and the outer one the
        // lower. The mirrored pass repeats both on the right.
        foreach (var side in (int[])[1, -1])
            pen.Mapped(
                Matrix3x2.CreateScale(side, 1, new(Middle, 0)),
                half => Cloud(Cloud(half, 20, 290, 1), -30, 760, 0.9)
            );
        Bench(pen);
        Stand(pen, y: 888);
        // Comes last, so that the bench and the stand darken with the wall. The centre stays clear
        // and the corners, about 707 to 824 units away, take the shade.
        pen.Glow(
            Middle,
            600,
            960,
            Color.Clear,
            Color.Clear,
            Color.Black.WithAlpha(0.12f),
            Color.Black.WithAlpha(0.55f)
        );
    }

    /// <summary>The wall's brocade of overlapping fans.</summary>
    static void Waves(Pen pen)
    {
        // Rows lie 47 units apart and odd ones are shifted by 47, half a pitch, so that fans sit
        // between those of the row above. Each fan has arcs of radius 15, 30 and 45. Rows go on
        // below the bench's top, which is painted over them later.
        const int pitch = 94;
        for (var row = 0; row * pitch / 2 < BenchTop + pitch; row++)
        for (var x = row % 2 * pitch / 2; x < Width + pitch; x += pitch)
        for (var radius = 15; radius < pitch / 2; radius += 15)
            pen.Line(
                $"M{x - radius} {row * pitch / 2}A{radius} {radius} 0 0 1 {x + radius} {row * pitch / 2}",
                Lamplight.WithAlpha(0.1f),
                2
            );
    }

    static void Halo(Pen pen, int y)
    {
        // The dark ring is 36 wide around radius 340, so it spans 322 to 358, just between the two
        // gold lines.
        const int radius = 322;
        pen.Glow(Middle, y, 520, Lamplight.WithAlpha(0.6f), Lamplight.WithAlpha(0.3f), Lamplight.WithAlpha(0))
            .Glow(Middle, y, radius, Lamplight.Lighter(0.3f), Lamplight, Color.Lerp(Lamplight, Wall, 0.6f))
            .Line(Circle(Middle, y, radius + 18), Wall.Darker(0.2f), 36)
            .Line(Circle(Middle, y, radius), Theme.Gold.WithAlpha(0.8f), 3)
            .Line(Circle(Middle, y, radius + 36), Theme.Gold.WithAlpha(0.8f), 3);
        // The hook spans radii 330 to 350, which leaves 8 units to the gold line on either side.
        Figure fret = $"M{Middle - 18} {y - radius - 8}h30v-20h-20v12h11";
        // At radius 340 each of the 56 copies has about 38 units of arc, enough for a hook 30
        // wide. The 360.0 keeps the division from dropping fractions of a degree.
        pen.Repeat(56, (_, i) => pen.Line(fret.Turned(i * 360.0 / 56, Middle, y), Theme.Gold.WithAlpha(0.5f), 2.5));
    }

    static Pen Cloud(Pen pen, double x, double y, double scale)
    {
        // Three round puffs on a flat bar, in the cloud's own units; Placed moves and scales them
        // together with the curl.
        var puffs = Circle(44, 0, 26) + Circle(84, -14, 34) + Circle(122, 4, 22) + Box(-30, 6, 210, 22, 11);
        return pen.Placed(
            x,
            y,
            scale,
            0,
            cloud =>
                cloud
                    .Fill(puffs, Color.Lerp(Lamplight, Wall, 0.35f), Color.Lerp(Lamplight, Wall, 0.8f))
                    .Line(puffs, Theme.Gold.WithAlpha(0.75f), 2.5)
                    .Line(
                        "M104 8Q66 14 68 -12Q72 -30 90 -25Q101 -18 94 -8Q87 -4 84 -11",
                        Theme.Gold.WithAlpha(0.6f),
                        2.5
                    )
        );
    }

    static void Bench(Pen pen)
    {
        var wood = Color.Hex(0xA9683A);
        // The shadow starts 16 units above the bench, which then covers its lower part and leaves
        // only a soft band on the wall.
        pen.Blur(Box(-20, BenchTop - 16, Width + 40, 40), Color.Black.WithAlpha(0.4f), 12)
            .Fill(
                Box(0, BenchTop, Width, Height - BenchTop),
                wood.Darker(0.2f),
                wood,
                wood.Darker(0.3f),
                wood.Darker(0.55f)
            )
            .Fill(Box(0, BenchTop, Width, 5), wood.Lighter(0.3f));
        pen.Repeat(
            60,
            (_, i) =>
            {
                // Lines may start 100 units left of the picture because each runs 220 to the
                // right, so the grain crosses the left edge as well.
                var (x, y) = (Noise.Between(-100, Width, i), Noise.Between(BenchTop + 12, Height, i, 1));
                pen.Line($"M{x} {y}q90 {Noise.Between(-6, 6, i, 2)} 220 0", wood.Darker(0.6f).WithAlpha(0.16f), 2);
            }
        );
        // The planks widen towards the viewer, at 70, 100, 140 and 194 units, which makes the
        // bench seem to recede.
        foreach (var seam in (int[])[70, 170, 310])
            pen.Fill(Box(0, BenchTop + seam, Width, 3), wood.Darker(0.8f).WithAlpha(0.4f));
    }

    /// <summary>A round rosewood stand with a silk top, and the shadow of what hovers over it.</summary>
    static void Stand(Pen pen, int y)
    {
        // The side of the stand is a box closed by half an oval below. The top oval has the same
        // width and is painted over its upper edge, so change the radii of both together.
        var drum = Oval(Middle, y + 26, 264, 50) + Box(Middle - 264, y, 528, 26);
        pen.Blur(Oval(Middle, y + 44, 290, 52), Color.Black.WithAlpha(0.45f), 12)
            .Fill(drum, Rosewood, Rosewood.Darker(0.5f))
            .Within(drum, side => side.Line(Oval(Middle, y + 14, 266, 50), Theme.Gold.WithAlpha(0.8f), 2.5))
            .Fill(Oval(Middle, y, 264, 50), Rosewood.Lighter(0.15f))
            .Fill(Oval(Middle, y - 2, 240, 41), Theme.Red.Darker(0.3f), Theme.Red)
            .Line(Oval(Middle, y - 2, 240, 41), Theme.Gold, 2.5)
            .Blur(Oval(Middle, y - 4, 150, 20), Color.Hex(0x40100A).WithAlpha(0.55f), 10);
    }
}
