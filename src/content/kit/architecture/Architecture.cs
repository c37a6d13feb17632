namespace Strata.Content;

/// <summary>The parts of a Chinese building. All face −Z; those that stand do so on y = 0.</summary>
public static class Architecture
{
    static readonly Coat Red = Palette.Lacquer;
    static readonly Coat Brass = Coat.Satin(0xFFC83A);
    static readonly Coat Paper = new(Color.Hex(0xFFE6A0), new(Glow: 0.5f));

    /// <summary>Red silk, hanging from the origin; about 1 long with its tassel.</summary>
    public static Shape Lantern { get; } =
        Shape.Group(
            Shape.Ball(0.36, 10).Scaled(1, 0.85, 1).Paint(Coat.Lamp(0xE0301E), Coat.Lamp(0xFF7448)).At(0, -0.42, 0),
            Shape.Cylinder(0.15, 0.68, 6).At(0, -0.42, 0).Paint(Brass),
            Shape.Cone(0.08, 0.02, 1.05, 4).At(0, -0.52, 0).Paint(Brass)
        );

    /// <summary>A lacquered pillar on a stone drum, with a bracket on top.</summary>
    public static Shape Column(double height, double radius = 0.2, Coat? coat = null) =>
        Shape.Group(
            Shape.Cone(radius * 1.6, radius * 1.25, radius, 8).Standing().Paint(Palette.Stone.Lighter(0.4f)),
            Shape.Cylinder(radius, height, 10).Standing().Paint(coat ?? Coat.Satin(0xD9482F)),
            Shape.Box(radius * 4.5, radius, radius * 2, 0).At(0, height - radius * 2.2, 0).Paint(Brass)
        );

    /// <summary>A painted beam, green with blue and gold panels, centred on the origin.</summary>
    public static Shape Frieze(double length, double height = 0.4)
    {
        var panels = Math.Max(1, Maths.Round(length / (height * 3.5)));
        var panel = Curve.Line((1.3, 0), (1, 0.32), (-1, 0.32), (-1.3, 0), (-1, -0.32), (1, -0.32));
        return Shape.Box(length, height, height * 0.7, 0).Paint(Palette.GreenTile)
            + Shape
                .Group(
                    Shape.Plate(panel.Scaled(height, height)).Paint(Coat.Matt(0x2F62B0)),
                    Shape.Plate(Curve.Circle(height * 0.26, 4).Scaled(2, 1)).At(0, 0, -0.01).Paint(Brass)
                )
                .At(0, 0, -height * 0.36)
                .Row(panels, length / panels);
    }

    /// <summary>Glowing paper behind a grid of slats, centred on the origin.</summary>
    public static Shape Lattice(double width, double height, Coat timber)
    {
        var (columns, rows) = (Math.Max(2, Maths.Round(width / 0.3)), Math.Max(2, Maths.Round(height / 0.3)));
        var slats =
            Shape.Plate(Curve.Rectangle(0.07, height)).Row(columns - 1, width / columns)
            + Shape.Plate(Curve.Rectangle(width, 0.07)).Row(rows - 1, 0, height / rows);
        return Shape.Group(
            Shape.Box(width + 0.18, height + 0.18, 0.08, 0).Paint(timber),
            Shape.Plate(Curve.Rectangle(width, height)).At(0, 0, -0.05).Paint(Paper),
            slats.At(0, 0, -0.06).Paint(timber)
        );
    }

    public static Shape RoundWindow(double radius, Coat timber)
    {
        var slats = Shape.Plate(Curve.Rectangle(0.07, radius * 1.9)).Row(2, radius * 0.7).At(0, 0, -0.02);
        return Shape.Plate(Curve.Circle(radius, 12)).Paint(Paper)
            + Shape
                .Group(Shape.Torus(radius, 0.08, 12, 4).Turned(90, 0, 0), slats, slats.Turned(0, 0, 90))
                .Paint(timber);
    }

    /// <summary>Two red leaves with brass studs.</summary>
    public static Shape Door(double width, double height) =>
        Shape.Block(width + 0.16, height + 0.1, 0.06, 0).Paint(Palette.Ink)
        + Shape
            .Group(
                Shape.Block(width / 2 - 0.05, height, 0.12, 0).Paint(Red),
                Shape
                    .Plate(Curve.Circle(0.06, 5))
                    .Row(2, width / 5)
                    .Row(4, 0, height / 5)
                    .At(0, height / 2, -0.07)
                    .Paint(Brass)
            )
            .Row(2, width / 2);

    /// <summary>The face of a brick or block wall: a little of each stone's own colour, and pale joints.</summary>
    public static Shape Masonry(double length, double height, double course, Coat coat)
    {
        var (rows, columns) = (Maths.Ceiling(height / course), Maths.Ceiling(length / course / 2.2));
        var (across, up) = (length / columns, height / rows);
        return Shape.Plate(Curve.Rectangle(length, height).At(0, height / 2)).Paint(coat.Lighter(0.35))
            + Shape.Many(rows * (columns + 1), i => Stone(i / rows, i % rows)).At(-length / 2, up / 2, -0.01);

        Shape? Stone(int column, int row)
        {
            var start = (column - row % 2 * 0.5) * across;
            var (left, right) = (Math.Max(start, 0), Math.Min(start + across, length));
            return right - left < 0.1
                ? null
                : Shape
                    .Plate(Curve.Rectangle(right - left - 0.05, up - 0.05).At((left + right) / 2, row * up))
                    .Paint(coat.Darker(Noise.Between(0, 0.2, column, row)));
        }
    }

    /// <summary>A flight that climbs towards +Z and arrives at z = 0.</summary>
    public static Shape Steps(double width, double height, int count, Coat stone, double tread = 0.36) =>
        Shape
            .Many(
                count,
                i => Shape.Block(width, height * (count - i) / count, tread, 0.04).At(0, 0, -tread * (i + 0.5))
            )
            .Paint(stone);

    /// <summary>A stone platform with a jutting lip.</summary>
    public static Shape Terrace(double width, double height, double depth, Coat stone) =>
        Shape.Block(width - 0.2, height - 0.1, depth - 0.2, 0).Paint(stone.Darker(0.15))
        + Shape.Box(width, 0.2, depth).At(0, height - 0.1, 0).Paint(stone);

    /// <summary>Knobbed posts and two rails, along X.</summary>
    public static Shape Railing(double length, double height, Coat coat)
    {
        var spans = Math.Max(1, Maths.Round(length / height / 1.4));
        var post = Shape.Block(0.17, height, 0.17, 0) + Shape.Ball(0.13, 5).At(0, height + 0.06, 0);
        var rails = Shape.Box(length, 0.1, 0.09, 0).Row(2, 0, height * 0.42).At(0, height * 0.58, 0);
        return (post.Row(spans + 1, length / spans) + rails).Paint(coat);
    }
}
