/*
 * Paints the lower part of the title picture, from the turf down to the bottom edge. Underground
 * runs the steps from back to front: the bands of earth, the turf over their upper edge, the shaft
 * cut through both, and then the finds at the sides. Places are in the coordinates of the whole
 * picture, measured from GroundLine where they must meet the village above. The smaller drawings
 * work about their own origin and are set in place by the pen.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

// The cutaway: strata, a shaft, and a miner who has just struck bronze.
static partial class TitlePicture
{
    static Color Timber => Color.Hex(0xC98A48);

    static void Underground(Pen pen)
    {
        // Listed from the surface down. Six bands of 104 starting at 690 put the last top at 1210,
        // and its foot at 1338 just passes the picture's height of 1334. With fewer or thinner
        // bands the bottom would stay bare.
        int[] strata = [0x9C6438, 0xE2AE5E, 0xC9683C, 0xA08264, 0x6F5B63, 0x43343F];
        for (var i = 0; i < strata.Length; i++)
            Stratum(pen, i, Color.Hex(strata[i]));
        Turf(pen);
        Shaft(pen);
        // The four large finds go through Buried, which puts a glow behind them that is scaled and
        // tilted along with the find. The loose coins are placed without one.
        pen.Placed(128, 836, 0.92, -16, _ => Buried(pen, TitleFinds.Vase))
            .Placed(618, 826, 0.9, 12, _ => Buried(pen, TitleFinds.JadeDisc))
            .Placed(84, 1068, 0.86, -10, _ => Buried(pen, TitleFinds.Ingot))
            .Placed(672, 1120, 0.86, 14, _ => Buried(pen, TitleFinds.Crystals))
            .Placed(250, 772, 0.8, 20, TitleFinds.Coin)
            .Placed(506, 776, 0.7, -14, TitleFinds.Coin)
            .Placed(706, 950, 0.85, 30, TitleFinds.Coin)
            .Placed(46, 952, 0.7, -24, TitleFinds.Coin);
    }

    /// <summary>
    /// Bands are painted downwards, each over the foot of the one before it.
    /// </summary>
    static void Stratum(Pen pen, int index, Color color)
    {
        const int thickness = 104;
        var top = GroundLine + index * thickness;
        // The edge has a point every 10 units, 76 in all, so that it reaches both sides. Math.Min
        // makes the factor 0 for the first band, which stays flat under the turf, and 1 for the
        // others, whose waves differ through the index.
        var edge = Enumerable
            .Range(0, Width / 10 + 1)
            .Select(i => new Vector2(
                i * 10,
                top + Math.Min(index, 1) * (14 * MathF.Sin(i * 0.11f + index * 1.9f) + 5 * MathF.Sin(i * 0.31f + index))
            ))
            .ToArray();
        // The extra 24 fills the dips in the next band's edge. The two waves add up to at most 14
        // + 5 = 19, so no gap opens; larger waves need a larger overlap.
        var bottom = top + thickness + 24;
        pen.Fill(Polygon([.. edge, new(Width, bottom), new(0, bottom)]), color, color.Darker(0.12f))
            .Line(Polygon(edge, closed: false), color.Lighter(0.22f), 5)
            .Repeat(
                34,
                (_, i) =>
                {
                    // With 34 pebbles to a band, steps of 100 keep the seeds of the bands apart:
                    // band 2 uses 200 to 233. The last argument of Noise.Between separates the
                    // draws for place, depth and size.
                    var seed = index * 100 + i;
                    // Every fifth pebble may grow to 15, the others only to 5.
                    var size = Noise.Between(2, i % 5 == 0 ? 15 : 5, seed, 2);
                    var pebble = Oval(
                        Noise.Between(0, Width, seed),
                        top + Noise.Between(26, 92, seed, 1),
                        size,
                        size * 0.66
                    );
                    pen.Fill(pebble.At(0, 2), color.Darker(0.3f))
                        .Fill(pebble, i % 2 == 0 ? color.Lighter(0.2f) : color.Darker(0.16f));
                }
            );
    }

    static void Turf(Pen pen)
    {
        // The strip runs from X -10 to 770, and 20 scallops of 39 make exactly the 780 that lead
        // back to the start. If the width changes, the count or the size of the scallops has to
        // change with it.
        Figure turf = $"M-10 {GroundLine - 8}H770v22" + string.Concat(Enumerable.Repeat("q-19.5 22 -39 0", 20)) + "Z";
        pen.Fill(turf.At(0, 10), Theme.Shadow).Solid(turf, Theme.Confirm, outline: 3);
    }

    static void Shaft(Pen pen)
    {
        // The mouth begins at 678, above the turf's top at 682, so the shaft opens through the
        // grass. That works only because Turf has been painted already.
        Figure dug =
            "M326 678H424V906Q520 896 568 950Q604 1010 592 1100Q586 1138 546 1138H206Q168 1138 162 1100Q150 1010 188 952Q232 900 326 906Z";
        var lamplight = Color.Hex(0xFFD873);
        // The outline goes under the fill, which hides its inner half. The floor and the light are
        // clipped to the hollow; the 12 rays turn by 30 degrees each about the lamp at (470,
        // 1040), which is also the centre of the glow. The winch stands at 375, midway between the
        // shaft's walls at 326 and 424. The mound comes after the cauldron to bury its feet, and
        // the miner after both.
        pen.Line(dug, Theme.Brown, 8)
            .Fill(dug, Color.Hex(0x6B4226), Color.Hex(0x4A2A1A), Color.Hex(0x5E371F))
            .Within(
                dug,
                _ =>
                    pen.Line(dug.At(4, 6), Theme.Shadow, 20)
                        .Glow(470, 1040, 250, lamplight, lamplight.WithAlpha(0.4f), lamplight.WithAlpha(0))
                        .Repeat(
                            12,
                            (_, i) =>
                                pen.Fill(
                                    ((Figure)"M470 1040L800 1005V1075Z").Turned(i * 30, 470, 1040),
                                    lamplight.WithAlpha(0.16f)
                                )
                        )
                        .Fill(
                            "M150 1116Q260 1104 380 1114Q480 1084 600 1112V1140H150Z",
                            Color.Hex(0xC98F55),
                            Color.Hex(0x8A5A34)
                        )
            )
            .Placed(375, GroundLine, 1, 0, Winch)
            .Placed(478, 1040, 1.12, 5, TitleFinds.Cauldron)
            .Solid(
                "M396 1134Q412 1100 440 1110Q470 1092 500 1110Q540 1096 562 1134Z",
                Color.Hex(0xC98F55),
                outline: 3,
                lip: 0
            )
            .Placed(290, 1124, 1, 0, TitleFinds.Miner);
    }

    /// <summary>
    /// The origin is at ground level in the middle of the shaft, so the basket, with its positive
    /// Y, hangs below ground.
    /// </summary>
    static void Winch(Pen pen)
    {
        var rope = Color.Hex(0xF2D9A0);
        Figure basket = "M-32 118H32L25 160Q0 168 -25 160Z";
        // The same path drawn 8 wide and then 3.5 wide gives the rope a dark edge. The coins come
        // before the basket, whose front hides their lower halves.
        pen.Line("M0 -90V88L-28 118M0 88L28 118", Theme.Brown, 8)
            .Line("M0 -90V88L-28 118M0 88L28 118", rope, 3.5)
            .Placed(-12, 112, 0.7, -20, TitleFinds.Coin)
            .Placed(13, 114, 0.7, 15, TitleFinds.Coin)
            .Solid(basket, Color.Hex(0xE6B25E), outline: 3)
            .Within(
                basket,
                _ => pen.Line("M-32 132H32M-32 146H32M-14 118L-11 166M14 118L11 166M0 118V166", Timber.Darker(0.2f), 2)
            )
            .Solid(Stroke("M-72 -2L-54 -112M72 -2L54 -112", 12), Timber, outline: 3, lip: 0)
            .Solid(Stroke("M-74 -94H78V-70H94", 9), Timber.Darker(0.15f), outline: 3, lip: 0)
            .Solid(Box(-28, -110, 56, 32, 8), rope, outline: 3)
            .Line("M-16 -108V-80M-5 -108V-80M6 -108V-80M17 -108V-80", Timber, 2)
            .Line("M-54 -116V-176", Theme.Brown, 5)
            .Solid("M-52 -174Q-28 -178 -4 -162Q-28 -152 -52 -144Z", Theme.Red, outline: 2.5, lip: 3);
    }

    /// <summary>A find in the hollow it has lain in, glowing a little.</summary>
    static void Buried(Pen pen, Action<Pen> find) =>
        find(pen.Glow(0, 0, 104, Theme.Cream.WithAlpha(0.8f), Theme.Gold.WithAlpha(0.3f), Theme.Gold.WithAlpha(0)));
}
