/*
 * Works through nested iterators of waits, using a stack in place of the call stack. Resume
 * decides whether this pass may continue the routine, Advance tests the stored wait and ends the
 * routine on an exception, and RunToNextWait pulls steps until one yields a wait to store.
 */
namespace Strata.Platform;

/// <summary>Work that waits: an iterator of <see cref="Wait"/>s, resumed by the engine.</summary>
public sealed class Routine : IWaitable
{
    readonly Stack<IEnumerator<Wait>> _calls = [];
    Wait _wait;
    long _waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _calls.Push(steps.GetEnumerator());
    }

    public bool IsDone => _calls.Count == 0 || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => _calls.Clear();

    internal void Resume(bool afterPhysics)
    {
        if (IsDone || !Owner.Node.IsActiveInTree || _wait.ForPhysics != afterPhysics)
            return;
        // A default wait has a Due of 0 and is over at once, so only this frame check holds it
        // back.
        if (afterPhysics || _waitingSince < Time.Frame)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var call = _calls.Peek();
            // The step may itself call Stop and empty the stack, where Pop would throw.
            if (!call.MoveNext())
                _calls.TryPop(out _);
            else if (call.Current.Subject is not IEnumerable<Wait> inner)
            {
                (_wait, _waitingSince) = (call.Current, Time.Frame);
                return;
            }
            else if (!IsDone)
                _calls.Push(inner.GetEnumerator());
        }
    }
}
