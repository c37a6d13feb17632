using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strata.Game;

/// <summary>A copy of the values written to the save, by type, that can travel as one JSON text.</summary>
sealed class SaveSnapshot
{
    public const string VersionKey = "__version__";

    internal readonly Dictionary<string, string> _stringKV = [];
    internal readonly Dictionary<string, int> _intKV = [];
    internal readonly Dictionary<string, float> _floatKV = [];
    internal readonly Dictionary<string, long> _longKV = [];
    internal readonly Dictionary<string, double> _doubleKV = [];

    public int Version { get; set; }

    /// <summary>Null for a text that is not JSON, or that names a member twice (which would throw when it is read).</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return text is null
                ? null
                : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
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
                ["String"] = _stringKV,
                ["Int"] = _intKV,
                ["Double"] = _doubleKV,
                ["Long"] = _longKV,
                ["Float"] = _floatKV,
            }
        );

    /// <summary>Takes over a document's values. Throws at the first that is missing or malformed.</summary>
    public void Read(JsonNode document, bool intoStore)
    {
        ReadSection("Double", _doubleKV, (key, text) => Prefs.SetString(key, text));
        ReadSection("Float", _floatKV, (key, _) => Prefs.SetFloat(key, _floatKV[key]));
        ReadSection("Long", _longKV, (key, text) => Prefs.SetString(key, text));
        ReadSection("String", _stringKV, (key, text) => Prefs.SetString(key, text));
        ReadSection("Int", _intKV, (key, _) => Prefs.SetInt(key, _intKV[key]));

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
