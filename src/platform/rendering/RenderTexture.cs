using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>A texture that the game draws into. It is kept in main memory, so it works the same without a window.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, null)
{
    readonly Pixels _pixels = new(width, height);
    (int From, int To) _changedRows;
    (Texture Texture, Pixels Pixels)? _pen;

    /// <summary>The premultiplied colour of a pixel, counted from the top left.</summary>
    public Color this[int x, int y] => Color.From(_pixels[x, y]);

    public override byte[] MakePixels() => _pixels.Bytes;

    /// <summary>Counts the changes to its pixels.</summary>
    public int Version { get; private set; }

    public void Clear(Color color)
    {
        _pixels[0, 0] = color.Premultiplied();
        var all = MemoryMarshal.Cast<byte, uint>(_pixels.Bytes.AsSpan());
        all.Fill(all[0]);
        _changedRows = (0, Height);
        Version++;
    }

    /// <summary>Lays a texture over a rectangle, given in pixels from the top left.</summary>
    public void Stamp(Texture pen, Rect area)
    {
        if (_pen?.Texture != pen)
            _pen = (pen, Pixels.Of(pen));
        var inside = area.Intersection(new(0, 0, Width, Height));
        var (top, bottom) = (Maths.Round(inside.Min.Y), Maths.Round(inside.Max.Y));
        var (left, right) = (Maths.Round(inside.Min.X), Maths.Round(inside.Max.X));
        if (top == bottom || left == right)
            return;

        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            var ink = _pen.Value.Pixels.Sample((new Vector2(x + 0.5f, y + 0.5f) - area.Min) / area.Size);
            _pixels[x, y] = ink + _pixels[x, y] * (1 - ink.W);
        }
        Version++;
        _changedRows =
            _changedRows == default
                ? (top, bottom)
                : (Math.Min(_changedRows.From, top), Math.Max(_changedRows.To, bottom));
    }

    /// <summary>The rows drawn into since the last call.</summary>
    internal (int From, int To) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = default;
        return rows;
    }
}
