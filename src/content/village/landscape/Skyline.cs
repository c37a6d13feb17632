namespace Strata.Content;

/// <summary>The distance. The camera has no perspective, so things are made smaller and paler the farther they stand.</summary>
static class Skyline
{
    const float SkyDistance = 76;
    static readonly Color Haze = Color.Hex(0xDDF1F0);

    static readonly Shape Sky = Shape
        .Sheet(1, 4, (u, v) => new((2 * u - 1) * GroundPainting.HalfWidth, v * 18 - 14, 0))
        .Paint(vertex =>
            Color.Lerp(Color.Hex(0xFFF8E2), Color.Hex(0x6FC3F2), Maths.Progress(-12, 1, vertex.Position.Y))
        )
        .Square()
        .Seen(0, SkyDistance);

    static readonly Shape Hills = Shape
        .Group(Peaks(), Knolls(), Houses.Pagoda(5).Scaled(0.68).Seen(9.5, 56, 1.9))
        .Trimmed();

    static readonly Shape Cloud = Shape
        .Many(5, i => Shape.Dome(1.25 - Math.Abs(i - 2.2) * 0.3, 12).At((i - 2) * 0.95, 0, 0))
        .Scaled(1, 1.1, 0.3)
        .Square()
        .Paint(Color.Hex(0xE2F1FB), Color.White)
        .Trimmed();

    public static Node Build()
    {
        var unlit = new Material(Shader.Unlit);
        return new(
            "skyline",
            Sky.Node("sky", unlit).Shadowless(),
            Hills.Node("hills").Shadowless(),
            Floating(-11, 73, -0.8f, 1.25f),
            Floating(1, 73, -2.6f, 0.9f),
            Floating(12, 73, 0.4f, 1.05f)
        );

        Node Floating(float right, float away, float height, float size) =>
            Cloud
                .Node("cloud", unlit)
                .Shadowless()
                .At(SitePlan.OnGround(right, away) + Vector3.UnitY * height)
                .Scaled(size)
                .Drifting(2.5, 70 * size);
    }

    /// <summary>Two ranks of limestone towers, whose feet are sunk behind the horizon.</summary>
    static Shape Peaks() =>
        Shape.Many(9, i => Peak(i, Color.Hex(0x8FC6CC), 0.9f).Seen(i * 4.3 - 17, 69, -8.5))
        + Shape.Many(7, i => Peak(i + 20, Color.Hex(0x58AC8C), 0.45f).Scaled(0.92).Seen(i * 5.3 - 15.5, 62.5, -5));

    static Shape Peak(int seed, Color top, float flatness)
    {
        var profile = Curve.Line((1.5, 0), (1.05, 0.3), (0.85, 0.55), (0.7, 0.76), (0.5, 0.91), (0.25, 0.985), (0, 1));
        return Shape
            .Lathe(profile.Scaled(Noise.Between(1.9, 2.6, seed), Noise.Between(5.5, 9.5, seed, 1)), 10)
            .Lumpy(0.35, 0.6, seed)
            .Paint(new Coat(Haze, new(Glow: 0.9f)), new Coat(top, new(Glow: flatness)));
    }

    /// <summary>Wooded rises that hide the ground's far edge.</summary>
    static Shape Knolls() =>
        Shape.Many(7, i => Knoll(Noise.Between(4, 5.2, i), Noise.Between(1.1, 1.9, i, 1)).Seen(i * 5.6 - 17, 57.5))
        + Knoll(4.2, 2.1).Seen(9.5, 56)
        + Shape.Many(
            14,
            i =>
                Plants
                    .Fir.Scaled(Noise.Between(0.36, 0.52, i))
                    .Seen(Noise.Between(-1, 1, i, 1) + i * 2.4 - 16, 56.4, 0.75)
        );

    static Shape Knoll(double radius, double height) =>
        Shape
            .Lathe(Curve.Line((1, -0.02), (0.8, 0.3), (0.55, 0.72), (0.28, 0.95), (0, 1)).Scaled(radius, height), 14)
            .Scaled(1, 1, 0.6)
            .Square()
            .Paint(Color.Hex(0x8CC65C), Color.Hex(0xA8D870));
}
