/*
 * Draws the pictures for the alerts and offers with vector pens, once, in static initialisers, so
 * all pops share the same sprites. Draw fixes the canvas at 240 by 240, and Miner composes the two
 * speaker portraits from a sky, a ground and a scenery callback. Later pen calls paint over
 * earlier ones, so the order of the chain decides what stands in front.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The pictures of the common pops, each on a square of 240.</summary>
static class Illustrations
{
    /// <summary>
    /// The sun's middle is about 92 from the disc's and its radius is 20, so it reaches 112 and the
    /// disc of 110 trims its edge.
    /// </summary>
    public static Sprite MinerOnGrass { get; } =
        Miner(Color.Hex(0xA9DDF5), Theme.Confirm, pen => pen.Fill(Circle(188, 62, 20), Color.Hex(0xFFF6C8)));

    public static Sprite MinerInCave { get; } =
        Miner(
            Color.Hex(0x3B3760),
            Color.Hex(0x6C6A9C),
            pen =>
                pen.Glow(130, 120, 110, Theme.Gold.WithAlpha(0.55f), Theme.Gold.WithAlpha(0))
                    .Placed(196, 168, 0.6, 8, TitleFinds.Crystals)
                    .Placed(46, 178, 0.45, -12, TitleFinds.Crystals)
        );

    public static Sprite SpeedUp { get; } =
        Draw(pen =>
            pen.Solid("M196 8L140 112H178L160 204L234 84H192Z", Theme.Gold)
                .Line("M8 132H52M22 160H70M10 188H58", Theme.Video, 7)
                .Placed(112, 226, 0.92, 8, TitleFinds.Miner)
        );

    /// <summary>
    /// Neck and sack come first so that the gold band covers their joint. The square of 64 is
    /// turned 45 degrees about its own middle (120, 128) into a diamond, and the coins and ingots
    /// mirror each other about x = 120.
    /// </summary>
    public static Sprite Investment { get; } =
        Draw(pen =>
            pen.Solid("M96 62L78 22Q100 30 108 16Q122 30 136 16Q144 30 164 22L146 62Z", Theme.Red)
                .Solid("M96 60Q34 104 42 160Q48 202 120 202Q192 202 198 160Q206 104 146 60Z", Theme.Red, lip: 10)
                .Solid(Box(90, 52, 62, 16, 8), Theme.Gold, outline: 3, lip: 3)
                .Solid(Box(88, 96, 64, 64, 8).Turned(45, 120, 128), Theme.Gold, outline: 3, lip: 3)
                .Fill(Figure.Text("财", 120, 127, 42), Theme.Red.Darker(0.3f))
                .Placed(24, 150, 0.85, -20, TitleFinds.Coin)
                .Placed(216, 144, 0.85, 25, TitleFinds.Coin)
                .Placed(54, 188, 0.72, -10, TitleFinds.Ingot)
                .Placed(186, 188, 0.72, 10, TitleFinds.Ingot)
        );

    static Sprite Draw(Action<Pen> draw) => Art.Sprite(240, 240, draw);

    /// <summary>
    /// The ground is filled before the scenery runs, and both are clipped to the disc. The miner is
    /// placed after the clip, so he may stand out over its edge.
    /// </summary>
    static Sprite Miner(Color sky, Color ground, Action<Pen> scenery) =>
        Draw(pen =>
            pen.Solid(Circle(120, 124, 110), sky, lip: 0)
                .Within(Circle(120, 124, 110), inside => scenery(inside.Fill(Oval(120, 250, 170, 66), ground)))
                .Placed(130, 214, 1, 0, TitleFinds.Miner)
        );
}
