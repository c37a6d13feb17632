/*
 * Builds containers for earth and the heap that goes in them. Containers reach from -Rim to about
 * Rim around their middle, while a heap stands on its own base, so whoever joins the two has to
 * lift the heap to the container's floor. None is truly hollow: a dark surface a little below the
 * rim passes for the inside. Crate and Hopper are dressed-up versions of Bin, and Basket is turned
 * on a lathe.
 */
namespace Strata.Content;

/// <summary>What earth is carried in, each about its middle and open at the top.</summary>
static class Packs
{
    /// <summary>
    /// Half the height of a pack. Basket and Bin both take their top from it, and Bin its widening
    /// as well.
    /// </summary>
    public const double Rim = 0.34;

    static readonly Color Inside = Color.Hex(0x5E3D22);

    /// <summary>
    /// The inner wall goes down to 0.05 and ends there in a flat floor. The straw ring hides the
    /// seam between the outer wall at 0.34 and the inner one at 0.33.
    /// </summary>
    public static Shape Basket(Detail detail) =>
        Shape.Group(
            detail.Lathe(10, (0, -Rim), (0.22, -Rim), (0.31, -0.05), (0.34, Rim)).Paint(Palette.Wood, Palette.Straw),
            detail.Lathe(10, (0.33, Rim), (0.27, 0.05), (0, 0.05)).Paint(Inside, Palette.Wood),
            detail.Ring(0.34, 0.045).At(0, Rim, 0).Paint(Palette.Straw.Lighter(0.15f)),
            detail.Lathe(10, (0.315, -0.06), (0.335, 0), (0.32, 0.06)).Paint(Palette.DarkWood),
            detail.Close(() => Weave(detail))
        );

    /// <summary>
    /// Three rows multiply to 3 * 2 * 2 = 12 rivets. Their heights, -0.035 plus or minus 0.145, are
    /// 0.11 and -0.18, the same as the iron bands, and Z 0.3 is the bands' face. Move a band and
    /// the rivets must follow.
    /// </summary>
    public static Shape Crate(Detail detail) =>
        Shape.Group(
            Bin(0.62, 0.72, 0.56, Palette.Wood, Palette.DarkWood),
            detail.Box(0.71, 0.08, 0.6).At(0, -0.18, 0).Paint(Coat.Iron),
            detail.Box(0.76, 0.08, 0.6).At(0, 0.11, 0).Paint(Coat.Iron),
            detail.Close(() =>
                detail.Ball(0.025).Row(3, 0.24).Row(2, 0, 0.29).Row(2, 0, 0, 0.6).At(0, -0.035, 0).Paint(Coat.Silver)
            )
        );

    /// <summary>
    /// Each gold bar is slanted before the row is made, so all three lean in place and the row
    /// stays level.
    /// </summary>
    public static Shape Hopper(Detail detail, Color paint) =>
        Shape.Group(
            Bin(0.56, 0.86, 0.62, Coat.Steel, new Coat(paint, new(Gloss: 0.6f))),
            detail
                .Lathe(6, (0, -0.24), (0.1, -0.22), (0.1, 0.1), (0, 0.16))
                .At(0.41, -0.06, 0)
                .Pair()
                .Paint(new Coat(paint, new(Gloss: 0.6f))),
            detail.Box(0.12, 0.3, 0.05).Turned(0, 0, -20).Row(3, 0.19).At(0, -0.02, -0.32).Paint(Coat.Gold)
        );

    /// <summary>An open box that widens towards its rim.</summary>
    public static Shape Bin(double foot, double top, double depth, Coat wall, Coat rim) =>
        Shape.Group(
            Shape
                .Box(1, 2 * Rim - 0.1, depth, 0.03)
                .Deformed(p => p with { X = p.X * (float)double.Lerp(foot, top, 0.5 + p.Y / (2 * Rim)) })
                .At(0, -0.05, 0)
                .Paint(wall)
                .Shaded(0.2),
            Shape.Box(top - 0.1, 0.02, depth - 0.1, 0).At(0, Rim - 0.1, 0).Paint(Inside),
            (
                Shape.Box(top + 0.04, 0.14, 0.07, 0).Row(2, 0, 0, depth - 0.03)
                + Shape.Box(0.07, 0.14, depth - 0.1, 0).Row(2, top - 0.03)
            )
                .At(0, Rim - 0.05, 0)
                .Paint(rim)
        );

    /// <summary>A heap of earth that stands on y = 0.</summary>
    public static Shape Heap(Detail detail, double x, double z) =>
        Shape.Group(
            Shape
                .Dome(1, detail.Steps(8))
                .Scaled(x, 0.3, z)
                .Lumpy(0.04, 6)
                .Paint(Palette.Soil.Darker(0.15f), Palette.Soil.Lighter(0.1f)),
            Shape
                .Many(3, i => Shape.Rock(0.1, i, 4 + detail.Steps(1)).At(x * 0.5, 0.24, 0).Turned(0, i * 125, 0))
                .Paint(Palette.Soil.Lighter(0.25f))
        );

    /// <summary>
    /// Min follows the bend in the basket's wall: rows 0 to 2 take the steep lower slope, rows 3 to
    /// 6 the gentler upper one. Twelve strands are 30 degrees apart, so the 15 added per row sets
    /// each row half a strand off the one below.
    /// </summary>
    static Shape Weave(Detail detail) =>
        Shape
            .Many(
                7,
                row =>
                    detail
                        .Oval(0.062, 0.042, 0.022, 3)
                        .At(0, row * 0.088 - 0.27, Math.Min(0.243 + row * 0.027, 0.293 + row * 0.007))
                        .Ring(12)
                        .Turned(0, row * 15, 0)
            )
            .Paint(Palette.Straw.Darker(0.1f), Palette.Straw.Lighter(0.15f));
}
