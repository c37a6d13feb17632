using System.Globalization;

namespace Strata.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA". Anything else gives white.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        color = White;
        if (html is not ['#', .. var digits])
            return false;
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = Hex((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector4 Premultiplied() => new(R * A, G * A, B * A, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Towards a warm white, as sunlight would take it.</summary>
    public Color Lighter(float amount) => Lerp(this, new(1, 0.99f, 0.94f, A), amount);

    /// <summary>Towards a deeper, purer form of the colour, so that shade never goes grey.</summary>
    public Color Darker(float amount)
    {
        var peak = MathF.Max(MathF.Max(R, G), MathF.Max(B, 0.01f));
        return Lerp(this, new(Deepen(R) * 0.42f, Deepen(G) * 0.32f, Deepen(B) * 0.3f, A), amount);

        float Deepen(float channel) => MathF.Pow(MathF.Max(channel, 0) / peak, 8) * peak;
    }

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
}
