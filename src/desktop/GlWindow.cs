using SDL;
using static SDL.SDL3;

namespace Strata.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, and the renderer that draws in it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* _context;
    readonly SDL_Window* _studioWindow;
    readonly SDL_GLContextState* _studioContext;

    /// <summary>The window starts hidden. SDL's video must have been started.</summary>
    public GlWindow(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        Renderer = new(FindGlFunction);

        // The studio's context needs a window of its own: a context may not share a window with another thread's.
        _studioWindow = SDL_CreateWindow(
            "",
            1,
            1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _studioContext = _studioWindow == null ? null : SDL_GL_CreateContext(_studioWindow);
        SetCurrent(true);
        if (_studioContext != null)
            Renderer.Studio = new(SetStudioCurrent, FindGlFunction);
        else
            Log.Warning($"Model pictures are taken by the frame itself: no second context ({SDL_GetError()}).");
    }

    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>A window that is never shown and needs no display.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new("", width, height);
    }

    /// <summary>A window on an X display, whose frames cost what a player's do.</summary>
    public static GlWindow OnDisplay(string display, int width, int height)
    {
        SDL_setenv_unsafe("DISPLAY", display, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        var window = new GlWindow("", width, height);
        SDL_GL_SetSwapInterval(0);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    internal static void StartVideo()
    {
        // The game closes in good order on a signal by itself; the tools want to be ended by one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    void SetStudioCurrent(bool current) => SDL_GL_MakeCurrent(_studioWindow, current ? _studioContext : null);

    /// <summary>Takes the context for this thread, or lets go of it so that another can.</summary>
    public void SetCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? _context : null);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Renderer.Studio?.Dispose();
        if (_studioContext != null)
            SDL_GL_DestroyContext(_studioContext);
        if (_studioWindow != null)
            SDL_DestroyWindow(_studioWindow);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}
