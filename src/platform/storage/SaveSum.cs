using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Strata.Platform;

/// <summary>
/// The checksum of a save, taken over its entries rather than its text: laid out anew, it is the same save, but any
/// key or value changed is damage.
/// </summary>
static class SaveSum
{
    const int Bytes = 8;

    public static string Of(SaveData data)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add("int", data.Ints.Select(entry => (entry.Key, entry.Value.ToString(CultureInfo.InvariantCulture))));
        Add(
            "float",
            data.Floats.Where(entry => float.IsFinite(entry.Value))
                .Select(entry => (entry.Key, BitConverter.SingleToInt32Bits(entry.Value).ToString("x8")))
        );
        Add("string", data.Strings.Select(entry => (entry.Key, entry.Value)));
        Add("played", [("", BitConverter.DoubleToInt64Bits(data.Played).ToString("x16"))]);
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, Bytes);

        void Add(string section, IEnumerable<(string Key, string Value)> entries)
        {
            Field(section);
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                Field(key);
                Field(value);
            }
        }

        // Each field is preceded by its length, so that no two saves run together into the same text.
        void Field(string text)
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            hash.AppendData(BitConverter.GetBytes(bytes.Length));
            hash.AppendData(bytes);
        }
    }
}
