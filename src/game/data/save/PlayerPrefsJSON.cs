using System.Globalization;

namespace Strata.Game;

/// <summary>
/// The one gateway to the saved game. It adds 64-bit integers and doubles to the store, as decimal text. A damaged
/// value (blank, of the wrong type, out of its range, not finite) is logged and rejected, so that an older copy's
/// takes its place; when no copy holds a sound one it reads as its default, and the rest of the save is kept.
/// </summary>
public static class PlayerPrefsJSON
{
    public const string VERSION = SaveSnapshot.VersionKey;

    /// <summary>Far more copies than the store keeps: a store that offered damage for ever must not hang the start.</summary>
    const int MostRejections = 16;

    /// <summary>The keys being read, and whether their reading has met damage.</summary>
    static readonly Dictionary<string, bool> _readings = [];

    /// <summary>Keys whose damage no copy could mend: until written anew, they read as their defaults.</summary>
    static readonly HashSet<string> _dropped = [];

    /// <summary>The snapshot file, within the data folder.</summary>
    public const string Path = "savedata.db";

    static SaveSnapshot? _mirror;

    static SaveSnapshot Mirror => _mirror ??= LoadMirror();

    /// <summary>The text under the key. A value of another type, or one that the judge finds unsound, is damage.</summary>
    public static string GetString(string key, string defaultValue = "", Func<string, bool>? isSound = null) =>
        Get(
            key,
            defaultValue,
            () =>
                Prefs.GetString(key, "\0") == Prefs.GetString(key, "\u0001")
                && isSound?.Invoke(Prefs.GetString(key)) != false,
            Prefs.GetString
        );

    /// <summary>The whole number under the key. One of another type, or outside the bounds, is damage.</summary>
    public static int GetInt(string key, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Get(
            key,
            defaultValue,
            () => Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1) && Prefs.GetInt(key) >= min && Prefs.GetInt(key) <= max,
            Prefs.GetInt
        );

    /// <summary>The number under the key. One of another type, outside the bounds or not finite, is damage.</summary>
    public static float GetFloat(
        string key,
        float defaultValue = 0,
        float min = float.MinValue,
        float max = float.MaxValue
    ) =>
        Get(
            key,
            defaultValue,
            () =>
                Prefs.GetFloat(key, 0) == Prefs.GetFloat(key, 1)
                && Prefs.GetFloat(key) is var value
                && value >= min
                && value <= max,
            Prefs.GetFloat
        );

    /// <summary>The number written as text under the key; anything else, or one below the least, is damage.</summary>
    public static long GetLong(string key, long defaultValue = 0, long min = long.MinValue) =>
        GetNumber(key, defaultValue, NumberStyles.Integer, min);

    /// <inheritdoc cref="GetLong"/>
    /// <remarks>An absent key gives the default as its own text would read.</remarks>
    public static double GetDouble(string key, double defaultValue = 0, double min = double.MinValue) =>
        GetNumber(key, double.Parse(DoubleText(defaultValue), CultureInfo.InvariantCulture), NumberStyles.Float, min);

    /// <summary>
    /// Reads a value that only its owner can judge: each time the reading reports damage under the key, the value is
    /// rejected and, when an older copy offers another, read again. When none does, the last reading's salvage
    /// stands, and <paramref name="mend"/> writes it back so that the same damage is not met at every start.
    /// </summary>
    public static T Read<T>(string key, Func<T> read, Action<T>? mend = null)
    {
        // A reading within a reading of the same key leaves the judgement to the outer one.
        if (_readings.ContainsKey(key))
            return read();
        for (var rejections = 0; ; rejections++)
        {
            _readings[key] = false;
            T value;
            bool met;
            try
            {
                value = read();
            }
            finally
            {
                _readings.Remove(key, out met);
            }
            if (!met)
                return value;
            if (rejections == MostRejections || !Prefs.Reject(key))
            {
                mend?.Invoke(value);
                return value;
            }
        }
    }

    public static void SetString(string key, string value) => Prefs.SetString(key, Mirror._stringKV[key] = value);

    public static void SetInt(string key, int value) =>
        Prefs.SetInt(key, Mirror._intKV[key] = Math.Min(value, int.MaxValue - 1));

    public static void SetFloat(string key, float value) =>
        Prefs.SetFloat(key, Mirror._floatKV[key] = Math.Min(value, float.MaxValue));

    public static void SetLong(string key, long value)
    {
        Mirror._longKV[key] = value = Math.Min(value, long.MaxValue - 1);
        Prefs.SetString(key, LongText(value));
    }

    public static void SetDouble(string key, double value)
    {
        Mirror._doubleKV[key] = value;
        Prefs.SetString(key, DoubleText(value));
    }

    public static bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>Whether a value was saved under the key, though it may be damaged: not the same as a new game.</summary>
    public static bool WasSaved(string key) =>
        Prefs.HasKey(key) || (Prefs.WasUnreadable(key) && !_dropped.Contains(key));

    /// <summary>Gives up a damaged value that no copy could mend: until written anew, the key reads as absent.</summary>
    public static void Drop(string key)
    {
        Prefs.Delete(key);
        _dropped.Add(key);
    }

    public static void DeleteKeyFromString(string key) => Delete(key, Mirror._stringKV);

    public static void DeleteKeyFromInt(string key) => Delete(key, Mirror._intKV);

    public static void DeleteKeyFromFloat(string key) => Delete(key, Mirror._floatKV);

    public static void DeleteKeyFromLong(string key) => Delete(key, Mirror._longKV);

    public static void DeleteAll()
    {
        _mirror = new SaveSnapshot { Version = Mirror.Version };
        Prefs.DeleteAll();
        Attempt(() => DataFiles.Delete(Path), _ => "清空文件失败");
    }

    /// <summary>Marks the store, which commits whole frames, so that an action is never half saved.</summary>
    /// <param name="instantSaveFile">Also writes the snapshot file and returns its text.</param>
    public static string? Save(bool instantSaveFile = false)
    {
        Prefs.SetInt(VERSION, Mirror.Version);
        Prefs.Flush();
        return instantSaveFile ? WriteSnapshot() : null;
    }

    public static int GetLocalVersion() => Prefs.GetInt(VERSION, 0);

    /// <summary>Imports a snapshot text if its version is newer than ours.</summary>
    public static bool CheckServerData(string? data)
    {
        var imported = false;
        if (!string.IsNullOrEmpty(data))
            Attempt(() => imported = Import(data), failure => "读取Json失败:" + failure);
        return imported;
    }

    /// <summary>
    /// Notes in the log that a saved value, or part of one, makes no sense. Within a <see cref="Read{T}"/> of the key
    /// that reading then rejects it; elsewhere it is rejected at once, so that this load never becomes a backup.
    /// </summary>
    public static void ReportDamage(string key)
    {
        Log.Warning($"存档数据损坏，已忽略:{key}");
        if (_readings.ContainsKey(key))
            _readings[key] = true;
        else
            Prefs.Reject(key);
    }

    /// <summary>Starts a new generation of the save, which then wins over older snapshots.</summary>
    internal static void RaiseVersion() => Mirror.Version++;

    static string LongText(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most 15 significant digits, so a double comes back as it was written.</summary>
    static string DoubleText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>A saved value that its type and bounds judge; a damaged one that no copy mends is dropped.</summary>
    static T Get<T>(string key, T defaultValue, Func<bool> isSound, Func<string, T, T> value) =>
        WasSaved(key)
            ? Read(key, () => isSound() ? value(key, defaultValue) : Damaged(key, defaultValue), _ => Drop(key))
            : defaultValue;

    static T GetNumber<T>(string key, T defaultValue, NumberStyles style, T min)
        where T : struct, INumber<T>
    {
        return Get(key, defaultValue, () => Parse() is { } number && number >= min, (_, _) => Parse()!.Value);

        // A value of another type reads as a text no number has.
        T? Parse() =>
            T.TryParse(Prefs.GetString(key, "-"), style, CultureInfo.InvariantCulture, out var value)
            && T.IsFinite(value)
                ? value
                : null;
    }

    static T Damaged<T>(string key, T defaultValue)
    {
        ReportDamage(key);
        return defaultValue;
    }

    static void Delete<T>(string key, Dictionary<string, T> mirror)
    {
        Prefs.Delete(key);
        mirror.Remove(key);
    }

    static SaveSnapshot LoadMirror()
    {
        var mirror = new SaveSnapshot { Version = GetLocalVersion() };
        Attempt(
            () =>
            {
                if (SaveSnapshot.Parse(DataFiles.Read(Path)) is { } document)
                    mirror.Read(document, intoStore: false);
            },
            _ => "PlayerPrefsSQL 初始化失败"
        );
        return mirror;
    }

    static string? WriteSnapshot()
    {
        string? written = null;
        Attempt(
            () =>
            {
                var text = Mirror.ToJson();
                DataFiles.Write(Path, text);
                written = text;
            },
            _ => "保存Json失败"
        );
        return written;
    }

    static bool Import(string data)
    {
        if (SaveSnapshot.Parse(data) is not { } document || SaveSnapshot.VersionOf(document) <= GetLocalVersion())
            return false;

        Log.Info("本地版本低，用服务器数据");
        Mirror.Version = SaveSnapshot.VersionOf(document);
        Mirror.Read(document, intoStore: true);
        Save(false);
        DataFiles.Write(Path, data);
        return true;
    }

    /// <summary>Trouble with the snapshot file is logged, and never stops play.</summary>
    static void Attempt(Action work, Func<Exception, string> errorText)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error(errorText(failure));
        }
    }
}
