using System.Text;

namespace Strata.Platform;

/// <summary>The game's own text files in the data folder, by plain name.</summary>
public static class DataFiles
{
    public static bool Exists(string name) => Storage.Writes.Peek(Plain(name)) is not null || Storage.Folder.Has(name);

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string name)
    {
        try
        {
            return Exists(name)
                ? Encoding.UTF8.GetString(Storage.Writes.Peek(name) ?? Storage.Folder.Read(name))
                : null;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Could not read {name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file atomically, along with the next save. Reading gives the new text at once.</summary>
    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static void Write(string name, byte[] content) => Storage.Write(Plain(name), content);

    public static void Delete(string name) => Storage.Delete(Plain(name));

    static string Plain(string name) =>
        name is not ("" or ['.', ..]) && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_')
            ? name
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
