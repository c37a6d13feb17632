using Strata.Desktop;

namespace Strata.Tools;

/// <summary>Real OpenGL without a display. It is started on first use and outlives every run of the game.</summary>
public static class Offscreen
{
    public const int Width = 540;
    public const int Height = 960;

    static GlWindow? _window;

    /// <summary>Draws in a real window from now on. It must come before any other use.</summary>
    public static void MoveTo(VirtualDisplay display) => _window = GlWindow.OnDisplay(display.Name, Width, Height);

    /// <summary>Lends out the window. Tests come from many threads, so none keeps the context.</summary>
    public static T Use<T>(Func<GlWindow, T> work)
    {
        _window ??= GlWindow.Offscreen(Width, Height);
        _window.SetCurrent(true);
        try
        {
            return work(_window);
        }
        finally
        {
            _window.SetCurrent(false);
        }
    }

    public static void Use(Action<GlWindow> work) =>
        Use(window =>
        {
            work(window);
            return true;
        });

    public static Pixels Paint(Texture texture) => Use(window => window.Renderer.Paint(texture));

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public static void Save(this Pixels pixels, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, pixels.ToPng());
    }
}
