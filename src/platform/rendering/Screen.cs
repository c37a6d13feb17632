namespace Strata.Platform;

/// <summary>The letterboxed picture, in pixels. It always has the canvas's shape, whatever the window's.</summary>
public static class Screen
{
    public static Vector2 CanvasSize => new(750, 1334);

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => CanvasSize.X / CanvasSize.Y;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
