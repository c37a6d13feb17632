namespace Strata.Game;

/// <summary>Sibling models of which one is shown at a time.</summary>
public static class Variants
{
    /// <summary>Hides all but one; an index that none has hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> variants, int index)
    {
        for (var i = 0; i < variants.Count; i++)
            variants[i].Active = i == index;
    }
}
