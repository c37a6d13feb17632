namespace Strata.Platform;

/// <summary>The running tweens, played in the order they were made.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Kills the tweens of exactly this target, in sequences too. A node's components are targets of their own.</summary>
    public static void Kill(object? target)
    {
        if (target == null)
            return;
        foreach (var tween in Running)
            tween.Kill(target);
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step()
    {
        // Tweens made by a callback begin in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (!Running[i].IsNested)
                Play(Running[i]);
        Running.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }

    static void Play(Tween tween)
    {
        var seconds = tween.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
