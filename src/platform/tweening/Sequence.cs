namespace Strata.Platform;

/// <summary>
/// Tweens, pauses and calls, one after another. A part that is killed is skipped; a part whose target is destroyed
/// ends the whole sequence silently.
/// </summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    readonly List<List<Tween>> _steps = [];
    int _current;

    /// <summary>Plays the tween when everything before it is over.</summary>
    public Sequence Append(Tween tween)
    {
        _steps.Add([]);
        return Join(tween);
    }

    /// <summary>Plays the tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (_steps.Count == 0)
            return Append(tween);
        tween.IsNested = true;
        _steps[^1].Add(tween);
        return this;
    }

    public Sequence Wait(float seconds) => Append(Pause(null, seconds));

    public Sequence Call(Action callback) => Append(Pause(null, 0).Then(callback));

    internal override void Kill(object target)
    {
        base.Kill(target);
        foreach (var step in _steps)
        foreach (var part in step)
            part.Kill(target);
    }

    private protected override float? PlayRound(float seconds, bool backwards)
    {
        if (backwards)
            throw new NotSupportedException("A sequence cannot play backwards.");
        while (_current < _steps.Count)
        {
            if (PlayStep(_steps[_current], seconds) is not { } left)
                return null;
            _current++;
            if (IsDone || TimeScale <= 0)
                return null;
            seconds = left;
        }
        return seconds;
    }

    private protected override void RewindRound()
    {
        _current = 0;
        foreach (var step in _steps)
        foreach (var part in step)
            part.Rewind();
    }

    float? PlayStep(List<Tween> parts, float seconds)
    {
        var (left, allDone) = (seconds, true);
        for (var i = 0; i < parts.Count && !IsDone; i++)
        {
            if (parts[i].IsOrphaned)
                Kill();
            left = MathF.Min(left, parts[i].Advance(seconds));
            allDone &= parts[i].IsDone;
        }
        return allDone ? left : null;
    }
}
