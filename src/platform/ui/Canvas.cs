namespace Strata.Platform;

/// <summary>
/// Draws the widgets on and below its node and offers them to the pointer. With a <see cref="Camera"/> it fills that
/// camera's view; inside another canvas it shares that one's camera; otherwise it is a flat thing in the world.
/// Disabling it hides the widgets but leaves them active.
/// </summary>
public sealed class Canvas : QuadRenderer
{
    internal static readonly RunningSet<Canvas> All = new();

    public Camera? Camera
    {
        get;
        set
        {
            field?.ViewChanged -= FollowCamera;
            field = value;
            field?.ViewChanged += FollowCamera;
            FollowCamera();
        }
    }

    /// <summary>How far ahead of the camera the canvas stands.</summary>
    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            FollowCamera();
        }
    } = 100;

    /// <summary>Keeps showing, and taking input, while a canvas above it is disabled.</summary>
    public bool Independent { get; set; }

    public Widget Widget => (Widget)Node;

    /// <summary>Its own camera or the inherited one; null for a canvas in the world.</summary>
    public Camera? ViewCamera => Camera ?? Outer?.ViewCamera;

    /// <summary>Enabled, and not hidden by a canvas above it.</summary>
    public bool IsShown => IsRunning && (Independent || (Outer?.IsShown ?? true));

    /// <summary>Sorted by itself, rather than drawn at its place among the outer canvas's widgets.</summary>
    internal bool IsSeparate => SortingOrder != 0 || Independent || Camera != null || Outer == null;

    /// <summary>Without an order of its own, a nested canvas has that of the outer one.</summary>
    internal override (int Order, long Serial) Rank =>
        SortingOrder == 0 && Outer is { } outer ? (outer.Rank.Order, base.Rank.Serial) : base.Rank;

    Canvas? Outer => Node.Parent?.FindInParents<Canvas>();

    public override bool IsSeenBy(Camera camera) =>
        IsSeparate && IsShown && (ViewCamera is { } own ? own == camera : camera.Sees(Node));

    public override void Draw(IQuadSink sink, Camera camera) => CanvasWalk.Draw(this, sink, camera);

    /// <summary>The canvas's camera or, in the world, the highest enabled one that sees it.</summary>
    public Camera? FindViewer() => ViewCamera ?? Camera.TopmostSeeing(Node);

    protected override void OnCreate() => FollowCamera();

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
        FollowCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        All.Remove(this);
    }

    protected override void OnDestroy() => Camera?.ViewChanged -= FollowCamera;

    internal override void OnAttach() => FollowCamera();

    internal void FollowCamera()
    {
        if (Node is not Widget widget)
            return;
        if (ViewCamera != null)
            DepthTested = false;
        if (Camera == null)
            return;
        widget.Size = Screen.CanvasSize;
        if (Camera.Node is not { } eye)
            return;
        widget.Rotation = eye.Rotation;
        widget.WorldScale = new(2 * Camera.HalfView(PlaneDistance).Y / Screen.CanvasSize.Y);
        widget.Position = eye.Position + eye.Forward * PlaneDistance;
    }
}
