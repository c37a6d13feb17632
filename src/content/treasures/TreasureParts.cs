using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The widgets and effects that the treasure screens share.</summary>
static class TreasureParts
{
    /// <summary>Between a pop's own canvas and its model.</summary>
    public const int BehindModel = -2;

    /// <summary>The way back, in the top left corner of a full screen.</summary>
    public static Widget BackButton() => RoundButton(Theme.Neutral, Icons.Back, 88).Anchor(Align.TopLeft, 56, -60);

    /// <summary>An amount of coins after its name, which is child 0.</summary>
    public static Widget Worth(string name, out Text amount, int size = Theme.BodyType) =>
        Row(
            4,
            Label(name, size - 2, Theme.Tan),
            Picture(Icons.Coin, size + 6),
            Label("", size, Theme.Gain).Bind(out amount)
        );

    /// <summary>Turning rays and glitter behind a model, in canvas units. Playing the root starts all of it.</summary>
    public static Node Radiance(Color color, int sparks)
    {
        var light = color.Lighter(0.35f);
        ParticleSettings rays = new()
        {
            Burst = 1,
            Lifetime = float.MaxValue,
            Speed = 0,
            Size = 900,
            Spin = -14,
            Colors = [color.Lighter(0.15f).WithAlpha(0.55f)],
            Texture = Skins.Rays.Texture,
            Additive = true,
        };
        ParticleSettings flash = new()
        {
            Burst = 1,
            Lifetime = 0.7f,
            Speed = 0,
            Size = 1300,
            SizeOverLife = [0.3f, 0.9f, 1],
            AlphaOverLife = [1, 0.6f, 0],
            Colors = [light.Lighter(0.5f)],
            Texture = ParticleTextures.Glow,
            Additive = true,
        };
        ParticleSettings glitter = new()
        {
            Looping = true,
            Rate = sparks,
            Flat = true,
            Radius = (120, 300),
            Speed = (10, 50),
            Lifetime = (0.9f, 1.6f),
            Size = (24, 60),
            SizeOverLife = [0, 1, 0.7f, 0],
            Angle = 0,
            Colors = [Color.White, light, Theme.Gold.Lighter(0.5f)],
            Texture = ParticleTextures.Spark,
        };
        var shower = glitter with { Looping = false, Rate = 0, Burst = 3 * sparks, Speed = (300, 900), Drag = 3.5f };
        return new(
            "Radiance",
            Effect(rays, BehindModel),
            Effect(flash, BehindModel),
            Effect(glitter, DrawOrder.PopFront - 1),
            Effect(shower, DrawOrder.PopFront - 1)
        );
    }

    /// <summary>Particles that lie at their sorting order, whatever their depth.</summary>
    public static ParticleSystem Effect(ParticleSettings settings, int order) =>
        new(settings) { SortingOrder = order, DepthTested = false };
}
