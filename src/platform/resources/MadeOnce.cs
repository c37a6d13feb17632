using System.Collections.Concurrent;

namespace Strata.Platform;

/// <summary>
/// Things that never change, made on first demand for a key and kept for the life of the process: such as the tints
/// of a picture, which are too many to register by path. Widgets are built on several threads.
/// </summary>
[Lasting]
public static class MadeOnce<TKey, TValue>
    where TKey : notnull
{
    static readonly ConcurrentDictionary<TKey, TValue> Made = [];

    public static TValue Get(TKey key, Func<TValue> make) => Made.GetOrAdd(key, _ => make());
}
