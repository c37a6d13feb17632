namespace Strata.Game;

/// <summary>A bubble that shows a caller's view beside a control, within the screen, until the next press.</summary>
public sealed class ToolTip : Component
{
    const float VisibleArrowShare = 0.65f;
    const float FadeTime = 0.25f;
    const float GrowTime = 0.3f;

    /// <summary>The distance kept from the sides of the screen.</summary>
    public float edge = 10;

    /// <summary>The space round the view inside the bubble.</summary>
    public float margin = 20;

    /// <summary>The bubble. Child 0 holds the view; child 1 is the arrow, pointing down.</summary>
    public Widget tipBg = null!;

    Widget _root = null!;
    Widget _container = null!;
    Widget _arrow = null!;
    CanvasGroup _group = null!;
    float _arrowHet;
    Widget? _currInfoView;

    Vector2 HalfScreen => _root.Size / 2;

    /// <summary>Takes over <paramref name="infoView"/>, and destroys it on hiding.</summary>
    public void Show(Widget triggerUI, Widget infoView, Vector2 posOffset = default)
    {
        Hide();
        _currInfoView = infoView.Spawn(_container).Scaled(1).At(Vector3.Zero);
        tipBg.Active = true;
        tipBg.Size = _container.Size = infoView.Size + new Vector2(2 * margin);
        PlaceBeside(triggerUI, posOffset);

        _group.Alpha = 0;
        _group.FadeTo(1, FadeTime);
        tipBg.Scaled(0).ScaleTo(1, GrowTime).Ease(Ease.OutBack);
    }

    public void Hide()
    {
        tipBg.KillTweens();
        Tweens.Kill(_group);
        tipBg.Active = false;
        _currInfoView?.DestroyNow();
        _currInfoView = null;
    }

    protected override void OnCreate()
    {
        (_root, _container, _arrow) = ((Widget)Node, (Widget)tipBg.Children[0], (Widget)tipBg.Children[1]);
        _group = tipBg.Get<CanvasGroup>();
        _arrowHet = VisibleArrowShare * _arrow.Height;
        tipBg.Active = false;
    }

    protected override void Update()
    {
        if (tipBg.Active && Input.Pressed)
            Hide();
    }

    void PlaceBeside(Widget trigger, Vector2 offset)
    {
        var target = Node.ToLocal(trigger.ToWorld(new(trigger.Rect.Center, 0))).XY();
        var side = target.Y + _container.Size.Y + _arrow.Size.Y > HalfScreen.Y - edge ? -1 : 1;
        var tip = target + side * (new Vector2(0, (trigger.Size.Y + _arrowHet) / 2) + offset);
        tipBg.AnchoredPosition = tip;
        _arrow.LocalEuler = new(0, 0, side > 0 ? 0 : 180);
        _container.AnchoredPosition = new(ShiftOntoScreen(tip.X), side * (_container.Size.Y + _arrowHet) / 2);
    }

    /// <summary>Only the container moves sideways; the arrow stays at the control.</summary>
    float ShiftOntoScreen(float x)
    {
        var overhang = MathF.Abs(x) + _container.Size.X / 2 - HalfScreen.X;
        return overhang > edge ? -MathF.CopySign(overhang + edge, x) : 0;
    }
}
