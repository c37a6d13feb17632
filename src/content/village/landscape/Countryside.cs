/*
 * Places the scenery by world X and Z and gathers it into one node with three children: land,
 * crops and ducks. Small props are modelled once as static shapes, and Scatter stamps scaled
 * copies of them. Four methods return the shapes of one area each, which are merged and then
 * divided by Patches while the class initialises. The coordinates share a frame with the roads,
 * fields and pond that GroundPainting paints, so the two must be moved together.
 */
namespace Strata.Content;

/// <summary>Everything that stands between the player's buildings.</summary>
static class Countryside
{
    static readonly Shape Azalea = Plants.FloweringBush(Color.Hex(0xFF8FB0));
    static readonly Shape Jasmine = Plants.FloweringBush(Color.White);
    static readonly Shape Reeds = Plants.Tuft(1.2, Palette.Pine, Palette.Grass);
    static readonly Shape Boulders = Shape
        .Group(Shape.Rock(0.6, 1, 6).At(0, 0.2, 0), Shape.Rock(0.36, 2, 5).At(0.5, 0.1, -0.5))
        .Paint(Palette.Stone.Darker(0.15f), Palette.Stone.Lighter(0.3f));

    /// <summary>
    /// The lift of 0.12 sets the tilted body just above y = 0: its centre ends at 0.24 and it
    /// reaches about 0.23 down. The ducks use Fowl without the lift, and so sit about 0.11 deep in
    /// the water.
    /// </summary>
    static readonly Shape Hen = Shape
        .Group(
            Fowl(Palette.Plaster),
            Shape.Cone(0.18, 0.04, 0.4, 5).Turned(0, 0, 40).At(-0.36, 0.34, 0).Paint(Palette.Brick),
            Shape.Ball(0.09, 5).At(0.3, 0.62, 0).Paint(Palette.Lacquer)
        )
        .At(0, 0.12, 0)
        .Square();

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the shapes that the four
    /// methods use; above them, those shapes would still be unset.
    /// </summary>
    static readonly Shape[] Land = Shape.Group(RoundThePit(), AlongTheRoad(), RoundThePond(), Outskirts()).Patches();
    static readonly Shape[] Crops = Shape.Group(Farmland.Fields.Select(field => field.Planted())).Patches();

    static readonly Shape Ducks = Shape
        .Group(Fowl(Color.White), Fowl(Theme.Gold).Scaled(0.55).Row(2, 0.55).At(-1, 0, 0.1))
        .Square();

    /// <summary>
    /// The ducks have a node of their own because they drift, which shapes merged into the land
    /// could not do.
    /// </summary>
    public static Node Build() =>
        new(
            "countryside",
            new Node("land", Land.Select(patch => patch.Node())),
            new Node("crops", Crops.Select(patch => patch.Node().Unshaded())),
            Ducks.Node("ducks").Unshaded().At(16.6f, 0, 28.4f).Drifting(0.9, 26)
        );

    static Shape RoundThePit() =>
        Shape.Group(
            Props.Fence(0.3, 13.3, 5.7, 13.3),
            Props.Fence(9.2, 13.3, 13.3, 13.3),
            Props.Fence(13.3, 13.3, 13.3, 9.2),
            Props.Fence(16.2, 0.3, 25.6, 0.3),
            Props.Fence(0.3, 13.3, 0.3, 18.7),
            Scatter(Plants.Plum, (1.6, 18.4, 1), (24.2, 4.4, 1.05)),
            Scatter(Plants.Pine, (2.6, 23.4, 1.05)),
            Scatter(Plants.Elm, (27.5, 3, 1)),
            Scatter(Plants.Bamboo, (24.4, 7.6, 1), (26.6, 6, 1.1)),
            Scatter(Azalea, (2.2, 14.4, 0.9), (17.4, 1.3, 0.9), (13.4, 19.8, 0.9)),
            Scatter(Jasmine, (21.8, 1.4, 0.9), (4.6, 21.5, 1)),
            Scatter(Plants.Bush, (23, 1.8, 0.7), (13, 23.2, 0.9)),
            Scatter(Boulders, (7.6, 13.4, 0.7), (14.6, 0.5, 0.8), (19.6, 1.5, 0.7), (0.6, 20.2, 1))
        );

    /// <summary>
    /// The two fences bound the left and far sides of the vegetable beds, which reach from (20,
    /// 12.4) to (24.75, 16.9). The scarecrow stands inside the wheat field that spans x from 25.6
    /// to 29.1.
    /// </summary>
    static Shape AlongTheRoad() =>
        Shape.Group(
            Scatter(Props.LanternPost.Square(), (13.6, 16.9, 1), (16.8, 23.7, 1), (24.6, 23.7, 1)),
            Props.Fence(19.4, 12.4, 19.4, 17.5),
            Props.Fence(19.4, 17.5, 25, 17.5),
            Props.Scarecrow.Square().At(27.2, 0, 13.6),
            Props.Well.At(4.2, 0, 16.2),
            Scatter(Hen, (7, 15.2, 1), (24.4, 11.4, 1)),
            Houses.Farmhouse(Palette.SlateTile).At(31.2, 0, 10.6),
            Scatter(Props.Haystack, (26.4, 10.2, 0.8), (10.6, 25, 0.9)),
            Scatter(Plants.Ginkgo, (35.5, 13.5, 1.1)),
            Scatter(Plants.Fir, (30.5, 6, 0.9), (38.5, 17.5, 1.2))
        );

    /// <summary>
    /// The bridge shares its 1.9 with the width of the road painted along x = 22.5, and stands
    /// where the pond covers that road, from about z = 25.4 to 28.8.
    /// </summary>
    static Shape RoundThePond() =>
        Shape.Group(
            Houses.Bridge(4.8, 1.9).At(22.5, 0.05, 27),
            Scatter(Plants.Willow, (12.6, 31.4, 1.1)),
            Scatter(Plants.Lotus, (14, 27, 1.1), (15, 30.4, 1), (18.8, 26.2, 0.9), (25.4, 26.8, 0.9)),
            Scatter(Reeds, (12.2, 26.4, 1), (12.6, 25.8, 0.8), (18.6, 31.4, 1), (19.4, 30.6, 0.8), (27, 28, 1)),
            Scatter(Boulders, (17, 32.6, 1.2), (18.6, 24.3, 0.7), (20.4, 29.8, 0.8), (11.6, 28.6, 0.9)),
            Scatter(Azalea, (18.6, 33.6, 1.1), (29, 28, 1), (32, 28, 1.1))
        );

    static Shape Outskirts() =>
        Shape.Group(
            Houses.Farmhouse(Palette.SlateTile).Scaled(0.8).At(41.6, 0, 35),
            Houses.Farmhouse(Color.Hex(0xDB6F44)).Scaled(0.75).At(37, 0, 40),
            Scatter(Plants.Plum, (18, 37, 1), (48.5, 27.5, 0.8)),
            Scatter(Plants.Elm, (7.6, 31.2, 0.9), (42.5, 21, 1.05), (41, 39.6, 0.75)),
            Scatter(Plants.Pine, (29, 47.5, 0.9)),
            Scatter(Plants.Fir, (19, 41.6, 1.2), (22.5, 45, 1.1), (25.6, 48.5, 0.9), (51.5, 28.5, 0.8)),
            Scatter(Props.Haystack, (39.5, 21.8, 0.8)),
            Scatter(Plants.Bush, (42, 30.4, 0.8), (45.5, 24, 1))
        );

    /// <summary>
    /// Scaling comes before moving, so a place's scale does not shift its position. Shapes need
    /// their feet at y = 0, the height at which they are set down.
    /// </summary>
    static Shape Scatter(Shape shape, params (double X, double Z, double Scale)[] places) =>
        Shape.Group(places.Select(place => shape.Scaled(place.Scale).At(place.X, 0, place.Z)));

    static Shape Fowl(Color feathers) =>
        Shape.Group(
            Shape.Ball(0.28, 8).Scaled(1.4, 0.8, 1).Turned(0, 0, -10).At(0, 0.12, 0).Paint(feathers),
            Shape.Ball(0.17, 6).At(0.28, 0.44, 0).Paint(feathers),
            Shape.Box(0.2, 0.07, 0.12, 0).At(0.48, 0.42, 0).Paint(Color.Hex(0xFF8A2A))
        );
}
