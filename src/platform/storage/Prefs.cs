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
    /// Leaves a truly new game: deletes the save, its backup and the game's data files, and writes none of them
    /// again in this run. The caller names its files, as the player may have chosen a folder that holds others.
    /// </summary>
    public static void Wipe(Func<string, bool> isDataFile)
    {
        DeleteAll();
        Storage.Wipe(isDataFile);
    }

    internal static void Load(SaveData data) => _data = data;

    /// <summary>The store as JSON, or null when nothing new was flushed.</summary>
    internal static byte[]? TakeSnapshot()
    {
        if (!_flushed)
            return null;
        _changed = _flushed = false;
        return _data.ToJson();
    }
}
