namespace Strata.Platform;

/// <summary>A graphic under a screen point, and the camera through which it is seen there.</summary>
public readonly record struct GraphicHit(Graphic Graphic, Camera Camera);

/// <summary>What the interface has at a point of the screen.</summary>
public static class Picking
{
    public static bool IsPointerOverUI => IsOverUI(Input.Position);

    public static bool IsOverUI(Vector2 point) => At(point) != null;

    /// <summary>The topmost graphic that catches the pointer: by camera order, then sorting order, then drawing order.</summary>
    /// <param name="only">Look at this canvas alone.</param>
    public static GraphicHit? At(Vector2 point, Canvas? only = null)
    {
        GraphicHit? top = null;
        var topRank = (int.MinValue, (0, 0L));
        foreach (var camera in Camera.Running.Items)
        foreach (var canvas in Canvas.All.Items)
        {
            var rank = (camera.Order, canvas.Rank);
            var isOffered = only == null ? canvas.IsSeenBy(camera) : canvas == only && canvas.FindViewer() == camera;
            if (isOffered && rank.CompareTo(topRank) >= 0 && CanvasWalk.Pick(canvas, camera, point) is { } graphic)
                (top, topRank) = (new(graphic, camera), rank);
        }
        return top;
    }

    /// <summary>The node that a tap at this point would go to.</summary>
    public static Node? TapTargetAt(Vector2 point) => FindHandler<ITapHandler>(At(point)?.Graphic.Node);

    /// <summary>The nearest node, from this one up, with a running handler of that kind.</summary>
    internal static Node? FindHandler<T>(Node? node, Predicate<T>? accepts = null)
    {
        for (; node != null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and T handler && (accepts?.Invoke(handler) ?? true))
                return node;
        return null;
    }
}
