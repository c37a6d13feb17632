namespace Strata.Content;

/// <summary>Trees, shrubs and crops, all rooted at the origin.</summary>
public static class Plants
{
    static readonly Color Bark = Color.Hex(0x8A5A36);

    public static Shape Elm { get; } = Broadleaf(Color.Hex(0x3F9A45), Color.Hex(0x8FD455), 1);
    public static Shape Plum { get; } = Broadleaf(Color.Hex(0xF2799C), Color.Hex(0xFFD0DA), 2);
    public static Shape Ginkgo { get; } = Broadleaf(Color.Hex(0xEE9A2A), Color.Hex(0xFFDC55), 3);

    public static Shape Fir { get; } =
        Shape.Cylinder(0.2, 1, 5).Standing().Paint(Bark)
        + Shape.Many(
            3,
            i =>
                Shape
                    .Lathe(Curve.Line((1.25 - i * 0.28, 0), (0.75 - i * 0.22, 0.55), (0.3 - i * 0.15, 1.45)), 8)
                    .Turned(0, i * 22, 0)
                    .Faceted()
                    .Paint(Palette.Pine.Lighter(i * 0.05f), Color.Hex(0x55B565))
                    .At(0, 0.7 + i * 0.9, 0)
        );

    /// <summary>The crooked pine of ink paintings, with its needles in flat pads.</summary>
    public static Shape Pine { get; } =
        Shape
            .Group(
                Trunk(0.27, (0, 0, 0), (0.35, 1.1, 0), (-0.2, 2.2, 0), (0.1, 3.5, 0)),
                Trunk(0.13, (0.3, 1.2, 0), (1.3, 1.8, 0)),
                Trunk(0.13, (-0.1, 2, 0), (-1.1, 2.5, 0)),
                Pad(1, 1.3, 1.85),
                Pad(1.05, -1.05, 2.55),
                Pad(0.8, 0.85, 3),
                Pad(0.95, 0, 3.65)
            )
            .Square();

    public static Shape Willow { get; } =
        Shape.Group(
            Trunk(0.32, (0, 0, 0), (0.2, 1.3, 0), (0, 3, 0)),
            Shape.Dome(1.3, 10).Scaled(1, 0.65, 1).At(0, 3, 0).Paint(Color.Hex(0x79BE45), Color.Hex(0xBFE56A)),
            Shape.Many(22, Withy)
        );

    public static Shape Bamboo { get; } = Shape.Many(7, Cane);

    public static Shape Bush { get; } =
        Shape
            .Group(
                Shape.Ball(0.62, 8).At(0, 0.35, 0),
                Shape.Ball(0.46, 7).At(0.62, 0.25, -0.1),
                Shape.Ball(0.4, 7).At(-0.58, 0.2, -0.15)
            )
            .Square()
            .Paint(Color.Hex(0x358C42), Color.Hex(0x7CC84F));

    public static Shape Cabbage { get; } =
        Shape.Ball(0.24, 6).At(0, 0.2, 0).Paint(Palette.Leaf, Color.Hex(0xD2F08A))
        + Blade(0.5, 0.42).Turned(-62, 0, 0).Ring(5).Paint(Palette.Leaf);

    public static Shape Pumpkin { get; } =
        Shape.Ball(0.32, 8).Scaled(1, 0.75, 1).At(0, 0.2, 0).Paint(Color.Hex(0xE8731F), Color.Hex(0xFFA636))
        + Shape.Group(Shape.Block(0.08, 0.56, 0.08, 0), Blade(0.6, 0.4).Turned(-75, 0, 0).Ring(3)).Paint(Palette.Leaf);

    /// <summary>A fan of blades: grass, reeds or grain.</summary>
    public static Shape Tuft(double height, Color foot, Color tip) =>
        Shape
            .Many(5, i => Blade(height * (1 - Math.Abs(i - 2) * 0.14), 0.14).Turned(0, 0, (i - 2) * 16))
            .Square()
            .Map(vertex => vertex with { Normal = Vector3.UnitY })
            .Paint(foot, tip);

    public static Shape FloweringBush(Color petals) =>
        Bush
        + Shape
            .Many(9, i => Bloom(0.13, petals).At(0, 0, -0.66).Turned(25 + i * 29 % 60, i * 67 % 150 - 30, 0))
            .At(0, 0.35, 0);

    public static Shape Lotus { get; } =
        Shape.Group(
            Shape
                .Plate(Curve.Line((0, 0)) + Curve.Arc(0.42, 20, 340, 8))
                .Turned(90, 0, 0)
                .At(0.3, 0.03, -0.2)
                .Paint(Palette.Leaf),
            Shape.Plate(Curve.Circle(0.3, 8)).Turned(90, 0, 0).At(-0.35, 0.04, 0.2).Paint(Palette.Grass),
            Shape
                .Cone(0.1, 0, 0.36, 4)
                .Standing()
                .Turned(38, 0, 0)
                .Ring(6)
                .At(0, 0.08, 0)
                .Paint(Color.Hex(0xFF7FA5), Color.White)
        );

    static Shape Bloom(double radius, Color petals) =>
        (
            Shape.Plate(Curve.Circle(radius, 5)).Paint(petals)
            + Shape.Plate(Curve.Circle(radius * 0.4, 4)).At(0, 0, -0.01).Paint(Palette.GoldTile)
        );

    static Shape Broadleaf(Color shade, Color light, int seed) =>
        Shape.Group(
            Trunk(0.28, (0, 0, 0), (0.1, 1, 0), (-0.1, 2.2, 0)),
            Trunk(0.14, (0.1, 0.9, 0), (0.6, 1.9, -0.6)),
            Shape.Many(
                6,
                i =>
                    Shape
                        .Ball(i == 0 ? 1.15 : Noise.Between(0.72, 0.92, i, seed), 9)
                        .Scaled(1, 0.88, 1)
                        .Paint(shade, light)
                        .At(i == 0 ? 0 : 0.95, i == 0 ? 2.95 : Noise.Between(2, 2.5, seed, i), 0)
                        .Turned(0, i * 72 + seed * 25, 0)
            )
        );

    static Shape Trunk(double radius, params (double X, double Y, double Z)[] path) =>
        Shape.Tube(Spline.Through(2, path), radius, 5, t => 1.15 - 0.6 * t).Paint(Bark);

    static Shape Pad(double radius, double x, double y) =>
        (Shape.Ball(radius * 0.8, 8) + Shape.Ball(radius * 0.55, 6).At(radius * 0.6, -0.15, -0.15).Pair())
            .Scaled(1, 0.48, 0.9)
            .Paint(Palette.Pine.Darker(0.1f), Color.Hex(0x52B56A))
            .At(x, y, 0);

    static Shape Withy(int i)
    {
        var (reach, end) = (i % 2 == 0 ? 1.65 : 1.3, Noise.Between(0.7, 1.7, i));
        return Shape
            .Tube(
                Spline.Through(2, (0.4, 3.65, 0), (reach * 0.8, 3.3, 0), (reach, end, 0)),
                0.22,
                4,
                t => 1.15 - Math.Pow(t, 3)
            )
            .Paint(Color.Hex(0x62B043), Color.Hex(0xBFE56A).Darker(i % 2 * 0.08f))
            .Turned(0, i * 360.0 / 22, 0);
    }

    static Shape Cane(int i)
    {
        var joints = 4 + i % 3;
        var joint = Shape.Lathe(Curve.Line((0.09, 0), (0.11, 0.68)), 4).Paint(Color.Hex(0x4A9E3C), Color.Hex(0xB5DD62));
        var spray = Shape
            .Many(3, leaf => Blade(0.85, 0.22).Turned(0, 0, 60 + leaf * 28))
            .Map(vertex => vertex with { Normal = Vector3.UnitY })
            .Paint(Palette.Leaf.Darker(i % 3 * 0.1f));
        return Shape
            .Many(
                joints,
                j =>
                    (j < 2 ? joint : joint + spray.Scaled((i + j) % 2 * 2 - 1, 1, 1).At(0, 0.7, -0.1)).At(0, j * 0.7, 0)
            )
            .Turned(0, 0, (3 - i) * 3)
            .At((i - 3) * 0.3, 0, Noise.Between(-0.7, 0.7, i))
            .Square();
    }

    static Shape Blade(double length, double width) =>
        Shape.Plate(Curve.Line((0, 0), (width / 2, length * 0.4), (0, length), (-width / 2, length * 0.4)));
}
