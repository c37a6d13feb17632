namespace Strata.Game;

/// <summary>A pit's orthographic camera. The size that the scene gives it is the width to be seen, on any screen.</summary>
public abstract class DigCamera<T> : TapCamera<T>, IDigCamera
    where T : DigCamera<T>
{
    protected const float Tolerance = 0.01f;
    const float WidestPhone = 0.56971514f;
    const float WideScreenExtra = 5;

    float _cameraSize;
    float _cameraY;

    public event Action? OnCameraChanged;

    public Frustum CameraPlanes { get; private set; }

    protected static bool IsWideScreen => Screen.Aspect > WidestPhone;

    protected float Height
    {
        get => Node.Position.Y;
        set => Node.Position = Node.Position with { Y = value };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var width = MainCamera.OrthographicSize + (IsWideScreen ? WideScreenExtra : 0);
        MainCamera.OrthographicSize = width / (2 * Screen.Aspect);
        CameraPlanes = MainCamera.Frustum;
    }

    // After the tweens that move it, or a jump would be drawn once with the wrong layers.
    protected override void LateUpdate()
    {
        var size = MainCamera.OrthographicSize;
        if (MathF.Abs(_cameraSize - size) <= Tolerance && MathF.Abs(_cameraY - Height) <= Tolerance)
            return;
        (_cameraSize, _cameraY) = (size, Height);
        CameraPlanes = MainCamera.Frustum;
        OnCameraChanged?.Invoke();
    }
}
