/*
 * Turns elapsed time into eased progress and hands it to the apply function with the start value.
 * Tween calls Capture once before the first PlayRound, and RewindRound clears only the time, so
 * later rounds reuse the same start and duration.
 */
namespace Strata.Platform;

/// <summary>Takes one value along a course that starts wherever the value is when the tween begins.</summary>
sealed class ValueTween<T>(
    object? target,
    Func<T> get,
    float seconds,
    Action<T, float> apply,
    Func<T, float> distanceFrom
) : Tween(target)
{
    T _from = default!;
    float _duration;
    float _elapsed;

    private protected override void Capture()
    {
        _from = get();
        _duration = IsTimedBySpeed ? distanceFrom(_from) / seconds : seconds;
    }

    private protected override float? PlayRound(float step, bool backwards)
    {
        _elapsed += step;
        var isOver = _elapsed >= _duration - Rounding;
        var progress = isOver ? 1 : _elapsed / _duration;
        apply(_from, Curve.At(backwards ? 1 - progress : progress));
        // Time beyond the end is handed back for whatever plays next: 1.25 seconds into a 1 second
        // round leaves 0.25.
        return isOver ? MathF.Max(_elapsed - _duration, 0) : null;
    }

    private protected override void RewindRound() => _elapsed = 0;
}
