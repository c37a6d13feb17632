using static Strata.Content.Furniture;
using static Strata.Content.HallPlan;

namespace Strata.Content;

/// <summary>One zone's architecture and ornament. Its meshes and pictures are made once, however often it is built.</summary>
sealed class Room
{
    const double BeamHeight = 4.75;

    static readonly Coat Red = Coat.Satin(0xD23B28);
    static readonly Shape Frame = Shape.Group(Timbers(), Eave(), SideColumns(), Greenery()).Fronts();

    readonly Signboard _sign;
    readonly MeshPart[] _parts;

    Room(RoomStyle style, Vector2[] plinths)
    {
        _sign = new(style.Name, 0.85, Signboard.Blue);
        _parts =
        [
            new(new FloorPainting(style, plinths).Node()),
            new(Wall(style).Fronts().Node("Wall")),
            new(Frame.Node("Frame")),
            new(FoldingScreen(style.Screen, 3.9, 3.5).At(0, 0, BackWall - 0.7f)),
            new(Scroll(style.Scrolls.Item1, style).At(-2.95f, 2.75f, BackWall - 0.1f)),
            new(Scroll(style.Scrolls.Item2, style).At(2.95f, 2.75f, BackWall - 0.1f)),
        ];
    }

    public static Room First => field ??= new(RoomStyle.First, Booths);
    public static Room Second => field ??= new(RoomStyle.Second, Booths);
    public static Room Secret => field ??= new(RoomStyle.Secret, []);

    public Node Build() =>
        new(
            "Room",
            [
                .. _parts.Select(part => part.Build()),
                _sign.Node().At(0, (float)BeamHeight - 0.1f, BackWall - 0.95f).Turned(20, 0, 0),
                .. Lanterns(),
            ]
        );

    static Node Scroll(string words, RoomStyle style) =>
        HangingScroll(Paintings.Calligraphy(words, style.Carpet), 0.8, 2.8);

    static IEnumerable<Node> Lanterns() =>
        from side in (int[])[-1, 1]
        select LanternString
            .Node("Lanterns")
            .At(side * 3.95f, (float)BeamHeight - 0.1f, BackWall - 1.1f)
            .With(new Sway(new(0, 0, 3 * side), 1.9f));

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
        const int ribs = 30;
        var rib = Shape.Rod((0, 0, 0), (0, 1.3, 1.2), 0.11, 5).Paint(Palette.GoldTile.Lighter(0.2f), Palette.GoldTile);
        var cap = Shape.Plate(Curve.Circle(0.13, 8)).At(0, -0.02, -0.09).Paint(Coat.Matt(0xE07A22));
        var slope = Shape.Box(ZoneWidth, 0.06, 1.8, 0).Turned(-47, 0, 0).At(0, 0.62, 0.6);
        return ((rib + cap).Row(ribs, ZoneWidth / ribs) + slope.Paint(Palette.GoldTile.Darker(0.3f))).At(
            0,
            BeamHeight + 0.7,
            BackWall - 0.85
        );
    }

    static Shape SideColumns() => Shape.Group(Colonnade.Select(z => Pillar(14, 0.34).At(ColumnX, 0, z))).Pair();

    static Shape Pillar(double height, double radius) =>
        Shape.Group(
            Shape
                .Lathe(Curve.Line((1.6, 0), (1.75, 0.45), (1.5, 0.95), (0, 0.95)).Scaled(radius, radius), 12)
                .Paint(Marble),
            Shape.Cylinder(radius, height, 14).Standing().Paint(Red),
            Shape.Cylinder(radius * 1.08, radius * 0.7, 14).At(0, radius * 1.5, 0).Paint(Brass)
        );

    static Shape Greenery() =>
        Shape.Group(
            Potted(Plants.Pine, 1.35, Coat.Glaze(0x3F7CC4)).At(-3.85, 0, BackWall - 0.8),
            Potted(Plants.Plum, 1.35, Coat.Glaze(0x3F7CC4)).At(3.85, 0, BackWall - 0.8),
            Potted(Plants.Bamboo, 1.8, Coat.Glaze(0x8CCDB0)).At(4.75, 0, -5.6).Pair()
        );

    /// <summary>A mesh with its material and its place, of which any number of nodes can be made.</summary>
    sealed record MeshPart(string Name, Mesh? Mesh, Material? Material, Vector3 Place)
    {
        public MeshPart(Node model)
            : this(model.Name, model.Get<MeshRenderer>().Mesh, model.Get<MeshRenderer>().Material, model.LocalPosition)
        { }

        public Node Build() => new Node(Name, new MeshRenderer(Mesh, Material)).At(Place);
    }
}
