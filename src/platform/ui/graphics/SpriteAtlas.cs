namespace Strata.Platform;

/// <summary>The sprites of one resource folder, by name.</summary>
public sealed record SpriteAtlas(string Folder)
{
    /// <summary>Null when there is no such sprite.</summary>
    public Sprite? GetSprite(string name) => Resources.Load<Sprite>($"{Folder}/{name}");
}
