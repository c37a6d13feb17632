using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strata.Platform;

/// <summary>The content of a save: ints, floats and strings under text keys. A key holds one value, of one type.</summary>
public sealed class SaveData
{
    const string IntSection = "int";
    const string FloatSection = "float";
    const string StringSection = "string";

    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    public IEnumerable<string> Keys => Ints.Keys.Concat(Floats.Keys).Concat(Strings.Keys);

    /// <summary>The keys whose entries were left out as unreadable when the save was parsed.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Reads a save. An entry of the wrong type is left out and reported; the rest is kept.</summary>
    /// <exception cref="JsonException">The bytes are no save at all.</exception>
    public static SaveData Parse(byte[] json, Action<string>? onBadEntry = null)
    {
        var start = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        using var document = JsonDocument.Parse(json.AsMemory(start));
        var data = new SaveData();
        try
        {
            var sections = document.RootElement.EnumerateObject().Where(IsSection).ToList();
            if (sections.Count == 0)
                throw new JsonException("It holds no saved values.");
            foreach (var section in sections)
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (data.TryAdd(section.Name, entry.Name, entry.Value))
                    continue;
                data.Unreadable.Add(entry.Name);
                onBadEntry?.Invoke(entry.Name);
            }
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException(e.Message, e);
        }
        return data;
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        WriteSection(IntSection, Ints, json.WriteNumber);
        // JSON has no word for the others; they read back as their defaults.
        WriteSection(FloatSection, Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
        WriteSection(StringSection, Strings, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();

        void WriteSection<T>(string name, IEnumerable<KeyValuePair<string, T>> entries, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries)
                write(key, value);
            json.WriteEndObject();
        }
    }

    /// <summary>Puts a value into one of the three sections; false when it was there already.</summary>
    internal bool Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (!section.TryGetValue(key, out var old))
            Remove(key);
        else if (EqualityComparer<T>.Default.Equals(old, value))
            return false;
        section[key] = value;
        return true;
    }

    static bool IsSection(JsonProperty member) => member.Name is IntSection or FloatSection or StringSection;

    bool TryAdd(string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            case (IntSection, JsonValueKind.Number) when value.TryGetInt32(out var whole):
                Set(Ints, key, whole);
                return true;
            case (FloatSection, JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real):
                Set(Floats, key, real);
                return true;
            case (StringSection, JsonValueKind.String):
                Set(Strings, key, value.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
