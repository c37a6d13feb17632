/*
 * Builds the four storages and the soil heap in front of them. Bodies, Signs and Piles are filled
 * once at class initialisation; Build picks the body and sign by type and adds a node for every
 * pile size, with only the chosen one active. Floor, Bin and Pile all place themselves by
 * PileCenter, so the heap stays on its floor and between its walls in each type.
 */
namespace Strata.Content;

/// <summary>The storage, from a bare heap to a storehouse. The house stands behind the pile, which stays in the open.</summary>
public static class Storages
{
    /// <summary>
    /// Types run from 0 to one less than this. Bodies and Signs are both indexed by type and need
    /// an entry for each, in the same order.
    /// </summary>
    public const int Types = 4;
    /// <summary>
    /// Build makes a node for each size, "pile0" to "pile4", and activates the one whose index
    /// equals its pile argument. An index outside the range throws nothing and leaves the heap
    /// unseen.
    /// </summary>
    public const int PileSizes = 5;

    /// <summary>
    /// Must stay above Piles and Bodies, whose initialisers read it; below them it would still be
    /// zero when they are built.
    /// </summary>
    static readonly Vector3 PileCenter = new(-1.1f, 0.1f, -0.1f);
    /// <summary>
    /// Fullness runs 0, 0.25, 0.5, 0.75, 1. The cast to double matters, since integer division
    /// would give 0 for all but the last.
    /// </summary>
    static readonly Shape[] Piles = [.. Enumerable.Range(0, PileSizes).Select(i => Pile((double)i / (PileSizes - 1)))];
    static readonly Shape[] Bodies = Array.ConvertAll(
        [Yard(), Shed(), Storehouse(), GreatStorehouse()],
        Diorama.Trimmed
    );

    /// <summary>
    /// Places are relative to the storage and have to follow the body methods by hand. The yard's
    /// sign hangs at its two free posts, and Build turns it by 45 degrees where the others get 90.
    /// </summary>
    static readonly (Signboard Board, Vector3 Place)[] Signs =
    [
        (new("土场", 0.8, Signboard.Black), new(1.4f, 1.75f, 2.2f)),
        (new("料棚", 0.85, Signboard.Black), new(0.4f, 2.85f, -0.3f)),
        (new("仓库", 0.9, Signboard.Blue), new(0.5f, 3.15f, -0.6f)),
        (new("仓储中心", 0.85, Signboard.Blue), new(0.6f, 3.6f, 0)),
    ];

    /// <param name="pile">Which of the piles is shown, from 0 for the emptiest.</param>
    public static Node Build(int type, int pile = 0) =>
        Bodies[type]
            .Node($"warehouse{type}")
            .With(
                new Node("soil", Piles.Select((shape, i) => shape.Node($"pile{i}").Do(it => it.Active = i == pile))),
                Signs[type].Board.Node().At(Signs[type].Place).Turned(15, type == 0 ? 45 : 90, 0)
            );

    /// <summary>
    /// The profile is made for radius and height 1, then scaled. It starts slightly below 0, which
    /// sinks the heap's edge into the ground.
    /// </summary>
    static Shape Pile(double fullness)
    {
        // The square root makes the heap spread early and rise later: at fullness 0.25 the radius
        // is already halfway, 1.425, but the height only 0.89 of 2.5. The greatest radius, 1.9,
        // keeps within the 4.1 wide floor.
        var (radius, height) = (double.Lerp(0.95, 1.9, Math.Sqrt(fullness)), double.Lerp(0.35, 2.5, fullness));
        var profile = Curve.Line((1, -0.05), (0.86, 0.22), (0.62, 0.5), (0.4, 0.78), (0.2, 0.95), (0, 1));
        return Shape
            .Group(
                Shape
                    .Lathe(profile.Scaled(radius, height), 12)
                    .Lumpy(0.08 + fullness * 0.12, 1.8)
                    .Faceted()
                    .Paint(Palette.Soil.Darker(0.3f), Palette.Soil.Lighter(0.06f)),
                Shape.Many(5 + Maths.Round(fullness * 8), Clod)
            )
            .At(PileCenter)
            .Trimmed();

        Shape Clod(int i)
        {
            // One number sets both distance and height, so clods follow the slope: 0.3 gives 0.82
            // of the height, 1.05 only 0.07, held to at least 0.05. The clod is moved out along X
            // and then turned about the heap; steps of 137 wrapped at 200 spread the angles over
            // 40 to 239 degrees, as 114 for i = 2.
            var outward = Noise.Between(0.3, 1.05, i);
            return Shape
                .Rock(Noise.Between(0.13, 0.23, i, 1), i, 5)
                .At(radius * outward, Math.Max(0.05, height * (1.12 - outward)), 0)
                .Turned(0, 40 + i * 137 % 200, 0)
                .Paint(i % 4 == 0 ? Palette.Stone : Palette.Soil.Lighter(Noise.Between(0, 0.25, i, 2)));
        }
    }

    /// <summary>
    /// Ten columns in one row make Floor lay long mats, each 0.35 wide with gaps of 0.05.
    /// </summary>
    static Shape Yard() =>
        Shape.Group(
            Floor(Palette.Wood.Lighter(0.1f), Palette.Straw.Darker(0.15f), 10, 1),
            Props.Fence(2.6, -2.4, 2.6, 1.6),
            Shape.Block(0.16, 2.3, 0.16, 0).Row(2, 1.2).At(0, 0, 0.25).Square().At(1.4, 0, 2.2).Paint(Palette.DarkWood),
            Props.Basket.At(1.7, 0, 0.3),
            Props.Basket.Scaled(0.85).At(1.7, 0, -0.8),
            Props.Sack.At(1.7, 0, -1.9),
            Props.Shovel.Turned(0, 45, -14).At(-0.4, 0, 2.3)
        );

    /// <summary>
    /// The bin's boards sit at heights 0.12, 0.36 and 0.6. The triangular plate stands on the end
    /// wall's top, at 2.3, and fills the gable under the thatch.
    /// </summary>
    static Shape Shed() =>
        Shape.Group(
            Floor(Palette.Wood.Lighter(0.15f), Palette.Wood.Lighter(0.35f), 8, 1),
            Bin(
                Shape.Box(4, 0.2, 0.12, 0).Row(3, 0, 0.24).At(0, 0.36, 0).Paint(Palette.Wood.Lighter(0.15f)),
                Palette.DarkWood
            ),
            new Walls(1.8, 4.6, 2.3)
            {
                Infill = Palette.Wood,
                Front = [Bay.Window],
                Side = [Bay.Open, Bay.Open, Bay.Open],
            }
                .Build()
                .At(2, 0, 0),
            Shape.Plate(Curve.Line((-1.1, 0), (1.1, 0), (0, 1))).At(2, 2.3, -2.3).Paint(Palette.Wood),
            Thatch.Gabled(5.3, 2.8, 1.2).Sideways().At(2, 2.2, 0),
            Props.Basket.At(1.5, 0, -2.9),
            Props.Sack.At(2.5, 0, -2.8),
            Props.Shovel.Turned(0, 20, -14).At(0.3, 0, -2.5)
        );

    /// <summary>
    /// Floor's 5 by 5 gives flags 0.75 wide on a pitch of 0.8; flag 7 falls in column 2, row 1. The
    /// house begins at x = 1, just behind the flags' edge at 0.9.
    /// </summary>
    static Shape Storehouse() =>
        Shape.Group(
            Floor(Palette.Stone, Palette.Stone.Lighter(0.25f), 5, 5),
            Bin(LowWall(Palette.Brick, Palette.Plaster), Palette.Plaster),
            new Walls(2, 4.8, 2.8)
            {
                Infill = Palette.Brick,
                Courses = 0.36,
                Front = [Bay.RoundWindow],
                Side = [Bay.Window, Bay.Door, Bay.Window],
            }
                .Build()
                .At(2, 0, 0),
            new Roof(5.8, 3.1, 1.4, Palette.SlateTile) { Hips = 0, Upturn = 0.35 }
                .Build()
                .Sideways()
                .At(2, 2.7, 0),
            Architecture.Lantern.At(0.65, 2.7, -2.7),
            Props.Crate.At(2.5, 0, -3),
            Props.Sack.At(1.5, 0, -2.9)
        );

    /// <summary>
    /// The house is grouped around its own centre and moved to x = 2 as a whole, so places inside
    /// the group are relative to the house and those outside it to the storage.
    /// </summary>
    static Shape GreatStorehouse() =>
        Shape.Group(
            Floor(Palette.Stone.Lighter(0.3f), Palette.Plaster, 5, 5),
            Bin(LowWall(Palette.Stone.Lighter(0.2f), Palette.GreenTile), Palette.Lacquer),
            Shape
                .Group(
                    new Walls(2, 5, 2.5)
                    {
                        Timber = Palette.Lacquer,
                        Front = [Bay.RoundWindow],
                        Side = [Bay.Screen, Bay.Door, Bay.Screen],
                    }.Build(),
                    new Roof(6.2, 3.2, 1.3, Palette.GreenTile) { Reach = 0.55, Trim = Palette.GoldTile }
                        .Build()
                        .Sideways()
                        .At(0, 2.4, 0),
                    new Walls(1.5, 4.4, 1.4) { Timber = Palette.Lacquer, Front = [Bay.Window] }
                        .Build()
                        .At(0, 2.8, 0),
                    new Roof(5.6, 2.6, 1.1, Palette.GreenTile)
                    {
                        Hips = 0.55,
                        Trim = Palette.GoldTile,
                        Gable = Palette.Lacquer,
                    }
                        .Build()
                        .Sideways()
                        .At(0, 4.2, 0),
                    Architecture.Lantern.At(-1.45, 2.6, 0).Row(2, 0, 0, 5.8)
                )
                .At(2, 0, 0),
            Props.Crate.At(2.5, 0, -3.1),
            Props.Jar(Coat.Glaze(0x3F7CC4)).At(1.5, 0, -3.1)
        );

    /// <summary>Mats, boards or flags under the pile.</summary>
    static Shape Floor(Color dark, Color light, int columns, int rows) =>
        Shape.Block(4.1, 0.08, 4.1, 0).At(PileCenter.X, 0, PileCenter.Z).Paint(dark.Darker(0.3f))
        + Shape
            .Many(
                columns * rows,
                i =>
                    Shape
                        .Plate(Curve.Rectangle(4.0 / columns - 0.05, 4.0 / rows - 0.05))
                        .At((i % columns + 0.5) * 4 / columns - 2, (i / columns + 0.5) * 4 / rows - 2, 0)
                        .Paint(Color.Lerp(dark, light, Noise.Hash(i)))
            )
            .Turned(90, 0, 0)
            .At(PileCenter);

    /// <summary>A side wall before the pile and another behind it, with posts at their open ends.</summary>
    static Shape Bin(Shape wall, Coat posts) =>
        (wall + Shape.Block(0.34, 0.95, 0.34).At(-2, 0, 0).Paint(posts))
            .Row(2, 0, 0, 4)
            .At(PileCenter.X, 0, PileCenter.Z);

    /// <summary>
    /// The wall has to be 4 long and centred, because Bin sets its post at x = -2. The coping
    /// reaches down to 0.58 and so covers the top of the 0.6 high masonry.
    /// </summary>
    static Shape LowWall(Coat stone, Coat coping) =>
        Architecture.Masonry(4, 0.6, 0.3, stone).At(0, 0, -0.12)
        + Shape.Box(4, 0.14, 0.36).At(0, 0.65, 0).Paint(coping);
}
