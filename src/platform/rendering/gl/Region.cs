namespace Strata.Platform;

/// <summary>A part of a picture, as a set of square cells. Pixels count from the picture's top left.</summary>
sealed class Region
{
    /// <summary>Each row of cells is the bits of one number.</summary>
    const int MostColumns = 64;
    const int SmallestCell = 16;

    ulong[] _rows = [];
    int _cellShift;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool IsWhole { get; private set; }
    public bool IsEmpty => !_rows.AsSpan().ContainsAnyExcept(0ul);

    /// <summary>From the world to the picture's pixels, before the division by W.</summary>
    public Matrix4x4 WorldToPixels { get; private set; }

    public void Reset(in Matrix4x4 worldToClip, int width, int height, bool whole)
    {
        (Width, Height, IsWhole) = (width, height, whole);
        WorldToPixels = ToPixels(worldToClip, width, height);
        _cellShift = int.Log2(Math.Max(SmallestCell, 2 * (width - 1) / MostColumns));
        Array.Resize(ref _rows, ((height - 1) >> _cellShift) + 1);
        Array.Fill(_rows, whole ? Columns(0, width - 1) : 0);
    }

    /// <summary>From the world to a picture's pixels, before the division by W.</summary>
    public static Matrix4x4 ToPixels(in Matrix4x4 worldToClip, int width, int height) =>
        worldToClip * Matrix4x4.CreateTranslation(1, -1, 0) * Matrix4x4.CreateScale(width / 2f, -height / 2f, 1);

    public void Add(in Footprint footprint)
    {
        if (TryProject(footprint, out var pixels))
            AddPixels(pixels);
    }

    /// <summary>Adds the cells that a rectangle of pixels, which must lie in the picture, touches.</summary>
    public void AddPixels(in Patch pixels)
    {
        var columns = Columns(pixels.Left, pixels.Right);
        for (var row = pixels.Top >> _cellShift; row <= pixels.Bottom >> _cellShift; row++)
            _rows[row] |= columns;
    }

    public bool Touches(in Footprint footprint) =>
        TryProject(footprint, out var pixels) && Touches(pixels.Left, pixels.Top, pixels.Right, pixels.Bottom);

    /// <summary>The first and the last pixels are included, and must lie in the picture.</summary>
    public bool Touches(int left, int top, int right, int bottom)
    {
        var columns = Columns(left, right);
        for (var row = top >> _cellShift; row <= bottom >> _cellShift; row++)
            if ((_rows[row] & columns) != 0)
                return true;
        return false;
    }

    /// <summary>Whether every cell of another region of the same picture is in this one.</summary>
    public bool Covers(Region other)
    {
        if (other.Width != Width || other.Height != Height || other.WorldToPixels != WorldToPixels)
            return false;
        for (var row = 0; row < _rows.Length; row++)
            if ((other._rows[row] & ~_rows[row]) != 0)
                return false;
        return true;
    }

    public void CopyTo(Region other)
    {
        (other.Width, other.Height, other.IsWhole, other.WorldToPixels) = (Width, Height, IsWhole, WorldToPixels);
        other._cellShift = _cellShift;
        Array.Resize(ref other._rows, _rows.Length);
        _rows.CopyTo(other._rows, 0);
    }

    /// <summary>Lists the region as rectangles that do not overlap.</summary>
    public void Split(List<Patch> patches)
    {
        patches.Clear();
        for (int top = 0, end; top < _rows.Length; top = end)
        {
            var alike = _rows.AsSpan(top).IndexOfAnyExcept(_rows[top]);
            end = alike < 0 ? _rows.Length : top + alike;
            for (var cells = _rows[top]; cells != 0; )
            {
                var first = BitOperations.TrailingZeroCount(cells);
                var last = first + BitOperations.TrailingZeroCount(~(cells >> first)) - 1;
                var patch = new Patch(Pixel(first), Pixel(top), Pixel(last + 1) - 1, Pixel(end) - 1);
                patches.Add(patch.Inside(new(0, 0, Width - 1, Height - 1)));
                cells &= ~Columns(patch.Left, patch.Right);
            }
        }

        int Pixel(int cell) => cell << _cellShift;
    }

    ulong Columns(int left, int right) => (2ul << (right >> _cellShift)) - (1ul << (left >> _cellShift));

    bool TryProject(in Footprint footprint, out Patch pixels)
    {
        var (box, margin) = footprint;
        var (m, extents) = (WorldToPixels, box.Extents);
        var center = Vector4.Transform(box.Center, m);
        pixels = new(0, 0, Width - 1, Height - 1);
        var nearest = center.W - Vector3.Dot(Vector3.Abs(new(m.M14, m.M24, m.M34)), extents);
        if (nearest <= 0)
            return true;

        var middle = center.AsVector2() / center.W;
        var reach = Along(m.X) * extents.X + Along(m.Y) * extents.Y + Along(m.Z) * extents.Z + new Vector2(margin + 1);
        var (min, max) = (middle - reach, middle + reach);
        pixels = pixels.Inside(new((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
        return pixels.Width > 0 && pixels.Height > 0;

        Vector2 Along(Vector4 axis) => Vector2.Abs(axis.AsVector2() - middle * axis.W) / nearest;
    }
}

/// <summary>The pixels that a box in the world may cover, and so many more all round.</summary>
readonly record struct Footprint(Bounds Bounds, float Margin = 0);

/// <summary>A rectangle of whole pixels, from the first to the last.</summary>
readonly record struct Patch(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left + 1;
    public int Height => Bottom - Top + 1;

    public Patch Grown(int pixels) => new(Left - pixels, Top - pixels, Right + pixels, Bottom + pixels);

    public Patch Inside(Patch other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Top, other.Top),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom)
        );
}
