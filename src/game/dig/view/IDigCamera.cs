namespace Strata.Game;

/// <summary>A pit's camera, as the earth and the walls need it to hide what is out of view.</summary>
public interface IDigCamera
{
    /// <summary>The camera's height or size has changed.</summary>
    event Action? OnCameraChanged;

    Node Node { get; }
    Frustum CameraPlanes { get; }
}
