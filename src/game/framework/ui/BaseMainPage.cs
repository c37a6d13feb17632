namespace Strata.Game;

/// <summary>A scene's HUD. Its edge widgets slide off the screen while a pop is open, and its coin bar counts.</summary>
public abstract partial class BaseMainPage : Component
{
    protected const float FirstShowDelay = 0.75f;
    const float Stagger = 0.07f;
    const float ShowTime = 0.3f;
    const float HideTime = 0.2f;

    public Widget[] leftUI = [];
    public Widget[] rightUI = [];
    public Widget[] topUI = [];
    public Widget[] bottomUI = [];

    /// <summary>The page's own set-up is over, and it takes taps on the scene.</summary>
    protected bool _enable;

    Tween[] _showTweens = [];
    EdgeWidget[] _edgeWidgets = [];

    public bool IsEnabled => _enable;

    /// <summary>The edge widgets are shown or sliding in.</summary>
    public bool IsShowMainUI { get; set; }

    /// <summary>Takes the edge widgets' present places as their places on screen.</summary>
    public virtual void InitUIS(bool hideUI, bool isExecuteShowEffect)
    {
        _edgeWidgets =
        [
            .. Record(leftUI, -Vector2.UnitX),
            .. Record(rightUI, Vector2.UnitX),
            .. Record(topUI, Vector2.UnitY),
            .. Record(bottomUI, -Vector2.UnitY),
        ];
        if (hideUI)
            InstantHideUI();
        if (isExecuteShowEffect)
            ShowMainPageEffect(FirstShowDelay);

        static IEnumerable<EdgeWidget> Record(Widget[] group, Vector2 outwards) =>
            group.Select((widget, index) => new EdgeWidget(widget, widget.AnchoredPosition, outwards, index));
    }

    /// <summary>Does nothing while pops are queued: the last of them brings the widgets back.</summary>
    public virtual void ShowMainPageEffect(float delay)
    {
        if (IsShowMainUI || UIManager.GetPopupManager().GetPopupQueueCount() > 0)
            return;
        IsShowMainUI = true;
        _showTweens = Array.ConvertAll(
            _edgeWidgets,
            edge => edge.Widget.SlideTo(edge.Home, ShowTime).Ease(Ease.OutCubic).Delay(delay + Stagger * edge.Index)
        );
    }

    public virtual void HideMainPageEffect()
    {
        if (!IsShowMainUI)
            return;
        IsShowMainUI = false;
        foreach (var tween in _showTweens)
            tween.Kill();
        foreach (var edge in _edgeWidgets)
            edge.Widget.SlideTo(edge.Home + edge.WayOut(extraAtBottom: 20), HideTime).Ease(Ease.InCubic);
    }

    public void InstantHideUI()
    {
        foreach (var edge in _edgeWidgets)
            edge.Widget.AnchoredPosition += edge.WayOut(extraAtBottom: 0);
    }

    /// <summary>Where a widget of the bottom edge stands when it is shown.</summary>
    public Vector2 GetBottomUIPosition(Widget ui)
    {
        if (Array.Find(_edgeWidgets, edge => edge.Widget == ui && edge.Outwards.Y < 0) is { } found)
            return found.Home;
        Log.Error($"没有找到ui:{ui.Name}");
        return Vector2.Zero;
    }

    /// <summary>For the pages whose root steps them every frame.</summary>
    public virtual void OnUpdate() { }

    /// <summary>For the pages with red dots: their root calls it once the counts are known.</summary>
    public virtual void InitRedDot() { }

    protected override void Start()
    {
        if (Util.HaveNotch())
            ((Widget)Node).Fill(left: 0, bottom: 30, right: 0, top: 70);
    }

    /// <param name="Index">Its place within its edge's group.</param>
    sealed record EdgeWidget(Widget Widget, Vector2 Home, Vector2 Outwards, int Index)
    {
        const float Clearance = 10;
        const float NotchClearance = 50;

        /// <summary>The move that takes the widget off the screen.</summary>
        public Vector2 WayOut(float extraAtBottom)
        {
            var size = MathF.Abs(Vector2.Dot(Widget.Size, Outwards));
            var inset = MathF.Abs(Vector2.Dot(Home, Outwards) - Clearance);
            var notch = Outwards.Y != 0 && Util.HaveNotch() ? NotchClearance : 0;
            return Outwards * (size + inset + notch + (Outwards.Y < 0 ? extraAtBottom : 0));
        }
    }
}
