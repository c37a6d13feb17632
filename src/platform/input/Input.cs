namespace Strata.Platform;

/// <summary>
/// The one pointer, in screen pixels from the bottom left. Events are queued, and a frame takes at most one press or
/// release from the queue, so even a click of no duration is seen going down in one frame and up in the next.
/// </summary>
public static class Input
{
    static readonly Queue<(Vector2 Position, bool? Down, float Wheel)> Events = [];

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }
    public static bool Held { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>Went up in this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void QueueMove(Vector2 position) => Events.Enqueue((position, null, 0));

    public static void QueueButton(Vector2 position, bool down) => Events.Enqueue((position, down, 0));

    public static void QueueWheel(Vector2 position, float notches) => Events.Enqueue((position, null, notches));

    internal static void BeginFrame()
    {
        var (wasAt, wasHeld) = (Position, Held);
        Wheel = 0;
        while (Held == wasHeld && Events.TryDequeue(out var next))
        {
            Position = next.Position;
            Wheel += next.Wheel;
            Held = next.Down ?? Held;
        }
        Pressed = Held && !wasHeld;
        Released = wasHeld && !Held;
        Delta = Pressed ? default : Position - wasAt;
    }
}
