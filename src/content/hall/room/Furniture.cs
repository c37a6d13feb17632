namespace Strata.Content;

/// <summary>What stands in the halls. All of it faces −Z and stands on y = 0.</summary>
static class Furniture
{
    public const float PlinthHeight = 1.3f;

    public static readonly Coat Brass = Coat.Satin(0xFFC83A);
    public static readonly Coat Rosewood = Coat.Matt(0x6E2E1E);
    public static readonly Coat Marble = Coat.Matt(0xF4EDDE);

    /// <summary>A waisted pedestal with a lit top, inside a ring of rope. It is round, so that coins can lie all about it.</summary>
    public static Shape Plinth { get; } =
        Shape
            .Group(
                Octagon(Marble, (0.8, 0), (0.8, 0.16), (0.72, 0.2), (0.72, 0.3), (0, 0.3)),
                Octagon(Brass, (0.68, 0.3), (0.62, 0.4)),
                Octagon(Coat.Satin(0xCF3A28), (0.62, 0.4), (0.62, 0.92)),
                Octagon(Brass, (0.62, 0.92), (0.95, 1.08)),
                Octagon(Rosewood, (0.95, 1.08), (1.08, 1.1), (1.08, 1.24), (1.04, 1.28), (0, 1.28)),
                Shape.Lathe(Curve.Line((0.96, 1.29), (0.9, PlinthHeight)), 16).Paint(Brass),
                Shape
                    .Lathe(Curve.Line((0.9, PlinthHeight), (0.55, PlinthHeight), (0, PlinthHeight)), 16)
                    .Paint(vertex => Coat.Lamp(vertex.Position.XZ().Length() > 0.8f ? 0xFFE29A : 0xFFFDF0)),
                Ropes(radius: 0.92, posts: 6, height: 0.62)
            )
            .Fronts();

    /// <summary>One coin upright on another, so that it reads as money whichever way it has turned.</summary>
    public static Shape Coins { get; } = Coin().At(0, 0.06, 0) + Coin().Scaled(0.9).Turned(75, 0, 0).At(0, 0.42, 0.04);

    /// <summary>A stack of three lanterns, hanging from the origin.</summary>
    public static Shape LanternString { get; } =
        Architecture.Lantern.Scaled(0.85).Row(3, 0, 0.68).At(0, -0.68, 0).Fronts();

    /// <summary>Brass posts in a ring, with a red rope sagging between them.</summary>
    public static Shape Ropes(double radius, int posts, double height)
    {
        var (x, z) = (radius * Math.Sin(Math.PI / posts), radius * Math.Cos(Math.PI / posts));
        var post = Curve.Line((0.07, 0), (0.03, 0.06), (0.03, height - 0.06), (0.075, height), (0, height + 0.07));
        var rope = Spline.Through(2, (-x, height * 0.92, z), (0, height * 0.6, z * 1.05), (x, height * 0.92, z));
        return Shape
            .Group(Shape.Lathe(post, 4).At(x, 0, z).Paint(Brass), Shape.Tube(rope, 0.038, 4).Paint(Coat.Matt(0xB51F2A)))
            .Ring(posts);
    }

    /// <summary>Six leaves in a zigzag, which one picture spans.</summary>
    public static Shape FoldingScreen(double width, double height)
    {
        const int leaves = 6;
        const double foot = 0.45;
        var leaf = width / leaves;
        return Shape.Many(leaves, Leaf);

        Shape Leaf(int i) =>
            Shape
                .Group(
                    Shape.Box(leaf * 1.04, height - 0.12, 0.08, 0).At(0, height / 2 + 0.06, 0).Paint(Rosewood),
                    Shape.Block(0.08, 0.14, 0.08, 0).Row(2, leaf * 0.9).Paint(Rosewood),
                    Shape.Plate(Curve.Circle(0.09, 4).Scaled(2, 1)).At(0, 0.3, -0.05).Paint(Brass),
                    Canvas(leaf - 0.04, height - foot - 0.1, new(i / (float)leaves, 0, 1f / leaves, 1))
                        .At(0, (height + foot - 0.1) / 2, -0.05)
                )
                .Turned(0, i % 2 == 0 ? 12 : -12, 0)
                .At((i + 0.5) * leaf - width / 2, 0, 0);
    }

    /// <summary>Centred on the origin.</summary>
    public static Shape HangingScroll(double width, double height) =>
        Canvas(width, height)
        + Shape.Cylinder(0.055, width + 0.22, 6).Turned(0, 0, 90).Row(2, 0, height).Paint(Rosewood);

    /// <summary>A plant in a glazed pot on a low stand.</summary>
    public static Shape Potted(Shape plant, double height, Coat glaze) =>
        Shape.Group(
            Shape.Block(0.1, 0.34, 0.1, 0).At(0.3, 0, 0.3).Ring(4).Paint(Rosewood),
            Shape.Box(0.84, 0.1, 0.84).At(0, 0.36, 0).Paint(Rosewood),
            Shape.Lathe(Curve.Line((0.26, 0.4), (0.42, 0.6), (0.4, 0.84), (0.47, 0.92), (0.36, 0.92)), 10).Paint(glaze),
            Shape.Cylinder(0.38, 0.04, 10).At(0, 0.88, 0).Paint(Palette.Soil),
            plant.Scaled(height / plant.Bounds.Max.Y).Thinned(0.2f).At(0, 0.88, 0)
        );

    /// <summary>Without the faces that a hall's camera never sees, wherever it slides.</summary>
    public static Shape Fronts(this Shape shape) =>
        shape.Facing(new(-0.25f, 0.45f, -0.85f), new(0.25f, 0.45f, -0.85f), new(0, 0.7f, -0.7f));

    /// <summary>Its normals point away from its middle, along which the outline then runs unbroken.</summary>
    static Shape Coin()
    {
        var hole = Shape.Plate(Curve.Rectangle(0.17, 0.17)).Turned(90, 0, 0).At(0, 0.05, 0).Paint(Theme.Brown);
        var profile = Curve.Line((0, -0.04), (0.29, -0.05), (0.4, 0), (0.29, 0.05), (0, 0.04));
        return Shape
                .Lathe(profile, 12)
                .Map(vertex => vertex with { Normal = (vertex.Position * new Vector3(1, 3, 1)).Normalized() })
                .Paint(vertex =>
                    new(Color.Hex(vertex.Position.XZ().Length() > 0.3f ? 0xFFE25C : 0xFFAE14), new(Glow: 0.7f))
                )
            + hole
            + hole.Turned(180, 0, 0);
    }

    static Shape Octagon(Coat coat, params (double Radius, double Height)[] profile) =>
        Shape.Lathe(Curve.Line(profile), 8).Turned(0, 22.5, 0).Faceted().Paint(coat);

    static Shape Canvas(double width, double height, Rect? region = null) =>
        Shape
            .Plate(Curve.Rectangle(width, height))
            .Projected()
            .Paint(new Coat(Color.White, new(Glow: 0.6f)))
            .Textured(region);
}
