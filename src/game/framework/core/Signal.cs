namespace Strata.Game;

/// <summary>
/// The watchers of a signal. One that a component made ends when the component is destroyed, so no subscription has
/// to be paired with its end by hand.
/// </summary>
sealed class Watchers<THandler>
    where THandler : Delegate
{
    readonly List<(Component? Owner, THandler Handler)> _all = [];
    THandler? _combined;

    /// <summary>All handlers as one delegate, which, like an event's, calls those that were there when it began.</summary>
    public THandler? Live => _combined;

    public void Add(Component? owner, THandler handler)
    {
        _all.Add((owner, handler));
        Combine();
        owner?.WhenDestroyed(() =>
        {
            _all.Remove((owner, handler));
            Combine();
        });
    }

    void Combine() => _combined = (THandler?)Delegate.Combine([.. _all.Select(watcher => watcher.Handler)]);
}

/// <summary>An event that a component can watch for as long as it lives, or anyone, given no owner, for good.</summary>
public sealed class Signal
{
    readonly Watchers<Action> _watchers = new();

    public void Watch(Component? owner, Action handler) => _watchers.Add(owner, handler);

    public void Invoke() => _watchers.Live?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    readonly Watchers<Action<T>> _watchers = new();

    public void Watch(Component? owner, Action<T> handler) => _watchers.Add(owner, handler);

    public void Invoke(T value) => _watchers.Live?.Invoke(value);
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2>
{
    readonly Watchers<Action<T1, T2>> _watchers = new();

    public void Watch(Component? owner, Action<T1, T2> handler) => _watchers.Add(owner, handler);

    public void Invoke(T1 first, T2 second) => _watchers.Live?.Invoke(first, second);
}
