namespace Strata.Platform;

/// <summary>A corner of a flat, unlit quad, in the world.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>How a quad is drawn. Consecutive quads of one style share a draw.</summary>
/// <param name="Texture">Plain white when null.</param>
/// <param name="Gray">Drain the colour, as for a button that cannot be afforded.</param>
/// <param name="Clip">Nothing is drawn outside these screen pixels.</param>
/// <param name="Material">A shader of its own, such as an iris. It is never lit.</param>
public readonly record struct QuadStyle(
    Texture? Texture,
    bool Additive = false,
    bool Gray = false,
    Rect? Clip = null,
    Material? Material = null
);

/// <summary>Takes quads in the order in which they are to be drawn.</summary>
public interface IQuadSink
{
    /// <summary>The corners go round: bottom left, top left, top right, bottom right. Both sides are drawn.</summary>
    void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d);
}

/// <summary>Something drawn as quads each frame: a canvas, a particle system, a line.</summary>
public abstract class QuadRenderer : Component
{
    internal static readonly RunningSet<QuadRenderer> Running = new();
    static long _made;

    readonly long _serial = _made++;

    /// <summary>Quads come after the meshes of the same order, and before those of a higher one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether nearer meshes hide the quads.</summary>
    public bool DepthTested { get; set; } = true;

    /// <summary>Drawn from the lowest rank up: among equal orders, the newer lies on top.</summary>
    internal virtual (int Order, long Serial) Rank => (SortingOrder, _serial);

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Node);

    /// <summary>Must not change anything that the game can notice: headless runs never call it.</summary>
    public abstract void Draw(IQuadSink sink, Camera camera);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
