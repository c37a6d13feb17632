namespace Strata.Game;

/// <summary>
/// Swallows every tap but those in its hole, however clear it is. A hole stays where it was put; each placement gives
/// its middle on the canvas.
/// </summary>
public sealed partial class GuideMask : RevertMaskImage
{
    public static readonly Color Dimmed = Color.Black.WithAlpha(0.7f);
    static readonly Vector2 OffScreen = new(99999, 0);
    static readonly Vector2 DefaultHoleSize = new(142, 172);

    /// <summary>The hole frames one thing, rather than everything or nothing.</summary>
    public bool HasHole => touchZone.Size != Vector2.Zero && !IsOpen;

    public bool IsOpen => touchZone.Size == Widget.Size;

    public override bool IsHit(Vector2 screenPoint, Camera camera) =>
        !touchZone.TryScreenToLocal(screenPoint, camera, out var local)
        || !Vector2.LessThanAll(Vector2.Abs(local), touchZone.Size / 2);

    public void Untouchable() => PlaceHole(OffScreen, Vector2.Zero);

    public void Touchable() => PlaceHole(Vector2.Zero, Widget.Size);

    /// <summary>Frames a widget at its full size, even while it grows or bounces.</summary>
    public Vector2 MaskRect(Widget dest, float Yoffset) =>
        PlaceHole(MiddleOf(dest) + new Vector2(0, Yoffset), dest.Size);

    /// <summary>The same for a widget that may have no size of its own.</summary>
    /// <param name="pos">Makes no difference.</param>
    public Vector2 MaskRect(Widget dest, Vector2 pos) =>
        PlaceHole(MiddleOf(dest), dest.Size == Vector2.Zero ? DefaultHoleSize : dest.Size);

    public Vector2 MaskRect2D(Vector3 uiWorldPos, Vector2 size) =>
        PlaceHole(UIManager.Instance.UIPosSetMainCanvas(uiWorldPos, ifUI: true), size);

    public Vector2 MaskRect3D(Node tran, Vector2 size) =>
        PlaceHole(UIManager.Instance.UIPosSetMainCanvas(tran.Position, ifUI: false), size);

    /// <summary>A widget knows which camera shows it, so the hall's need nothing more.</summary>
    public Vector2 ExhibitionMaskRect(Widget dest, float Yoffset) => MaskRect(dest, Yoffset);

    public Vector2 ExhibitionMaskRect3D(Node tran, Vector2 size) =>
        PlaceHole(ExhibitionHallCameraCtr.Instance.UIPosSetMainCanvas(tran.Position, ifUI: false), size);

    public void BlockColor(Color col) => Color = col;

    /// <summary>Where the middle of a widget of any interface lies on the overlay.</summary>
    public static Vector2 MiddleOf(Widget widget) =>
        UIManager.Instance.UIPosSetMainCanvas(widget.Position, widget.Canvas!.FindViewer()!) + widget.Rect.Center;

    Vector2 PlaceHole(Vector2 middle, Vector2 size)
    {
        touchZone.Size = size;
        return touchZone.AnchoredPosition = middle;
    }
}
