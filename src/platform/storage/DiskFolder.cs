/*
 * Maps plain names onto files in one directory. Claim comes first, as it creates the directory and
 * holds a lock until the returned object is disposed. Reads and appends go through a check of what
 * the name refers to, while Write deletes and recreates, and flushes before it returns so that a
 * following rename publishes complete content.
 */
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
            // Opening an existing lock file does not show that new files can be made, so this
            // creates one, which vanishes when disposed.
            File.Create(PathOf(ProbeName), 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            // This handler has to precede the next, which also takes IOException and would report
            // a held lock as a write failure.
            throw new StartupException($"Another copy of the game is already using the data folder {path}.");
        }
        catch (Exception e) when (e.IsFileFailure() || e is ArgumentException)
        {
            // The probe can fail after the lock was opened, and the folder would then stay locked
            // by a claim nobody holds.
            claim?.Dispose();
            throw new StartupException($"Cannot write to the data folder {path}: {e.Message}");
        }
    }

    public IReadOnlyList<string> List() => [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)];

    public long? SizeOf(string name) =>
        new FileInfo(PathOf(name)) switch
        {
            { Exists: true } file => file.Length,
            var other when Directory.Exists(other.FullName) => 0,
            _ => null,
        };

    public byte[] Read(string name)
    {
        var filePath = RegularFile(name);
        using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        // Checked before the array is allocated. The limit is 16 << 20, or 16,777,216 bytes, and a
        // file of exactly that size is still read.
        if (file.Length > IDataFolder.LargestFile)
            throw DataFolderExtensions.TooLarge(name, file.Length);
        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    public void Write(string name, byte[] content)
    {
        // Made anew, so that whatever lay there (a link, a pipe) is replaced and not written through.
        File.Delete(PathOf(name));
        using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, byte[] content) => File.AppendAllBytes(RegularFile(name), content);

    public void Rename(string name, string newName)
    {
        var (from, to) = (PathOf(name), PathOf(newName));
        // File.Move does not move directories, so a folder takes the other call, which throws if
        // the new name exists instead of replacing it.
        if (Directory.Exists(from) && !File.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        UnixFiles.SyncFolder(path);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(path, name);

    /// <summary>
    /// The file's path, unless something other than a file has the name: a pipe would block, a device would never end.
    /// </summary>
    string RegularFile(string name)
    {
        var filePath = PathOf(name);
        // Any other kind passes, leaving the caller's open or append to deal with it.
        return UnixFiles.KindOf(filePath) is var kind and (FileKind.Folder or FileKind.Special)
            ? throw new IOException($"{name} is {(kind == FileKind.Folder ? "a folder" : "a pipe or a device")}.")
            : filePath;
    }

    static bool IsHeldByAnother(IOException e)
    {
        const int Linux = 11;
        const int MacOS = 35;
        // The literal exceeds int.MaxValue, so the constant cast needs unchecked and yields a
        // negative number, as HResult is a signed int.
        const int Windows = unchecked((int)0x80070020);
        return e.HResult is Linux or MacOS or Windows;
    }
}
