using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Strata.Platform;

/// <summary>
/// Maps records to and from JSON by the exact names of their public fields. Properties are left out, a missing key
/// leaves its field as it was initialised, and an unknown key is ignored.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type. The message says where.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no value.");

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The keys that no field takes, each with its place, as in "[3].Cots".</summary>
    public static IReadOnlyList<string> UnknownKeys<T>(string json) => UnknownKeys(json, typeof(T));

    /// <inheritdoc cref="UnknownKeys{T}(string)"/>
    public static IReadOnlyList<string> UnknownKeys(string json, Type type)
    {
        using var document = JsonDocument.Parse(json);
        return [.. UnknownKeys(document.RootElement, type, "")];
    }

    static IEnumerable<string> UnknownKeys(JsonElement value, Type type, string place)
    {
        var shape = Options.GetTypeInfo(type);
        return (shape.Kind, value.ValueKind) switch
        {
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) => value
                .EnumerateArray()
                .SelectMany((item, i) => UnknownKeys(item, shape.ElementType!, $"{place}[{i}]")),
            (JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary, JsonValueKind.Object) => value
                .EnumerateObject()
                .SelectMany(member => UnknownKeys(member, shape, place)),
            _ => [],
        };
    }

    static IEnumerable<string> UnknownKeys(JsonProperty member, JsonTypeInfo owner, string ownerPlace)
    {
        var place = ownerPlace == "" ? member.Name : $"{ownerPlace}.{member.Name}";
        var type = owner.ElementType ?? owner.Properties.FirstOrDefault(f => f.Name == member.Name)?.PropertyType;
        return type is null ? [place] : UnknownKeys(member.Value, type, place);
    }

    static void KeepOnlyFields(JsonTypeInfo shape)
    {
        foreach (var member in shape.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            shape.Properties.Remove(member);
    }
}
