namespace Strata.Platform;

// Between the widget and the screen, whose points are pixels from the bottom left.
public partial class Widget
{
    /// <summary>The nearest canvas on or above this widget.</summary>
    public Canvas? Canvas => FindInParents<Canvas>();

    /// <summary>Where the middle of the rectangle is on the screen.</summary>
    public Vector2 ScreenPoint => ScreenRect.Center;

    /// <summary>The screen box round the rectangle, as its canvas's camera shows it; empty when there is none.</summary>
    public Rect ScreenRect => Canvas?.FindViewer() is { } camera ? ScreenRectIn(camera) : default;

    public Rect ScreenRectIn(Camera camera)
    {
        var rect = Rect;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var point = camera.WorldToScreen(ToWorld(new(rect.Min + rect.Size * corner, 0))).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>The point of the widget's plane under a screen point; false when it is edge on or shrunk to nothing.</summary>
    /// <param name="camera">The canvas's own when null.</param>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        local = default;
        if ((camera ?? Canvas?.FindViewer())?.ScreenToRay(screenPoint) is not { } ray)
            return false;

        // Solves origin + x·right + y·up = a point of the ray's line, by Cramer's rule.
        ref readonly var world = ref WorldMatrix;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        var determinant = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (MathF.Abs(determinant) < 1e-14f)
            return false;
        var across = Vector3.Cross(ray.Direction, ray.Origin - world.Translation);
        local = new Vector2(Vector3.Dot(up, across), -Vector3.Dot(right, across)) / determinant;
        return true;
    }
}
