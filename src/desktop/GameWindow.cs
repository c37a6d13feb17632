using System.Diagnostics;
using SDL;
using Strata.Content;
using static SDL.SDL3;

namespace Strata.Desktop;

/// <summary>The player's window: it letterboxes the picture, and passes the mouse on to the engine.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "土里有宝";
    const int UsualHeight = 960;
    const int LeastHeight = 320;

    /// <summary>Leaves room for a title bar.</summary>
    const float MostOfDisplay = 0.95f;

    /// <summary>How long the window's size must hold before the bars beside the picture are painted for it.</summary>
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.15);

    readonly GlWindow _gl;

    /// <summary>Where the picture lies, in pixels from the window's bottom left.</summary>
    Rect _picture;
    Vector2 _sizeInPixels;
    float _pixelDensity;

    /// <summary>When the window last changed its size, while its bars wait for a backdrop of that size.</summary>
    long? _resizedAt;
    Task<Pixels>? _painting;

    public GameWindow()
    {
        SDL_SetAppMetadata("Strata", (string?)null, "strata");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Only a desktop's window will do: without one, SDL would go on to drive the screen itself,
        // which some machines answer with a crash rather than a refusal. SDL_VIDEO_DRIVER still wins.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        GlWindow.StartVideo();
        var height = OpeningHeight();
        _gl = new(Title, WidthFor(height), height);
        SDL_SetWindowMinimumSize(_gl.Handle, WidthFor(LeastHeight), LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Fit();
        if (!_gl.Renderer.IsSoftware)
            Quality.Level = QualityLevel.High;
    }

    public Renderer Renderer => _gl.Renderer;
    public bool CloseRequested { get; private set; }

    public bool IsSeen =>
        (
            SDL_GetWindowFlags(_gl.Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) == 0;

    /// <summary>Shows the window only when its first picture is ready.</summary>
    public void Open()
    {
        _gl.Renderer.Draw();
        SetIcon(WindowIcon.Paint());
        SDL_ShowWindow(_gl.Handle);
        Present();
    }

    public void Draw()
    {
        _gl.Renderer.Draw(hurried: true);
        Present();
    }

    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    public void Dispose() => _gl.Dispose();

    static int WidthFor(float height) => Maths.Round(height * Screen.Aspect);

    static int OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        return (int)(
            SDL_GetDisplayUsableBounds(display, &usable) && usable.h < height ? usable.h * MostOfDisplay : height
        );
    }

    void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = ToScreen(e.button.x, e.button.y);
                if (!e.button.down || _picture.Contains(_picture.Min + point))
                    Input.QueueButton(point, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Fit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
        }
    }

    void Fit()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_gl.Handle, &width, &height);
        (_sizeInPixels, _pixelDensity) = (new(width, height), SDL_GetWindowPixelDensity(_gl.Handle));
        if (WidthFor(height) <= width)
            Screen.Resize(WidthFor(height), height);
        else
            Screen.Resize(width, Maths.Round(width / Screen.Aspect));
        _picture = new((width - Screen.Width) / 2, (height - Screen.Height) / 2, Screen.Width, Screen.Height);
        var hasBars = _picture.Size != _sizeInPixels && width > 0 && height > 0;
        _resizedAt = hasBars ? Stopwatch.GetTimestamp() : null;
    }

    /// <summary>Paints the backdrop off the frame's thread once the size has settled, and hands it over when done.</summary>
    void PaintBars()
    {
        if (_painting is { IsCompleted: true } painted)
        {
            if (painted.IsCompletedSuccessfully)
                _gl.Renderer.Backdrop = painted.Result;
            else
                Log.Error($"The window's backdrop could not be painted: {painted.Exception}");
            _painting = null;
        }
        if (_painting != null || _resizedAt is not { } resized || Stopwatch.GetElapsedTime(resized) < SettlingTime)
            return;
        var (size, picture) = (_sizeInPixels, _picture);
        var fromTop = picture with { Min = new(picture.Min.X, size.Y - picture.Max.Y) };
        _painting = Task.Run(() => WindowBackdrop.Paint((int)size.X, (int)size.Y, fromTop));
        _resizedAt = null;
    }

    Vector2 ToScreen(float x, float y) =>
        new Vector2(x * _pixelDensity, _sizeInPixels.Y - y * _pixelDensity) - _picture.Min;

    void Present()
    {
        PaintBars();
        _gl.Renderer.Present(_picture, _sizeInPixels);
        _gl.Swap();
    }

    void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)bytes,
                icon.Width * Pixels.Channels
            );
            SDL_SetWindowIcon(_gl.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
