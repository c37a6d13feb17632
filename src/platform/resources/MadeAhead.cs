using System.Threading;

namespace Strata.Platform;

/// <summary>
/// Something dear to make and large to keep, such as a cave's model: made ahead on another thread, and let go once it
/// has been taken, so that it is made again for the next time.
/// </summary>
public sealed class MadeAhead<T>(Func<T> make)
{
    Lazy<T> _next = new(make);

    /// <summary>Makes it, unless it is made already or being made.</summary>
    public void Prepare() => _ = Volatile.Read(ref _next).Value;

    /// <summary>What was made ahead, once it is done; else it is made now.</summary>
    public T Take() => Interlocked.Exchange(ref _next, new(make)).Value;
}
