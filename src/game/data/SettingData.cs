namespace Strata.Game;

/// <summary>The player's settings. Each is applied and saved as it is set.</summary>
public static class SettingData
{
    const string SoundKey = "SoundEnable";
    const string VibrateKey = "VibrateEnable";
    const string QualityKey = "GraphicQualityLevel";
    const string FpsKey = "GameFPS";
    const int LowMemoryMegabytes = 4199;
    const double LowQualityScale = 0.85;
    const int FramesPerStep = 30;
    const int DefaultFpsStep = 2;

    static int _resW;
    static int _resH;

    public static bool isLowMermory { get; private set; }

    public static bool SoundEnable
    {
        get => Saved.Flag(SoundKey, true);
        set
        {
            AudioManager.Instance.volume = value ? 1 : 0;
            Saved.Put(SoundKey, value);
        }
    }

    public static bool VibrateEnable
    {
        get => Saved.Flag(VibrateKey, true);
        set => Saved.Put(VibrateKey, value);
    }

    public static int GraphicQualityLevel
    {
        get => Saved.Within(QualityKey, (int)DefaultQuality, 0, (int)QualityLevel.High);
        set
        {
            Quality.Level = (QualityLevel)value;
            // The full size, not the one being drawn, and as it is now: the window may have been resized.
            (_resW, _resH) = (Screen.Width, Screen.Height);
            var scale = value == 0 ? LowQualityScale : 1;
            Quality.RequestResolution((int)(_resW * scale), (int)(_resH * scale));
            Saved.Put(QualityKey, value);
        }
    }

    /// <summary>The quality that the game saved in a folder starts at, read before the engine has loaded the save.</summary>
    public static QualityLevel StartingQuality(IDataFolder folder) =>
        Storage.Peek(folder, QualityKey) is { } saved && saved >= 0 && saved <= (int)QualityLevel.High
            ? (QualityLevel)saved
            : DefaultQuality;

    static QualityLevel DefaultQuality => IsLowMemory ? QualityLevel.Low : Quality.Level;

    static bool IsLowMemory => Quality.SystemMemoryMegabytes < LowMemoryMegabytes;

    /// <summary>The frame rate, in steps of 30.</summary>
    public static int FPS
    {
        get => Saved.Within(FpsKey, DefaultFpsStep, 1, 8);
        set
        {
            Quality.TargetFrameRate = value * FramesPerStep;
            Saved.Put(FpsKey, value);
        }
    }

    /// <summary>Applies the saved settings; each dig's interface calls it when it starts.</summary>
    public static void Init()
    {
        isLowMermory = IsLowMemory;
        SoundEnable = SoundEnable;
        GraphicQualityLevel = GraphicQualityLevel;
        FPS = FPS;
    }
}
