namespace Strata.Platform;

/// <summary>Holds the data folder while the game runs, and commits what was saved between frames.</summary>
public static class Storage
{
    const float SecondsBetweenWrites = 0.25f;

    static readonly Queue<SaveNotice> Notices = [];
    static IDisposable? _claim;
    static float _secondsUntilWrite;
    static bool _wiped;
    static double _played;
    static BackupLadder _ladder = new(0);

    internal static IDataFolder Folder { get; private set; } = new MemoryFolder();
    internal static WriteQueue Writes { get; private set; } = new(Folder);
    internal static SaveLoad Loaded { get; private set; } = new(Folder, Write, Notices.Enqueue);

    /// <summary>Takes the folder for this copy of the game. Nothing in it is touched before this succeeds.</summary>
    internal static void Claim(IDataFolder folder)
    {
        _claim = folder.Claim();
        (Folder, Writes) = (folder, new(folder, () => Notices.Enqueue(new(SaveNoticeKind.WriteFailed, []))));
    }

    /// <summary>
    /// A whole number in the main save, for what must be chosen before the game starts; null if the save lacks it or
    /// is damaged, since the backups are read only once the folder is claimed. It only reads.
    /// </summary>
    public static int? Peek(IDataFolder folder, string key) =>
        new SaveCopy(SaveFile.Name).Read(folder) is { IsSound: true, Data: { } data }
        && data.Ints.TryGetValue(key, out var value)
            ? value
            : null;

    internal static void Load()
    {
        Loaded = new(Folder, Write, Notices.Enqueue);
        Use(Loaded.Load());
    }

    /// <summary>Puts a loaded save into the store, and sets the play clock by it.</summary>
    internal static void Use(SaveData data)
    {
        Prefs.Load(data);
        _played = data.Played;
        _ladder = new(_played);
    }

    internal static void Settle()
    {
        Loaded.Settle();
        if (Loaded.CleanLoad is { } save)
            _ladder.Hold(save);
    }

    internal static SaveNotice? TakeNotice() => Notices.TryDequeue(out var notice) ? notice : null;

    internal static void EndFrame(float seconds)
    {
        _played += seconds;
        _secondsUntilWrite -= seconds;
        if (_secondsUntilWrite <= 0 && !Writes.IsBusy && Commit())
            _secondsUntilWrite = SecondsBetweenWrites;
    }

    /// <summary>Writes everything, flushed or not, and lets go of the folder.</summary>
    internal static void Close()
    {
        Prefs.Flush();
        Commit();
        Writes.Finish();
        _claim?.Dispose();
        _claim = null;
    }

    internal static void Write(string name, byte[] content)
    {
        if (!_wiped)
            Writes.Add(name, content);
    }

    internal static void Delete(string name)
    {
        Writes.Cancel(name);
        try
        {
            Folder.Delete(name);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"Could not delete {name}: {e.Message}");
        }
    }

    internal static void Wipe(Func<string, bool> isDataFile)
    {
        _wiped = true;
        Writes.CancelAll();
        foreach (var name in Folder.List().Where(isDataFile))
            Delete(name);
        // The backups go first: left on their own by a crash, they would bring an older game back.
        foreach (var backup in SaveFile.Backups.Reverse())
            Delete(backup);
        Delete(SaveFile.Name);
    }

    static bool Commit()
    {
        // A backup may be read below, and none may be half written meanwhile.
        Writes.Finish();
        try
        {
            if (Prefs.TakeSnapshot(_played) is { } snapshot)
                Save(snapshot);
        }
        catch (InvalidOperationException e)
        {
            Writes.Refuse(SaveFile.Name, e.Message);
        }
        return Writes.Start();
    }

    static void Save(byte[] snapshot)
    {
        Write(SaveFile.Name, snapshot);
        if (Loaded.IsSettledClean && snapshot.Length <= IDataFolder.LargestFile)
            _ladder.Climb(_played, snapshot, SoundBackup, WriteBackup);
    }

    /// <summary>
    /// What a backup holds, if it is sound. A damaged one is set aside rather than copied or written over; one that
    /// merely could not be read this time stays.
    /// </summary>
    static byte[]? SoundBackup(string name)
    {
        if (Writes.Peek(name) is { } unwritten)
            return unwritten;
        var copy = new SaveCopy(name).Read(Folder);
        if (copy is { Damage: { } damage, Unreadable: false })
            Loaded.SetAside(copy, damage);
        else if (copy is { Damage: { } failure, Unreadable: true })
            Log.Warning($"Could not read {name}, so the older backup stays as it is: {failure}");
        return copy.Bytes;
    }

    static void WriteBackup(string name, byte[] content)
    {
        if (!Loaded.IsLeftAlone(name))
            Write(name, content);
    }
}
