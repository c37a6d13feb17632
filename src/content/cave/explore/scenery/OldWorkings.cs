/*
 * Models what people built, in two kinds: Timbers, Camp and Landing come with their own light, and
 * the rest are plain shapes to which a caller may add one. CaveScenery puts the mine workings, the
 * camp, the landing and the daises on the plan's marks, while CaveLooks picks the stone lamp,
 * column, jar and pagoda for one look. Frames and rails run along Z, and the scenery turns them to
 * suit the passage. Lights are placed by hand to match the lamps in the shapes, so the two must be
 * moved together.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>What earlier people left in the caves.</summary>
static class OldWorkings
{
    /// <summary>
    /// The colour of the light shed at the timbers and the camp. The lantern's own ball is painted
    /// separately, so a change here doesn't reach it.
    /// </summary>
    const int Flame = 0xFFC862;

    static readonly Color Timber = Color.Hex(0x9A6A3E);

    /// <summary>It hangs from the origin.</summary>
    public static Shape Lantern() =>
        Group(
            Cone(0.17, 0.04, 0.16, 6).At(0, -0.26, 0).Paint(Palette.Lacquer),
            Ball(0.25, 7).At(0, -0.45, 0).Paint(Coat.Lamp(0xFFE596)),
            Cylinder(0.17, 0.07, 6).At(0, -0.72, 0).Paint(Palette.Lacquer),
            Block(0.04, 0.14, 0.04, 0).At(0, -0.12, 0).Paint(Coat.Iron)
        );

    /// <summary>Two props and a cap, across a passage that runs along Z.</summary>
    public static Shape Frame(double halfWidth, double height, double thickness) =>
        Group(
            Beam((halfWidth + 0.08, 0, 0), (halfWidth, height, 0), thickness).Paint(Timber).Shaded().Pair(),
            Beam((halfWidth, height * 0.72, 0), (halfWidth * 0.62, height, 0), thickness * 0.6)
                .Paint(Palette.DarkWood)
                .Pair(),
            Box(2 * halfWidth + 2.4 * thickness, thickness, thickness * 1.25)
                .At(0, height, 0)
                .Paint(Timber.Lighter(0.12f)),
            Box(thickness * 0.4, thickness * 1.1, thickness * 1.35, 0).At(halfWidth, height, 0).Paint(Coat.Iron).Pair()
        );

    /// <summary>
    /// The light is in the middle of the lantern's ball: the lantern hangs from 2.9 and the ball is
    /// 0.45 lower, which gives 2.45.
    /// </summary>
    public static CaveProp Timbers() =>
        new(
            Frame(1.95, 3.1, 0.38) + Lantern().At(0.9, 2.9, -0.3),
            new CaveLight(new(0.9f, 2.45f, -0.3f), Color.Hex(Flame), Reach: 5.5f, HaloSize: 1.5f)
        );

    /// <summary>One cell's length, along Z.</summary>
    public static Shape Rails() =>
        Many(5, i => Block(1.7, 0.07, 0.3, 0).Turned(0, Noise.Between(-7, 7, i), 0).At(0, 0, (i - 2) * 0.8))
            .Paint(Palette.DarkWood)
        + Block(0.1, 0.15, CavePlan.CellSize / 4, 0)
            .Row(4, 0, 0, 1)
            .At(0.55, 0, 0)
            .Paint(Coat.Steel.Darker(0.15))
            .Pair();

    /// <summary>
    /// One corner post and one top bar, repeated on four sides. They stand 0.03 proud of the box
    /// and rise 0.04 to 0.05 above it, so no two faces share a plane and flicker.
    /// </summary>
    public static Shape Crate() =>
        Block(0.8, 0.8, 0.8, 0).Paint(Palette.Wood.Darker(0.2f))
        + (Block(0.14, 0.84, 0.14, 0).At(0.36, 0, 0.36) + Block(0.84, 0.14, 0.14, 0).At(0, 0.71, 0.36))
            .Ring(4)
            .Paint(Palette.Wood);

    /// <summary>
    /// The jar isn't hollow. A dark disc just under the lip stands for its inside: its radius of
    /// 0.18 is less than the neck's 0.215 at that height but more than the lip's inner 0.16, so its
    /// edge stays hidden.
    /// </summary>
    public static Shape Jar(int rgb) =>
        Lathe(Curve.Line((0.22, 0), (0.42, 0.45), (0.38, 0.7), (0.18, 0.86), (0.25, 0.98), (0.16, 0.96)), 8)
            .Paint(Color.Hex(rgb))
            .Shaded() + Cylinder(0.18, 0.02, 8).At(0, 0.92, 0).Paint(Palette.Ink);

    /// <summary>A tub of ore, stores, and a lamp that someone left burning.</summary>
    public static CaveProp Camp()
    {
        // A lathe of four sides makes a square, and the turn by 45 degrees sets its sides along
        // the axes. The stretch must come after that turn, or the tub would become a rhombus. The
        // wheels' centres are at their radius, 0.26, so they touch the floor. The ore lies in two
        // rows of three, with every second piece gold and 0.1 higher: piece 5 is at (0.44, 1.15,
        // 0.18).
        var tub = Group(
            Lathe(Curve.Line((0.6, 0.3), (0.8, 1.05), (0.86, 1.05), (0.86, 1.17), (0.72, 1.17), (0.7, 0.9)), 4)
                .Turned(0, 45, 0)
                .Scaled(1.35, 1, 0.9)
                .Paint(Color.Hex(0x7A4A38), Color.Hex(0xB9714A))
                .Faceted(),
            Cylinder(0.26, 1.1, 10).Centered().Turned(90, 0, 0).At(0.42, 0.26, 0).Paint(Coat.Iron).Pair(),
            Many(
                6,
                i =>
                    Rock(0.3, i, 5)
                        .At(i % 3 * 0.44 - 0.44, 1.05 + i % 2 * 0.1, i / 3 * 0.36 - 0.18)
                        .Paint(i % 2 == 0 ? Palette.Stone : Theme.Gold)
            )
        );
        // The plan stops the hero about 1.55 from the mark, an obstacle radius of 1.25 and a verge
        // of 0.3, so anything set farther out could be walked through. The lantern hangs under the
        // arm, which reaches from x 0.05 to 0.95.
        var shape = Group(
            tub.Turned(0, -20, 0).At(-0.3, 0, -0.45),
            Crate().Turned(0, 20, 0).At(0.75, 0, 0.45),
            Jar(0xB9714A).At(-0.5, 0, 0.8),
            Block(0.14, 2.5, 0.14).At(0.2, 0, 1).Paint(Timber),
            Box(0.9, 0.11, 0.11).At(0.5, 2.35, 1).Paint(Timber),
            Lantern().At(0.8, 2.3, 1)
        );
        // Close to the lantern's ball, which is at (0.8, 1.85, 1), but drawn 0.2 in towards the
        // middle of the camp.
        return new(shape, new CaveLight(new(0.8f, 1.9f, 0.8f), Color.Hex(Flame), Reach: 5.5f, HaloSize: 1.5f));
    }

    /// <summary>Old boards, where the hero comes down and a little daylight with him.</summary>
    public static CaveProp Landing() =>
        CaveProp.Glowing(
            Many(
                5,
                i =>
                    Block(Noise.Between(2.1, 2.6, i), 0.07, 0.42, 0.02)
                        .At(Noise.Between(-0.15, 0.15, i, 1), 0, (i - 2) * 0.47)
                        .Paint(Timber.Darker(Noise.Between(0, 0.25, i, 2)))
            ),
            0x607080,
            height: 2,
            halo: 0
        );

    /// <summary>The ring of flat stones over which a find floats.</summary>
    public static Shape Dais(Color stone) =>
        Growths.Slab(0.85, 0.12, stone, sides: 8) + Growths.Slab(0.26, 0.08, stone).At(0, 0, 1.2).Ring(10);

    /// <summary>
    /// The chamber stands on top of the post at 0.8. Its roof peaks at 1.64, and the ball at 1.68
    /// with radius 0.1 covers the tip.
    /// </summary>
    public static Shape StoneLamp(Color stone, int rgb) =>
        Group(
            Growths.Slab(0.42, 0.2, stone),
            Growths.Slab(0.18, 0.8, stone),
            Storey(stone, rgb).At(0, 0.8, 0),
            Ball(0.1, 5).At(0, 1.68, 0).Paint(stone)
        );

    /// <summary>
    /// Each storey starts a little below the peak of the roof under it, so no gap shows. The first
    /// roof peaks at 0.45 + 0.84 * 1.7, about 1.88, and the second storey starts at 1.6; that one
    /// peaks at 2.86, and the third starts at 2.62. A change to one scale or height means working
    /// out those above it again.
    /// </summary>
    public static Shape Pagoda(Color stone, int rgb) =>
        Group(
            Growths.Slab(1.35, 0.25, stone),
            Growths.Slab(1.05, 0.5, stone),
            Storey(stone, rgb).Scaled(2.1, 1.7, 2.1).At(0, 0.45, 0),
            Storey(stone, rgb).Scaled(1.65, 1.5, 1.65).At(0, 1.6, 0),
            Storey(stone, rgb).Scaled(1.2, 1.3, 1.2).At(0, 2.62, 0),
            Cone(0.13, 0, 0.8, 6).At(0, 3.6, 0).Paint(Theme.Gold)
        );

    /// <summary>
    /// A stump on its base, and a drum fallen beside it. The drum is tipped by 85 degrees rather
    /// than 90, and its axis at 0.25 is lower than its radius of 0.3, so it lies slightly sunk in
    /// the floor.
    /// </summary>
    public static Shape BrokenColumn(Color stone) =>
        Group(
            Block(0.85, 0.22, 0.85, 0).Paint(stone.Darker(0.15f)),
            Growths.Slab(0.32, 1.15, stone, sides: 8),
            Growths.Slab(0.3, 0.5, stone, sides: 8).Turned(85, 40, 0).At(0.45, 0.25, 0.35)
        );

    /// <summary>A lit chamber between six posts, under a flared roof.</summary>
    static Shape Storey(Color stone, int rgb) =>
        Group(
            Growths.Slab(0.38, 0.1, stone),
            Cylinder(0.25, 0.5, 6).Paint(Coat.Lamp(rgb)),
            Block(0.07, 0.5, 0.07, 0).At(0, 0, 0.28).Ring(6).Paint(stone.Darker(0.3f)),
            Lathe(Curve.Line((0.5, 0.52), (0.52, 0.58), (0.28, 0.64), (0, 0.84)), 6)
                .Paint(Palette.GreenTile)
                .Shaded()
                .Faceted()
        );
}
