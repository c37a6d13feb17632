namespace Strata.Game;

/// <summary>A hall's camera. Besides reporting taps, it slides from zone to zone when the player swipes.</summary>
public abstract class ZoneCamera<T> : TapCamera<T>
    where T : ZoneCamera<T>
{
    public const float ZoneSpacing = 12;
    const float MoveSeconds = 0.75f;

    /// <summary>As a share of the screen's width.</summary>
    const float ShortestSwipe = 0.1f;

    public Camera UICamera = null!;

    public event Action? OnStartMove;
    public event Action? OnEndMove;

    /// <summary>The zone in view, from 1. It is kept between visits.</summary>
    public static int ExhibitionHallID { get; private set; } = 1;

    protected abstract int ZoneCount { get; }

    static float ZoneX => (ExhibitionHallID - 1) * ZoneSpacing;

    public bool HaveLeft() => ExhibitionHallID > 1;

    public bool HaveRight() => ExhibitionHallID < ZoneCount;

    public void MoveLeft()
    {
        if (HaveLeft())
            MoveToZone(ExhibitionHallID - 1);
    }

    public void MoveRight()
    {
        if (HaveRight())
            MoveToZone(ExhibitionHallID + 1);
    }

    public void MoveCamera()
    {
        Node.KillTweens();
        Node.LocalMoveXTo(ZoneX, MoveSeconds)
            .Ease(Ease.InOutSine)
            .OnStart(() => OnStartMove?.Invoke())
            .Then(() => OnEndMove?.Invoke());
    }

    /// <summary>Where a point of the hall's interface, or else of the hall, lies on the dig's canvas.</summary>
    public Vector2 UIPosSetMainCanvas(Vector3 targetPos, bool ifUI) =>
        UIManager.Instance.UIPosSetMainCanvas(targetPos, ifUI ? UICamera : MainCamera);

    protected override void Start() => Node.SetLocalPosX(ZoneX);

    protected override void OnDragged(Vector2 travel)
    {
        // A swipe that starts in the tutorial's hole would carry the booth out of it.
        if (!GuideData.IsGuideFinished)
            return;
        if (travel.X > ShortestSwipe)
            MoveLeft();
        else if (travel.X < -ShortestSwipe)
            MoveRight();
    }

    void MoveToZone(int zone)
    {
        ExhibitionHallID = zone;
        MoveCamera();
    }
}
