/*
 * Assembles the architecture of a hall's zone from shapes and materials that are prepared
 * beforehand. First, Second and Secret create their room when first asked for; its constructor
 * paints the floor and the scrolls and builds the wall, while the frame, the screen and the scroll
 * are shapes shared by the rooms. Build then only hangs these into a new tree of nodes, so it can
 * be called again for another copy. Depths are measured back from BackWall, and a smaller Z is
 * nearer the viewer.
 */
using static Strata.Content.Furniture;
using static Strata.Content.HallPlan;

namespace Strata.Content;

/// <summary>One zone's architecture and ornament. Its meshes and pictures are made once, however often it is built.</summary>
sealed class Room(RoomStyle style, Vector2[] plinths)
{
    const float BeamHeight = 4.75f;

    /// <summary>
    /// Must stay above Frame, whose initialiser paints the beam and the pillars with it; static
    /// fields are set in the order of the text.
    /// </summary>
    static readonly Coat Red = Coat.Satin(0xD23B28);
    static readonly Shape Frame = Shape.Group(Timbers(), Eave(), SideColumns(), Greenery()).Fronts();

    /// <summary>
    /// The shape is the same in each room; the style's picture comes in through the material given
    /// to it in Build.
    /// </summary>
    static readonly Shape Screen = FoldingScreen(3.9, 3.5).At(0, 0, BackWall - 0.7);
    static readonly Shape Scroll = HangingScroll(0.8, 2.8).At(0, 2.75, BackWall - 0.1);

    readonly Signboard _sign = new(style.Name, 0.85, Signboard.Blue);
    /// <summary>
    /// Kept per room and not in Frame, because the style's colours are painted into the mesh.
    /// </summary>
    readonly Shape _wall = Wall(style).Fronts();
    /// <summary>
    /// Unlit, because light and shadow are already in the picture, and lighting would be added to
    /// them.
    /// </summary>
    readonly Material _floor = Showing(new FloorPainting(style, plinths).Picture(), Shader.Unlit);
    readonly Material _screen = Showing(style.Screen, Shader.Lit);
    /// <summary>
    /// Four characters fit: they are set at 50, 106, 162 and 218, while a fifth at 274 would fall
    /// below the paper, which ends at 264.
    /// </summary>
    readonly Material _leftScroll = Showing(Paintings.Calligraphy(style.Scrolls.Left, style.Carpet), Shader.Lit);
    readonly Material _rightScroll = Showing(Paintings.Calligraphy(style.Scrolls.Right, style.Carpet), Shader.Lit);

    static readonly Lazy<Room> FirstRoom = new(() => new(RoomStyle.First, Booths));
    static readonly Lazy<Room> SecondRoom = new(() => new(RoomStyle.Second, Booths));
    /// <summary>
    /// The empty list of plinths makes FloorPainting draw its medallion in their place.
    /// </summary>
    static readonly Lazy<Room> SecretRoom = new(() => new(RoomStyle.Secret, []));

    public static Room First => FirstRoom.Value;
    public static Room Second => SecondRoom.Value;
    public static Room Secret => SecretRoom.Value;

    /// <summary>
    /// The scrolls hang clear of the folding screen: their paper begins at 2.95 − 0.4 = 2.55, and
    /// the screen ends at 1.95.
    /// </summary>
    public Node Build() =>
        new(
            "Room",
            FloorPainting.Slab.Node("Floor", _floor),
            _wall.Node("Wall"),
            Frame.Node("Frame"),
            Screen.Node("Screen", _screen),
            Scroll.Node("Scroll", _leftScroll).At(-2.95f, 0, 0),
            Scroll.Node("Scroll", _rightScroll).At(2.95f, 0, 0),
            Lanterns(side: -1),
            Lanterns(side: 1),
            _sign.Node().At(0, BeamHeight - 0.1f, BackWall - 0.95f).Turned(20, 0, 0)
        );

    static Material Showing(Texture picture, Shader shader) => new Material(shader).Set(Material.BaseTexture, picture);

    /// <summary>
    /// LanternString hangs down from its origin, so this height is where it is fastened, just under
    /// the beam.
    /// </summary>
    static Node Lanterns(int side) =>
        LanternString.Node("Lanterns").At(side * 3.95f, BeamHeight - 0.1f, BackWall - 1.1f);

    /// <summary>
    /// Built around z = 0 and moved to BackWall at the end. The panels and the rail are deeper than
    /// the skirting of 0.12, so they stand out from it.
    /// </summary>
    static Shape Wall(RoomStyle style) =>
        Shape
            .Group(
                Shape
                    .Plate(Curve.Rectangle(ZoneWidth, WallHeight))
                    .Standing()
                    .Paint(style.Wall, style.Wall.Darker(0.2f)),
                Shape.Block(ZoneWidth, 0.95, 0.12, 0).Paint(Rosewood),
                Shape.Box(0.8, 0.5, 0.16, 0).Row(12, 1).At(0, 0.5, 0).Paint(Rosewood.Lighter(0.15)),
                Shape.Box(ZoneWidth, 0.07, 0.2, 0).At(0, 0.95, 0).Paint(Brass),
                Architecture.Lattice(1.7, 2.7, Rosewood).At(4.7, 2.7, -0.05).Pair()
            )
            .At(0, 0, BackWall);

    static Shape Timbers() =>
        Shape
            .Group(
                Pillar(BeamHeight, 0.22).At(2.2, 0, 0).Pair(),
                Architecture.Frieze(ZoneWidth, 0.56).At(0, BeamHeight, -0.1),
                Shape.Box(ZoneWidth, 0.14, 0.4, 0).At(0, BeamHeight - 0.35, -0.05).Paint(Red)
            )
            .At(0, 0, BackWall - 0.3);

    /// <summary>A pent roof of golden tiles along the wall, which closes the picture at the top.</summary>
    static Shape Eave()
    {
        // Spacing them by ZoneWidth / ribs lets any number of ribs span the zone.
        const int ribs = 30;
        var rib = Shape.Rod((0, 0, 0), (0, 1.3, 1.2), 0.11, 5).Paint(Palette.GoldTile.Lighter(0.2f), Palette.GoldTile);
        var cap = Shape.Plate(Curve.Circle(0.13, 8)).At(0, -0.02, -0.09).Paint(Coat.Matt(0xE07A22));
        // Follows the ribs, which rise 1.3 over 1.2: a slope of about 47 degrees and a length of
        // about 1.77. Its centre lies a little below theirs, so that the ribs stand proud.
        var slope = Shape.Box(ZoneWidth, 0.06, 1.8, 0).Turned(-47, 0, 0).At(0, 0.62, 0.6);
        return ((rib + cap).Row(ribs, ZoneWidth / ribs) + slope.Paint(Palette.GoldTile.Darker(0.3f))).At(
            0,
            BeamHeight + 0.7,
            BackWall - 0.85
        );
    }

    /// <summary>
    /// Takes its places from the same Colonnade as the painted reflections, so columns and floor
    /// agree.
    /// </summary>
    static Shape SideColumns() => Shape.Group(Colonnade.Select(z => Pillar(14, 0.34).At(ColumnX, 0, z))).Pair();

    /// <summary>
    /// The foot and the band are in proportion to the radius: at 0.34 the foot is 0.595 in radius
    /// at its widest and 0.323 high. The band is 8% wider than the shaft, so their surfaces do not
    /// coincide.
    /// </summary>
    static Shape Pillar(double height, double radius) =>
        Shape.Group(
            Shape
                .Lathe(Curve.Line((1.6, 0), (1.75, 0.45), (1.5, 0.95), (0, 0.95)).Scaled(radius, radius), 12)
                .Paint(Marble),
            Shape.Cylinder(radius, height, 14).Standing().Paint(Red),
            Shape.Cylinder(radius * 1.08, radius * 0.7, 14).At(0, radius * 1.5, 0).Paint(Brass)
        );

    /// <summary>
    /// Pine and plum stand singly in opposite corners; only the bamboo is paired. Potted scales the
    /// plant to the height given, not counting the pot.
    /// </summary>
    static Shape Greenery() =>
        Shape.Group(
            Potted(Plants.Pine, 1.35, Coat.Glaze(0x3F7CC4)).At(-3.85, 0, BackWall - 0.8),
            Potted(Plants.Plum, 1.35, Coat.Glaze(0x3F7CC4)).At(3.85, 0, BackWall - 0.8),
            Potted(Plants.Bamboo, 1.8, Coat.Glaze(0x8CCDB0)).At(4.75, 0, -5.6).Pair()
        );
}
