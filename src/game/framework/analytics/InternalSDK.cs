/*
 * Passes debug, version and vibration requests on to Host; Vibrate alone makes a choice, turning a
 * strength into a duration and an amplitude.
 */
namespace Strata.Game.Supports;

public enum VibrateType
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}

/// <summary>The bridge to the host application.</summary>
public static class InternalSDK
{
    public static bool IsNativeDebug() => Host.IsDebug;

    public static void VersionCheck() => Host.CheckVersion();

    /// <summary>
    /// isConsecutive matters to the light strength only: repeated pulses are shorter and weaker, 15
    /// ms at 20 instead of 25 ms at 30.
    /// </summary>
    public static void Vibrate(VibrateType type, bool isConsecutive)
    {
        if (type == VibrateType.Heavy)
            Host.Vibrate();
        else if (type == VibrateType.Medium)
            AndroidVibrator.Vibrate(milliseconds: 40, amplitude: 100);
        else if (isConsecutive)
            AndroidVibrator.Vibrate(milliseconds: 15, amplitude: 20);
        else
            AndroidVibrator.Vibrate(milliseconds: 25, amplitude: 30);
    }

    /// <summary>A copy that the host may keep.</summary>
    public static Dictionary<string, string>? DicToMap(IReadOnlyDictionary<string, string>? dictionary) =>
        dictionary?.ToDictionary();
}
