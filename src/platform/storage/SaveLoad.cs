namespace Strata.Platform;

/// <summary>
/// Which copy of the save this run began from, and what became of it: the main file, or the best backup when that is
/// damaged, or when no backup is sound, what can still be read of a damaged copy. Backups are read only when they are
/// needed, and each only once. Until the game has settled, their values stand in for the ones it rejects, and a copy
/// that it finds wanting gives way to the next.
/// </summary>
sealed class SaveLoad(IDataFolder folder, Action<string, byte[]> write, Action<SaveNotice> tell)
{
    readonly SaveCopy _main = new(SaveFile.Name);
    readonly SaveCopy[] _backups = [.. SaveFile.Backups.Select(name => new SaveCopy(name))];
    readonly List<string> _setAside = [];
    readonly HashSet<string> _leftAlone = [];
    readonly Dictionary<string, HashSet<string>> _rejected = [];
    SaveCopy? _loaded;
    bool _fellBack;
    bool _clean = true;
    bool _judged;
    bool _settled;
    bool _told;

    /// <summary>The game has read all it loads, and nothing was damaged: the run's saves may become backups.</summary>
    public bool IsSettledClean { get; private set; }

    /// <summary>A damaged file that could not be set aside, and that must therefore never be written over.</summary>
    public bool IsLeftAlone(string name) => _leftAlone.Contains(name);

    public SaveData Load()
    {
        if (_main.Read(folder) is { IsSound: true, Data: { } data })
        {
            _loaded = _main;
            _clean = data.Unreadable.Count == 0;
            return data;
        }
        if (_main.Damage != null)
            SetAside(_main, _main.Damage);
        else if (!SaveFile.Backups.Any(folder.Has))
            return new SaveData();
        else
            Log.Warning($"{SaveFile.Name} is missing, though its backups are there.");
        return FallBack();
    }

    public bool Reject(string key, SaveData store)
    {
        _clean = false;
        var rejected = _rejected.TryGetValue(key, out var values) ? values : _rejected[key] = [];
        if (store.EntryText(key) is { } damaged)
            rejected.Add(damaged);
        foreach (var copy in SoundBackups())
            if (copy.Data!.EntryText(key) is { } text && rejected.Add(text))
            {
                Log.Warning($"Took the value of \"{key}\" from {copy.Name}.");
                store.Take(copy.Data, key);
                return true;
            }
        return false;
    }

    public void Check(Func<bool> isWhole, Action<SaveData> load)
    {
        if (_judged)
            return;
        _judged = true;
        while (_loaded is { } copy && !isWhole())
        {
            copy.Spent = true;
            SetAside(copy, "it lacks what every started game has written");
            load(FallBack());
        }
        Tell();
    }

    public void Settle()
    {
        if (_settled)
            return;
        _settled = true;
        Tell();
        IsSettledClean = _clean;
        if (CleanLoad is { } save && !IsLeftAlone(SaveFile.BackupName))
            write(SaveFile.BackupName, save);
    }

    /// <summary>The bytes of the main file, once they loaded with nothing rejected; otherwise null.</summary>
    public byte[]? CleanLoad => IsSettledClean && _loaded == _main ? _main.Bytes : null;

    /// <summary>The sound backups that may yet stand in, newest first.</summary>
    IEnumerable<SaveCopy> SoundBackups()
    {
        foreach (var backup in _backups)
            if (backup.Read(folder) is { Damage: { } damage, Aside: null, Spent: false })
                SetAside(backup, damage);
        return _backups
            .Where(backup => backup.IsSound && !backup.Spent)
            .OrderByDescending(backup => backup.Data!.Played);
    }

    /// <summary>
    /// The best copy that is left: a sound backup, or failing that what could be read of a damaged copy, which costs
    /// less than a new game; the game judges each of its values.
    /// </summary>
    SaveCopy? BestLeft() =>
        SoundBackups()
            .Concat(_backups.Prepend(_main).Where(copy => copy is { IsSound: false, Data: not null, Spent: false }))
            .FirstOrDefault(copy => copy != _loaded);

    SaveData FallBack()
    {
        _clean = false;
        _fellBack = true;
        _loaded = BestLeft();
        if (_loaded is { Data: { } data })
        {
            Log.Warning(
                _loaded.IsSound
                    ? $"Loaded the backup {_loaded.Name} in place of {SaveFile.Name}."
                    : $"No backup is sound, so what could be read of the damaged {_loaded.Name} was loaded."
            );
            return data;
        }
        Log.Warning("Every copy of the save is damaged; they are kept aside, and a new game begins.");
        return new SaveData();
    }

    public void SetAside(SaveCopy copy, string damage)
    {
        if (copy.Aside != null)
            return;
        try
        {
            var aside = copy.Aside = SaveFile.SetAside(folder, copy.Name);
            _setAside.Add(aside);
            Log.Warning($"{copy.Name} is damaged and was set aside as {aside}: {damage}");
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            // Playing on would write over a file that somebody may yet be able to repair.
            if (copy == _main)
                throw new StartupException($"The save {copy.Name} is damaged and cannot be set aside: {e.Message}");
            copy.Spent = true;
            _leftAlone.Add(copy.Name);
            Log.Warning($"{copy.Name} is damaged, and is left alone as it cannot be set aside: {damage}");
        }
    }

    /// <summary>
    /// Once the copy that stays is known for good, puts it in the place of the main file and tells the player, once.
    /// </summary>
    void Tell()
    {
        if (_told || !_fellBack)
            return;
        _told = true;
        if (_loaded?.Data is { } data)
            write(SaveFile.Name, _loaded.Bytes ?? data.ToJson());
        tell(new(_loaded == null ? SaveNoticeKind.AllDamaged : SaveNoticeKind.Restored, [.. _setAside]));
    }
}
