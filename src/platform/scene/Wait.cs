namespace Strata.Platform;

/// <summary>Something that ends, such as a tween, a scene load or a routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. Every wait but <see cref="Physics"/> and <see cref="Run"/> lasts at least to the next frame.</summary>
public readonly struct Wait
{
    internal double Due { get; private init; }
    internal bool Unscaled { get; private init; }
    internal bool ForPhysics { get; private init; }
    internal object? Subject { get; private init; }

    public static Wait Frame => default;

    /// <summary>Until just after the next fixed step.</summary>
    public static Wait Physics => new() { ForPhysics = true };

    public static Wait Seconds(float seconds) => new() { Due = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { Due = Time.Realtime + seconds, Unscaled = true };

    public static Wait For(IWaitable subject) => new() { Subject = subject };

    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    /// <summary>Runs other steps in place, like a call.</summary>
    public static Wait Run(IEnumerable<Wait> steps) => new() { Subject = steps };

    internal bool IsOver =>
        Subject switch
        {
            IWaitable waitable => waitable.IsDone,
            Func<bool> condition => condition(),
            _ => (Unscaled ? Time.Realtime : Time.Now) >= Due - 1e-5,
        };
}
