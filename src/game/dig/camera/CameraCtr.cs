// STAND-IN
namespace Strata.Game;

/// <summary>
/// Finds the camera on its own node at each read.
/// </summary>
public sealed class CameraCtr : MonoSingleton<CameraCtr>
{
    public Camera MainCamera => Node.Get<Camera>();
}
