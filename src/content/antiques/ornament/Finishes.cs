namespace Strata.Content;

/// <summary>The stuffs that many pieces share.</summary>
static class Finishes
{
    public static Coat Bronze => new(Color.Hex(0xBBA868), new(Gloss: 0.72f, Metal: 0.7f));
    public static Coat Verdigris => new(Color.Hex(0x62A892), new(Gloss: 0.6f, Metal: 0.45f));
    public static Coat Porcelain => Coat.Glaze(0xF3F7F8);

    /// <summary>Under a drawing that brings all the colour itself.</summary>
    public static Coat ClearGlaze => Coat.Glaze(0xFFFFFF);
    public static Coat Rosewood => new(Color.Hex(0x63301F), new(Gloss: 0.55f));
    public static Coat Jet => Coat.Glaze(0x241C1A);

    /// <summary>The sunken ground of cast ornament, as it tints the metal.</summary>
    public static Color Recess => Color.Hex(0x5E7D70);
}
