/*
 * Builds the three factories by type. The still parts of each are merged once into a trimmed shape
 * in Bodies, while Fittings makes the sign, turning wheels and smoke anew for every Build as child
 * nodes. The two halves share no coordinates in code, so moving a wall or chimney in a body method
 * means moving its fitting too.
 */
namespace Strata.Content;

/// <summary>The factory that buys the earth: a potter's yard, a brickworks, a great works. Its gate faces −X.</summary>
public static class Factories
{
    /// <summary>
    /// Types run from 1 to this number, and Bodies needs one entry for each.
    /// </summary>
    public const int Types = 3;

    /// <summary>The material property by which the tutorial makes a factory flash: 1 is normal.</summary>
    const string Brightness = "_brightness";

    /// <summary>
    /// Multiplies the surface colour by the brightness and caps it at 1. Build sets the property to
    /// 1, which leaves colours as painted.
    /// </summary>
    static readonly Shader Flashing = new(
        "Flashing",
        """
        uniform float _brightness;
        void surface(inout Surface s) { s.color = min(s.color * _brightness, 1.0); }
        """
    );

    /// <summary>
    /// Has to stay above Bodies: static fields are initialised in textual order, and GreatWorks
    /// reads this colour while Bodies is being filled.
    /// </summary>
    static readonly Color BlueTile = Color.Hex(0x3C7FD0);
    /// <summary>
    /// Entry type - 1 belongs to a type, so the order here decides which factory each number means.
    /// </summary>
    static readonly Shape[] Bodies = Array.ConvertAll([Pottery(), Brickworks(), GreatWorks()], Diorama.Trimmed);
    static readonly Shape Millwheel = Props.Wheel(1.05).Scaled(1, 1, 1.4);
    static readonly Shape Gear = Machinery.Gear(1, Coat.Satin(0xF2B230));
    static readonly Signboard PotterySign = new("材料坊", 1.05, Signboard.Black);
    static readonly Signboard BrickworksSign = new("材料厂", 1.15, Signboard.Blue);
    static readonly Signboard WorksSign = new("材料工厂", 1.15, Palette.Lacquer.Darker(0.2f));

    /// <param name="type">From 1.</param>
    public static Node Build(int type) =>
        Bodies[type - 1].Node($"factory{type}", new Material(Flashing).Set(Brightness, 1)).With(Fittings(type));

    /// <summary>
    /// Each smoke starts 0.1 above its chimney, as 4.9 over the pottery's 4.8. In the great works
    /// the pinion turns against the gear at a matching rim speed: 60 × 0.66 is about 40 × 1. Their
    /// centres are 1.61 apart, slightly less than the radii's sum of 1.66, so the teeth reach into
    /// each other. The last arm would take any other number, but Build indexes Bodies first and
    /// throws for a type out of range.
    /// </summary>
    static Node[] Fittings(int type) =>
        type switch
        {
            1 =>
            [
                PotterySign.Node().At(-4.25f, 3.75f, 0).Turned(15, 90, 0),
                Millwheel.Node("wheel").At(-0.5f, 1.35f, -3.6f).Spinning(-35),
                Motions.Smoke().At(2.9f, 4.9f, -1.6f),
            ],
            2 =>
            [
                BrickworksSign.Node().At(-3.3f, 4.65f, 0).Turned(12, 90, 0),
                Gear.Node("gear").At(-0.4f, 1.5f, -3.85f).Spinning(-40),
                Motions.Smoke(1.15f).At(3.2f, 7.5f, -0.6f),
            ],
            _ =>
            [
                WorksSign.Node().At(-3.45f, 4.95f, 0).Turned(12, 90, 0),
                Gear.Node("gear").At(-0.6f, 1.9f, -4.05f).Spinning(-40),
                Gear.Node("pinion").At(-2.05f, 1.2f, -4.05f).Scaled(0.66f).Spinning(60),
                Motions.Smoke(1.2f).At(3.4f, 8.5f, -0.2f),
                Motions.Smoke().At(3.4f, 7.5f, 2.2f),
            ],
        };

    /// <summary>
    /// The roof is made with its long side along X and turned Sideways, so its 7.8 covers the 6.4
    /// depth of the walls. The walls end at 0.3 + 3 = 3.3 and the roof starts at 3.15, which hides
    /// the joint.
    /// </summary>
    static Shape Pottery() =>
        Shape.Group(
            Architecture.Terrace(5.6, 0.3, 7.2, Palette.Stone).At(-1.4, 0, 0),
            new Walls(4.6, 6.4, 3) { Front = [Bay.Window, Bay.Blank], Side = [Bay.Window, Bay.Open, Bay.Window] }
                .Build()
                .At(-1.3, 0.3, 0),
            new Roof(7.8, 6, 2.4, Palette.SlateTile) { Hips = 0.45, Upturn = 0.65 }
                .Build()
                .Sideways()
                .At(-1.3, 3.15, 0),
            Architecture.Lantern.At(-4.1, 3.3, 0).Row(2, 0, 0, 6.6),
            Machinery.Kiln(1.6).At(2.9, 0, -2.6),
            Machinery.BrickChimney(0.55, 4.8).At(2.9, 0, -1.6),
            Props.Jar(Coat.Glaze(0xC9694A)).At(-3.3, 0, -4.1),
            Props.Jar(Coat.Glaze(0x4FA8A0)).Scaled(1.25).At(-2.3, 0, -4.2),
            Props.Jar(Coat.Glaze(0x8A5632)).Scaled(0.8).At(1.1, 0, -4.3),
            Props.Sack.At(-4.4, 0, -3)
        );

    /// <summary>
    /// Two storeys, each roof starting 0.1 below its wall tops: 3.3 against 3.4, and 5.5 against
    /// 5.6. The kiln and chimney stand beyond the terrace, so they start at y = 0.
    /// </summary>
    static Shape Brickworks() =>
        Shape.Group(
            Architecture.Terrace(6.2, 0.3, 7.8, Palette.Stone).At(-1.2, 0, 0),
            new Walls(5.2, 7, 3.1)
            {
                Infill = Palette.Brick,
                Courses = 0.42,
                Front = [Bay.Window, Bay.Blank],
                Side = [Bay.Window, Bay.Open, Bay.Window],
            }
                .Build()
                .At(-1.1, 0.3, 0),
            new Roof(8.4, 6.6, 2.4, Palette.GreenTile) { Reach = 0.5 }
                .Build()
                .Sideways()
                .At(-1.1, 3.3, 0),
            new Walls(3.4, 5.2, 1.6) { Front = [Bay.Window, Bay.Window] }
                .Build()
                .At(-1.1, 4, 0),
            new Roof(6.4, 4.6, 1.7, Palette.GreenTile) { Hips = 0.4 }
                .Build()
                .Sideways()
                .At(-1.1, 5.5, 0),
            Architecture.Lantern.At(-4.2, 3.45, 0).Row(2, 0, 0, 7.4),
            Machinery.Kiln(1.45).At(3.2, 0, -3),
            Machinery.BrickChimney(0.8, 7.4).At(3.2, 0, -0.6),
            Props.Bricks.At(-2.9, 0, -4.45),
            Props.Bricks.At(1.2, 0, -4.5)
        );

    /// <summary>
    /// This terrace reaches under the whole plant, so the silo and crates start at its height of
    /// 0.3. The chimneys still start at 0 and pass through it, which keeps their tops at 8.4 and
    /// 7.4, where Fittings expects them.
    /// </summary>
    static Shape GreatWorks() =>
        Shape.Group(
            Architecture.Terrace(8.9, 0.3, 8.8, Palette.Stone.Lighter(0.35f)),
            new Walls(5.4, 7.4, 3.3)
            {
                Timber = Palette.Lacquer,
                Front = [Bay.Blank, Bay.Blank],
                Side = [Bay.Screen, Bay.Open, Bay.Screen],
            }
                .Build()
                .At(-1.1, 0.3, 0),
            new Roof(8.8, 6.8, 2.4, BlueTile)
            {
                Reach = 0.5,
                Trim = Palette.GoldTile,
                Upturn = 0.75,
            }
                .Build()
                .Sideways()
                .At(-1.1, 3.5, 0),
            new Walls(3.6, 5.6, 1.8) { Timber = Palette.Lacquer, Front = [Bay.RoundWindow, Bay.RoundWindow] }
                .Build()
                .At(-1.1, 4.2, 0),
            new Roof(7, 5, 1.9, BlueTile)
            {
                Hips = 0.5,
                Trim = Palette.GoldTile,
                Gable = Palette.Lacquer,
                Upturn = 0.75,
            }
                .Build()
                .Sideways()
                .At(-1.1, 5.9, 0),
            Architecture.Lantern.At(-4.3, 3.75, 0).Row(2, 0, 0, 8),
            Machinery.Silo(1.15, 4.2, BlueTile).At(3.2, 0.3, -3),
            Machinery.SteelChimney(0.6, 8.4).At(3.4, 0, -0.2),
            Machinery.SteelChimney(0.5, 7.4).At(3.4, 0, 2.2),
            Props.Crate.At(-3.6, 0.3, -4.2),
            Props.Crate.At(1.3, 0.3, -4.2)
        );
}
