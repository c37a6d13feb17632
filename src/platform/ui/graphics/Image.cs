namespace Strata.Platform;

/// <summary>The direction in which an image appears as its fill amount grows.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, nine-sliced if it has a border. Without a sprite it is a plain rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite in the middle of the widget instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite at its own size instead of stretching it.</summary>
    public bool Tiled { get; set; }
    public bool Additive { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Gives the widget the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Widget.Size = Sprite.Size;
    }

    public override void Draw(in QuadPainter painter)
    {
        var area = Area();
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (FillMode == FillMode.Radial && FillAmount < 1)
            DrawSector(painter, area);
        else if (Sprite != null && Tiled)
            DrawTiles(painter, area, Sprite.Size);
        else if (Sprite != null && Sprite.Border != Vector4.Zero)
            DrawSlices(painter, area, Sprite);
        else
            DrawPiece(painter, area, QuadPainter.Whole, Filled(area));
    }

    Rect Area()
    {
        var rect = Widget.Rect;
        if (!PreserveAspect || Sprite == null)
            return rect;
        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new(rect.Center - size / 2, size);
    }

    Rect Filled(Rect area) =>
        FillMode switch
        {
            FillMode.LeftToRight => area with { Size = area.Size * new Vector2(FillAmount, 1) },
            FillMode.BottomToTop => area with { Size = area.Size * new Vector2(1, FillAmount) },
            _ => area,
        };

    /// <summary>Draws as much of a piece as lies inside the window.</summary>
    void DrawPiece(in QuadPainter painter, Rect piece, Rect part, Rect window)
    {
        var shown = piece.Intersection(window);
        var density = part.Size / piece.Size;
        painter.Draw(
            Sprite?.Texture,
            shown,
            new(part.Min + (shown.Min - piece.Min) * density, shown.Size * density),
            Color
        );
    }

    void DrawTiles(in QuadPainter painter, Rect area, Vector2 tile)
    {
        for (var top = area.Max.Y; top > area.Min.Y; top -= tile.Y)
        for (var left = area.Min.X; left < area.Max.X; left += tile.X)
            DrawPiece(painter, new(new(left, top - tile.Y), tile), QuadPainter.Whole, Filled(area));
    }

    void DrawSlices(in QuadPainter painter, Rect area, Sprite sprite)
    {
        var (low, high) = (
            new Vector2(sprite.Border.X, sprite.Border.Y),
            new Vector2(sprite.Border.Z, sprite.Border.W)
        );

        // The rim shrinks evenly, so that round corners stay round.
        var room = area.Size / (low + high);
        var rim = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * rim, area.Max - high * rim, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            DrawPiece(painter, Cell(cuts, column, row), Cell(parts, column, row), Filled(area));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>One triangle for each eighth of a turn, from the middle to the rectangle's edge.</summary>
    void DrawSector(in QuadPainter painter, Rect area)
    {
        const float eighth = 1f / 8;
        var middle = new Vector2(0.5f);
        for (var from = 0f; from < FillAmount; from += eighth)
        {
            var end = OnEdge(MathF.Min(from + eighth, FillAmount));
            painter.Draw(Sprite?.Texture, area, QuadPainter.Whole, Color, [middle, OnEdge(from), end, end]);
        }

        Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return middle + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
