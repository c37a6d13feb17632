namespace Strata.Platform;

/// <summary>Draws quads in a graphic's own space, faded and clipped by what lies above it.</summary>
public readonly struct QuadPainter
{
    readonly IQuadSink _sink;
    readonly Matrix4x4 _world;
    readonly QuadStyle _style;

    internal QuadPainter(IQuadSink sink, in CanvasWalk walk, Graphic graphic)
    {
        (_sink, _world, Camera, Alpha) = (sink, graphic.Node.WorldMatrix, walk.Camera, walk.Alpha);
        _style = new(null, graphic is Image { Additive: true }, graphic.Gray, walk.Clip, graphic.Material);
    }

    /// <summary>All of a texture, in the shares from its bottom left that the painter takes.</summary>
    public static Rect Whole => new(0, 0, 1, 1);

    public Camera Camera { get; }

    /// <summary>That of the groups above. The painter applies it.</summary>
    public float Alpha { get; }

    public void Fill(Rect area, Color color) => Draw(null, area, Whole, color);

    /// <param name="part">The part of the texture to show, in shares from its bottom left.</param>
    public void Draw(Texture? texture, Rect area, Rect part, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Draw(texture, area, part, color, [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]);
    }

    /// <summary>Draws only what lies between four corners, which are given as shares of the area.</summary>
    public void Draw(Texture? texture, Rect area, Rect part, Color color, ReadOnlySpan<Vector2> corners)
    {
        color = color.WithAlpha(color.A * Alpha);
        _sink.Add(
            _style with
            {
                Texture = texture,
            },
            Vertex(area, part, color, corners[0]),
            Vertex(area, part, color, corners[1]),
            Vertex(area, part, color, corners[2]),
            Vertex(area, part, color, corners[3])
        );
    }

    public Vector2 ToScreen(Vector2 local) => Camera.WorldToScreen(ToWorld(local)).XY();

    Vector3 ToWorld(Vector2 local) => Vector3.Transform(new(local, 0), _world);

    QuadVertex Vertex(Rect area, Rect part, Color color, Vector2 share)
    {
        var uv = part.Min + part.Size * share;
        return new(ToWorld(area.Min + area.Size * share), new(uv.X, 1 - uv.Y), color);
    }
}
