using System.Globalization;
using System.Text;

namespace Strata.Platform;

/// <summary>One character of a text, with the tags that hold for it.</summary>
/// <param name="Tint">The text's own colour when null.</param>
/// <param name="Size">The text's own font size when null.</param>
readonly record struct Letter(int Character, Color? Tint, float? Size);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags, which nest. Anything else is plain text.</summary>
static class RichText
{
    static readonly Stack<Color?> Tints = [];
    static readonly Stack<float?> Sizes = [];

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Tints.Clear();
        Sizes.Clear();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var close && ApplyTag(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            Tints.TryPeek(out var tint);
            Sizes.TryPeek(out var size);
            if (rune.Value != '\r')
                letters.Add(new(rune.Value, tint, size));
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "/color")
            Tints.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(value.ToString(), out var tint))
            Tints.Push(tint);
        else if (tag.StartsWith("size=") && int.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0)
            Sizes.Push(size);
        else
            return false;
        return true;
    }
}
