/*
 * Collects stateless helpers for lists, shapes, bars, time and big amounts. The BigInteger
 * arithmetic turns a double into a whole number through Scaled, works on integers only and divides
 * the scale out last, so large amounts keep their digits and just the final fraction is cut.
 */
namespace Strata.Game;

// Shuffling, plane geometry, time stamps and arithmetic on big integers.
public static partial class MathUtil
{
    const int FiveDecimals = 100_000;
    const int FourDecimals = 10_000;

    /// <summary>A shuffled copy.</summary>
    public static T[] RandomSort<T>(T[] array)
    {
        T[] result = [.. array];
        for (var i = result.Length - 1; i > 0; i--)
        {
            // j may equal i, which leaves the item in place; without that choice some orders could
            // not come up.
            var j = Rng.Range(0, i + 1);
            (result[i], result[j]) = (result[j], result[i]);
        }
        return result;
    }

    public static float PointToSegDist(float x, float y, float x1, float y1, float x2, float y2)
    {
        var point = new Vector2(x - x1, y - y1);
        var segment = new Vector2(x2 - x1, y2 - y1);
        // The point's projection as a fraction of the segment, with 0 for a segment of no length
        // to avoid 0/0. For (5, 3) against (0, 0) to (4, 0) it is 1.25, clamped to 1, so the
        // distance is taken from the end (4, 0).
        var along = segment == Vector2.Zero ? 0 : Vector2.Dot(point, segment) / segment.LengthSquared();
        return Vector2.Distance(point, segment * Math.Clamp(along, 0, 1));
    }

    /// <summary>Whether the rectangles overlap; touching is not enough.</summary>
    public static bool Intersect(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    /// <summary>The same area with positive sizes.</summary>
    public static Rect FlipNegative(Rect r) => Rect.Between(Vector2.Min(r.Min, r.Max), Vector2.Max(r.Min, r.Max));

    /// <summary>How full a bar is; 0 when it has no maximum.</summary>
    public static float Share(double amount, double maximum) => maximum > 0 ? (float)(amount / maximum) : 0;

    /// <summary>The text on a bar.</summary>
    public static string OutOf(double amount, double maximum) => $"{NumberString(amount)}/{NumberString(maximum)}";

    public static long GetTime() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Follows the current culture's short date pattern, unlike GameTimer's method of the same
    /// name, whose format is fixed.
    /// </summary>
    public static string GetTodayDateString() => $"{Clock.LocalNow:d}";

    public static long GenerateIntID() => BitConverter.ToInt64(Guid.NewGuid().ToByteArray());

    /// <summary>A rough ratio from the leading digits, good enough for a progress bar.</summary>
    public static float BigIntegerDivision01(BigInteger small, BigInteger big)
    {
        const int keptDigits = 5;
        var (smallDigits, bigDigits) = (small.ToString().Length, big.ToString().Length);
        // Three digits fewer means a ratio below 0.01, which counts as empty: 999 of 100000 gives
        // 0.
        if (small.Sign < 0 || big.IsZero || bigDigits - smallDigits >= 3)
            return 0;
        if (smallDigits > bigDigits)
            return 1;
        var cut = BigInteger.Pow(10, Math.Max(bigDigits - keptDigits, 0));
        return (float)(small / cut) / (float)(big / cut);
    }

    /// <summary>
    /// 1000 by 2.5 is 100000000 / 250000 = 400. A divisor that rounds to 0 at five decimals throws
    /// DivideByZeroException.
    /// </summary>
    public static BigInteger BigIntegerDivision(BigInteger big, double d) =>
        big * FiveDecimals / Scaled(d, FiveDecimals);

    public static BigInteger BigIntegerMultiply(BigInteger big, double d) =>
        big * Scaled(d, FiveDecimals) / FiveDecimals;

    public static BigInteger BigIntegerMultiply(double a, double b) =>
        BigIntegerMultiply(Scaled(a, FiveDecimals), b) / FiveDecimals;

    /// <summary>
    /// 1.5 to the power 3 is 15000^3 / 10000^3, cut from 3.375 to 3. A negative n throws.
    /// </summary>
    public static BigInteger BigIntegerPow(double big, int n) =>
        BigInteger.Pow(Scaled(big, FourDecimals), n) / BigInteger.Pow(FourDecimals, n);

    /// <summary>
    /// Rounds because the product can fall just short: 1.15 * 100000 is slightly under 115000 as a
    /// double, and cutting would lose a unit. NaN and infinity throw OverflowException.
    /// </summary>
    static BigInteger Scaled(double value, int scale) => new(Math.Round(value * scale));
}
