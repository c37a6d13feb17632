namespace Strata.Platform;

/// <summary>The flat folder that holds everything the game keeps. Failures are I/O exceptions.</summary>
public interface IDataFolder
{
    /// <summary>Whether writing takes long enough to belong on another thread.</summary>
    bool IsSlow { get; }

    /// <summary>Claims the folder for this copy of the game, or throws a <see cref="StartupException"/>.</summary>
    IDisposable Claim();

    IReadOnlyList<string> List();

    /// <summary>The file's size in bytes, or null when there is no such file.</summary>
    long? SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns once the bytes are on the device.</summary>
    void Write(string name, byte[] content);

    void Append(string name, byte[] content);

    /// <summary>Renames a file in one step, replacing any file that has the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Deletes a file, if it is there.</summary>
    void Delete(string name);
}
