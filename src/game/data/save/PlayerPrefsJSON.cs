using System.Globalization;

namespace Strata.Game;

/// <summary>
/// The one gateway to the saved game. It adds 64-bit integers and doubles to the store, as decimal text. A value that
/// is damaged is logged and dropped, so it reads as its default and the rest of the save is kept.
/// </summary>
public static class PlayerPrefsJSON
{
    public const string VERSION = SaveSnapshot.VersionKey;

    /// <summary>The snapshot file, within the data folder.</summary>
    public const string Path = "savedata.db";

    static SaveSnapshot? _mirror;

    static SaveSnapshot Mirror => _mirror ??= LoadMirror();

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0)
    {
        var value = Prefs.GetFloat(key, defaultValue);
        return float.IsFinite(value) ? value : Discard(key, defaultValue);
    }

    public static long GetLong(string key, long defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Integer, LongText(defaultValue));

    public static double GetDouble(string key, double defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Float, DoubleText(defaultValue));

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
    public static bool WasSaved(string key) => Prefs.HasKey(key) || Prefs.WasUnreadable(key);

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

    /// <summary>Notes in the log that a saved value, or part of one, makes no sense and is passed over.</summary>
    public static void ReportDamage(string key) => Log.Warning($"存档数据损坏，已忽略:{key}");

    /// <summary>Starts a new generation of the save, which then wins over older snapshots.</summary>
    internal static void RaiseVersion() => Mirror.Version++;

    static string LongText(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most 15 significant digits, so a double comes back as it was written.</summary>
    static string DoubleText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>The text under the key as a number. An absent key gives the default as its own text reads.</summary>
    static T GetNumber<T>(string key, T defaultValue, NumberStyles style, string defaultText)
        where T : struct, INumber<T>
    {
        if (!Prefs.HasKey(key))
            return Parse(defaultText) ?? defaultValue;
        return Parse(Prefs.GetString(key, "")) ?? Discard(key, defaultValue);

        T? Parse(string text) =>
            T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;
    }

    static T Discard<T>(string key, T defaultValue)
    {
        ReportDamage(key);
        Prefs.Delete(key);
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
