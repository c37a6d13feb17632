namespace Strata.Platform;

/// <summary>A virtual stick. Its owner decides when it is held and feeds it the pointer.</summary>
public sealed class Joystick : WidgetComponent
{
    public Widget? Handle { get; set; }

    /// <summary>How far the handle can go from the middle, in canvas units.</summary>
    public float Radius { get; set; } = 100;
    public bool IsMoving { get; private set; }

    /// <summary>Where the handle is, as a share of the radius: at most 1 long.</summary>
    public Vector2 Movement { get; private set; }
    public Action<Joystick, Vector2>? Moved { get; set; }

    public void StartMove() => IsMoving = true;

    /// <summary>Moves the handle towards a screen point and reports the movement.</summary>
    public void UpdateHandler(Vector2 screenPoint, Camera? camera)
    {
        if (!Widget.TryScreenToLocal(screenPoint, camera, out var local))
            return;
        var pull = (local - Widget.Rect.Center) / Radius;
        Tilt(pull.Length() > 1 ? pull.Normalized() : pull);
        Moved?.Invoke(this, Movement);
    }

    /// <summary>Lets the handle spring back, without reporting a movement.</summary>
    public void EndMove()
    {
        IsMoving = false;
        Tilt(Vector2.Zero);
    }

    void Tilt(Vector2 movement)
    {
        Movement = movement;
        Handle?.AnchoredPosition = movement * Radius;
    }
}
