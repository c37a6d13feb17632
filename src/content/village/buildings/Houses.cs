/*
 * Makes shapes for a farmhouse, a pagoda and a bridge. Each method is independent, takes its size
 * or tiles from the caller and leaves the placing to it.
 */
namespace Strata.Content;

/// <summary>The buildings in which the player has no business.</summary>
static class Houses
{
    public static Shape Farmhouse(Coat tiles) =>
        Shape.Group(
            new Walls(3.8, 2.6, 2.1) { Front = [Bay.Window, Bay.Door, Bay.Window], Side = [Bay.RoundWindow] }.Build(),
            new Roof(4.8, 3.6, 1.4, tiles)
            {
                Hips = 0,
                Upturn = 0.3,
                RibSpacing = 0.55,
            }
                .Build()
                .At(0, 2, 0),
            Shape.Block(0.5, 1.3, 0.5).At(1.1, 2.5, 0.6).Paint(Palette.Plaster)
        );

    public static Shape Pagoda(int storeys) =>
        Shape.Many(
            storeys,
            i =>
            {
                // Sides shrink by 0.28 a storey: 2.3, 2.02, 1.74. They stay positive up to i = 8,
                // so nine storeys is the limit. Only the top roof closes fully; lower ones leave
                // room for the next storey.
                var (side, top) = (2.3 - 0.28 * i, i == storeys - 1);
                var roof = new Roof(side + 0.9, side + 0.9, 1, Palette.SlateTile)
                {
                    Reach = top ? 1 : 0.45,
                    Upturn = 0.3,
                    RibSpacing = 0.4,
                };
                var walls = new Walls(side, side, 1.7)
                {
                    Timber = Palette.Lacquer,
                    Front = [Bay.Window],
                    Side = [Bay.Window],
                };
                return (walls.Build() + roof.Build().At(0, 1.55, 0)).At(0, i * 1.75, 0);
            }
        );

    /// <summary>A humped bridge with red railings, crossing along Z.</summary>
    public static Shape Bridge(double length, double width)
    {
        const double hump = 0.85;
        // A length of 4.2 gives 10 planks, each 0.38 wide with a 0.04 gap.
        var planks = Maths.Round(length / 0.42);
        var deck = Shape.Many(
            planks,
            i =>
                Shape
                    .Box(length / planks - 0.04, 0.2, width, 0)
                    .At((i + 0.5) * length / planks - length / 2, 0, 0)
                    .Paint(Palette.Wood.Lighter(Noise.Between(0.1, 0.35, i)))
        );
        var side =
            Architecture.Railing(length - 0.3, 0.7, Palette.Lacquer)
            + Shape.Box(length, 0.34, 0.16, 0).At(0, -0.08, 0).Paint(Palette.Lacquer.Darker(0.2f));
        // The lift is 0.85 in the middle and 0 at both ends. It depends on X, so the bend must
        // come before the bridge is turned Sideways.
        return (deck + Segmented(side).Row(2, 0, 0, width))
            .Deformed(point => point + Vector3.UnitY * (float)(hump * (1 - Math.Pow(2 * point.X / length, 2))))
            .Sideways();

        // Bending moves only existing points, so the long straight rails need extra ones along
        // their length to follow the hump.
        static Shape Segmented(Shape shape) => shape.Subdivided(1);
    }
}
