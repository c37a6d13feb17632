using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>
/// The components of one kind that run right now, in no particular order. They enter and leave from their enable and
/// disable hooks, so that nothing walks hidden subtrees to find them.
/// </summary>
sealed class RunningSet<T>
    where T : Component
{
    readonly List<T> _items = [];
    readonly Dictionary<T, int> _places = [];
    readonly List<T> _snapshot = [];

    /// <summary>Valid until the next change.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Calls on each that is still running when its turn comes, so the calls may switch components.</summary>
    public void ForEach(Action<T> call)
    {
        _snapshot.AddRange(_items);
        foreach (var item in _snapshot)
            if (item.IsRunning)
                Log.Guard(item, call);
        _snapshot.Clear();
    }

    public void Add(T item)
    {
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!_places.Remove(item, out var place))
            return;
        var last = _items[^1];
        _items.RemoveAt(_items.Count - 1);
        if (last != item)
            (_items[place], _places[last]) = (last, place);
    }
}
