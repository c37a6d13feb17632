namespace Strata.Platform;

/// <summary>The pointer at the time of an event. Positions are screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Target">The graphic on which the gesture began.</param>
/// <param name="Camera">The camera through which it was hit.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    Graphic Target,
    Camera Camera
);

/// <summary>A component that takes part in taps. A tap goes to the nearest node with one, from the hit graphic up.</summary>
public interface ITapHandler;

public interface IPressHandler : ITapHandler
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Told when a press on it is over, wherever the pointer is by then, or when a drag takes the press away.</summary>
public interface IReleaseHandler : ITapHandler
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Told, after the release, of a press that also ended on it.</summary>
public interface IClickHandler : ITapHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest node whose handler takes it, and there to the begin and end handlers too.</summary>
public interface IDragHandler
{
    bool TakesDrag(PointerEvent pointer) => true;

    void OnDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(PointerEvent pointer, float notches);
}
