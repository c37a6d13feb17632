namespace Strata.Content;

/// <summary>A bed of one crop in rows along X, from its corner nearest the pit.</summary>
sealed record Field(double X, double Z, int Columns, int Rows, double Spacing, Shape Crop, Color Bed)
{
    public Shape Planted() =>
        Shape.Many(
            Columns * Rows,
            i =>
                Crop.Scaled(Noise.Between(0.85, 1.15, i))
                    .At(X + (i % Columns + 0.5) * Spacing, 0, Z + (i / Columns + 0.5) * Spacing)
        );
}

/// <summary>The village's fields: their beds are painted on the ground, and their crops stand on them.</summary>
static class Farmland
{
    static readonly Color Loam = Color.Hex(0xA16E42);
    static readonly Color Stubble = Color.Hex(0xB07F38);
    static readonly Shape Rice = Plants.Tuft(0.7, Palette.Leaf, Color.Hex(0xC4EA6E));

    public static Field[] Fields { get; } =
    [
        new(20, 12.4, 5, 2, 0.95, Plants.Cabbage, Loam),
        new(20, 15, 5, 2, 0.95, Plants.Pumpkin, Loam),
        new(25.6, 11.6, 5, 5, 0.7, Plants.Wheat, Stubble),
        new(4.5, 25, 7, 5, 0.7, Plants.Wheat, Stubble),
        new(33.6, 32.8, 6, 4, 0.9, Rice, Color.Hex(0x6DB9C0)),
        new(38.5, 23.5, 7, 6, 0.75, Plants.Wheat, Stubble),
    ];
}
