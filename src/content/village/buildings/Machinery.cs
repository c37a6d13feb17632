/*
 * Makes the kiln, chimneys, silo and gear used by the factories. Kiln and both chimneys get their
 * striped walls from Banded, which turns one short profile per band and alternates two coats;
 * Stack adds the taper, rim and mouth for the chimneys.
 */
namespace Strata.Content;

/// <summary>The factories' plant. All but the gear stand on y = 0.</summary>
static class Machinery
{
    /// <summary>A clay dome with a fire in its mouth, which faces −Z.</summary>
    public static Shape Kiln(double radius)
    {
        // Serves both the glowing mouth and, enlarged, the stone frame around it. The kiln is
        // modelled at radius 1 and scaled as a whole at the end.
        var arch = Curve.Line((-0.3, 0), (0.3, 0)) + Curve.Arc(0.3, 0, 180, 6).At(0, 0.35);
        return Shape
            .Group(
                Banded(
                    6,
                    i => Curve.Arc(1, i * 15, i * 15 + 15, 1).Scaled(1, 1.45),
                    Color.Hex(0xDE9560),
                    Color.Hex(0xCF8050)
                ),
                Shape.Extrude(arch.Scaled(1.45, 1.25), 0.6, 0.04).At(0, 0, -0.8).Paint(Palette.Stone.Lighter(0.2f)),
                Shape.Plate(arch).At(0, 0, -1.11).Paint(Coat.Lamp(0xFFD54A), Coat.Lamp(0xB02E14))
            )
            .Scaled(radius);
    }

    /// <summary>
    /// Bands stay about 0.45 high whatever the chimney's height: 4.8 gives 11 of them.
    /// </summary>
    public static Shape BrickChimney(double radius, double height) =>
        Stack(radius, height, Maths.Round(height / 0.45), Palette.Brick, Palette.Brick.Lighter(0.16f), Palette.Stone);

    public static Shape SteelChimney(double radius, double height) =>
        Stack(radius, height, 9, Coat.Satin(0xD9482F), Coat.Satin(0xFBF0DA), Coat.Iron);

    /// <summary>A hooped steel tank with a pointed cap and a spout.</summary>
    public static Shape Silo(double radius, double height, Coat cap) =>
        Shape.Group(
            Shape.Cylinder(radius, height).Standing().Paint(Coat.Steel),
            Shape.Cylinder(radius * 1.04, 0.16).Row(3, 0, height / 3).At(0, height / 2, 0).Paint(Palette.GoldTile),
            Shape.Cone(radius * 1.18, 0.12, radius * 0.9).Standing().At(0, height, 0).Paint(cap),
            Shape.Ball(0.22, 8).At(0, height + radius, 0).Paint(Coat.Gold),
            Shape
                .Tube(
                    Spline.Through(
                        3,
                        (0, height * 0.6, -radius * 0.8),
                        (0, height * 0.5, -radius - 0.3),
                        (0, 0, -radius - 0.3)
                    ),
                    0.2,
                    6
                )
                .Paint(Coat.Satin(0xD9482F))
        );

    /// <summary>Centred on its axle, which runs along Z.</summary>
    public static Shape Gear(double radius, Coat coat)
    {
        const int teeth = 10;
        // Four points make a tooth: two stay on the rim and the next two are pulled in to 0.78 of
        // the radius. Forty points therefore give ten teeth.
        var outline = Curve.Circle(radius, teeth * 4).Points.Select((point, i) => point * (i % 4 < 2 ? 1 : 0.78f));
        return Shape.Group(
            Shape.Extrude(new(outline), 0.24).Paint(coat),
            Shape.Cylinder(radius * 0.11, 0.26, 6).At(radius * 0.48, 0, 0).Ring(5).Turned(90, 0, 0).Paint(Palette.Ink),
            Shape.Cylinder(radius * 0.2, 0.4, 8).Turned(90, 0, 0).Paint(Coat.Iron)
        );
    }

    /// <summary>
    /// The radius falls from 1.1 at the foot to 0.72 at the top, as fractions of the given one.
    /// Neighbouring bands share a Station, so they meet exactly. The dark disc is slightly taller
    /// than the rim and so shows above it as the mouth.
    /// </summary>
    static Shape Stack(double radius, double height, int bands, Coat even, Coat odd, Coat rim)
    {
        return Shape.Group(
            Banded(bands, i => Curve.Line(Station(i), Station(i + 1)), even, odd),
            Shape.Cylinder(radius * 0.92, 0.32, 12).At(0, height, 0).Paint(rim),
            Shape.Cylinder(radius * 0.6, 0.34, 10).At(0, height, 0).Paint(Palette.Ink)
        );

        (double, double) Station(int i) => (radius * (1.1 - 0.38 * i / bands), height * i / bands);
    }

    /// <summary>
    /// Each profile must end where the next begins, or a gap opens between bands.
    /// </summary>
    static Shape Banded(int bands, Func<int, Curve> profile, Coat even, Coat odd) =>
        Shape.Many(bands, i => Shape.Lathe(profile(i), 12).Paint(i % 2 == 0 ? even : odd));
}
