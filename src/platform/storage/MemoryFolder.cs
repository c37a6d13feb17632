using System.Text;

namespace Strata.Platform;

/// <summary>The points at which an operation on a file can fail.</summary>
public enum FileStep
{
    Read,
    Create,
    Write,
    Sync,
    Append,
    Rename,
    Delete,
}

/// <summary>A data folder in memory, for headless play. Each step of each operation can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly Dictionary<string, List<byte>> _files = [];
    bool _claimed;

    /// <summary>Asked before each step, with the file's name; true makes the step fail.</summary>
    public Func<FileStep, string, bool>? Fails { get; set; }

    public bool IsSlow => false;

    /// <summary>A file's content as text.</summary>
    public string this[string name]
    {
        get => Encoding.UTF8.GetString([.. Find(name)]);
        set => _files[name] = [.. Encoding.UTF8.GetBytes(value)];
    }

    /// <summary>What would be left if the game were killed now.</summary>
    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, content) in _files)
            copy._files[name] = [.. content];
        return copy;
    }

    public IDisposable Claim()
    {
        if (_claimed)
            throw new StartupException("Another copy of the game is already using the data folder.");
        _claimed = true;
        return new Release(this);
    }

    public IReadOnlyList<string> List() => [.. _files.Keys];

    public long? SizeOf(string name) => _files.GetValueOrDefault(name)?.Count;

    public byte[] Read(string name)
    {
        Take(FileStep.Read, name);
        var file = Find(name);
        return file.Count > IDataFolder.LargestFile ? throw DataFolderExtensions.TooLarge(name, file.Count) : [.. file];
    }

    public void Write(string name, byte[] content)
    {
        Take(FileStep.Create, name);
        var half = content.Length / 2;
        var file = _files[name] = new List<byte>(content.Length);
        file.AddRange(content.AsSpan(..half));
        Take(FileStep.Write, name);
        file.AddRange(content.AsSpan(half..));
        Take(FileStep.Sync, name);
    }

    public void Append(string name, byte[] content)
    {
        Take(FileStep.Append, name);
        if (!_files.TryGetValue(name, out var file))
            _files[name] = file = [];
        file.AddRange(content);
    }

    public void Rename(string name, string newName)
    {
        Take(FileStep.Rename, name);
        _files[newName] = Find(name);
        _files.Remove(name);
    }

    public void Delete(string name)
    {
        Take(FileStep.Delete, name);
        _files.Remove(name);
    }

    List<byte> Find(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    void Take(FileStep step, string name)
    {
        if (Fails?.Invoke(step, name) == true)
            throw new IOException($"{step} failed on {name}.");
    }

    sealed class Release(MemoryFolder folder) : IDisposable
    {
        public void Dispose() => folder._claimed = false;
    }
}
