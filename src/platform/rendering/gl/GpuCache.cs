using System.Runtime.CompilerServices;

namespace Strata.Platform;

/// <summary>
/// The GPU's copies of textures. Each is freed some time after the game has dropped its original, or after it has gone
/// unused for long, if it can be made again, or once the scene that alone drew it has gone.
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
            _entries.Add(source, entry = new(upload(source), _now));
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

    /// <summary>The clock by which use is told: one tick between one call and the next.</summary>
    public int Now => _now;

    public void Tick() => _now++;

    /// <summary>Frees the copies whose originals are gone, and those unused for these ticks that may be made again.</summary>
    public void Free(int unusedTicks, Func<TSource, bool> mayFree, Action<TSource> freed) =>
        Free(entry => _now - entry.LastUsed >= unusedTicks, mayFree, freed);

    /// <summary>The same for those made from the one tick on, and not used from the other on.</summary>
    public void FreeUsedOnlyBetween(int from, int until, Func<TSource, bool> mayFree, Action<TSource> freed) =>
        Free(entry => entry.FirstUsed >= from && entry.LastUsed < until, mayFree, freed);

    void Free(Func<Entry, bool> isDone, Func<TSource, bool> mayFree, Action<TSource> freed) =>
        _all.RemoveAll(item =>
        {
            var alive = item.Source.TryGetTarget(out var source);
            if (alive && (!isDone(item.Entry) || !mayFree(source!)))
                return false;
            item.Entry.Copy.Dispose();
            if (alive)
            {
                _entries.Remove(source!);
                freed(source!);
            }
            return true;
        });

    sealed class Entry(TCopy copy, int firstUsed)
    {
        public TCopy Copy => copy;
        public int FirstUsed { get; } = firstUsed;
        public int LastUsed = firstUsed;
    }
}
