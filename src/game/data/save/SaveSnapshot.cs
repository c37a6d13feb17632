using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strata.Game;

/// <summary>A copy of the values written to the save, by type, that can travel as one JSON text.</summary>
sealed class SaveSnapshot
{
    public const string VersionKey = "__version__";

    public int Version { get; set; }
    public Dictionary<string, string> Strings { get; } = [];
    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, long> Longs { get; } = [];
    public Dictionary<string, double> Doubles { get; } = [];

    /// <summary>Null for a text that is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static int VersionOf(JsonNode document) =>
        document[VersionKey] is { } version ? int.Parse(version.ToString()) : -1;

    public string ToJson() =>
        JsonSerializer.Serialize(
            new OrderedDictionary<string, object>
            {
                [VersionKey] = Version,
                ["String"] = Strings,
                ["Int"] = Ints,
                ["Double"] = Doubles,
                ["Long"] = Longs,
                ["Float"] = Floats,
            }
        );

    /// <summary>Takes over a document's values. Throws at the first that is missing or malformed.</summary>
    public void Read(JsonNode document, bool intoStore)
    {
        ReadSection("Double", Doubles, (key, text) => Prefs.SetString(key, text));
        ReadSection("Float", Floats, (key, _) => Prefs.SetFloat(key, Floats[key]));
        ReadSection("Long", Longs, (key, text) => Prefs.SetString(key, text));
        ReadSection("String", Strings, (key, text) => Prefs.SetString(key, text));
        ReadSection("Int", Ints, (key, _) => Prefs.SetInt(key, Ints[key]));

        void ReadSection<T>(string name, Dictionary<string, T> values, Action<string, string> store)
            where T : IParsable<T>
        {
            foreach (
                var (key, value) in document[name]?.AsObject() ?? throw new JsonException($"No \"{name}\" member.")
            )
            {
                var text = value?.ToString() ?? "";
                values[key] = T.Parse(text, CultureInfo.InvariantCulture);
                if (intoStore)
                    store(key, text);
            }
        }
    }
}
