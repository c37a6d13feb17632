namespace Strata.Game;

/// <summary>One of the tutorial's thirteen steps.</summary>
public abstract class GuideStep
{
    protected static GuideManager Manager => GameManager.Instance.GuideMag!;
    protected static GuideMask Mask => GuideController.Instance.guideMask;
    protected static MainPageCtr Hud => UIManager.Instance.mainPage;

    public abstract void StepEnter();

    public virtual void StepExit() { }

    /// <param name="obj">The widget to point at next, if the message has one.</param>
    /// <returns>False for a message that means nothing to this step.</returns>
    public abstract bool StepMsg(string str, object? obj);

    public virtual void StepUpdate() { }

    /// <summary>Stops the dig from this very frame. Tweens and the interface go on.</summary>
    protected static void PauseWorld() => (GameData.IsGamePause, GameData.GameSpeed) = (true, 0);

    protected static void ResumeWorld() => GameData.IsGamePause = false;

    protected static void Report(Enums.GuideProcess step, string description)
    {
        var details = new Dictionary<string, object> { ["guideid"] = (int)step, ["guidedesc"] = description };
        TavimoUtil.SendEvent("tavimo_game_guide", details);
        Analytics.Send("game_guide", (int)step, details);
    }
}

/// <summary>Gives every step class its <c>Instance()</c>, which is used again if the dig is loaded a second time.</summary>
public static class SharedSteps
{
    static readonly Dictionary<Type, GuideStep> Instances = [];

    extension<T>(T)
        where T : GuideStep, new()
    {
        public static T Instance() =>
            (T)(Instances.TryGetValue(typeof(T), out var instance) ? instance : Instances[typeof(T)] = new T());
    }
}
