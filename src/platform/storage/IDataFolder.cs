namespace Strata.Platform;

/// <summary>The flat folder that holds everything the game keeps. Failures are I/O exceptions.</summary>
public interface IDataFolder
{
    /// <summary>No file of the game is larger, so none can take long to read or crowd the memory.</summary>
    const int LargestFile = 16 << 20;

    /// <summary>Whether writing takes long enough to belong on another thread.</summary>
    bool IsSlow { get; }

    /// <summary>Claims the folder for this copy of the game, or throws a <see cref="StartupException"/>.</summary>
    IDisposable Claim();

    IReadOnlyList<string> List();

    /// <summary>The file's size in bytes, or null when nothing has the name (a folder there has a size).</summary>
    long? SizeOf(string name);

    /// <summary>
    /// Reads a regular file of at most <see cref="LargestFile"/> bytes, and never blocks: anything else under the name
    /// (a folder, a pipe, a device, a link to one, a larger file) is an <see cref="IOException"/>.
    /// </summary>
    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns once the bytes are on the device.</summary>
    void Write(string name, byte[] content);

    void Append(string name, byte[] content);

    /// <summary>
    /// Renames a file in one step, replacing any file that has the new name, and returns once the rename will last.
    /// Whatever else has the old name (a folder, a pipe) is renamed too.
    /// </summary>
    void Rename(string name, string newName);

    /// <summary>Deletes a file, if it is there.</summary>
    void Delete(string name);
}
