namespace Strata.Game;

/// <summary>Writes every amount that the player sees, in units of ten thousand.</summary>
public static partial class MathUtil
{
    const int DigitsPerUnit = 4;
    const int MaxUnitIndex = 678;
    const int Letters = 26;
    const int SpareUnits = 50;
    const float FloatDigitsLimit = 10_000_000;

    static readonly string[] ChineseUnits =
    [
        "",
        "万",
        "亿",
        "万亿",
        "兆",
        "京",
        "垓",
        "杼",
        "穰",
        "沟",
        "涧",
        "正",
        "载",
    ];
    static string[] toLargeNumSign = [];

    /// <summary>Rounds to a whole number, halves away from zero.</summary>
    public static string NumberString(double num)
    {
        if (double.IsNaN(num))
            return "0";
        if (num <= -0.5)
            return "-" + NumberString(-num);

        var whole = Math.Round(Math.Clamp(Math.Abs(num), 0, double.MaxValue), MidpointRounding.AwayFromZero);
        if (whole < 1e15)
            return NumberString((long)whole);

        // Beyond 15 digits a double's exact value is noise: 1e52 would start 9999.
        var parts = whole.ToString("E14").Split('E');
        return StringTransfer(parts[0].Replace(".", "").PadRight(int.Parse(parts[1]) + 1, '0'));
    }

    /// <summary>Cuts the fraction off, after rounding to a float's seven digits.</summary>
    public static string NumberString(float num) =>
        Math.Abs(num) < FloatDigitsLimit ? NumberString((long)(decimal)num) : NumberString((double)num);

    public static string NumberString(int num) => StringTransfer(num.ToString());

    public static string NumberString(long num) => StringTransfer(num.ToString());

    public static string NumberString(BigInteger num) => StringTransfer(num.ToString());

    /// <summary>Shortens a text of digits to at most four, two decimals and a unit. Digits are cut, never rounded.</summary>
    public static string StringTransfer(string temp)
    {
        if (temp.StartsWith('-'))
            return "-" + StringTransfer(temp[1..]);

        var digits = temp.Split('.')[0];
        if (digits.Length <= DigitsPerUnit)
            return digits;

        var unit = Math.Min((digits.Length - 1) / DigitsPerUnit, MaxUnitIndex);
        var lead = (digits.Length - 1) % DigitsPerUnit + 1;
        var decimals = digits.Substring(lead, 2).TrimEnd('0');
        UpdateLargeNumSign(unit + 1);
        return digits[..lead] + (decimals.Length > 0 ? "." : "") + decimals + toLargeNumSign[unit];
    }

    /// <summary>Grows the unit table: the Chinese units, then AA to ZZ.</summary>
    public static void UpdateLargeNumSign(int len)
    {
        if (toLargeNumSign.Length >= len)
            return;
        var codes = Enumerable
            .Range(0, Letters * Letters)
            .Select(i => $"{(char)('A' + i / Letters)}{(char)('A' + i % Letters)}");
        toLargeNumSign = [.. ChineseUnits.Concat(codes).Take(len + SpareUnits)];
    }
}
