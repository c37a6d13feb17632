/*
 * Walks a canvas's tree to draw its graphics or to find the one under the pointer. Above collects
 * opacity, pointer blocking and clipping from the ancestors, and Into adds those of each node on
 * the way down. Each step yields a new value, so what one branch inherits does not affect its
 * siblings. Pick visits graphics in the reverse of the drawing order, so its first hit is the one
 * drawn last.
 */
namespace Strata.Platform;

/// <summary>What a node inherits from the groups and clips above it, on the way down a canvas's tree.</summary>
/// <param name="Clip">In screen pixels.</param>
readonly record struct CanvasWalk(Canvas Canvas, Camera Camera, float Alpha, bool BlocksPointer, Rect? Clip)
{
    /// <summary>How far children may stick out of a graphic, as a share of the screen's height, and still be drawn.</summary>
    const float Overhang = 0.1f;

    public static void Draw(Canvas canvas, IQuadSink sink, Camera camera) =>
        Above(canvas.Node, canvas, camera).Draw(canvas.Node, sink);

    /// <summary>The last drawn graphic that catches the pointer at a screen point.</summary>
    public static Graphic? Pick(Canvas canvas, Camera camera, Vector2 point) =>
        Above(canvas.Node, canvas, camera).Pick(canvas.Node, point);

    /// <summary>Whether any of a graphic's rectangle is shown on the screen.</summary>
    public static bool Shows(Graphic graphic)
    {
        if (!graphic.IsRunning || graphic.Widget.Canvas is not { IsShown: true } canvas)
            return false;
        if (canvas.FindViewer() is not { IsRunning: true } camera || IsShrunkAway(graphic.Node.WorldScale))
            return false;
        // Above stops at the parent, so the node's own group and clip are added here.
        var walk = Above(graphic.Node, canvas, camera).Into(graphic.Node);
        var window = walk.Narrowed(new(Vector2.Zero, Screen.Size));
        return walk.Alpha * graphic.Color.A > 0 && !IsOutside(graphic.Widget.ScreenRectIn(camera), window, 0);
    }

    /// <summary>
    /// Recurses to the root first, then applies the ancestors from the top down. The node itself is
    /// left out, because Draw and Pick apply it themselves.
    /// </summary>
    static CanvasWalk Above(Node node, Canvas canvas, Camera camera) =>
        node.Parent is { } parent ? Above(parent, canvas, camera).Into(parent) : new(canvas, camera, 1, true, null);

    static bool IsShrunkAway(Vector3 scale) => scale.X == 0 || scale.Y == 0;

    /// <summary>
    /// Rectangles that merely touch the window are not outside. A positive margin widens the window
    /// on all sides.
    /// </summary>
    static bool IsOutside(Rect rect, Rect window, float margin) =>
        Vector2.GreaterThanAny(rect.Min, window.Max + new Vector2(margin))
        || Vector2.LessThanAny(rect.Max, window.Min - new Vector2(margin));

    Rect Narrowed(Rect window) => Clip?.Intersection(window) ?? window;

    /// <summary>
    /// Limits only tighten on the way down: a group at 0.5 inside another at 0.5 gives 0.25, and a
    /// nested clip is cut to the outer one.
    /// </summary>
    CanvasWalk Into(Node node)
    {
        var walk = this;
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            walk = walk with
            {
                Alpha = Alpha * Maths.Clamp01(group.Alpha),
                BlocksPointer = BlocksPointer && group.BlocksPointer,
            };
        if (node.Find<Clip>() is { Enabled: true } clip)
            walk = walk with { Clip = Narrowed(clip.Widget.ScreenRectIn(Camera)) };
        return walk;
    }

    /// <summary>
    /// Skipping a node drops its whole subtree. A nested canvas is walked as part of this one only
    /// while it is enabled and not separate; the walk's own canvas is exempt, or it could not start
    /// at its own node.
    /// </summary>
    bool Skips(Node node) =>
        !node.Active
        || IsShrunkAway(node.LocalScale)
        || (node.Find<Canvas>() is { } inner && inner != Canvas && (!inner.Enabled || inner.IsSeparate));

    /// <summary>
    /// Being clipped away drops the children as well, hence the margin for those that stick out:
    /// 100 pixels on a screen 1000 high. A node without a graphic or with an empty size says
    /// nothing about where its children are, so it is kept.
    /// </summary>
    bool IsClippedAway(Node node) =>
        Clip is { } clip
        && node.Find<Graphic>() is { } graphic
        && graphic.Widget.Size is { X: > 0, Y: > 0 }
        && IsOutside(graphic.Widget.ScreenRectIn(Camera), clip, Overhang * Screen.Height);

    void Draw(Node node, IQuadSink sink)
    {
        if (Skips(node) || IsClippedAway(node))
            return;
        var walk = Into(node);
        if (walk.Alpha <= 0 || walk.Clip is { Width: <= 0 } or { Height: <= 0 })
            return;
        // A node's own graphics come before its children, which therefore cover them.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Draw(new(sink, walk, graphic));
        for (var i = 0; i < node.Children.Count; i++)
            walk.Draw(node.Children[i], sink);
    }

    Graphic? Pick(Node node, Vector2 point)
    {
        if (Skips(node))
            return null;
        var walk = Into(node);
        // The comparison with false lets a missing clip through, as null means unclipped.
        if (!walk.BlocksPointer || walk.Clip?.Contains(point) == false)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (walk.Pick(node.Children[i], point) is { } hit)
                return hit;
        for (var i = node.Components.Count - 1; i >= 0; i--)
            if (
                node.Components[i] is Graphic { Enabled: true, CatchesPointer: true } graphic
                && graphic.IsHit(point, Camera)
            )
                return graphic;
        return null;
    }
}
