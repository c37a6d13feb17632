namespace Strata.Game;

/// <summary>How far the tutorial has come, and how often each one-off hint was followed.</summary>
public static class GuideData
{
    /// <summary>Seconds for each letter of a dialog line.</summary>
    public const float GuideDialogWordShowTime = 0.08f;

    /// <summary>The speed-up's bubble needs more than this many seconds since the last one.</summary>
    public const int AccEnergyBubbleDletaTime = 10;
    public const float AccEnergyBubbleLifeTime = 4;

    public const string StepKey = "GuideStep";

    /// <summary>Set when the finishing step is entered, which happens anew at every start.</summary>
    public static bool IsGuideFinished { get; set; }

    const int FinishedStep = (int)Enums.GuideProcess.GuideFinishStep;

    /// <summary>
    /// The step in progress, as an <see cref="Enums.GuideProcess"/>. Step 0 starts the pit and the purse afresh, so a
    /// step out of range, or a step of 0 (saved or not) beside any progress, is damage; when no copy mends it, the
    /// tutorial counts as finished rather than as a new game: the progress is kept.
    /// </summary>
    public static int GuideStep => PlayerPrefsJSON.Read(StepKey, SavedStep, mend: step => Saved.Put(StepKey, step));

    static int SavedStep()
    {
        var step = PlayerPrefsJSON.WasSaved(StepKey) ? Saved.Within(StepKey, FinishedStep, 0, FinishedStep) : 0;
        if (step > 0 || !SaveJudge.HasProgress())
            return step;
        PlayerPrefsJSON.ReportDamage(StepKey);
        return FinishedStep;
    }

    /// <summary>By the saved step, unlike <see cref="IsGuideFinished"/>.</summary>
    public static bool IsTeaching => GuideStep < FinishedStep;

    public static void UpgradeGuideStepTo(int i) => Saved.Put(StepKey, i);

    public static int GuideStepFinishTimes(Enums.GuideStep step) => Saved.Within(HintKey(step), 0, 1, int.MaxValue - 1);

    public static void AddGuideStepFinishTimes(Enums.GuideStep step) =>
        Saved.Put(HintKey(step), GuideStepFinishTimes(step) + 1);

    static string HintKey(Enums.GuideStep step) => $"GuideStepFinish_{(int)step}";
}
