namespace Strata.Game;

/// <summary>A scene's camera that reports short taps on the things that it shows.</summary>
public abstract class TapCamera<T> : MonoSingleton<T>
    where T : TapCamera<T>
{
    const float TapReach = 1000;

    public LayerMask clickableLayer;

    /// <summary>The farthest that a tap may move, as a share of the screen.</summary>
    public float clickThreshold = 0.05f;

    /// <summary>A tap is released sooner than this, in real seconds.</summary>
    public float clickMinSec = 0.5f;

    bool m_isMouseClickDown;
    Vector2 m_mouseDownPos;
    double m_mouseClickTime;

    /// <summary>Carries the node of the collider that was tapped.</summary>
    public event Action<Node>? onClickEvent;

    public Camera MainCamera { get; private set; } = null!;
    public bool ClickEnable { get; set; } = true;

    protected static Vector2 PointerInViewport => Camera.ScreenToViewport(Input.Position);
    protected static bool PressedOnScene => Input.Pressed && !InputUtil.CheckMouseOnUI();

    protected override void OnCreate()
    {
        base.OnCreate();
        MainCamera = Node.Get<Camera>();
    }

    protected override void Update()
    {
        if (MainCamera.Enabled && ClickEnable)
            CheckClick();
        else
            m_isMouseClickDown = false;
    }

    /// <summary>A press on the scene has ended and was no tap. The travel is in shares of the screen.</summary>
    protected virtual void OnDragged(Vector2 travel) { }

    void CheckClick()
    {
        if (PressedOnScene)
            (m_isMouseClickDown, m_mouseDownPos, m_mouseClickTime) = (true, PointerInViewport, Time.Realtime);
        if (!Input.Released || !m_isMouseClickDown)
            return;
        m_isMouseClickDown = false;
        var travel = PointerInViewport - m_mouseDownPos;
        if (Time.Realtime - m_mouseClickTime >= clickMinSec || travel.Length() >= clickThreshold)
            OnDragged(travel);
        else if (Physics.Raycast(MainCamera.ScreenToRay(Input.Position), out var hit, TapReach, clickableLayer))
            onClickEvent?.Invoke(hit.Node);
    }
}
