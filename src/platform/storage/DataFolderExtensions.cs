namespace Strata.Platform;

/// <summary>Operations that are the same on every kind of data folder.</summary>
public static class DataFolderExtensions
{
    const string TemporarySuffix = ".tmp";

    public static bool Has(this IDataFolder folder, string name) => folder.SizeOf(name) is not null;

    /// <summary>Whichever step fails, the file is left with exactly its old or its new content.</summary>
    public static void WriteAtomically(this IDataFolder folder, string name, byte[] content)
    {
        folder.Write(name + TemporarySuffix, content);
        folder.Rename(name + TemporarySuffix, name);
    }

    internal static IOException TooLarge(string name, long size) =>
        new($"{name} is {size} bytes long, more than a file of the game may be.");

    internal static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
