/*
 * Shares one static list: Start appends and advances at once, both resume passes walk it, and
 * finished entries stay until Resume's sweep.
 */
namespace Strata.Platform;

/// <summary>The running routines, resumed in the order they were started.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static void Resume()
    {
        Resume(afterPhysics: false);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void ResumeAfterPhysics() => Resume(afterPhysics: true);

    static void Resume(bool afterPhysics)
    {
        // The count is fixed first, so routines started during the pass wait for a later one.
        // Stopping leaves entries in place, which keeps the indices valid.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(afterPhysics);
    }
}
