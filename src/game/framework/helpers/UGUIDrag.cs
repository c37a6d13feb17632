/*
 * Moves dragTarget with the pointer from press to release. OnPress or OnBeginDrag starts a drag:
 * the target's pose is cached, it is lifted, and it is hung under the drag parent. OnDrag works
 * out dragTargetWorldPos, and Update then moves the target towards that point each frame.
 * OnRelease, which loss of focus also calls, restores look, parent and sibling index. m_isDown
 * gates these steps, so a repeated begin or release does nothing.
 */
namespace Strata.Game;

/// <summary>Lets the player drag a widget. It trails the pointer at first and then follows it exactly.</summary>
public sealed partial class UGUIDrag : Component, IPressHandler, IReleaseHandler, IBeginDragHandler, IDragHandler
{
    /// <summary>
    /// The share of the remaining distance covered per update starts here and grows by DampingStep,
    /// so after about 70 updates it reaches 1 and the target no longer lags.
    /// </summary>
    const float FirstDamping = 0.3f;
    const float DampingStep = 0.01f;
    /// <summary>
    /// Scales dragOffset to world units: an offset of 50 shifts the target by 0.5.
    /// </summary>
    const float OffsetUnit = 0.01f;
    const float Arrived = 0.001f;

    /// <summary>What moves; this node unless set.</summary>
    public Widget dragTarget = null!;

    /// <summary>The camera of the target's canvas unless set.</summary>
    public Camera? rayCastCamera;

    /// <summary>The target's origin jumps to the pointer, instead of keeping its distance.</summary>
    public bool isDragOriginPoint;
    public Vector2 dragOffset;
    public float dragOffsetZ;

    /// <summary>The factor on the scale while dragged; 0 leaves it alone.</summary>
    public float dragChangeScale = 1;
    public float dragChangeRotate;

    /// <summary>The parent while dragged; unless set, the node named <see cref="dragingParent"/>, if there is one.</summary>
    public Node? dragingParentNode;
    public string dragingParent = "Canvas";
    public bool dragOnPointerDown = true;

    public Func<PointerEvent, bool>? DragValidCheckAction;
    public Action<UGUIDrag, PointerEvent>? OnPrevBeginDragAction;
    public Action<UGUIDrag, PointerEvent>? OnBeginDragAction;
    public Action<UGUIDrag, PointerEvent>? OnDragAction;
    public Action<UGUIDrag, PointerEvent>? OnPrevEndDragAction;
    public Action<UGUIDrag, PointerEvent>? OnEndDragAction;
    public Action<UGUIDrag>? OnDragTargetMoveAction;

    Pose _default;
    /// <summary>
    /// Local pose taken at each lift, from which SetDown restores scale, angles and index; _default
    /// keeps the one from Start.
    /// </summary>
    Pose _cached;
    Node? _parentWhileDragged;
    PointerEvent _pointer;
    /// <summary>
    /// Target position minus pointer point at the start. With the target at x 3 and the pointer at
    /// x 2.5 it is 0.5, so moving the pointer to x 4 sends the target to 4.5, before dragOffset.
    /// </summary>
    Vector3 m_touchDownTargetOffset;
    float m_dragMoveDamp;
    bool m_isDown;

    public bool isDragging => m_isDown;

    /// <summary>Clearing it drops a drag on the spot.</summary>
    public bool canDrag
    {
        get;
        set => (field, m_isDown) = (value, m_isDown && value);
    } = true;

    /// <summary>The world point that the target follows.</summary>
    public Vector3 dragTargetWorldPos { get; set; }

    public Node? prevParent { get; private set; }

    public void SetDefaultPosition() => dragTarget.LocalPosition = _default.Position;

    public void SetDefaultRotation() => dragTarget.LocalEuler = _default.Angles;

    public void SetDefaultScale() => dragTarget.LocalScale = _default.Scale;

    /// <summary>
    /// The index counts within the present parent, so it matches the start only once the target is
    /// back under that parent.
    /// </summary>
    public void SetDefaultIndex() => dragTarget.SiblingIndex = _default.Index;

    public void OnPress(PointerEvent pointer)
    {
        // DragValidCheckAction runs here and again in OnBeginDrag, so one accepted press calls it
        // twice.
        if (!dragOnPointerDown || DragValidCheckAction?.Invoke(pointer) == false)
            return;
        OnBeginDrag(pointer);
        // Sets dragTargetWorldPos at once, so that the next Update does not steer towards the
        // point of an earlier drag.
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_isDown)
            return;
        canDrag = DragValidCheckAction?.Invoke(pointer) ?? true;
        if (!canDrag)
            return;
        OnPrevBeginDragAction?.Invoke(this, pointer);
        (m_isDown, m_dragMoveDamp, _pointer) = (true, FirstDamping, pointer);
        Node.Find<Graphic>()?.CatchesPointer = false;
        // Lift comes before Reparent, because the cached pose and index are relative to the old
        // parent.
        Lift();
        m_touchDownTargetOffset = dragTarget.Position - PointUnder(pointer);
        prevParent = dragTarget.Parent;
        _parentWhileDragged = dragingParentNode ?? Scenes.Find(dragingParent) ?? prevParent;
        Reparent(_parentWhileDragged);
        OnBeginDragAction?.Invoke(this, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isDown)
            return;
        _pointer = pointer;
        // Changes nothing while the parent is right, and puts the target back if something moved
        // it during the drag.
        Reparent(_parentWhileDragged);
        dragTargetWorldPos =
            PointUnder(pointer)
            + (isDragOriginPoint ? default : m_touchDownTargetOffset)
            + new Vector3(dragOffset * OffsetUnit, 0);
        if (sendHoverEvent)
            ReportHover();
        OnDragAction?.Invoke(this, pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!m_isDown)
            return;
        // Cleared first, so that a second release, such as pointer-up after loss of focus, ends at
        // the guard above.
        m_isDown = false;
        OnPrevEndDragAction?.Invoke(this, pointer);
        if (sendHoverEvent)
            ReportDrop();
        SetDown();
        if (releaseAutoBack)
            BackPosition();
        OnEndDragAction?.Invoke(this, pointer);
        Node.Find<Graphic>()?.CatchesPointer = true;
    }

    protected override void OnCreate()
    {
        dragTarget ??= (Widget)Node;
        triggerPos ??= dragTarget;
    }

    protected override void Start() =>
        (_default, _cached, prevParent) = (new(dragTarget), new(dragTarget), dragTarget.Parent);

    protected override void OnDisable()
    {
        if (m_isDown)
            Node.Find<Graphic>()?.CatchesPointer = true;
        m_isDown = false;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            OnRelease(_pointer);
    }

    protected override void Update()
    {
        if (!m_isDown)
            return;
        m_dragMoveDamp = MathF.Min(m_dragMoveDamp + DampingStep, 1);
        dragTarget.Position = Vector3.Lerp(dragTarget.Position, dragTargetWorldPos, m_dragMoveDamp);
        // The Lerp moves depth too, so the local z is pinned again afterwards.
        dragTarget.SetLocalPosZ(_cached.Position.Z + dragOffsetZ);
        if (Vector2.Distance(dragTarget.Position.XY(), dragTargetWorldPos.XY()) > Arrived)
            OnDragTargetMoveAction?.Invoke(this);
    }

    void Lift()
    {
        dragTarget.KillTweens();
        _cached = new(dragTarget);
        ChangeLook(_cached.Scale * dragChangeScale, _cached.Angles + Vector3.UnitZ * dragChangeRotate, 0.4f);
        dragTarget.SetLocalPosZ(_cached.Position.Z + dragOffsetZ);
    }

    void SetDown()
    {
        // Stops a lift tween that may still be running and would compete with the way back.
        dragTarget.KillTweens();
        ChangeLook(_cached.Scale, _cached.Angles, 0.25f);
        dragTarget.SetLocalPosZ(dragTarget.LocalPosition.Z - dragOffsetZ);
        ReturnToParent();
    }

    void ChangeLook(Vector3 scale, Vector3 angles, float seconds)
    {
        if (dragChangeScale != 0)
            dragTarget.ScaleTo(scale, seconds);
        if (dragChangeRotate != 0)
            dragTarget.LocalRotateTo(angles, seconds);
    }

    void ReturnToParent()
    {
        Reparent(prevParent);
        dragTarget.SiblingIndex = _cached.Index;
    }

    void Reparent(Node? parent)
    {
        if (parent.IsAlive() && dragTarget.Parent != parent)
            dragTarget.SetParent(parent, keepWorldPose: true);
    }

    /// <summary>
    /// Projects the pointer onto the target's own plane at local z 0. If that fails it yields the
    /// target's position, which at the start of a drag makes the kept offset zero.
    /// </summary>
    Vector3 PointUnder(PointerEvent pointer) =>
        dragTarget.TryScreenToLocal(pointer.Position, rayCastCamera, out var local)
            ? dragTarget.ToWorld(new(local, 0))
            : dragTarget.Position;

    readonly record struct Pose(Vector3 Position, Vector3 Angles, Vector3 Scale, int Index)
    {
        public Pose(Node node)
            : this(node.LocalPosition, node.LocalEuler, node.LocalScale, node.SiblingIndex) { }
    }
}
