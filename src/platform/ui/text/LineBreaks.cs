namespace Strata.Platform;

/// <summary>Chinese may wrap between any two characters, except around some punctuation and inside words and numbers.</summary>
static class LineBreaks
{
    const string NeverFirst = " ，。、；：？！）》〉】」』”’…—～·％,.;:?!)]}%~";
    const string NeverLast = "（《〈【「『“‘￥([{";

    public static bool AllowedBetween(int before, int after) =>
        !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before) && !(IsInWord(before) && IsInWord(after));

    static bool IsAmong(string characters, int character) =>
        character <= char.MaxValue && characters.Contains((char)character);

    static bool IsInWord(int character) => character is > ' ' and <= '~';
}
