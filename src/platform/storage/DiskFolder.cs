namespace Strata.Platform;

/// <summary>A data folder on disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    const string LockName = "game.lock";
    const string ProbeName = "probe.tmp";

    /// <summary>The user's application-data folder for the game.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Strata"
        );

    public bool IsSlow => true;

    public IDisposable Claim()
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(path);
            // The system drops this lock with the process, so a crash leaves nothing stale behind.
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(PathOf(ProbeName), 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new StartupException($"Another copy of the game is already using the data folder {path}.");
        }
        catch (Exception e) when (e.IsFileFailure() || e is ArgumentException)
        {
            claim?.Dispose();
            throw new StartupException($"Cannot write to the data folder {path}: {e.Message}");
        }
    }

    public IReadOnlyList<string> List() => [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)];

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, byte[] content) => File.AppendAllBytes(PathOf(name), content);

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(path, name);

    static bool IsHeldByAnother(IOException e)
    {
        const int Linux = 11;
        const int MacOS = 35;
        const int Windows = unchecked((int)0x80070020);
        return e.HResult is Linux or MacOS or Windows;
    }
}
