namespace Strata.Game;

/// <summary>Shorthand for the usual dealings with the save: write and flush, or read within bounds.</summary>
public static class Saved
{
    public static void Put(string key, string value) => Put(PlayerPrefsJSON.SetString, key, value);

    public static void Put(string key, int value) => Put(PlayerPrefsJSON.SetInt, key, value);

    public static void Put(string key, bool value) => Put(key, value ? 1 : 0);

    public static void Put(string key, float value) => Put(PlayerPrefsJSON.SetFloat, key, value);

    public static void Put(string key, long value) => Put(PlayerPrefsJSON.SetLong, key, value);

    public static void Put(string key, double value) => Put(PlayerPrefsJSON.SetDouble, key, value);

    public static bool Flag(string key, bool defaultValue) => PlayerPrefsJSON.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static int Clamped(string key, int defaultValue, int min, int max = int.MaxValue) =>
        Math.Clamp(PlayerPrefsJSON.GetInt(key, defaultValue), min, max);

    /// <summary>A balance or stock: 0 when absent, and never negative.</summary>
    public static double Amount(string key) => Math.Max(PlayerPrefsJSON.GetDouble(key, 0), 0);

    static void Put<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        PlayerPrefsJSON.Save(false);
    }
}
