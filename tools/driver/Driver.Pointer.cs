/*
 * Queues each pointer event and then runs one frame with Step, so the game handles a press before
 * the move or release that follows.
 */
namespace Strata.Tools;

// The player's hand. Everything goes through the input queue, so what is covered or disabled is not hit.
public sealed partial class Driver
{
    public void Press(Vector2 point)
    {
        Input.QueueButton(point, down: true);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.QueueMove(point);
        Step();
    }

    public void Release()
    {
        Input.QueueButton(Input.Position, down: false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        // At least one move, so a drag of zero seconds still reaches its end; the default 0.25 s
        // gives 15.
        var frames = Math.Max(1, Maths.Round(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.QueueWheel(point, notches);
        Step();
    }
}
