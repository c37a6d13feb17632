namespace Strata.Platform;

/// <summary>A texture as the UI uses it.</summary>
/// <param name="Size">Its natural size, in canvas units.</param>
public sealed record Sprite(Texture Texture, Vector2 Size)
{
    /// <summary>The rim that keeps its size when the sprite is stretched: left, bottom, right, top, in canvas units.</summary>
    public Vector4 Border { get; init; }
}
