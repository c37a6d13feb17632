namespace Strata.Game;

/// <summary>The main scene's camera: it follows the dig down in steps, and switches to and from the surface.</summary>
public sealed class CameraCtr : DigCamera<CameraCtr>
{
    const float FollowSeconds = 3;
    const float SwitchMoveSeconds = 0.65f;
    const float SwitchZoomSeconds = 0.6f;
    const float WideScreenZoomRelief = 5.5f;

    /// <summary>As a share of the screen's height.</summary>
    const float ShortestSwipe = 0.1f;

    /// <summary>Taken from the size in the surface view, which is therefore wider.</summary>
    public float topSizeChangeVal = -10;
    public float topCameraY = 22.5f;

    float _defaultCameraY;
    float _currentCameraY;
    float _defaultSize;
    LayerMask _defaultMask;
    bool m_isGestureDown;
    Vector2 m_gesturePos;

    /// <summary>True for a swipe down, which asks for the surface.</summary>
    public event Action<bool>? OnGestureUpOrDown;

    /// <summary>The view stands still while the dig goes through this many layers.</summary>
    public static float LayersPerMove => GlobalModel.Instance.GetValue("CameraMoveDownNumber");

    public bool GestureEnable { get; set; } = true;

    public void MoveToDepth(int depth, bool anim)
    {
        _currentCameraY = _defaultCameraY - LayersPerMove * MathF.Floor(depth / LayersPerMove);
        if (MathF.Abs(Height - _currentCameraY) <= Tolerance)
            return;
        Node.KillTweens();
        if (anim)
            Node.MoveYTo(_currentCameraY, FollowSeconds).Ease(Ease.InOutSine);
        else
            Height = _currentCameraY;
    }

    /// <summary>Goes to the view that <see cref="GameData.MapIsTop"/> names. From a deep pit the way is too long to show.</summary>
    public void ShowChangeAnim()
    {
        Tweens.Kill(MainCamera);
        Node.KillTweens();
        var toSurface = GameData.MapIsTop;
        var height = toSurface ? topCameraY : _currentCameraY;
        if (GameManager.Instance.TopLayerDepth < Consts.ElevatorSpreadMinLayer)
        {
            if (!toSurface)
                Height = topCameraY;
            Node.MoveYTo(height, SwitchMoveSeconds).Ease(Ease.OutCubic);
        }
        else
        {
            Height = height;
            if (!toSurface)
                MainCamera.OrthographicSize = _defaultSize - topSizeChangeVal / 2;
        }
        MainCamera.SizeTo(_defaultSize - (toSurface ? topSizeChangeVal : 0), SwitchZoomSeconds).Ease(Ease.OutCubic);
    }

    public void HideCameraRender() => MainCamera.CullingMask = LayerMask.None;

    public void ShowCameraRender() => MainCamera.CullingMask = _defaultMask;

    protected override void OnCreate()
    {
        base.OnCreate();
        _defaultMask = MainCamera.CullingMask;
        if (IsWideScreen)
            topSizeChangeVal += WideScreenZoomRelief;
    }

    protected override void Start()
    {
        (_defaultSize, _defaultCameraY) = (MainCamera.OrthographicSize, Height);

        // The scene always opens on the dig, whichever view it was last left in.
        GameData.MapIsTop = false;
        MoveToDepth(GameManager.Instance.TopLayerDepth, false);
    }

    protected override void Update()
    {
        base.Update();
        if (MainCamera.Enabled && GestureEnable)
            CheckGesture();
        else
            m_isGestureDown = false;
    }

    void CheckGesture()
    {
        if (PressedOnScene)
            (m_isGestureDown, m_gesturePos) = (true, PointerInViewport);
        if (!Input.Released || !m_isGestureDown)
            return;
        m_isGestureDown = false;
        var rise = PointerInViewport.Y - m_gesturePos.Y;
        if (MathF.Abs(rise) > ShortestSwipe)
            OnGestureUpOrDown?.Invoke(rise < 0);
    }
}
