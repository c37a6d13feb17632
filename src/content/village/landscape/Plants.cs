/*
 * Models plants from simple solids and flat plates, mostly once each as static properties that the
 * landscape then copies. Broadleaf makes three of the trees, which differ in colours and clump
 * sizes, while Trunk, Pad, Cascade, Cane, Blade and Sprinkle supply parts. The front of a plant is
 * −Z while it is being built: blooms, withies and clumps go on that side, and Square is applied
 * afterwards. Variation comes from Noise keyed by index.
 */
namespace Strata.Content;

/// <summary>Trees, shrubs and crops, all rooted at the origin.</summary>
public static class Plants
{
    /// <summary>
    /// Must stay above the trees: their initialisers reach it through Trunk, and static members are
    /// set from top to bottom.
    /// </summary>
    static readonly Color Bark = Color.Hex(0x8A5A36);

    public static Shape Elm { get; } = Broadleaf(Color.Hex(0x2C7F48), Color.Hex(0x66B548), Color.Hex(0xB4E46A), 1);
    public static Shape Plum { get; } = Broadleaf(Color.Hex(0xD95C86), Color.Hex(0xF7A8BE), Color.Hex(0xFFF1F2), 2);
    public static Shape Ginkgo { get; } = Broadleaf(Color.Hex(0xD97A22), Color.Hex(0xF0B836), Color.Hex(0xFFEC8A), 3);

    /// <summary>
    /// Tiers are 1.45 tall but only 0.9 apart, so the open top of one is hidden inside the next.
    /// The top radius, 0.3 − 0.15i, reaches zero in the last tier, i = 2; a fourth would make it
    /// negative.
    /// </summary>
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

    /// <summary>
    /// Withies hang at most 2.1 below their cap, so those of the lowest cap, at 2.9, end at 0.8 or
    /// higher. Cascade divides by withies − 1 and needs at least two.
    /// </summary>
    public static Shape Willow { get; } =
        Shape.Group(
            Trunk(0.34, (0, 0, 0), (0.25, 1.3, -0.2), (0, 3, 0)),
            Cascade(1, 8).At(-1, 3.1, 0.1).Square(),
            Cascade(0.9, 8).At(1.1, 2.9, 0).Square(),
            Cascade(1.05, 9).At(0, 3.9, 0.2).Square()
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
        Shape.Ball(0.26, 7).At(0, 0.22, 0).Paint(Palette.Leaf, Color.Hex(0xD2F08A))
        + Blade(0.58, 0.46).Turned(62, 0, 0).Ring(6).Paint(Palette.Pine, Palette.Leaf);

    public static Shape Pumpkin { get; } =
        Shape.Ball(0.32, 8).Scaled(1, 0.75, 1).At(0, 0.2, 0).Paint(Color.Hex(0xE8731F), Color.Hex(0xFFA636))
        + Shape.Group(Shape.Block(0.08, 0.56, 0.08, 0), Blade(0.65, 0.45).Turned(78, 0, 0).Ring(3)).Paint(Palette.Leaf);

    /// <summary>
    /// The stalks lean from −16 degrees at x = 0.3 to 5 degrees at x = −0.3, which opens the sheaf
    /// outwards. An ear sits 0.01 in front of its stalk so that the two do not share a plane.
    /// </summary>
    public static Shape Wheat { get; } =
        Shape
            .Many(
                4,
                i =>
                    (
                        Blade(0.8, 0.07).Paint(Color.Hex(0xC9962C), Palette.Straw)
                        + Blade(0.42, 0.17).At(0, 0.55, -0.01).Paint(Color.Hex(0xEDB236), Color.Hex(0xFFE784))
                    )
                        .Scaled(Noise.Between(0.85, 1.1, i))
                        .Turned(0, 0, i * 7 - 16)
                        .At(0.3 - i * 0.2, 0, i % 2 * 0.3)
            )
            .Square()
            .Sunlit();

    /// <summary>A fan of blades: grass, reeds or grain.</summary>
    public static Shape Tuft(double height, Color foot, Color tip) =>
        Shape
            .Many(5, i => Blade(height * (1 - Math.Abs(i - 2) * 0.14), 0.14).Turned(0, 0, (i - 2) * 16))
            .Square()
            .Sunlit()
            .Paint(foot, tip);

    /// <summary>
    /// Square applies to the blooms alone here, since Bush has already had its own.
    /// </summary>
    public static Shape FloweringBush(Color petals) =>
        Bush + Sprinkle(Bloom(0.14, petals), 9, new(0.85f, 0.6f, 0.72f)).At(0, 0.38, 0).Square();

    /// <summary>
    /// Joining the centre to an arc from 20 to 340 degrees gives a leaf with a notch of 40 degrees.
    /// The leaves lie at 0.03 and 0.04, so they coincide neither with the ground nor with each
    /// other.
    /// </summary>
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

    static Shape Broadleaf(Color shade, Color light, Color flecks, int seed)
    {
        var crown = new Vector3(1.2f, 0.85f, 1);
        // Clumps cover only the half turned to the viewer, and the plain ball of shade fills the
        // space behind them. Higher clumps are lighter: their two colours lie 0 and 0.7 of the way
        // to light at Y = 0, but 0.6 and 1 at Y = 1.
        var clumps = Shape.Many(
            12,
            i =>
                Shape
                    .Ball(Noise.Between(0.5, 0.82, i, seed), 8)
                    .Scaled(1.1, 0.8, 1)
                    .Paint(
                        Color.Lerp(shade, light, Spiral(i, 12).Y * 0.6f),
                        Color.Lerp(shade, light, 0.7f + Spiral(i, 12).Y * 0.3f)
                    )
                    .At(Spiral(i, 12) * crown * 1.15f)
        );
        var fleck = Shape.Plate(Curve.Circle(0.11, 5)).Paint(flecks);
        // Softened has to run while the crown's centre is still the origin, because it reads a
        // position as a direction from there. After the lift to 2.6, the normals would be bent
        // upwards.
        return Shape
            .Group(
                Trunk(0.27, (0, 0, 0), (0.15, 1, 0), (-0.3, 2.5, 0)),
                Trunk(0.16, (0.12, 0.9, 0), (0.6, 1.5, 0), (0.8, 2.4, 0)),
                Shape
                    .Group(
                        Shape.Ball(1.1, 8).Paint(shade),
                        clumps.Map(Softened),
                        Sprinkle(fleck, 30, crown + new Vector3(0.65f))
                    )
                    .At(0, 2.6, 0)
            )
            .Square();

        // Lit partly as one ball, the clumps read as a crown and not as a heap of berries.
        static Vertex Softened(Vertex v) =>
            v with
            {
                Normal = (v.Normal + v.Position.Normalized() * 1.2f).Normalized(),
            };
    }

    /// <summary>Copies of a flat thing over the side of an ellipsoid that the viewer sees, all facing him.</summary>
    static Shape Sprinkle(Shape fleck, int count, Vector3 radii)
    {
        // This tilts the copies by the camera's pitch only; both callers apply Square to the
        // result.
        var tilted = fleck.Turned(SitePlan.CameraAngles.X, 0, 0);
        return Shape.Many(count, i => tilted.Scaled(Noise.Between(0.7, 1.2, i)).At(Spiral(i, count) * radii));
    }

    /// <summary>Directions spread evenly, like a sunflower's seeds, over the half of a ball that faces −Z and up.</summary>
    static Vector3 Spiral(int index, int count)
    {
        const float goldenAngle = 2.39996f;
        // The root spreads the points evenly over the disc that the viewer sees: of 12, the first
        // lies 0.18 from its centre and the last 0.97. An index of count or more puts a negative
        // number under the second root and yields NaN.
        var (outward, (sin, cos)) = (MathF.Sqrt((index + 0.4f) / count), MathF.SinCos(index * goldenAngle));
        var way = new Vector3(cos * outward, sin * outward, -MathF.Sqrt(1 - outward * outward));
        return Rotations.About(Vector3.UnitX, SitePlan.CameraAngles.X).Apply(way);
    }

    /// <summary>
    /// Paths must run from foot to tip, since the factor falls from 1.15 to 0.55: a radius of 0.27
    /// shrinks from 0.31 to 0.15.
    /// </summary>
    static Shape Trunk(double radius, params (double X, double Y, double Z)[] path) =>
        Shape.Tube(Spline.Through(2, path), radius, 5, t => 1.15 - 0.6 * t).Paint(Bark);

    static Shape Pad(double radius, double x, double y) =>
        (Shape.Ball(radius * 0.8, 8) + Shape.Ball(radius * 0.55, 6).At(radius * 0.6, -0.15, -0.15).Pair())
            .Scaled(1, 0.48, 0.9)
            .Paint(Palette.Pine.Darker(0.1f), Color.Hex(0x52B56A))
            .At(x, y, 0);

    /// <summary>A cap of leaves with withies hanging from its front.</summary>
    static Shape Cascade(double radius, int withies) =>
        Shape.Dome(radius, 12).Scaled(1, 0.75, 1).Paint(Color.Hex(0x86C64A), Color.Hex(0xC2E66C))
        + Shape.Many(
            withies,
            i =>
                Shape
                    .Lathe(Curve.Line((0, -1), (0.15, -0.75), (0.2, -0.2), (0, 0.2)), 4)
                    .Scaled(1, Noise.Between(1.1, 2.1, i, withies), 1)
                    .Paint(Color.Hex(0x58A845), Color.Hex(0xA5D85A))
                    .At(0, 0, -radius * 0.88)
                    .Turned(0, 220.0 * i / (withies - 1) - 110, 0)
        );

    /// <summary>
    /// The index runs from 0 to 6, and cane 3 stands upright in the middle. The others lean away
    /// from it: cane 0 is at x = −0.9 and leans 9 degrees outwards. Another count in Bamboo would
    /// need another middle here.
    /// </summary>
    static Shape Cane(int i)
    {
        var joints = 4 + i % 3;
        var joint = Shape.Lathe(Curve.Line((0.09, 0), (0.11, 0.68)), 4).Paint(Color.Hex(0x4A9E3C), Color.Hex(0xB5DD62));
        var spray = Shape
            .Many(3, leaf => Blade(0.85, 0.22).Turned(0, 0, 60 + leaf * 28))
            .Sunlit()
            .Paint(Palette.Leaf.Darker(i % 3 * 0.1f));
        // Leaves begin at the third joint. The factor (i + j) % 2 * 2 − 1 is −1 or 1, which
        // mirrors the spray so that it changes sides from joint to joint. Joints of 0.68 at steps
        // of 0.7 leave a thin gap as the ring.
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

    /// <summary>
    /// The foot is at the origin, so callers tilt a blade about its foot. It is widest at 40
    /// percent of its length.
    /// </summary>
    static Shape Blade(double length, double width) =>
        Shape.Plate(Curve.Line((0, 0), (width / 2, length * 0.4), (0, length), (-width / 2, length * 0.4)));
}
