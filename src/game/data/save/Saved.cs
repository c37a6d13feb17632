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

    /// <summary>Saved as 1 or 0; anything else is damage.</summary>
    public static bool Flag(string key, bool defaultValue) =>
        PlayerPrefsJSON.GetInt(key, defaultValue ? 1 : 0, 0, 1) > 0;

    /// <summary>A number that the game only ever saves within the bounds: one outside them is damage.</summary>
    public static int Within(string key, int defaultValue, int min, int max = int.MaxValue) =>
        PlayerPrefsJSON.GetInt(key, defaultValue, min, max);

    /// <summary>A moment that is never before 1970 nor, as the clock may be turned back, after the present.</summary>
    public static int Moment(string key, int now) => Math.Min(PlayerPrefsJSON.GetInt(key, now, min: 0), now);

    /// <summary>A balance or stock: 0 when absent, and never negative.</summary>
    public static double Amount(string key) => PlayerPrefsJSON.GetDouble(key, 0, min: 0);

    static void Put<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        PlayerPrefsJSON.Save(false);
    }
}
