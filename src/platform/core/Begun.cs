using System.Threading;

namespace Strata.Platform;

/// <summary>
/// Work begun on another thread that whichever thread comes to it first does: one that needs the result before a busy
/// machine has got round to the work does it itself, rather than wait behind whatever else is queued.
/// </summary>
internal sealed class Begun<T>
{
    readonly Func<T> _work;
    T? _result;
    int _claimed;

    public Begun(Func<T> work)
    {
        _work = work;
        Done = Task.Run(DoAhead);
    }

    /// <summary>Completes once the other thread has come to it, whether it did the work or found it taken.</summary>
    public Task Done { get; }

    /// <summary>Whether some thread has come to it: taking it then waits only for work under way.</summary>
    public bool IsStarted => Volatile.Read(ref _claimed) != 0;

    /// <summary>For one caller only.</summary>
    public T Take()
    {
        if (Claim())
            return _work();
        Done.GetAwaiter().GetResult();
        return _result!;
    }

    void DoAhead()
    {
        if (Claim())
            _result = _work();
    }

    bool Claim() => Interlocked.Exchange(ref _claimed, 1) == 0;
}
