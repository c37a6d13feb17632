using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Strata.Platform;

/// <summary>A picture in main memory: RGBA with premultiplied alpha, top row first.</summary>
public sealed class Pixels(int width, int height, byte[]? bytes = null)
{
    public const int Channels = 4;

    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = bytes ?? new byte[width * height * Channels];

    /// <summary>Each channel from 0 to 1.</summary>
    public Vector4 this[int x, int y]
    {
        get
        {
            var packed = Vector128.CreateScalar(Row(y)[x]).AsByte();
            return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(packed)).AsInt32()).AsVector4()
                / 255;
        }
        set => Row(y)[x] = Pack(value);
    }

    /// <summary>Four channels from 0 to 1 as the bytes of one pixel.</summary>
    internal static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    internal static Pixels Of(Texture texture) => new(texture.Width, texture.Height, texture.MakePixels());

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * width, width);

    /// <summary>The colour at a point from (0, 0) to (1, 1), blended from the four pixels round it.</summary>
    internal Vector4 Sample(Vector2 uv)
    {
        var last = new Vector2(width - 1, height - 1);
        var at = Vector2.Clamp(uv * new Vector2(width, height) - new Vector2(0.5f), Vector2.Zero, last);
        var (x, y) = ((int)at.X, (int)at.Y);
        var (right, below) = (Math.Min(x + 1, width - 1), Math.Min(y + 1, height - 1));
        return Vector4.Lerp(
            Vector4.Lerp(this[x, y], this[right, y], at.X - x),
            Vector4.Lerp(this[x, below], this[right, below], at.X - x),
            at.Y - y
        );
    }

    /// <summary>Half as wide and high, each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Pixels Halved()
    {
        var half = new Pixels(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y),
                lower = Row(2 * y + 1),
                row = half.Row(y);
            for (var x = 0; x < row.Length; x++)
                row[x] = Mean(upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
        }
        return half;
    }

    /// <summary>A larger picture with this one at (margin, margin) and its edges drawn out to fill the rest.</summary>
    internal Pixels Padded(int margin, int newWidth, int newHeight)
    {
        var padded = new Pixels(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            Span<uint> from = Row(Math.Clamp(y - margin, 0, height - 1)),
                to = padded.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + width)..].Fill(from[^1]);
        }
        return padded;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, with a spare byte above each for the carry.
        const uint mask = 0x00FF00FF;
        return Pair(0) | Pair(8);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        uint Pair(int shift) =>
            (
                (a >> shift & mask) + (b >> shift & mask) + (c >> shift & mask) + (d >> shift & mask) + 0x00020002 >> 2
                & mask
            ) << shift;
    }
}
