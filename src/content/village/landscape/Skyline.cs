/*
 * Builds the backdrop in layers by distance: sky at 76, clouds at 73, ranks of mountains from 69
 * to 63, and hills at about 57. Seen places the still layers by how far right and how far away
 * they stand from the camera's view. Build then turns the shapes into nodes, with an unlit
 * material for everything except the hills. Clouds and geese have nodes of their own because they
 * drift.
 */
namespace Strata.Content;

/// <summary>The distance. The camera has no perspective, so things are made smaller and paler the farther they stand.</summary>
static class Skyline
{
    const float SkyDistance = 76;
    /// <summary>
    /// Haze and SkyBands must stay above Sky and Mountains, whose initialisers read them: static
    /// fields are set from top to bottom.
    /// </summary>
    static readonly Color Haze = Color.Hex(0xD6F3EE);

    static readonly Color[] SkyBands =
    [
        .. new[] { 0xF4FBF0, 0xE2F5F6, 0xB4E3FA, 0x86CEF6, 0x68BDF2 }.Select(Color.Hex),
    ];

    /// <summary>
    /// Four steps give five rows of vertices, one for each colour in SkyBands.
    /// </summary>
    static readonly Shape Sky = Shape
        .Sheet(1, SkyBands.Length - 1, (u, v) => new((2 * u - 1) * GroundPainting.HalfWidth, v * 18 - 14, 0))
        .Paint(vertex => SkyBands[Maths.Round((1 - vertex.Uv.Y) * (SkyBands.Length - 1))])
        .Square()
        .Seen(0, SkyDistance);

    /// <summary>
    /// Nearer ranks are lower and deeper in colour. Seeds 30 apart keep their noise separate, since
    /// a rank of 10 uses seeds up to seed + 18.
    /// </summary>
    static readonly Shape[] Mountains = Shape
        .Group(
            Rank(10, 69, 9.6, 0, Color.Hex(0x8CC8EA)),
            Rank(8, 66, 7.6, 30, Color.Hex(0x5FBCC0)),
            Rank(6, 63, 5.8, 60, Color.Hex(0x3FA882))
        )
        .Patches();

    static readonly Shape[] Hills = (Knolls() + PagodaHill().Seen(10.5, 56.5)).Patches();

    static readonly Shape Cloud = Shape
        .Many(
            5,
            i => Shape.Plate(Curve.Arc(1.25 - Math.Abs(i - 1.8) * 0.3, 0, 180, 12).Scaled(1, 1.35)).At(i - 2, 0, 0)
        )
        .Paint(Color.Hex(0xE2F1FB), Color.White)
        .Square();

    /// <summary>
    /// The middle bird leads, and the others trail by 1.1 a step, above and below it, at sizes of
    /// 0.88 and 0.76.
    /// </summary>
    static readonly Shape Geese = Shape
        .Many(5, i => Goose().Scaled(1 - Math.Abs(i - 2) * 0.12).At(-Math.Abs(i - 2) * 1.1, (i - 2) * 0.55, 0))
        .Square();

    public static Node Build()
    {
        var unlit = new Material(Shader.Unlit);
        return new(
            "skyline",
            Sky.Node("sky", unlit).Unshaded(),
            new Node("mountains", Mountains.Select(patch => patch.Node(material: unlit).Unshaded())),
            new Node("hills", Hills.Select(patch => patch.Node().Unshaded())),
            Geese.Node("geese", unlit).Unshaded().At(SitePlan.OnGround(1, 60) + Vector3.UnitY * 10).Drifting(1.5, 40),
            Floating(-11, 73, -0.8f, 1.25f),
            Floating(4.5f, 73, -2.2f, 0.8f),
            Floating(12, 73, 0.4f, 1.05f)
        );

        // At 73 away, the line of the horizon lies 15 × tan(pitch) below y = 0, so a slightly
        // negative height can still show above it.
        Node Floating(float right, float away, float height, float size) =>
            Cloud
                .Node("cloud", unlit)
                .Unshaded()
                .At(SitePlan.OnGround(right, away) + Vector3.UnitY * height)
                .Scaled(size)
                .Drifting(2.5, 70 * size);
    }

    /// <summary>A row of limestone towers rising out of mist, with their feet just behind the horizon.</summary>
    static Shape Rank(int count, double away, double height, int seed, Color color)
    {
        // Without perspective, a point on the ground shows higher on screen the farther it stands.
        // Sinking the foot by the extra distance times the pitch's tangent brings it back to the
        // horizon's line: at 69 away, that is 11 × tan(pitch) below the ground.
        var foot = (GroundPainting.Horizon - away) * Math.Tan(SitePlan.CameraAngles.X * Maths.Radians);
        return Shape.Many(
            count,
            i =>
            {
                // A tower keeps to its own slot, 38 / count wide, between 0.2 and 0.8 of the way
                // across. With 10 towers, the first falls between −18.24 and −15.96.
                var right = ((i + Noise.Between(0.2, 0.8, i, seed)) * 2 / count - 1) * GroundPainting.HalfWidth;
                var (tall, side) = (height * Noise.Between(0.62, 1, seed, i), i % 2 * 2 - 1);
                return Shape
                    .Group(
                        Tower(1.5, tall * 0.68, seed + i + 9, color.Lighter(0.1f)).At(side * 1.5, 0, 0.35),
                        Tower(1.9, tall, seed + i, color)
                    )
                    .At(0, 0, i % 3 * 0.1)
                    .Square()
                    .Seen(right, away, foot);
            }
        );
    }

    /// <summary>A cut-out with a ragged outline and a sunlit flank, as in a landscape painting.</summary>
    static Shape Tower(double radius, double height, int seed, Color color)
    {
        // The flank takes the same Edge and seed from −1 onwards, so its outer side follows the
        // body's exactly. It stands 0.04 in front so as not to share the body's plane.
        return Band(-1, 1).Paint(Haze, color) + Band(-1, -0.15f).Paint(Haze, color.Lighter(0.24f)).At(0, 0, -0.04);

        Shape Band(float from, float to) => Shape.Sheet(1, 16, (u, v) => Edge(float.Lerp(from, to, u), v));

        Vector3 Edge(float across, float step)
        {
            // The sine crowds the rows towards the summit, where the outline closes in: the upper
            // half of the steps covers only the last 30 percent of the height.
            var up = MathF.Sin(step * MathF.PI / 2);
            // The girth falls from 1.55 at the foot to about 0.05 at the summit, where the minimum
            // of 0.0005 keeps it from closing.
            var girth = MathF.Pow(MathF.Max(1 - up, 0.0005f), 0.4f) + 0.55f * MathF.Pow(1 - up, 3);
            var ledges = Noise.Smooth(new(up * 7, across * 1.5f, seed)) - 0.5f;
            var lean = Noise.Between(-0.3, 0.3, seed) * up;
            return new(((across + ledges * 0.4f) * girth + lean) * (float)radius, up * (float)height, 0);
        }
    }

    static Shape Goose() =>
        Shape.Plate(Curve.Line((0, -0.08), (0.24, 0.13), (0.52, 0.14), (0.22, 0.27), (0, 0.08)).Mirrored());

    /// <summary>Wooded rises that hide the ground's far edge.</summary>
    static Shape Knolls() =>
        Shape.Many(7, i => Knoll(Noise.Between(4, 5.2, i), Noise.Between(1.1, 1.9, i, 1)).Seen(i * 5.6 - 17, 57.5))
        + Shape.Many(
            14,
            i =>
                Plants
                    .Fir.Scaled(Noise.Between(0.34, 0.55, i))
                    .Seen(i / 3 * 5.6 + i % 3 * 0.85 - 15.5, 56.6 - i % 2 * 0.7, 0.8)
        );

    /// <summary>
    /// The terrace's base at 1.1 and its 0.9 add up to the 2 at which the pagoda stands. The inner
    /// Seen calls are offsets from the hill's centre, as Hills moves the whole group afterwards.
    /// </summary>
    static Shape PagodaHill() =>
        Shape.Group(
            Knoll(4.2, 1.8),
            Architecture.Terrace(2.3, 0.9, 2.3, Palette.Stone).At(0, 1.1, 0),
            Architecture.Steps(0.9, 2, 9, Palette.Stone.Lighter(0.3f), 0.3).At(0, 0, -1.15).Sideways(),
            Houses.Pagoda(4).Scaled(0.62).At(0, 2, 0),
            Plants.Bush.Scaled(0.7).Seen(0.6, -2.2, 0.2),
            Plants.Fir.Scaled(0.5).Seen(2.5, -0.6, 0.8)
        );

    /// <summary>
    /// The outline is that of a hill of radius 1 and height 1, scaled to size. Its rim dips just
    /// below zero, and its depth is cut to 0.6 before Square is applied.
    /// </summary>
    static Shape Knoll(double radius, double height) =>
        Shape
            .Lathe(Curve.Line((1, -0.02), (0.8, 0.3), (0.55, 0.72), (0.28, 0.95), (0, 1)).Scaled(radius, height), 14)
            .Scaled(1, 1, 0.6)
            .Square()
            .Paint(Color.Hex(0x7AB456), Color.Hex(0x98C664));
}
