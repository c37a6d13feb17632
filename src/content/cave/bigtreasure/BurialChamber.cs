using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>
/// What stands round a big treasure, with the cave's floor at y = 0: the crew's timbers above, and below them the
/// brick walls of a tomb, which come to light as the earth goes.
/// </summary>
static class BurialChamber
{
    /// <summary>The top of the untouched earth.</summary>
    public const float Floor = 1 - Consts.BT_MAP_INIT_BOTTOM;

    const float Edge = SitePlan.PitEdge;
    const float Near = SitePlan.NearEdge;
    const float Roof = BT_EarthLayer.Headroom + 1;
    const int Side = Consts.LAYER_XZ;
    const int Courses = 14;
    const double CourseHeight = 0.62;
    const double WallHeight = Courses * CourseHeight;
    const double Joint = 0.07;
    const int BricksPerCourse = 9;

    static readonly Color Brick = Color.Hex(0x4B566E);
    static readonly Color Stone = Color.Hex(0xC9C2B0);

    /// <summary>Where the winch stands, beside the cave's mouth.</summary>
    public static Vector3 Landing => new(1.9f, 0.2f, 11.9f);

    static readonly Shape Masonry = BothWalls(TombWall().At(0, Floor, Edge));
    static readonly Shape Timbers = BothWalls(RoofBeam()) + Staging();

    public static Node Build() => new("Chamber", Scenery("Masonry", Masonry), Scenery("Timbers", Timbers));

    static Node Scenery(string name, Shape shape) =>
        new(name, new MeshRenderer(shape.Mesh) { CastsShadow = false, ReceivesShadow = false });

    /// <summary>From something that runs along X, centred on x = 0, and its mirror image along Z.</summary>
    static Shape BothWalls(Shape alongX)
    {
        var placed = alongX.At(Near + Side / 2f, 0, 0);
        return (placed + placed.Scaled(-1, 1, 1).Turned(0, 90, 0)).Facing(
            Rotations.Euler(BigTreasureScene.CameraAngles).Apply(-Vector3.UnitZ)
        );
    }

    /// <summary>Hangs from y = 0, against z = 0.</summary>
    static Shape TombWall() =>
        Group(
            Many(Courses, Course),
            Box(Side, WallHeight, 0.2, 0).At(0, -(WallHeight + CourseHeight) / 2, 0).Paint(Brick.Darker(0.35f)),
            Box(Side, 0.3, 0.5).At(0, -0.2, -0.1).Paint(Stone),
            Box(Side, 0.6, 0.3, 0).At(0, -0.65, -0.05).Paint(Palette.Lacquer.Darker(0.15f)),
            Plate(Curve.Circle(0.2, 4).Scaled(1.5, 1)).Row(15, 0.85).At(0, -0.66, -0.21).Paint(Palette.GoldTile),
            Pilaster().Row(3, 6.1),
            Sconce().At(-3.05, -3.4, -0.12)
        );

    /// <summary>Every other course starts with half a brick.</summary>
    static Shape Course(int row)
    {
        const double length = (double)Side / BricksPerCourse;
        return Many(
            BricksPerCourse + row % 2,
            i =>
            {
                var start = (i - row % 2 / 2.0) * length;
                var (from, to) = (Math.Max(start, 0), Math.Min(start + length, Side));
                var tone = Brick.Lighter((float)Noise.Between(0, 0.14, i, row));
                return Plate(Curve.Rectangle(to - from - Joint, CourseHeight - Joint))
                    .At((from + to - Side) / 2, -CourseHeight * (row + 1), -0.12)
                    .Paint(tone.Darker(0.12f), tone);
            }
        );
    }

    static Shape Pilaster() =>
        Group(
            Box(0.62, WallHeight, 0.6).At(0, -WallHeight / 2 - 0.4, 0).Paint(Stone).Shaded(),
            Many(3, i => Box(0.8 - 0.06 * i, 0.2, 0.9 - 0.1 * i).At(0, -1.05 - 0.26 * i, 0)).Paint(Palette.GreenTile)
        );

    /// <summary>A lamp in front of a stone roundel.</summary>
    static Shape Sconce() =>
        Group(
            Parts.Hoop(0.95, 0.13, 20).Paint(Stone),
            Plate(Curve.Circle(0.95, 20)).At(0, 0, -0.02).Paint(Coat.Lamp(0xF2A24A), Coat.Lamp(0x9A4A34)),
            Cone(0.12, 0.42, 0.3, 8).At(0, -0.5, -0.3).Paint(Coat.Gold),
            Lathe(Curve.Through((0, -0.36), (0.24, -0.1), (0.13, 0.2), (0, 0.5)), 8)
                .At(0, 0, -0.3)
                .Paint(Coat.Lamp(0xFFF6C8), Coat.Lamp(0xFFC23A))
        );

    /// <summary>Holds up the roof's edge, from a post at the wall.</summary>
    static Shape RoofBeam() =>
        Group(
                Box(Side + 0.4, 0.6, 0.5).At(0, Roof, 0).Paint(Palette.Wood),
                Box(0.3, 0.68, 0.58).Row(5, 2.8).At(0, Roof, 0).Paint(Coat.Iron),
                Box(0.5, Roof - Floor, 0.5).At(Side / 2.0, (Roof + Floor) / 2, 0).Paint(Palette.Wood).Shaded(),
                Beam((Side / 2.0, Roof - 1.8, 0), (Side / 2.0 - 1.8, Roof, 0), 0.3).Paint(Palette.DarkWood),
                Architecture.Lantern.Scaled(1.15).At(-2.8, Roof - 0.3, -0.2)
            )
            .At(0, 0, Near);

    /// <summary>The boards under the winch, on brackets from the wall.</summary>
    static Shape Staging() =>
        Group(
                Box(0.26, 0.26, 2.5).At(0, -0.13, -1.25).Paint(Palette.DarkWood),
                Beam((0, -0.2, -2.1), (0, -1.9, 0), 0.2).Paint(Palette.DarkWood)
            )
            .Row(2, 1.6)
            .At(Landing.X - 0.85f, Landing.Y, Edge);
}
