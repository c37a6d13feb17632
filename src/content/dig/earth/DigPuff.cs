namespace Strata.Content;

/// <summary>What a blow throws up. The miner tints it with the colour of the earth.</summary>
public static class DigPuff
{
    const float Seconds = 0.6f;

    /// <summary>A clod on a wisp of dust, so that one burst gives both.</summary>
    static readonly Texture Clod = Art.Texture(
        48,
        48,
        pen =>
            pen.Glow(24, 24, 24, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0))
                .Fill("M11 20 L21 10 L35 14 L39 28 L28 39 L14 35Z", Color.Hex(0xDED6C8))
                .Fill("M11 20 L21 10 L35 14 L33 25 L21 29Z", Color.White)
    );

    static readonly ParticleSettings Burst = new()
    {
        Duration = Seconds,
        Burst = 8,
        Box = new(0.5f, 0.1f, 0.5f),
        Cone = 48,
        Speed = (3.2f, 6),
        Gravity = 17,
        Lifetime = (0.4f, Seconds),
        Size = (0.55f, 1.15f),
        SizeOverLife = [0.7f, 1, 0.9f, 0.5f],
        AlphaOverLife = [1, 1, 1, 0],
        Spin = (-260, 260),
        Texture = Clod,
    };

    public static Node Build() => new("Puff", new ParticleSystem(Burst));
}
