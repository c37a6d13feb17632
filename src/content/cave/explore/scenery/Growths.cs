/*
 * Makes the shapes of plants and stones from a few numbers and a colour, and keeps no state. Most
 * of them turn a profile of (radius, height) points on a lathe, paint it, and may pass it to
 * Clump, which sets smaller copies round a full-sized middle one. They stand on y = 0, and many
 * reach a little below it so that no gap shows on uneven ground. Glow here belongs to the paint
 * alone; light on other things comes from the CaveLight that a CaveProp carries.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>What nature makes in a cave. Hundreds of each are seen, so they have few triangles.</summary>
static class Growths
{
    /// <summary>A tall one in the middle, and smaller ones leaning away round it.</summary>
    public static Shape Clump(Shape one, int count, double spread, double lean) =>
        one
        + Many(
            count - 1,
            i =>
                one.Scaled(Noise.Between(0.42, 0.72, i, count))
                    .Turned(lean, 0, 0)
                    .At(0, 0, spread)
                    .Turned(0, 360.0 * i / (count - 1) + Noise.Between(0, 50, i), 0)
        );

    /// <summary>
    /// The count includes the middle crystal. The prism is tilted before it is clumped, so even
    /// that one is not quite upright, and its foot at -0.2 keeps the leaning ones from showing
    /// their undersides.
    /// </summary>
    public static Shape Crystals(int rgb, int count = 5)
    {
        var color = Color.Hex(rgb);
        var prism = Lathe(Curve.Line((0.2, -0.2), (0.3, 1.15), (0, 1.65)), sides: 5)
            .Paint(Glowing(color.Darker(0.4f), 0.55f), Glowing(color.Lighter(0.45f), 0.75f));
        // Cut comes last because it shades by the direction of each facet, which is known only
        // once the copies are turned. A facet towards +X is darkened by 0.28, one towards -X by 0,
        // and one facing up by 0.07.
        return Cut(Clump(prism.Turned(6, 0, 5), count, spread: 0.25, lean: 32));
    }

    /// <summary>
    /// The stalk and the specks have two sides fewer than the cap, so sides must be at least 5.
    /// </summary>
    public static Shape Mushroom(int rgb, float glow, int sides = 7)
    {
        var color = Color.Hex(rgb);
        // The stalk ends at 0.85, inside the cap that begins at 0.72, so their join is hidden.
        var stalk = Lathe(Curve.Line((0.17, 0), (0.1, 0.85)), sides - 2).Paint(Glowing(Palette.Plaster, glow / 2));
        var cap = Lathe(Curve.Line((0.5, 0.72), (0.56, 0.82), (0.38, 1.05), (0, 1.16)), sides)
            .Paint(Glowing(color.Darker(0.2f), glow), Glowing(color.Lighter(0.3f), glow));
        var speck = Lathe(Curve.Line((0.085, 0), (0, 0.03)), sides - 2).Paint(Glowing(Palette.Plaster, glow));
        // The specks are fitted to the cap's profile by hand: at radius 0.2 it is about 1.10 high
        // and slopes by 16 degrees, and at 0.45 it is 0.96 high and slopes by 52. If the profile
        // changes, these heights and tilts must too.
        return Group(
            stalk,
            cap,
            speck.Turned(20, 0, 0).At(0, 1.11, 0.2).Ring(3),
            speck.Turned(50, 0, 0).At(0, 0.96, 0.45).Turned(0, 50, 0).Ring(4)
        );
    }

    public static Shape Mushrooms(int rgb, float glow = 0) => Clump(Mushroom(rgb, glow), 3, spread: 0.42, lean: 18);

    public static Shape Fern(int rgb, int fronds = 7)
    {
        var color = Color.Hex(rgb);
        // One strip of three pieces, running out along Z. Its width goes from 0.12 at the root to
        // 0.02 at the tip, and its height peaks at 0.6 about seven tenths of the way along, then
        // droops to 0.49.
        var frond = Sheet(
            1,
            3,
            (u, v) => new((u - 0.5f) * 0.42f * MathF.Sin(0.3f + v * 2.8f), MathF.Sin(v * 2.2f) * 0.6f, v * 0.95f)
        );
        return frond.Paint(color.Darker(0.4f), color.Lighter(0.15f)).Ring(fronds);
    }

    public static Shape Stalagmite(int rgb, int sides = 5)
    {
        var color = Color.Hex(rgb);
        var profile = Curve.Line((0.5, -0.1), (0.31, 0.5), (0.3, 0.8), (0.14, 1.3), (0, 2));
        return Lathe(profile, sides).Paint(color.Darker(0.35f), color.Lighter(0.3f)).Faceted();
    }

    /// <summary>
    /// With no lean they all stand upright: the middle one is 2 high and the others 0.84 to 1.44.
    /// </summary>
    public static Shape Stalagmites(int rgb) => Clump(Stalagmite(rgb), 3, spread: 0.48, lean: 0);

    /// <summary>
    /// Slab's default of six sides gives the columns, and the lack of lean keeps their tops level,
    /// at 1.4 in the middle and 0.59 to 1.01 round it.
    /// </summary>
    public static Shape Basalt(int rgb, int count = 4) =>
        Clump(Slab(0.4, 1.4, Color.Hex(rgb)), count, spread: 0.52, lean: 0);

    /// <summary>A little cone with molten rock in its throat.</summary>
    public static Shape Vent(int rgb) =>
        Group(
            Lathe(Curve.Line((0.85, -0.1), (0.5, 0.5), (0.42, 0.85), (0.3, 0.75)), 7)
                .Paint(Color.Hex(rgb), Glowing(Color.Hex(0xD8501E), 0.6f))
                .Faceted(),
            Lathe(Curve.Line((0.36, 0.78), (0, 0.9)), 7).Paint(Coat.Lamp(0xFF8A1E), Coat.Lamp(0xFFF0A0))
        );

    public static Shape Boulders(int rgb, float glow = 0) => Boulders(Color.Hex(rgb), glow);

    public static Shape Boulders(Color color, float glow = 0) =>
        Cut(
            (Rock(0.55, 1, sides: 6).At(0, 0.3, 0) + Rock(0.3, 2, sides: 6).At(0.6, 0.12, -0.2)).Paint(
                Glowing(color.Darker(0.3f), glow),
                Glowing(color.Lighter(0.2f), glow)
            )
        );

    /// <summary>
    /// Low, as litter must be: at the scatter's largest scale of 1.3 the middle one is 0.18 high,
    /// less the 0.04 that it is sunk.
    /// </summary>
    public static Shape Pebbles(int rgb, float glow = 0) =>
        Clump(Lathe(Curve.Line((0.2, 0), (0, 0.14)), 5), 3, spread: 0.36, lean: 0)
            .Paint(Glowing(Color.Hex(rgb), glow))
            .Faceted();

    public static Shape Flagstones(int rgb) =>
        Clump(Slab(0.42, 0.1, Color.Hex(rgb)).Scaled(1.15, 1, 0.85), 3, spread: 0.68, lean: 0);

    /// <summary>
    /// The lathe stops at 325 degrees, which leaves the notch in the leaf. The flower is a small
    /// fern, and the Paint after it replaces the fern's own colours.
    /// </summary>
    public static Shape LilyPad(int flower) =>
        Group(
            Lathe(Curve.Line((0.5, 0.1), (0, 0.1)), 8, degrees: 325).Paint(Glowing(Palette.Leaf, 0.5f)),
            Fern(flower, 6)
                .Scaled(0.32, 0.45, 0.32)
                .At(0, 0.1, 0)
                .Paint(Glowing(Color.Hex(flower), 0.7f), Coat.Lamp(0xFFF4F6))
        );

    /// <summary>A flat-topped stone.</summary>
    public static Shape Slab(double radius, double height, Color color, int sides = 6) =>
        Lathe(Curve.Line((radius, -0.1), (radius * 0.92, height), (0, height)), sides)
            .Paint(color.Darker(0.35f), color)
            .Faceted();

    /// <summary>
    /// CaveProp has a Glowing too, which takes a shape and adds a light. Where both are imported,
    /// the first argument decides between them.
    /// </summary>
    public static Coat Glowing(Color color, float glow) => new(color, new(Glow: glow));

    /// <summary>Shades each facet in the paint itself, as no light does that for a thing that glows.</summary>
    static Shape Cut(Shape shape) =>
        shape.Faceted().Paint(vertex => vertex.Coat.Darker(0.14 + 0.14 * (vertex.Normal.X - vertex.Normal.Y * 0.5)));
}
