/*
 * Paints one texture for the ground and tells which spot of it belongs to a point in the world.
 * ToPixels serves both: it turns world X and Z by the camera's heading, puts the horizon at the
 * top edge, and flips and foreshortens the depth. Paint works from back to front, so later layers
 * cover earlier ones: the meadow in pixels, then fields, roads and pond in world units through
 * ToPixels. The beds come from Farmland and the yards from SitePlan.
 */
namespace Strata.Content;

/// <summary>
/// The picture on the ground: meadow, roads, fields and water. It is laid out as the camera sees it, so its pixels
/// stay square on screen and flowers can be painted upright.
/// </summary>
static class GroundPainting
{
    public const float HalfWidth = 19;
    public const float Horizon = 58;
    const float Nearest = 8;
    const float PixelsPerUnit = 40;

    /// <summary>
    /// Ground seen at a slant looks shorter by the sine of the camera's pitch, so the picture is
    /// squeezed as much. Initialisers run in order: Size and ToPixels need this value, and Texture
    /// needs Size.
    /// </summary>
    static readonly float Foreshortening = MathF.Sin(SitePlan.CameraAngles.X * Maths.Radians);
    static readonly Vector2 Size = new Vector2(2 * HalfWidth, (Horizon - Nearest) * Foreshortening) * PixelsPerUnit;

    /// <summary>From the world's X and Z to the picture's pixels.</summary>
    static readonly Matrix3x2 ToPixels =
        Matrix3x2.CreateRotation(SitePlan.CameraAngles.Y * Maths.Radians)
        * Matrix3x2.CreateTranslation(HalfWidth, -Horizon)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit * Foreshortening);

    static readonly Color Meadow = Color.Hex(0x72B048);
    static readonly Color Verge = Color.Hex(0x5FA040);
    static readonly Color Track = Color.Hex(0xD8B57C);
    static readonly Color[] Petals = [Color.White, Color.Hex(0xFFE45C), Color.Hex(0xFFA9BC), Color.White];

    public static Texture Texture { get; } = Art.Texture((int)Size.X, (int)Size.Y, Paint);

    /// <summary>
    /// A point 19 to the left at the horizon gives (0, 0), and one 19 to the right at the distance
    /// Nearest gives (1, 1).
    /// </summary>
    public static Vector2 UvAt(Vector3 point) => Vector2.Transform(point.XZ(), ToPixels) / Size;

    static void Paint(Pen pen) =>
        pen.Fill(Figure.Box(0, 0, Size.X, Size.Y), Color.Hex(0x8CBF5E), Color.Hex(0x7AB64C), Meadow, Meadow)
            .Repeat(150, Swell)
            .Repeat(900, Grass)
            .Repeat(110, Flowers)
            .Mapped(ToPixels, Fields)
            .Mapped(ToPixels, Roads)
            .Mapped(ToPixels, Pond);

    /// <summary>
    /// The kind keeps the users apart: swells, tufts and flowers pass 0, 1 and 2, so that equal
    /// indexes do not share a spot.
    /// </summary>
    static Vector2 Anywhere(int index, int kind) =>
        new Vector2(Noise.Hash(index, kind), Noise.Hash(index, kind, 1)) * Size;

    /// <summary>A rise in the meadow: light towards the sun, with a hollow behind it.</summary>
    static void Swell(Pen pen, int i)
    {
        var (at, radius) = (Anywhere(i, 0), Noise.Between(50, 150, i));
        var tint = i % 2 == 0 ? Color.Hex(0xB0D45C) : Color.Hex(0x4C9C48);
        // The squash is centred on the swell itself; about the origin it would also drag the oval
        // up the picture.
        pen.Mapped(
            Matrix3x2.CreateScale(1, 0.45f, at),
            oval => oval.Glow(at.X, at.Y, radius, tint.WithAlpha(0.42f), tint.WithAlpha(0.3f), tint.WithAlpha(0))
        );
    }

    static void Grass(Pen pen, int i)
    {
        var (at, tint) = (Anywhere(i, 1), i % 3 == 0 ? Color.Hex(0xBDE672) : Color.Hex(0x4E983C));
        pen.Placed(
            at.X,
            at.Y,
            Noise.Between(0.7, 1.25, i),
            0,
            tuft => tuft.Line("M-3 0L-6 -6M0 0V-9M3 0L6 -6", tint.WithAlpha(0.75f), 2.2)
        );
    }

    /// <summary>
    /// The remainder of patch by 4 sets both number and colour: 3 white flowers, 4 yellow, 5 pink,
    /// then 6 white.
    /// </summary>
    static void Flowers(Pen pen, int patch) =>
        pen.Repeat(
            3 + patch % 4,
            (_, i) =>
            {
                var at =
                    Anywhere(patch, 2)
                    + new Vector2(Noise.Between(-30, 30, patch, i), Noise.Between(-16, 16, i, patch));
                pen.Fill(Figure.Oval(at.X + 1, at.Y + 4, 5, 3), Palette.Leaf)
                    .Fill(Figure.Star(at.X, at.Y, 5.5, 3.6), Petals[patch % Petals.Length])
                    .Fill(Figure.Circle(at.X, at.Y, 1.7), Color.Hex(0xF5A623));
            }
        );

    static void Fields(Pen pen)
    {
        foreach (var field in Farmland.Fields)
        {
            var (left, near, width, depth) = (
                field.X,
                field.Z,
                field.Columns * field.Spacing,
                field.Rows * field.Spacing
            );
            var plot = Figure.Box(left - 0.15, near - 0.15, width + 0.3, depth + 0.3, 0.4);
            pen.Line(plot, Verge, 0.4).Fill(plot, field.Bed.Darker(0.16f));
            // A strip fills the middle 64 percent of its row, with 18 percent bare on either side.
            // Its centre is thus at row + 0.5, where Field.Planted sets the crops.
            for (var row = 0; row < field.Rows; row++)
                pen.Fill(
                    Figure.Box(left, near + (row + 0.18) * field.Spacing, width, field.Spacing * 0.64, 0.3),
                    field.Bed
                );
        }
    }

    static void Roads(Pen pen)
    {
        Figure[] stretches =
        [
            Figure.Stroke("M16.5 10.5V18Q16.5 21 19.5 21H27", 4),
            Figure.Stroke("M15.6 21.6H18", 2.6),
            Figure.Stroke("M12.6 2Q14 2 14 4T16 7V10", 1.7),
            Figure.Stroke("M15.5 15.2Q12 14.6 9 17", 1.7),
            Figure.Stroke("M22.5 22V30Q22.5 31.4 26 31.4", 1.9),
            Figure.Stroke("M26 31.2Q33 29.6 37.5 31.3T43.6 32.5", 1.4),
            Figure.Stroke("M18 10.8Q23 10.6 27.5 9", 1.2),
            Yard(SitePlan.Storage, 0.3),
            Yard(SitePlan.Depot, 0.3),
            Yard(SitePlan.Factory, 0.5),
            Yard(SitePlan.Hall, 0.8),
            Figure.Box(12, 3.4, 4, 5.2, 1),
        ];
        // The stretches become one figure first, so that no outline crosses a junction and the
        // corners where roads meet are rounded too. The radius is 22 pixels at the picture's
        // scale, and gaps narrower than 1.1 units close up.
        var roads = Filleted(stretches.Aggregate((a, b) => a + b), 0.55);
        // Within clips grit and ruts to the road, which lets Grit scatter over a whole square of
        // 42 by 42.
        pen.Line(roads, Verge.WithAlpha(0.6f), 0.5)
            .Fill(roads, Track)
            .Within(
                roads,
                road =>
                    road.Repeat(1500, Grit)
                        .Line("M15.5 10V18Q15.5 22 19.5 22H26M17.5 10V18Q17.5 20 19.5 20H26", Track.Darker(0.07f), 0.45)
                        .Line(roads, Track.Darker(0.12f), 0.3)
            );

        static Figure Yard(Plot plot, double margin)
        {
            var (corner, size) = (plot.Bounds.Min, plot.Size);
            return Figure.Box(corner.X - margin, corner.Z - margin, size.X + 2 * margin, size.Z + 2 * margin, 1.4);
        }

        static void Grit(Pen pen, int i)
        {
            var (x, z, radius) = (Noise.Between(0, 42, i), Noise.Between(0, 42, i, 1), Noise.Between(0.06, 0.2, i, 2));
            // Of four grains in a row, one is a wide faint blotch, one is dark and two are light.
            if (i % 4 == 0)
                pen.Fill(Figure.Circle(x, z, radius * 4), Track.Lighter(0.3f).WithAlpha(0.4f));
            else
                pen.Fill(Figure.Circle(x, z, radius), i % 2 == 0 ? Track.Darker(0.16f) : Track.Lighter(0.45f));
        }
    }

    /// <summary>Rounds the inner corners. Outlines are grown to a pixel's accuracy, so it works at the picture's scale.</summary>
    static Figure Filleted(Figure figure, double radius) =>
        figure
            .Scaled(PixelsPerUnit, PixelsPerUnit)
            .Grown(radius * PixelsPerUnit)
            .Grown(-radius * PixelsPerUnit)
            .Scaled(1 / PixelsPerUnit, 1 / PixelsPerUnit);

    static void Pond(Pen pen)
    {
        Figure shore =
            "M12 28C11.5 25 15 24.2 18 24.8S21 25.6 23.5 25.4S27.5 26 27 27.6S24 28.6 21.5 28.8S19 32 16 32.2S12.4 30.6 12 28Z";
        // The wider line goes first, so a rim of verge still shows outside the sand. The water is
        // the shore's own outline moved 0.22 towards smaller X and Z and clipped to the shore,
        // which bares a strip of earth on the far side, like a bank above the water.
        pen.Line(shore, Verge, 1.1)
            .Line(shore, Color.Hex(0xE6D39C), 0.7)
            .Fill(shore, Color.Hex(0x9C8A5E))
            .Within(
                shore,
                water =>
                    water
                        .Fill(shore.At(-0.22, -0.22), Color.Hex(0x3BA6D6))
                        .Within(
                            shore.At(-0.22, -0.22),
                            it => it.Blur(Figure.Stroke(shore, 1.3), Color.Hex(0x8ADDE8), 0.45)
                        )
                        .Repeat(34, Ripple)
            );

        // Ripples are strewn over a rectangle around the pond, and the shore's clip cuts off those
        // that miss it.
        static void Ripple(Pen pen, int i) =>
            pen.Placed(
                Noise.Between(12, 27, i),
                Noise.Between(25, 32, i, 1),
                Noise.Between(0.5, 1, i, 2),
                -45,
                it => it.Line("M-.5 0H.3M0 .3H.6", Color.White.WithAlpha(0.55f), 0.12)
            );
    }
}
