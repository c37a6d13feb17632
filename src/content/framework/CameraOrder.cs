namespace Strata.Content;

/// <summary>The order in which cameras draw, and in reverse the order in which their canvases get the pointer.</summary>
public static class CameraOrder
{
    public const int Dig = 0;
    public const int DigUI = 10;

    /// <summary>A scene that is loaded beside the dig: a hall, the cave.</summary>
    public const int SideScene = 20;
    public const int SideSceneUI = 30;
    public const int Tutorial = 90;
    public const int Transition = 100;
    public const int StartUp = 110;
    public const int PlatformWindow = 120;
    public const int Video = 130;
}
