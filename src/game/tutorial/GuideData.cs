namespace Strata.Game;

/// <summary>How far the tutorial has come, and how often each one-off hint was followed.</summary>
public static class GuideData
{
    /// <summary>Seconds for each letter of a dialog line.</summary>
    public const float GuideDialogWordShowTime = 0.08f;

    /// <summary>The speed-up's bubble needs more than this many seconds since the last one.</summary>
    public const int AccEnergyBubbleDletaTime = 10;
    public const float AccEnergyBubbleLifeTime = 4;

    const string StepKey = "GuideStep";

    /// <summary>Set when the finishing step is entered, which happens anew at every start.</summary>
    public static bool IsGuideFinished { get; set; }

    /// <summary>The step in progress, as an <see cref="Enums.GuideProcess"/>.</summary>
    public static int GuideStep => Saved.Clamped(StepKey, 0, 0, (int)Enums.GuideProcess.GuideFinishStep);

    /// <summary>By the saved step, unlike <see cref="IsGuideFinished"/>.</summary>
    public static bool IsTeaching => GuideStep < (int)Enums.GuideProcess.GuideFinishStep;

    public static void UpgradeGuideStepTo(int i) => Saved.Put(StepKey, i);

    public static int GuideStepFinishTimes(Enums.GuideStep step) =>
        Saved.Clamped(HintKey(step), 0, 0, int.MaxValue - 1);

    public static void AddGuideStepFinishTimes(Enums.GuideStep step) =>
        Saved.Put(HintKey(step), GuideStepFinishTimes(step) + 1);

    static string HintKey(Enums.GuideStep step) => $"GuideStepFinish_{(int)step}";
}
