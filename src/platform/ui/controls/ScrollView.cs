namespace Strata.Platform;

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,

    /// <summary>Nothing pulls the content back.</summary>
    Unrestricted,
}

/// <summary>
/// Slides its content along one axis, by drag and by wheel. It clips the content and catches the pointer by itself.
/// Inside a scroll view of the other axis it leaves that one the drags that go its way.
/// </summary>
public sealed class ScrollView : WidgetComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>Canvas units to a notch.</summary>
    const float WheelStep = 120;

    /// <summary>The share of its speed that a flung list still has after a second.</summary>
    const float Glide = 0.135f;
    const float SlowestGlide = 8;

    // Rates of exponential approach, per second.
    const float SpringRate = 14;
    const float WheelRate = 20;
    const float SpeedSmoothing = 20;

    /// <summary>How closely the content follows the pointer just past its ends.</summary>
    const float Give = 0.55f;

    float? _grip;
    float? _wheelGoal;
    float _lastOffset;

    /// <summary>The widget that moves. Its parent is the window through which it is seen.</summary>
    public Widget Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;
    public ScrollMovement Movement { get; set; }

    /// <summary>Of <see cref="Offset"/>, per second.</summary>
    public float Velocity { get; set; }

    /// <summary>Called late in each frame in which the content has moved, whatever moved it.</summary>
    public Action? Scrolled { get; set; }

    /// <summary>How far the content is scrolled from its top or left end, in canvas units.</summary>
    public float Offset
    {
        get =>
            Axis == Axis.Vertical
                ? Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y
                : Viewport.Rect.Min.X - Content.LocalPosition.X - Content.Rect.Min.X;
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - Viewport.Size)[(int)Axis]);

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float NormalizedPosition
    {
        get => Maths.Progress(0, MaxOffset, Offset);
        set => JumpTo(value * MaxOffset);
    }

    Widget Viewport => Content.Parent as Widget ?? Widget;

    /// <summary>The way the content moves as the offset grows.</summary>
    Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>The scroll view of the other axis that this one lies in.</summary>
    ScrollView? Crossing =>
        Node.Parent?.FindInParents<ScrollView>() is { IsRunning: true } outer && outer.Axis != Axis ? outer : null;

    public void StopMovement() => (Velocity, _wheelGoal) = (0, null);

    bool IDragHandler.TakesDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return Crossing == null || way[(int)Axis] >= way[(int)Axis.Across()];
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        _grip = Offset - Reach(pointer.Position - pointer.Delta, pointer.Camera);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_grip is { } grip)
            Offset = Resisted(grip + Reach(pointer.Position, pointer.Camera));
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => _grip = null;

    void IWheelHandler.OnWheel(PointerEvent pointer, float notches)
    {
        if (Axis == Axis.Horizontal && Crossing is IWheelHandler outer)
            outer.OnWheel(pointer, notches);
        else if (_grip == null)
            (Velocity, _wheelGoal) = (0, Within((_wheelGoal ?? Offset) - notches * WheelStep));
    }

    protected override void OnCreate()
    {
        Node.GetOrAdd<Clip>();
        Node.GetOrAdd<Graphic>().CatchesPointer = true;
    }

    protected override void OnDisable()
    {
        _grip = null;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (!Content.IsAlive() || seconds <= 0)
            return;
        if (_grip != null)
            Velocity = Approach(Velocity, (Offset - _lastOffset) / seconds, SpeedSmoothing);
        else if (_wheelGoal is { } goal)
            FollowWheel(goal);
        else
            Coast(seconds);

        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    static float Approach(float from, float to, float rate) =>
        MathF.Abs(to - from) < 0.1f ? to : to + (from - to) * MathF.Exp(-rate * Time.UnscaledDelta);

    void JumpTo(float offset)
    {
        StopMovement();
        Offset = Within(offset);
    }

    float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);

    float Reach(Vector2 screenPoint, Camera camera) =>
        Viewport.TryScreenToLocal(screenPoint, camera, out var local) ? Vector2.Dot(local, Forward) : 0;

    /// <summary>Past an end the content follows less and less, and never by more than the window's length.</summary>
    float Resisted(float offset)
    {
        var (end, window) = (Within(offset), MathF.Max(1, Viewport.Size[(int)Axis]));
        var pull = (offset - end) * Give;
        return Movement switch
        {
            ScrollMovement.Elastic => end + pull * window / (MathF.Abs(pull) + window),
            ScrollMovement.Clamped => end,
            _ => offset,
        };
    }

    void FollowWheel(float goal)
    {
        Offset = Approach(Offset, goal, WheelRate);
        if (MathF.Abs(Offset - goal) < 0.01f)
            _wheelGoal = null;
    }

    void Coast(float seconds)
    {
        var offset = Offset + Velocity * seconds;
        Velocity = MathF.Abs(Velocity) < SlowestGlide ? 0 : Velocity * MathF.Pow(Glide, seconds);
        var end = Within(offset);
        if (offset != end && Movement != ScrollMovement.Unrestricted)
        {
            Velocity = Approach(Velocity, 0, 2 * SpringRate);
            offset = Movement == ScrollMovement.Elastic ? Approach(offset, end, SpringRate) : end;
        }
        Offset = offset;
    }
}
