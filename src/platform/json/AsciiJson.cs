using System.Collections;
using System.Globalization;
using System.Text;

namespace Strata.Platform;

/// <summary>Writes compact JSON in printable ASCII: every other character becomes a lower-case \u escape.</summary>
public static class AsciiJson
{
    /// <summary>Takes texts, numbers, flags, null, and dictionaries and lists of them. Others are written as text.</summary>
    public static string Write(object? value) =>
        value switch
        {
            null => "null",
            string text => Quote(text),
            bool flag => flag ? "true" : "false",
            double real when !double.IsFinite(real) => "null",
            float real when !float.IsFinite(real) => "null",
            IFormattable number when number is int or long or float or double or decimal => number.ToString(
                null,
                CultureInfo.InvariantCulture
            ),
            IDictionary map => "{"
                + string.Join(',', map.Keys.Cast<object>().Select(key => Member(key, map[key])))
                + "}",
            IEnumerable list => "[" + string.Join(',', list.Cast<object?>().Select(Write)) + "]",
            _ => Quote($"{value}"),
        };

    static string Member(object key, object? value) => $"{Quote($"{key}")}:{Write(value)}";

    static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in text)
        {
            _ = c switch
            {
                '"' or '\\' => quoted.Append('\\').Append(c),
                '\b' => quoted.Append(@"\b"),
                '\t' => quoted.Append(@"\t"),
                '\n' => quoted.Append(@"\n"),
                '\f' => quoted.Append(@"\f"),
                '\r' => quoted.Append(@"\r"),
                >= ' ' and <= '~' => quoted.Append(c),
                _ => quoted.Append($@"\u{(int)c:x4}"),
            };
        }
        return quoted.Append('"').ToString();
    }
}
