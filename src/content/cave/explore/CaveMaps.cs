namespace Strata.Content;

/// <summary>
/// The map of each cave.
/// <code>
/// # rock    . floor    ~ pool     S start    0-9 the finds' points    * the glowing spot
/// T timbers    = rails    C an old camp    O the cave's landmark
/// </code>
/// </summary>
static class CaveMaps
{
    /// <summary>A ring round one great rock, with a grotto at each corner.</summary>
    public const string Moss = """
        # # # # # . 3 . # # #
        2 . # # # . . ~ # # #
        . . . # # T # # # # #
        ~ # . . . . . . # . 1
        # # . # # # . . . . .
        # . . . # # # . # ~ ~
        # . O . # # # T # # #
        # . . . # ~ ~ . # # #
        # # T # # ~ . . . # #
        0 # . . . . . O . # #
        . . . # # # . . . # #
        # # # # # # T # # # #
        # # # # ~ . = . # # #
        # # # # ~ . S C # # #
        """;

    /// <summary>Paths along the shores of a lake, and a long way round to its far side.</summary>
    public const string Dripstone = """
        # # # # . * . # # # # #
        # # # # . . . # # # . 3
        2 . # # # T # # # # . ~
        . . . . . . . . . . . #
        # # # . ~ ~ ~ # # T # #
        # # # . ~ ~ ~ ~ # . . .
        . . . . # ~ ~ ~ # . O .
        . O . # # # ~ . . . . .
        . . . # 1 . . . # # # #
        # T # # # # # . # # # #
        # . . . # # . . . . # #
        # # # . # # T # # . . 0
        # # ~ . . . = . # # ~ ~
        # # ~ ~ . C S . # # # #
        """;

    /// <summary>Galleries that branch from one hall, like the points of a crystal.</summary>
    public const string Crystal = """
        # # # # # # # # # . * . #
        # 2 . # # # # # # . . . #
        # . . . . . # # # # T # #
        # ~ ~ # # . # # . . . # #
        # # # # # T # # . # # # #
        # # # # . . . . . # # . 3
        1 . # # . . O . ~ # # . .
        . . = = . . . . ~ # # T #
        ~ # # # ~ . . . . . . . #
        # # # # # # T # # # # . #
        # . . . # # = # # # . . .
        # . O . . . . . # # . O .
        # . . . # . S C # # . . .
        # 0 # # # ~ ~ # # # # # #
        """;

    /// <summary>A climb that doubles back, over causeways between streams of lava.</summary>
    public const string Ember = """
        # . * . # # # # # # # #
        ~ . . . ~ # # # . . . 3
        ~ ~ . ~ ~ # # # . O . #
        # # . . . = = . . . . #
        # # # # # # # # # T # #
        2 . # # ~ ~ ~ # # . # #
        . . . . . . . . . . . #
        # # T # ~ ~ ~ ~ # # . 1
        # . . . # # ~ # # # ~ ~
        # . O . # # # # # # # #
        # . . . . . . . . # . 0
        # # # # # ~ ~ # T # . #
        # # # # # # ~ . = . . #
        # # # # # # ~ . S C # #
        """;

    /// <summary>A buried garden: courts on one axis, and a pond on either hand.</summary>
    public const string Jade = """
        # # # # # ~ 3 ~ # # # # #
        # # # # # . . . # # # # #
        1 . # # # . O . # # # . 2
        . . # # # . . . # # # . .
        # T # # # # T # # # # T #
        # . . . . . . . . . . . #
        # . # # ~ ~ . ~ ~ # # . #
        # . # # ~ ~ . ~ ~ # # . #
        # . . # # . . . # # . . #
        # # . . . . O . . . . # #
        # # . # # . . . # # # # #
        0 . . # # # T # # # # # #
        ~ ~ # # # . = . ~ # # # #
        # # # # # C S . ~ # # # #
        """;
}
