using System.Threading;

namespace Strata.Platform;

/// <summary>
/// Threads that share a loop of the frame's drawing with the thread that runs it. Software OpenGL's own threads sit idle
/// while the frame prepares its triangles and smooths its picture, and so do the cores they run on. A loop asks for no
/// memory, so a frame's work can be spread many times over. Only one thread at a time may set them a loop.
/// </summary>
static class Crew
{
    /// <summary>Past this many, waking them costs more than they save.</summary>
    const int MostHelpers = 6;

    static readonly int HelperCount = Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, MostHelpers);

    /// <summary>Helpers sleep on it without spinning: the cores are wanted by software OpenGL meanwhile.</summary>
    static readonly object Gate = new();
    static readonly ManualResetEventSlim Finished = new();

    /// <summary>The loop's number above, the next turn to take below: a helper takes a turn of its own loop only.</summary>
    static long _turns;
    static int _loop;
    static Action<int> _body = _ => { };
    static int _count;
    static int _done;
    static Exception? _failure;
    static int _calls;
    static bool _hired;

    /// <summary>Calls the body once for each number from 0 to <paramref name="count"/>, in no set order, and waits for all.</summary>
    /// <remarks>It waits only for turns that have begun: a helper that wakes late finds the loop done.</remarks>
    public static void Run(int count, Action<int> body)
    {
        if (count <= 1 || HelperCount == 0)
        {
            for (var i = 0; i < count; i++)
                body(i);
            return;
        }
        Begin(count, body);
        Finish();
    }

    /// <summary>
    /// Sets the helpers on a loop and returns at once, so that the caller can do other work meanwhile and take turns
    /// with <see cref="Help"/>. <see cref="Finish"/> must end it before the next loop begins.
    /// </summary>
    public static void Begin(int count, Action<int> body)
    {
        if (HelperCount > 0)
            Hire();
        (_body, _count, _done, _failure) = (body, count, 0, null);
        if (count == 0)
            Finished.Set();
        else
            Finished.Reset();
        Volatile.Write(ref _turns, (long)++_loop << 32);
        lock (Gate)
        {
            _calls = Math.Min(HelperCount, count);
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Takes one turn of the loop that <see cref="Begin"/> set, if any is left.</summary>
    public static bool Help() => TakeTurn(_loop);

    /// <summary>Takes the loop's remaining turns, waits for those of the helpers, and passes on a failure.</summary>
    public static void Finish()
    {
        Work();
        Finished.Wait();
        if (_failure is { } failure)
            throw new AggregateException(failure);
    }

    static void Hire()
    {
        if (_hired)
            return;
        _hired = true;
        for (var i = 0; i < HelperCount; i++)
            new Thread(Serve) { IsBackground = true, Name = "Crew" }.Start();
    }

    static void Serve()
    {
        while (true)
        {
            lock (Gate)
            {
                while (_calls == 0)
                    Monitor.Wait(Gate);
                _calls--;
            }
            Work();
        }
    }

    static void Work()
    {
        var loop = (int)(Volatile.Read(ref _turns) >> 32);
        while (TakeTurn(loop)) { }
    }

    static bool TakeTurn(int loop)
    {
        while (true)
        {
            var turns = Volatile.Read(ref _turns);
            var turn = (int)turns;
            if ((int)(turns >> 32) != loop || turn >= _count)
                return false;
            if (Interlocked.CompareExchange(ref _turns, turns + 1, turns) != turns)
                continue;

            // The loop cannot end before this turn does, so the body is still its own.
            try
            {
                _body(turn);
            }
            catch (Exception failure)
            {
                _failure = failure;
            }
            if (Interlocked.Increment(ref _done) == _count)
                Finished.Set();
            return true;
        }
    }
}
