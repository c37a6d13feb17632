/*
 * Packs layers into one int, bit n for layer n, so that membership is a shift and a mask.
 */
namespace Strata.Platform;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
