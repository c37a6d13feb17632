namespace Strata.Platform;

/// <summary>Delivers the answers of the host and the publisher on the next frame, as a real service would.</summary>
static class Replies
{
    static readonly Queue<Action> Waiting = [];

    public static void Post(Action reply) => Waiting.Enqueue(reply);

    public static void Deliver()
    {
        // What is posted meanwhile waits its turn, so a retry from inside a failure cannot spin.
        for (var due = Waiting.Count; due > 0; due--)
            Log.Guard(Waiting.Dequeue());
    }
}
