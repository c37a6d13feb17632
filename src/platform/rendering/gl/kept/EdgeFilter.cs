using System.Runtime.CompilerServices;

namespace Strata.Platform;

/// <summary>
/// A picture's copy in main memory, with its jagged edges smoothed. Done on bytes, this takes a thirtieth of the time that
/// software OpenGL needs for the same filter, let alone for multisampling.
/// </summary>
sealed class EdgeFilter
{
    /// <summary>The contrasts, in 256ths, at which smoothing begins and is at its strongest.</summary>
    const uint Faint = 4;
    const uint Strong = 15;

    /// <summary>How far each step of contrast between them draws a pixel towards its neighbours, in 256ths.</summary>
    const uint Pull = 14;

    /// <summary>Rows of the picture to smooth, by a band of rows at a time.</summary>
    const int RowsTogether = 24;

    readonly List<(int Row, int Left, int Width)> _rows = [];
    readonly Action<int> _smoothBand;
    int _width;
    int _height;

    public EdgeFilter() => _smoothBand = SmoothBand;

    public uint[] Rough { get; private set; } = [];
    public uint[] Smooth { get; private set; } = [];

    /// <summary>Reads these parts of the picture anew.</summary>
    /// <param name="smooth">Whether <see cref="Smooth"/> is to be made of them too.</param>
    public void Take(RenderTarget source, List<Patch> patches, bool smooth = true)
    {
        (_width, _height) = (source.Width, source.Height);
        if (Rough.Length != _width * _height)
            (Rough, Smooth) = (new uint[_width * _height], new uint[_width * _height]);
        foreach (var patch in patches)
            source.Read(patch, Rough);

        if (!smooth)
            return;

        // Where patches overlap, a pixel is smoothed by each of them alike, so the rows can go in any order.
        _rows.Clear();
        foreach (var patch in patches)
        {
            var reach = patch.Grown(1).Inside(source.Whole);
            for (var y = reach.Top; y <= reach.Bottom; y++)
                _rows.Add((y, reach.Left, reach.Width));
        }
        Crew.Run((_rows.Count + RowsTogether - 1) / RowsTogether, _smoothBand);
    }

    void SmoothBand(int band)
    {
        var (width, height) = (_width, _height);
        for (var i = band * RowsTogether; i < Math.Min(_rows.Count, (band + 1) * RowsTogether); i++)
        {
            var (y, left, length) = _rows[i];

            // The picture's rim lacks neighbours, and stays as it is.
            var first = y * width + left;
            Rough.AsSpan(first, length).CopyTo(Smooth.AsSpan(first));
            if (y > 0 && y < height - 1)
                SmoothRow(y * width, Math.Max(left, 1), Math.Min(left + length - 1, width - 2), width);
        }
    }

    /// <summary>Softens the corner of each step, while straight lines and fine grain stay sharp.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SmoothRow(int row, int left, int right, int width)
    {
        var (rough, lanes) = (Rough, Vector<uint>.Count);
        for (var x = left; x <= right && width > lanes + 1; x += lanes)
        {
            var at = row + Math.Min(x, width - 1 - lanes);
            Vector<uint> before = new(rough, at - 1),
                after = new(rough, at + 1);
            Vector<uint> above = new(rough, at - width),
                below = new(rough, at + width);

            // Only on a slanting edge do both pairs of neighbours differ.
            var slant = Vector.Min(Contrast(before, after), Contrast(above, below));
            var share = (Vector.Clamp(slant, new(Faint), new(Strong)) - new Vector<uint>(Faint)) * Pull;
            Mix(new(rough, at), Mean(Mean(before, after), Mean(above, below)), share).CopyTo(Smooth, at);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Contrast(Vector<uint> a, Vector<uint> b)
    {
        var (x, y) = (a.As<uint, byte>(), b.As<uint, byte>());
        var gap = (Vector.Max(x, y) - Vector.Min(x, y)).As<byte, uint>();
        var channel = new Vector<uint>(0xFF);
        return (gap & channel) + ((gap >> 8 & channel) << 1) + (gap >> 16 & channel) >> 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Mean(Vector<uint> a, Vector<uint> b) => (a | b) - ((a ^ b) >> 1 & new Vector<uint>(0x7F7F7F7F));

    /// <summary>Two channels at a time, with a spare byte above each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Mix(Vector<uint> a, Vector<uint> b, Vector<uint> share)
    {
        var (pair, rest) = (new Vector<uint>(0x00FF00FF), new Vector<uint>(256) - share);
        var even = (a & pair) * rest + (b & pair) * share;
        var odd = (a >> 8 & pair) * rest + (b >> 8 & pair) * share;
        return even >> 8 & pair | odd & ~pair;
    }
}
