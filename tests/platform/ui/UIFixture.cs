/*
 * Gives UI tests a booted game, a canvas to spawn widgets on and a way to see what gets painted.
 * The constructor boots the driver first, since the canvas and its camera are spawned into the
 * running game. xUnit builds a new instance for each test case and disposes of it afterwards, so
 * the cases share no widgets. Draw has the canvas paint into a Recorder, which turns the quads
 * into screen rectangles.
 */
namespace Strata.Tests.Platform;

/// <summary>An empty running game with one canvas under a camera that stands off the origin, turned.</summary>
public abstract class UIFixture : IDisposable
{
    protected UIFixture()
    {
        Game = Driver.Boot();
        Root = NewCanvas(order: 0).Bind(out Canvas canvas);
        Camera = canvas.Camera!;
    }

    protected Driver Game { get; }
    protected Widget Root { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Widget NewCanvas(int order)
    {
        var camera = new Camera { Order = order };
        new Node("Camera", camera).At(3, 20, -7).Turned(30, 45, 0).Spawn();
        return new Widget("Canvas", new Canvas { Camera = camera, PlaneDistance = 10 }).Spawn();
    }

    /// <summary>
    /// The image catches the pointer, so the box can be hit even where it has no contents.
    /// </summary>
    protected static Widget Box(float width, float height, params IEnumerable<Entity?> contents) =>
        new Widget("Box", [new Image { CatchesPointer = true }, .. contents]).Sized(width, height);

    /// <summary>From canvas units about the middle to screen pixels.</summary>
    protected static Vector2 OnScreen(float x, float y) =>
        (new Vector2(x, y) / Screen.CanvasSize + new Vector2(0.5f)) * Screen.Size;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected List<DrawnQuad> Draw()
    {
        var sink = new Recorder(Camera);
        Root.Get<Canvas>().Draw(sink, Camera);
        return sink.Quads;
    }

    /// <param name="Area">In screen pixels.</param>
    protected sealed record DrawnQuad(QuadStyle Style, Rect Area, Color Color);

    sealed class Recorder(Camera camera) : IQuadSink
    {
        public List<DrawnQuad> Quads { get; } = [];

        /// <summary>
        /// Corners a and c are taken as opposite ones, and the colour of a stands for the whole
        /// quad.
        /// </summary>
        public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
            Quads.Add(
                new(
                    style,
                    Rect.Between(camera.WorldToScreen(a.Position).XY(), camera.WorldToScreen(c.Position).XY()),
                    a.Color
                )
            );
    }
}
