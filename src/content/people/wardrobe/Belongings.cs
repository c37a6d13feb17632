/*
 * Models small props around the point where a hand takes hold of them. The origin is that point,
 * so a prop either rises from it on a stick, hangs below it from a handle, or is centred on it.
 * Sizes and offsets within one prop depend on each other, because its pieces overlap to look
 * joined.
 */
namespace Strata.Content;

/// <summary>Things to hold. Each is gripped at the origin and stands upright.</summary>
static class Belongings
{
    /// <summary>
    /// The bend lifts each point by 2.4 times the square of its old X, which turns up the ends: the
    /// edge at (0.2, 0.15) goes to (0.3, 0.246). The ball is added after the bend and so stays
    /// round.
    /// </summary>
    public static Shape Ingot(Detail detail) =>
        (
            detail
                .Lathe(10, (0, 0), (0.13, 0), (0.2, 0.15), (0, 0.12))
                .Deformed(p => new(p.X * 1.5f, p.Y + p.X * p.X * 2.4f, p.Z * 0.85f))
            + detail.Ball(0.125, 8).At(0, 0.17, 0)
        )
            .At(0, 0.1, 0.03)
            .Paint(Coat.Gold);

    /// <summary>
    /// Hangs from a ring whose top is about at the origin. The globe spans -0.65 to -0.23, so both
    /// its ends are tucked into the lacquered caps.
    /// </summary>
    public static Shape Lantern(Detail detail) =>
        Shape.Group(
            detail.Ring(0.11, 0.02, 8).Turned(90, 0, 0).At(0, -0.1, 0).Paint(Coat.Iron),
            detail.Lathe(8, (0, -0.3), (0.2, -0.3), (0.07, -0.17), (0, -0.17)).Paint(Palette.Lacquer),
            detail.Oval(0.18, 0.21, 0.18, 8).At(0, -0.44, 0).Paint(Coat.Lamp(0xFFE27A)),
            detail.Lathe(8, (0, -0.66), (0.19, -0.66), (0.15, -0.56), (0, -0.56)).Paint(Palette.Lacquer)
        );

    /// <summary>
    /// The string ends at 1.25, just inside the balloon, whose underside is at 1.22.
    /// </summary>
    public static Shape Balloon(Detail detail) =>
        detail.Rod((0, 0, 0), (0.25, 1.25, 0), 0.014).Paint(Color.White)
        + detail.Oval(0.33, 0.38, 0.33, 10).At(0.3, 1.6, 0).Paint(Coat.Glaze(0xF2453D));

    /// <summary>
    /// The flag's first and last corners lie on the line of the pole, which is at X 0.11 when Y is
    /// 1.08. Move the pole and they must move too.
    /// </summary>
    public static Shape Pennant(Detail detail) =>
        detail.Rod((0, -0.1, 0), (0.15, 1.5, 0), 0.025).Paint(Coat.Steel)
        + Shape.Extrude(Curve.Line((0.11, 1.08), (0.72, 1.24), (0.15, 1.5)), 0.03).Paint(Theme.Gold);

    public static Shape PalmFan(Detail detail) =>
        detail.Rod((0, -0.1, 0), (0.08, 0.4, 0), 0.03).Paint(Palette.DarkWood)
        + detail.Oval(0.26, 0.27, 0.025, 10).At(0.09, 0.45, 0).Paint(Palette.Straw);

    public static Shape Handbag(Detail detail) =>
        detail.Ring(0.13, 0.02, 8).Turned(0, 0, 90).At(0, -0.14, 0).Paint(Coat.Gold)
        + detail.Pillow(0.18, 0.3, 0.4).At(0, -0.32, 0).Paint(Coat.Satin(0xD9382A));

    /// <summary>
    /// The glass sits 0.005 ahead of the barrel's end at 0.19, so the barrel doesn't cover it.
    /// </summary>
    public static Shape Camera(Detail detail) =>
        Shape.Group(
            Shape.Box(0.38, 0.25, 0.16).Paint(Palette.Ink),
            detail.Rod((0, 0, 0), (0, 0, 0.19), 0.1).Paint(Coat.Silver),
            detail.Spot(0.07, 0.07, Coat.Glaze(0x3FA7E0)).At(0, 0, 0.195)
        );

    public static Shape Notebook(Detail detail) =>
        detail.Box(0.24, 0.3, 0.09).Paint(Palette.Lacquer)
        + detail.Box(0.13, 0.08, 0.02).At(0, 0.05, 0.045).Paint(Palette.Plaster);
}
