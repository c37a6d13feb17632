namespace Strata.Platform;

/// <summary>The preference store: the saved game's values. Reading a key as another type gives the fallback.</summary>
public static class Prefs
{
    static SaveData _data = new();
    static bool _changed;
    static bool _flushed;

    public static IReadOnlyList<string> Keys => [.. _data.Keys];

    public static bool HasKey(string key) => _data.Has(key);

    /// <summary>Whether the save held an entry for the key that could not be read, and nothing has replaced it.</summary>
    public static bool WasUnreadable(string key) => !_data.Has(key) && _data.Unreadable.Contains(key);

    public static int GetInt(string key, int fallback = 0) => _data.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _data.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _data.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => _changed |= _data.Set(_data.Ints, key, value);

    public static void SetFloat(string key, float value) => _changed |= _data.Set(_data.Floats, key, value);

    public static void SetString(string key, string value) => _changed |= _data.Set(_data.Strings, key, value);

    public static void Delete(string key) => _changed |= _data.Remove(key);

    public static void DeleteAll()
    {
        _data = new();
        _changed = true;
    }

    /// <summary>Marks the store for saving. It is written between frames, so no action is ever half saved.</summary>
    public static void Flush() => _flushed = _changed;

    /// <summary>
    /// Leaves a truly new game: deletes the save, all its backups and the game's data files, and writes none of them
    /// again in this run. The caller names its files, as the player may have chosen a folder that holds others.
    /// </summary>
    public static void Wipe(Func<string, bool> isDataFile)
    {
        DeleteAll();
        Storage.Wipe(isDataFile);
    }

    /// <summary>
    /// Tells the store that the game found the value under the key damaged (blank, of the wrong type, out of its
    /// range, not finite, or at odds with the rest). The load is then not clean, so this save never becomes a backup.
    /// When an older copy of the save holds a value under the key, that value takes its place and the result is true:
    /// read it again, and reject it again if it too is damaged. False when no copy has another value to offer.
    /// </summary>
    public static bool Reject(string key)
    {
        var replaced = Storage.Loaded.Reject(key, _data);
        _changed |= replaced;
        return replaced;
    }

    /// <summary>
    /// Judges the loaded save as a whole, before the game reads from it. A save that was read from a file and is not
    /// whole (it lacks what every started game has written) is set aside, and the next best copy loads and is judged
    /// in turn. When no copy is whole, a new game begins and the player is told. A new player, whose folder held no
    /// save at all, is not judged. Call it once, before anything is read; the load's notice is raised when it returns.
    /// </summary>
    public static void Check(Func<bool> isWhole) => Storage.Loaded.Check(isWhole, Storage.Use);

    /// <summary>
    /// The game has read everything it loads at start. If nothing was rejected, the loaded save may become a backup,
    /// and from then on the run's saves turn the backups a few minutes, an hour and a day of play old. Call it once.
    /// </summary>
    public static void Settle() => Storage.Settle();

    /// <summary>The oldest notice the player has not been shown yet, or null. Each is raised once.</summary>
    public static SaveNotice? TakeNotice() => Storage.TakeNotice();

    internal static void Load(SaveData data) => _data = data;

    /// <summary>The store as JSON, with the play clock, or null when nothing new was flushed.</summary>
    /// <exception cref="InvalidOperationException">The store has grown too large to be read back.</exception>
    internal static byte[]? TakeSnapshot(double played)
    {
        if (!_flushed)
            return null;
        _changed = _flushed = false;
        // Every character is at least a byte, so this saves building what could never be written.
        var least = _data.Keys.Sum(key => (long)key.Length) + _data.Strings.Values.Sum(value => (long)value.Length);
        if (least > IDataFolder.LargestFile)
            throw new InvalidOperationException(
                $"The save would be over {least} bytes long, too long to be read back."
            );
        _data.Played = Math.Round(played, 1);
        return _data.ToJson();
    }
}
