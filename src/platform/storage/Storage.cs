namespace Strata.Platform;

/// <summary>Holds the data folder while the game runs, and commits what was saved between frames.</summary>
public static class Storage
{
    const float SecondsBetweenWrites = 0.25f;

    static IDisposable? _claim;
    static float _secondsUntilWrite;
    static bool _wiped;

    internal static IDataFolder Folder { get; private set; } = new MemoryFolder();
    internal static WriteQueue Writes { get; private set; } = new(Folder);

    /// <summary>Takes the folder for this copy of the game. Nothing in it is touched before this succeeds.</summary>
    internal static void Claim(IDataFolder folder)
    {
        _claim = folder.Claim();
        (Folder, Writes) = (folder, new(folder));
    }

    internal static void Load() => Prefs.Load(SaveFile.Load(Folder, Writes));

    internal static void EndFrame(float seconds)
    {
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
        // The backup goes first: left on its own by a crash, it would bring an older game back.
        Delete(SaveFile.BackupName);
        Delete(SaveFile.Name);
    }

    static bool Commit()
    {
        if (Prefs.TakeSnapshot() is { } snapshot)
            Write(SaveFile.Name, snapshot);
        return Writes.Start();
    }
}
