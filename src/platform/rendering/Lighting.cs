namespace Strata.Platform;

/// <summary>The light by which one camera sees: a sun, and ambient light from the sky above and the ground below.</summary>
public sealed record Lighting
{
    /// <summary>Towards the sun, in the world. Null keeps it over the camera's left shoulder.</summary>
    public Vector3? ToSun { get; init; }
    public Color Sun { get; init; } = new(0.45f, 0.42f, 0.33f);
    public Color Sky { get; init; } = new(0.76f, 0.77f, 0.80f);
    public Color Ground { get; init; } = new(0.70f, 0.63f, 0.56f);
    public bool Shadows { get; init; }
}
