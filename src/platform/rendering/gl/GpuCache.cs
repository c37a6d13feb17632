using System.Runtime.CompilerServices;

namespace Strata.Platform;

/// <summary>The GPU's copies of textures. Each is freed some time after the game has dropped its original.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> _all = [];

    public TCopy Get(TSource source)
    {
        if (_copies.TryGetValue(source, out var copy))
            return copy;
        _copies.Add(source, copy = upload(source));
        _all.Add((new(source), copy));
        return copy;
    }

    public void FreeDropped() =>
        _all.RemoveAll(static entry =>
        {
            if (entry.Source.IsAlive)
                return false;
            entry.Copy.Dispose();
            return true;
        });
}
