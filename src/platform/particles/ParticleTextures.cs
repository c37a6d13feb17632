namespace Strata.Platform;

/// <summary>White shapes for particles to tint.</summary>
[Lasting]
public static class ParticleTextures
{
    const int Side = 64;

    /// <summary>A disc with a soft rim: dust, smoke, drops.</summary>
    public static Texture Puff { get; } = Shape(point => Maths.SmoothStep(1, 0.7f, point.Length()));

    /// <summary>Bright in the middle and fading all the way out: light.</summary>
    public static Texture Glow { get; } = Shape(point => MathF.Pow(Maths.SmoothStep(1, 0, point.Length()), 2));

    /// <summary>A star of four points: glitter.</summary>
    public static Texture Spark { get; } =
        Shape(point => Maths.SmoothStep(1.05f, 0.85f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y))));

    static Texture Shape(Func<Vector2, float> opacity) =>
        new(
            Side,
            Side,
            () =>
            {
                var pixels = new byte[Side * Side * 4];
                for (var i = 0; i < Side * Side; i++)
                {
                    var point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) * 2 / Side - Vector2.One;
                    pixels.AsSpan(i * 4, 4).Fill((byte)(255 * opacity(point)));
                }
                return pixels;
            }
        );
}
