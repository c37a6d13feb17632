using System.Runtime.CompilerServices;

namespace Strata.Platform;

/// <summary>
/// The GPU's copies of textures. Each is freed some time after the game has dropped its original, or after it has gone
/// unused for long, if it can be made again.
/// </summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, Entry> _entries = [];
    readonly List<(WeakReference<TSource> Source, Entry Entry)> _all = [];
    int _now;

    public TCopy Get(TSource source)
    {
        if (!_entries.TryGetValue(source, out var entry))
        {
            _entries.Add(source, entry = new(upload(source)));
            _all.Add((new(source), entry));
        }
        entry.LastUsed = _now;
        return entry.Copy;
    }

    /// <summary>Counts as a use, for a copy that is drawn only now and then but still needed.</summary>
    public void Keep(TSource source)
    {
        if (_entries.TryGetValue(source, out var entry))
            entry.LastUsed = _now;
    }

    /// <summary>Moves on the clock by which use is told: one tick between one call and the next.</summary>
    public void Tick() => _now++;

    /// <summary>Frees the copies whose originals are gone, and those unused for these ticks that may be made again.</summary>
    public void Free(int unusedTicks, Func<TSource, bool> mayFree, Action<TSource> freed) =>
        _all.RemoveAll(item =>
        {
            var alive = item.Source.TryGetTarget(out var source);
            if (alive && (_now - item.Entry.LastUsed < unusedTicks || !mayFree(source!)))
                return false;
            item.Entry.Copy.Dispose();
            if (alive)
            {
                _entries.Remove(source!);
                freed(source!);
            }
            return true;
        });

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed;
    }
}
