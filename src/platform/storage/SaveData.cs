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
    const string PlayedMember = "played";
    const string SumMember = "sum";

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

    /// <summary>Seconds of play over all runs, by which the backups' generations are told apart.</summary>
    public double Played { get; set; }

    /// <summary>Why the save cannot be trusted though it could be read (it fails its checksum), or null.</summary>
    public string? Damage { get; private set; }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>
    /// Reads a save. An entry of the wrong type is left out and reported; the rest is kept. A save that has a checksum
    /// must match it, or it is damaged; one written before there were checksums is taken without.
    /// </summary>
    /// <exception cref="JsonException">The bytes are no save at all.</exception>
    public static SaveData Parse(byte[] json, Action<string>? onBadEntry = null)
    {
        var start = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            using var document = JsonDocument.Parse(json.AsMemory(start));
            var data = new SaveData();
            var sum = data.Read(document.RootElement);
            if (sum != null && (data.Unreadable.Count > 0 || sum != SaveSum.Of(data)))
                data.Damage ??= "It does not match its checksum.";
            foreach (var key in data.Unreadable)
                onBadEntry?.Invoke(key);
            return data;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(e.Message, e);
        }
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
        json.WriteNumber(PlayedMember, Played);
        json.WriteString(SumMember, SaveSum.Of(this));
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

    /// <summary>The entry under the key, as text that tells its type and value apart; null when there is none.</summary>
    internal string? EntryText(string key) =>
        Ints.TryGetValue(key, out var whole) ? $"int {whole}"
        : Floats.TryGetValue(key, out var real) ? $"float {BitConverter.SingleToInt32Bits(real)}"
        : Strings.TryGetValue(key, out var text) ? $"string {text}"
        : null;

    /// <summary>Puts the other save's entry under the key in place of this one's, in whichever section it is.</summary>
    internal void Take(SaveData other, string key)
    {
        if (other.Ints.TryGetValue(key, out var whole))
            Set(Ints, key, whole);
        else if (other.Floats.TryGetValue(key, out var real))
            Set(Floats, key, real);
        else if (other.Strings.TryGetValue(key, out var text))
            Set(Strings, key, text);
    }

    /// <summary>Takes in the members of the save, and returns its checksum, if it has one.</summary>
    /// <exception cref="JsonException">It holds no section at all.</exception>
    string? Read(JsonElement root)
    {
        string? sum = null;
        var (sections, played) = (0, false);
        foreach (var member in root.EnumerateObject())
            switch (member.Name, member.Value.ValueKind)
            {
                case (IntSection or FloatSection or StringSection, _):
                    sections++;
                    foreach (var entry in member.Value.EnumerateObject())
                        if (!TryAdd(member.Name, entry.Name, entry.Value))
                            Unreadable.Add(entry.Name);
                    break;
                case (PlayedMember, JsonValueKind.Number)
                    when member.Value.TryGetDouble(out var seconds) && double.IsFinite(seconds) && seconds >= 0:
                    (Played, played) = (seconds, true);
                    break;
                case (SumMember, JsonValueKind.String):
                    sum = member.Value.GetString();
                    break;
                default:
                    // A section whose name was damaged would otherwise vanish with all its values.
                    Damage ??= $"It holds an unknown or damaged member \"{member.Name}\".";
                    break;
            }
        if (sections == 0)
            throw new JsonException("It holds no saved values.");
        // The play clock came with the checksum, so a save that has one and not the other has lost it.
        if (played && sum == null)
            Damage ??= "It has lost its checksum.";
        return sum;
    }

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
