/*
 * Models small village objects out of simple painted shapes. Fixed objects are properties, built
 * once when the class is initialised and then shared by the buildings that place them; those with
 * a size, colour or course are methods that build a new shape per call. Cart is put together from
 * Wheel and Sack. Flag returns a node instead of a shape, because it flutters and so cannot be
 * merged into a building's body.
 */
namespace Strata.Content;

/// <summary>The things that lie about a village. All stand on y = 0.</summary>
public static class Props
{
    static readonly Shape Cloth = Shape.Sheet(6, 1, Pennant).Paint(Palette.Lacquer.Lighter(0.08f));

    /// <summary>
    /// Profile points are (radius, height) from the ground up. The pinch to 0.12 at 0.78 and the
    /// flare to 0.22 above it make the tied neck.
    /// </summary>
    public static Shape Sack { get; } =
        Shape
            .Lathe(Curve.Line((0.3, 0), (0.42, 0.22), (0.38, 0.55), (0.12, 0.78), (0.22, 0.95), (0, 0.9)), 8)
            .Paint(Palette.Rope, Palette.Plaster);

    public static Shape Crate { get; } =
        Shape.Block(0.8, 0.8, 0.8, 0).Paint(Palette.Wood.Lighter(0.25f))
        + (Shape.Block(0.14, 0.86, 0.14, 0).At(0.36, 0, 0.36) + Shape.Box(0.8, 0.12, 0.12, 0).At(0, 0.79, 0.36))
            .Ring(4)
            .Paint(Palette.DarkWood.Lighter(0.15f));

    /// <summary>Wicker, heaped with earth.</summary>
    public static Shape Basket { get; } =
        Shape.Group(
            Shape.Cone(0.32, 0.46, 0.55, 8).Standing().Paint(Palette.Wood, Palette.Straw),
            Shape.Torus(0.46, 0.07, 8, 4).At(0, 0.55, 0).Paint(Palette.Straw),
            Shape.Dome(0.42, 8).Scaled(1, 0.6, 1).At(0, 0.55, 0).Paint(Palette.Soil)
        );

    /// <summary>
    /// The shaft starts at 0.4 while the blade is 0.6 tall, so the two overlap and show no gap.
    /// </summary>
    public static Shape Shovel { get; } =
        Shape.Group(
            Shape.Rod((0, 0.4, 0), (0, 1.7, 0), 0.06, 5).Paint(Palette.Wood),
            Shape.Box(0.36, 0.1, 0.1, 0).At(0, 1.7, 0).Paint(Palette.DarkWood),
            Shape.Block(0.46, 0.6, 0.07).Paint(Coat.Steel)
        );

    /// <summary>
    /// Twice the profile steps outward and slightly down, as from (0.9, 0.6) to (1.02, 0.58), which
    /// gives each upper tier an overhanging lip.
    /// </summary>
    public static Shape Haystack { get; } =
        Shape
            .Lathe(
                Curve.Line(
                    (0.8, 0),
                    (0.9, 0.6),
                    (1.02, 0.58),
                    (0.6, 1.15),
                    (0.68, 1.13),
                    (0.12, 1.7),
                    (0.2, 1.9),
                    (0, 1.85)
                ),
                10
            )
            .Paint(Palette.Straw.Darker(0.2f), Palette.Straw.Lighter(0.2f));

    /// <summary>
    /// The integer divisions stack the bricks four to a layer: i % 2 picks the column, i / 2 % 2
    /// the row and i / 4 the layer. Brick 7 lies at x 0.3, y 0.39, z -0.23; bricks 8 and 9 form a
    /// half-filled third layer.
    /// </summary>
    public static Shape Bricks { get; } =
        Shape.Block(1.3, 0.12, 1, 0).Paint(Palette.DarkWood)
        + Shape.Many(
            10,
            i =>
                Shape
                    .Block(0.54, 0.24, 0.4, 0)
                    .At(i % 2 * 0.6 - 0.3, 0.12 + i / 4 * 0.27, 0.22 - i / 2 % 2 * 0.45)
                    .Paint(Palette.Brick.Lighter(Noise.Between(0, 0.3, i)))
        );

    /// <summary>A red lantern under a little roof, on a post.</summary>
    public static Shape LanternPost { get; } =
        Shape.Group(
            Shape.Block(0.42, 0.3, 0.42, 0).Paint(Palette.Stone),
            Shape.Block(0.16, 2.5, 0.16, 0).Paint(Palette.DarkWood),
            Shape.Box(0.95, 0.13, 0.13, 0).At(0.3, 2.3, 0).Paint(Palette.DarkWood),
            Architecture.Lantern.At(0.6, 2.26, 0)
        );

    public static Shape Scarecrow { get; } =
        Shape.Group(
            (Shape.Block(0.12, 1.9, 0.12, 0) + Shape.Box(1.7, 0.1, 0.1, 0).At(0, 1.6, 0)).Paint(Palette.DarkWood),
            (Shape.Cone(0.42, 0.24, 0.85, 6).At(0, 1.35, 0) + Shape.Box(1.25, 0.28, 0.24).At(0, 1.6, 0)).Paint(
                Palette.Denim
            ),
            Shape.Ball(0.28, 8).At(0, 2, 0).Paint(Palette.Plaster),
            Shape.Cone(0.55, 0, 0.34, 10).Turned(20, 0, 8).At(0, 2.38, 0.05).Paint(Palette.Straw)
        );

    /// <summary>
    /// The ring's profile climbs outside, crosses the rim and runs back down inside to 0.3. The
    /// water at 0.34 has radius 0.5 against the inner 0.48, so it meets the wall without a gap.
    /// </summary>
    public static Shape Well { get; } =
        Shape.Group(
            Shape.Lathe(Curve.Line((0.7, 0), (0.7, 0.6), (0.48, 0.6), (0.48, 0.3)), 8).Faceted().Paint(Palette.Stone),
            Shape.Cylinder(0.5, 0.02, 8).At(0, 0.34, 0).Paint(Palette.Water.Darker(0.25f)),
            Shape.Block(0.14, 1.5, 0.14, 0).At(0.72, 0, 0).Pair().Paint(Palette.DarkWood),
            Shape.Rod((-0.95, 1.3, 0), (0.8, 1.3, 0), 0.07, 5).Paint(Palette.Wood),
            (Shape.Rod((-0.25, 1.3, 0), (0.25, 1.3, 0), 0.16) + Shape.Rod((0, 1.3, 0), (0, 0.4, 0), 0.03, 4)).Paint(
                Palette.Rope
            ),
            Shape.Cone(0.17, 0.23, 0.36, 8).Standing().At(0.3, 0, -0.95).Paint(Palette.Wood)
        );

    /// <summary>
    /// The profile stops at radius 0.2 instead of closing on the axis; the dark disc just below the
    /// rim closes it and reads as a hollow. Shaded applies to the glazed body only, not to the
    /// disc.
    /// </summary>
    public static Shape Jar(Coat glaze) =>
        Shape
            .Lathe(Curve.Line((0.22, 0), (0.42, 0.3), (0.45, 0.55), (0.24, 0.82), (0.3, 0.92), (0.2, 0.92)), 10)
            .Paint(glaze)
            .Shaded() + Shape.Cylinder(0.22, 0.02, 8).At(0, 0.88, 0).Paint(Palette.Ink);

    /// <summary>Spoked, and centred on its axle, which runs along Z.</summary>
    public static Shape Wheel(double radius) =>
        Shape
            .Group(
                Shape.Torus(radius * 0.9, radius * 0.13, 12, 4).Paint(Palette.DarkWood),
                Shape.Many(3, i => Shape.Box(radius * 1.8, 0.07, 0.07, 0).Turned(0, i * 60, 0)).Paint(Palette.Straw),
                Shape.Cylinder(radius * 0.2, 0.2, 6).Paint(Palette.DarkWood)
            )
            .Turned(90, 0, 0);

    /// <summary>A hand cart with its shafts towards −X.</summary>
    public static Shape Cart() =>
        Shape.Group(
            Shape.Block(1.5, 0.5, 1).At(0, 0.5, 0).Paint(Palette.Wood),
            Shape.Box(1.34, 0.02, 0.84, 0).At(0, 1, 0).Paint(Palette.DarkWood),
            Shape.Beam((0, 0.6, 0), (-1.7, 0.45, 0), 0.11).Row(2, 0, 0, 0.8).Paint(Palette.DarkWood),
            Wheel(0.52).At(0.1, 0.52, 0).Row(2, 0, 0, 1.2),
            Sack.Scaled(0.8).At(0, 0.75, 0).Row(2, 0.62)
        );

    /// <summary>Posts and two rails from one point of the ground to another.</summary>
    public static Shape Fence(double fromX, double fromZ, double toX, double toZ)
    {
        var way = Shape.Vector((toX - fromX, 0, toZ - fromZ));
        // At least one span, so the post spacing below never divides by zero. A length of 4 gives
        // 2.96, rounded to 3 spans, hence 4 posts 1.33 apart.
        var (length, spans) = (way.Length(), Math.Max(1, Maths.Round(way.Length() / 1.35)));
        var post = Shape.Block(0.19, 0.9, 0.19, 0).Paint(Palette.DarkWood.Lighter(0.1f), Palette.Wood.Lighter(0.1f));
        // The rails run 0.2 past the post centres at both ends.
        var rails = Shape
            .Box(0.08, 0.13, length + 0.4, 0)
            .Row(2, 0, 0.33)
            .At(0, 0.5, 0)
            .Paint(Palette.Wood.Lighter(0.3f));
        // Posts and rails are laid along Z around the origin, so the turn must come before the
        // move to the midpoint; the other way round it would swing the fence away from its place.
        return (post.Row(spans + 1, 0, 0, length / spans) + rails)
            .Turned(Rotations.Look(way))
            .At((fromX + toX) / 2, 0, (fromZ + toZ) / 2);
    }

    public static Shape FlagPole(double height) =>
        Shape.Cylinder(0.07, height, 6).Standing().Paint(Palette.DarkWood)
        + Shape.Ball(0.15, 6).At(0, height + 0.1, 0).Paint(Coat.Gold);

    /// <summary>The flag for the top of a pole.</summary>
    public static Node Flag(float x, float y, float z) =>
        Cloth.Node("flag").At(x, y, z).Turned(0, SitePlan.CameraAngles.Y, 0).Fluttering();

    /// <summary>
    /// The cloth is 0.95 high at the pole (u = 0) and tapers to about 0.05 at the tip (u = 1). Its
    /// upper edge starts at 0.475 - 0.5, just under y = 0, so Flag can be given the height of the
    /// pole's top.
    /// </summary>
    static Vector3 Pennant(float u, float v) =>
        new(u * 1.5f, (v - 0.5f) * 0.95f * (1 - u * 0.95f) - 0.5f - u * 0.1f, MathF.Sin(u * 7) * 0.16f);
}
