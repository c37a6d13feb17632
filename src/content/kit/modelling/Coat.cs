/*
 * Pairs a colour with a finish in one immutable value, so that tints and blends come back as new
 * coats. The named coats and the factories that take an rgb number differ just in the finish they
 * pass, and the implicit conversion lets a plain colour stand wherever a coat is wanted.
 */
namespace Strata.Content;

/// <summary>What a surface is made of: a colour and a finish. A bare colour is a matt coat.</summary>
public readonly record struct Coat(Color Color, Finish Finish = default)
{
    public static Coat Gold => Metal(0xFFC83A);
    public static Coat Silver => Metal(0xE4E9F0);
    public static Coat Bronze => new(Color.Hex(0xA9803F), new(Gloss: 0.55f, Metal: 0.6f));
    public static Coat Patina => new(Color.Hex(0x4F9C86), new(Gloss: 0.25f, Metal: 0.15f));
    public static Coat Iron => new(Color.Hex(0x6F7A88), new(Gloss: 0.4f, Metal: 0.35f));
    public static Coat Steel => new(Color.Hex(0xB4C3D2), new(Gloss: 0.6f, Metal: 0.45f));

    public static implicit operator Coat(Color color) => new(color);

    /// <summary>
    /// Returns a bare colour, which the implicit conversion wraps with the default finish.
    /// </summary>
    public static Coat Matt(int rgb) => Color.Hex(rgb);

    public static Coat Satin(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.35f));

    public static Coat Glaze(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.92f));

    public static Coat Metal(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.78f, Metal: 0.85f));

    /// <summary>Polished, and lit a little from within.</summary>
    public static Coat Jade(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.75f, Glow: 0.25f));

    public static Coat Lamp(int rgb) => new(Color.Hex(rgb), new(Glow: 1));

    /// <summary>
    /// At t = 0 the result is a, at 1 it has b's colour, gloss, metal and glow. Textured isn't
    /// blended but comes from a throughout, so the order of the arguments matters.
    /// </summary>
    public static Coat Mix(Coat a, Coat b, float t) =>
        new(
            Color.Lerp(a.Color, b.Color, t),
            new(
                float.Lerp(a.Finish.Gloss, b.Finish.Gloss, t),
                float.Lerp(a.Finish.Metal, b.Finish.Metal, t),
                float.Lerp(a.Finish.Glow, b.Finish.Glow, t),
                a.Finish.Textured
            )
        );

    public Coat Lighter(double amount) => this with { Color = Color.Lighter((float)amount) };

    public Coat Darker(double amount) => this with { Color = Color.Darker((float)amount) };
}
