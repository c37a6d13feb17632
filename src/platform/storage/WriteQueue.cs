namespace Strata.Platform;

/// <summary>
/// Writes whole files atomically, one batch at a time and off the frame's thread. A file whose write failed is
/// logged once and goes into the next batch. A file that a start could not read back is never written.
/// </summary>
sealed class WriteQueue(IDataFolder folder, Action? onFailing = null)
{
    readonly Dictionary<string, byte[]> _unwritten = [];
    readonly HashSet<string> _failing = [];
    Task<Outcome[]>? _batch;

    public bool IsBusy => _batch is { IsCompleted: false };

    public void Add(string name, byte[] content) => _unwritten[name] = content;

    /// <summary>The newest content of a file that may not have reached the folder yet.</summary>
    public byte[]? Peek(string name) => _unwritten.GetValueOrDefault(name);

    /// <summary>Forgets a file, and makes sure that no write in flight brings it back.</summary>
    public void Cancel(string name)
    {
        Finish();
        _unwritten.Remove(name);
    }

    public void CancelAll()
    {
        Finish();
        _unwritten.Clear();
    }

    /// <summary>Starts writing whatever is unwritten; false when nothing is.</summary>
    public bool Start()
    {
        Finish();
        if (_unwritten.Count == 0)
            return false;
        _batch = Write([.. _unwritten]);
        return true;
    }

    /// <summary>Waits for the batch in flight and takes note of how it went.</summary>
    public void Finish()
    {
        if (_batch is not { } batch)
            return;
        _batch = null;
        foreach (var outcome in batch.Result)
            Note(outcome);
    }

    /// <summary>Counts a file as failing to write, as when it cannot even be made.</summary>
    public void Refuse(string name, string reason) => Note(new(name, [], reason));

    void Note(Outcome outcome)
    {
        var (name, content, failure) = outcome;
        if (failure is null)
        {
            _failing.Remove(name);
            if (Peek(name) == content)
                _unwritten.Remove(name);
            return;
        }
        if (_failing.Count == 0)
            onFailing?.Invoke();
        if (_failing.Add(name))
            Log.Error($"Could not write {name}; the old file is kept, and the game will try again: {failure}");
    }

    Task<Outcome[]> Write(KeyValuePair<string, byte[]>[] files)
    {
        Outcome[] WriteAll() => Array.ConvertAll(files, file => Write(file.Key, file.Value));
        return folder.IsSlow ? Task.Run(WriteAll) : Task.FromResult(WriteAll());
    }

    Outcome Write(string name, byte[] content)
    {
        if (content.Length > IDataFolder.LargestFile)
            return new(name, content, DataFolderExtensions.TooLarge(name, content.Length).Message);
        try
        {
            folder.WriteAtomically(name, content);
            return new(name, content, null);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            return new(name, content, e.Message);
        }
    }

    readonly record struct Outcome(string Name, byte[] Content, string? Failure);
}
