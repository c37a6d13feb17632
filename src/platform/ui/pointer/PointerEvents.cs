/*
 * Dispatch handles one frame of input: the wheel on its own, then press, movement and release in
 * that order, so that all three can fall in one frame. A press stores the gesture and the node
 * that takes it, and later steps send to those nodes rather than to what is under the pointer.
 * Once the pointer has moved far enough, a drag handler is sought and may take the press over.
 * Release ends whatever is left.
 */
namespace Strata.Platform;

/// <summary>Turns each frame's input into presses, clicks, drags and wheel turns on the widgets.</summary>
static class PointerEvents
{
    /// <summary>How far a press must move to become a drag, in canvas units.</summary>
    const float DragThreshold = 14;

    static PointerEvent? _gesture;
    static Node? _pressed;
    static Node? _dragged;
    static bool _hasMoved;

    public static void Dispatch()
    {
        if (Input.Wheel != 0 && BeginGesture() is { } turn)
            Send<IWheelHandler>(
                Picking.FindHandler<IWheelHandler>(turn.Target.Node),
                turn,
                static (handler, pointer) => handler.OnWheel(pointer, Input.Wheel)
            );
        if (Input.Pressed)
            Press();
        // A press that hit no graphic leaves this null, so its movement and release are ignored.
        if (_gesture is not { } gesture)
            return;
        gesture = gesture with { Position = Input.Position, Delta = Input.Delta };
        if (Input.Delta != Vector2.Zero)
            Move(gesture);
        if (Input.Released)
            Release(gesture);
    }

    static PointerEvent? BeginGesture() =>
        Picking.At(Input.Position) is { } hit
            ? new(Input.Position, default, Input.Position, hit.Graphic, hit.Camera)
            : null;

    static void Press()
    {
        (_gesture, _pressed, _dragged, _hasMoved) = (BeginGesture(), null, null, false);
        if (_gesture is not { } gesture)
            return;
        _pressed = Picking.FindHandler<ITapHandler>(gesture.Target.Node);
        Send<IPressHandler>(_pressed, gesture, static (handler, pointer) => handler.OnPress(pointer));
    }

    static void Move(PointerEvent gesture)
    {
        // Canvas units become pixels: at 2160 pixels over 1080 units, 14 becomes 28.
        var threshold = DragThreshold * Screen.Height / Screen.CanvasSize.Y;
        if (!_hasMoved && Vector2.Distance(gesture.Position, gesture.PressPosition) >= threshold)
            BeginDrag(gesture);
        if (_dragged is { IsActiveInTree: true })
            Send<IDragHandler>(_dragged, gesture, static (handler, pointer) => handler.OnDrag(pointer));
    }

    static void BeginDrag(PointerEvent gesture)
    {
        // Set even if no node takes the drag, so the search runs once per press.
        _hasMoved = true;
        _dragged = Picking.FindHandler<IDragHandler>(gesture.Target.Node, handler => handler.TakesDrag(gesture));
        // A node that takes both keeps its press until release, but gets no click because _dragged
        // is set.
        if (_dragged != null && _dragged != _pressed)
            EndPress(gesture);
        Send<IBeginDragHandler>(_dragged, gesture, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    static void Release(PointerEvent gesture)
    {
        // Worked out before EndPress clears _pressed. Movement that no node took as a drag still
        // allows a click.
        var clicked = _dragged == null && Picking.TapTargetAt(gesture.Position) == _pressed ? _pressed : null;
        EndPress(gesture);
        Send<IClickHandler>(clicked, gesture, static (handler, pointer) => handler.OnClick(pointer));
        Send<IEndDragHandler>(_dragged, gesture, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_gesture, _dragged) = (null, null);
    }

    static void EndPress(PointerEvent gesture)
    {
        Send<IReleaseHandler>(_pressed, gesture, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    /// <summary>Reaches hidden nodes too, so that whatever took a press learns of its end.</summary>
    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Checked again at each step, since a handler may destroy the node or change its
        // components.
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true } and T handler)
                Log.Guard((call, handler, pointer), static it => it.call(it.handler, it.pointer));
    }
}
