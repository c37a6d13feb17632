namespace Strata.Platform;

/// <summary>Chainable settings, to be made in the frame that makes the tween.</summary>
public static class TweenOptions
{
    public const int Endless = -1;

    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Out-quad unless set. The parts of a sequence each have their own.</summary>
        public T Ease(Ease ease) => tween.Set(it => it.Curve = ease);

        public T Delay(float seconds) => tween.Set(it => it.DelaySeconds = seconds);

        /// <summary>Plays that many times in all, each time from the start.</summary>
        public T Loop(int rounds = Endless) => tween.Set(it => it.Rounds = rounds == 0 ? 1 : rounds);

        /// <summary>Plays there and back; each way counts as a round. Not for sequences.</summary>
        public T Yoyo(int rounds = Endless) => tween.Loop(rounds).Set(it => it.Reverses = true);

        /// <summary>Plays on whatever <see cref="Time.Scale"/> is.</summary>
        public T Unscaled() => tween.Set(it => it.IgnoresTimeScale = true);

        /// <summary>Takes the figure given as seconds to mean units a second.</summary>
        public T BySpeed() => tween.Set(it => it.IsTimedBySpeed = true);

        /// <summary>Calls back once, when the delay is over.</summary>
        public T OnStart(Action callback) => tween.Set(it => it.Began += callback);

        /// <summary>Calls back after every change, the last included.</summary>
        public T OnStep(Action callback) => tween.Set(it => it.Stepped += callback);

        /// <summary>Calls back on completion; not when it is killed.</summary>
        public T Then(Action? callback) => tween.Set(it => it.Completed += callback);

        T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
