namespace Strata.Platform;

/// <summary>The light by which one camera sees: a sun, and ambient light from the sky above and the ground below.</summary>
public sealed record Lighting
{
    /// <summary>Towards the sun, in the world. Null keeps it over the camera's left shoulder.</summary>
    public Vector3? ToSun { get; init; }
    public Color Sun { get; init; } = new(0.52f, 0.48f, 0.39f);
    public Color Sky { get; init; } = new(0.68f, 0.70f, 0.76f);
    public Color Ground { get; init; } = new(0.56f, 0.50f, 0.46f);
    public bool Shadows { get; init; }
}
