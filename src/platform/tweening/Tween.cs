namespace Strata.Platform;

/// <summary>
/// A change over time. It plays by itself from the frame in which it is made, and ends silently if its target is an
/// entity that gets destroyed. <see cref="TweenOptions"/> has the chainable settings.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>Sums of frame times fall short of a duration by about this much.</summary>
    private protected const float Rounding = 1e-5f;

    float _waited;
    int _round;
    bool _begun;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds it by.</summary>
    public object? Target { get; }

    /// <summary>Its own speed. At 0 it halts on the spot, even when set by one of its own callbacks.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Completed or killed.</summary>
    public bool IsDone => IsCompleted || IsKilled || IsOrphaned;

    internal Ease Curve { get; set; } = Ease.OutQuad;
    internal float DelaySeconds { get; set; }
    internal int Rounds { get; set; } = 1;
    internal bool Reverses { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal bool IsTimedBySpeed { get; set; }
    internal Action? Began { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>A sequence plays it, not the engine.</summary>
    internal bool IsNested { get; set; }
    internal bool IsOrphaned => Target is Entity { IsDestroyed: true };

    bool IsCompleted { get; set; }
    bool IsKilled { get; set; }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => IsKilled = true;

    internal virtual void Kill(object target)
    {
        if (Target == target)
            Kill();
    }

    /// <summary>Plays on, and returns the time left over if that completes it.</summary>
    internal float Advance(float seconds)
    {
        if (IsDone)
            return seconds;
        var scale = TimeScale;
        if (scale <= 0 || WaitOutDelay(seconds * scale) is not { } left)
            return 0;
        Begin();
        while (!IsDone)
        {
            var over = PlayRound(left, backwards: Reverses && _round % 2 == 1);
            if (!IsDone)
                Log.Guard(Stepped);
            if (over == null || IsDone)
                return 0;
            if (++_round == Rounds)
            {
                IsCompleted = true;
                Log.Guard(Completed);
                return over.Value / scale;
            }
            RewindRound();
            // An endless loop of rounds that take no time plays one a frame.
            if (Rounds < 0 && over >= left)
                return 0;
            left = over.Value;
        }
        return 0;
    }

    /// <summary>For the next round of the sequence that holds it. The start values stay those of the first.</summary>
    internal void Rewind()
    {
        (_waited, _round, IsCompleted) = (0, 0, false);
        RewindRound();
    }

    /// <summary>The delay is over: time to read the start values.</summary>
    private protected virtual void Capture() { }

    /// <summary>The time left over, or null while the round goes on.</summary>
    private protected abstract float? PlayRound(float seconds, bool backwards);

    private protected abstract void RewindRound();

    float? WaitOutDelay(float seconds)
    {
        var missing = DelaySeconds - _waited;
        _waited = MathF.Min(_waited + seconds, DelaySeconds);
        return seconds < missing - Rounding ? null : MathF.Max(seconds - missing, 0);
    }

    void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        Log.Guard(Began);
        if (!IsDone)
            Capture();
    }
}
