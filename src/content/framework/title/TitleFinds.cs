/*
 * Draws small figures with vector paths around a local origin, so that the caller can place, scale
 * and tilt them through the pen. Y grows downwards, so what stands above the origin has negative
 * Y. Every method paints from back to front on the pen it is given and keeps no state. The order
 * of the chained calls therefore decides what hides what, and moving a call changes the picture
 * even if its shape stays the same.
 */
using static Strata.Content.Figure;

namespace Strata.Content;

/// <summary>The treasures and the miner of the title picture, each drawn about its own origin.</summary>
static class TitleFinds
{
    public static void Vase(Pen pen)
    {
        // Kept in a variable because it is used three times: as the painted shape, as the clip for
        // the pattern, and for the shading.
        Figure body =
            "M-15 -66H15Q8 -56 11 -46Q44 -42 42 -10Q38 24 22 52L25 62H-25L-22 52Q-38 24 -42 -10Q-44 -42 -11 -46Q-8 -56 -15 -66Z";
        var cobalt = Color.Hex(0x2F5FB8);
        // The bands run past the sides, to X 44 where the body ends near 42, and rely on the clip
        // to end at the edge. Six petals turned by 60 degrees about (0, 4) close the flower.
        // Subtracting the body moved 10 left and 2 up leaves a thin crescent of shade down the
        // right side.
        pen.Solid(body, Color.Hex(0xF4F8FF), outline: 3.5, lip: 0)
            .Within(
                body,
                _ =>
                    pen.Line("M-20 -58H20M-44 -36Q0 -26 44 -36M-40 36Q0 44 40 36", cobalt, 4)
                        .Fill(Box(-30, 48, 60, 16), cobalt)
                        .Repeat(6, (_, i) => pen.Fill(Oval(0, -8, 5.5, 8).Turned(i * 60, 0, 4), cobalt))
                        .Line("M-18 20Q-36 14 -34 -6Q-30 -18 -23 -10M18 20Q36 14 34 -6Q30 -18 23 -10", cobalt, 3.5)
                        .Fill(body - body.At(-10, -2), cobalt.WithAlpha(0.2f))
            );
    }

    /// <summary>
    /// Subtracting the inner circle cuts a real hole, so whatever lies behind the disc shows
    /// through. The curl is drawn 12 times at steps of 30 degrees, which makes one full turn.
    /// </summary>
    public static void JadeDisc(Pen pen) =>
        pen.Solid(Circle(0, 0, 52) - Circle(0, 0, 16), Theme.Jade, outline: 3.5)
            .Repeat(
                12,
                (_, i) =>
                    pen.Line(((Figure)"M-4 -33A4.5 4.5 0 1 1 2 -30").Turned(i * 30, 0, 0), Theme.Jade.Darker(0.3f), 2.5)
            )
            .Line("M-42 -16A45 45 0 0 1 -16 -42", Color.White.WithAlpha(0.8f), 4);

    /// <summary>
    /// The far rim and the dome come first, and the boat-shaped front is painted over their lower
    /// halves.
    /// </summary>
    public static void Ingot(Pen pen) =>
        pen.Solid(Oval(0, -12, 50, 15), Theme.Amber, outline: 3.5, lip: 0)
            .Solid(Oval(0, -16, 27, 25), Theme.Gold, outline: 3, lip: 0)
            .Solid("M-60 -24Q-30 2 0 0Q30 2 60 -24Q58 34 22 36H-22Q-58 34 -60 -24Z", Theme.Gold, outline: 3.5, lip: 8)
            .Line("M-15 -24Q-12 -32 -4 -34M-46 -2Q-42 12 -32 18", Color.White, 4);

    public static void Crystals(Pen pen)
    {
        // The two leaning crystals come first so that the upright one covers their feet. All three
        // stand on Y 42; at full scale the middle one reaches up to 42 - 94 = -52.
        foreach (var (x, scale, tilt) in new[] { (-16, 0.7, -34), (16, 0.76, 32), (0, 1, 0) })
            pen.Placed(
                x,
                42,
                scale,
                tilt,
                _ =>
                    pen.Solid("M-13 0L-21 -68L0 -94L21 -68L13 0Z", Theme.Violet, outline: 3.5, lip: 0)
                        .Fill("M-13 0L-21 -68L0 -94V0Z", Color.White.WithAlpha(0.3f))
                        .Fill("M-21 -68L0 -94L21 -68L0 -60Z", Color.White.WithAlpha(0.35f))
            );
    }

    /// <summary>
    /// The square hole is cut out of the shape and not painted on, so the ground shows through it.
    /// </summary>
    public static void Coin(Pen pen) =>
        pen.Solid(Circle(0, 0, 20) - Box(-5, -5, 10, 10), Theme.Gold, outline: 3, lip: 3);

    /// <summary>
    /// Handles and legs are painted before the belly, which hides where they join it, and the rim
    /// comes after the belly to cover its upper edge.
    /// </summary>
    public static void Cauldron(Pen pen)
    {
        Figure belly = "M-58 -34H58Q66 34 0 38Q-66 34 -58 -34Z";
        var bronze = Color.Hex(0x4DAF98);
        // The dark band is wider than the belly and is cut off by the clip. Its five marks stand
        // 23 apart, and subtracting 46 centres them: -46, -23, 0, 23 and 46.
        pen.Solid(Stroke("M-46 -42V-68H-24V-42M46 -42V-68H24V-42", 9), bronze, outline: 3, lip: 0)
            .Solid(
                "M-48 10L-44 72H-28L-20 24ZM48 10L44 72H28L20 24ZM-10 24L-7 72H7L10 24Z",
                bronze.Darker(0.15f),
                outline: 3,
                lip: 0
            )
            .Solid(belly, bronze, outline: 3.5, lip: 9)
            .Within(
                belly,
                _ =>
                    pen.Fill(Box(-64, -26, 128, 30), bronze.Darker(0.35f))
                        .Repeat(
                            5,
                            (_, i) => pen.Line(((Figure)"M-9 -3V-19H8V-5H-2V-12H2").At(i * 23 - 46, 0), Theme.Gold, 3)
                        )
            )
            .Solid(Box(-66, -46, 132, 14, 6), bronze.Lighter(0.15f), outline: 3.5, lip: 3)
            .Line("M-44 12Q-38 20 -28 23", Color.White.WithAlpha(0.7f), 4);
    }

    /// <summary>He stands on the origin, pick on his shoulder, and cheers.</summary>
    public static void Miner(Pen pen)
    {
        var skin = Color.Hex(0xFFD2A1);
        var straw = Color.Hex(0xF3C85E);
        // The pick is painted first, so it passes behind the shoulder, and the hat last, so it
        // covers the top of the head. Adding shapes together, as with the torso and the arms or
        // the head and the ear, gives them one common outline; drawn apart, they would show a
        // seam. The boots reach down to Y 3, just over the middle of the shadow at the origin.
        pen.Fill(Oval(0, 0, 52, 9), Theme.Shadow)
            .Solid(Stroke("M-34 -44L-84 -136", 8), Color.Hex(0xB5763A), outline: 3, lip: 0)
            .Solid("M-116 -102Q-100 -152 -42 -148Q-88 -136 -116 -102Z", Color.Hex(0xBFCBD6), outline: 3.5, lip: 2)
            .Solid(Stroke("M-13 -36L-17 -10M13 -36L19 -10", 19), Color.Hex(0x46587A), outline: 3, lip: 0)
            .Solid(Oval(-19, -5, 16, 8) + Oval(23, -5, 16, 8), Color.Hex(0x7A4A2A), outline: 3, lip: 2)
            .Solid(Box(-28, -86, 56, 54, 16) + Stroke("M-22 -72L-40 -58M20 -72L52 -88", 17), Theme.Video, outline: 3)
            .Solid(Box(-28, -46, 56, 9, 4), Theme.Red, outline: 2, lip: 0)
            .Line("M2 -76V-50M-4 -68H8M-4 -58H8", Theme.Cream, 2.5)
            .Solid(Circle(-42, -58, 10) + Circle(58, -94, 11), skin, outline: 3, lip: 2)
            .Solid(Oval(2, -116, 42, 37) + Circle(-40, -110, 8), skin, outline: 3, lip: 3)
            .Fill(Oval(-4, -118, 4.5, 6.5) + Oval(26, -118, 4.5, 6.5), Theme.Brown)
            .Fill(Circle(-3, -121, 1.8) + Circle(27, -121, 1.8), Color.White)
            .Fill(Oval(-17, -104, 8, 5) + Oval(35, -104, 6, 5), Theme.Red.WithAlpha(0.35f))
            .Solid("M1 -105H22Q21 -90 11 -90Q2 -90 1 -105Z", Theme.Red, outline: 2, lip: 0)
            .Solid("M-64 -126Q-30 -156 -6 -184Q28 -162 66 -140Q0 -128 -64 -126Z", straw, outline: 3.5, lip: 4)
            .Line("M-6 -180L-30 -134M-6 -180L2 -136M-6 -180L34 -141", straw.Darker(0.25f), 2);
    }
}
