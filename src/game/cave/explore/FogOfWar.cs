namespace Strata.Game;

/// <summary>The darkness over a cave: a black texture of the whole map, on which a pen clears where the hero has been.</summary>
public sealed class FogOfWar
{
    const int Resolution = 1024;

    readonly Texture _pen;
    readonly Vector2 _penSize;

    public FogOfWar(Texture pen, float penScale)
    {
        (_pen, _penSize) = (pen, new Vector2(pen.Width, pen.Height) * penScale);
        Texture.Clear(Color.Black);
    }

    public RenderTexture Texture { get; } = new(Resolution, Resolution);

    /// <summary>Where a point of the cave lies on the texture, whose top left corner is the map's far left.</summary>
    public static Vector2 TexturePoint(Vector3 place) =>
        new Vector2(place.X, -place.Z) / Consts.HOLE_MAP_SIZE + new Vector2(0.5f);

    public void Stamp(Vector2 texturePoint) =>
        Texture.Stamp(_pen, new(texturePoint * Resolution - _penSize / 2, _penSize));

    /// <summary>From 0, in the dark, to 1.</summary>
    public float ClearnessAt(Vector3 place)
    {
        var pixel = TexturePoint(place) * Resolution;
        return Texture[(int)pixel.X, (int)pixel.Y].R;
    }
}
