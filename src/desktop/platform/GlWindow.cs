using SDL;
using Silk.NET.OpenGL;
using Stillshot.Desktop.Drawing;
using static SDL.SDL3;

namespace Stillshot.Desktop.Platform;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Stillshot";
    private const string OffscreenDriver = "offscreen";
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>Of the display's usable height; the rest is left for the title bar.</summary>
    private const float StartHeightShare = 0.94f;

    private readonly SDL_GLContextState* _context;

    private GlWindow((int Width, int Height) size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new FatalException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");
        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public ViewArea View => ViewArea.Within(PixelSize.Width, PixelSize.Height);

    internal SDL_Window* Handle { get; }

    /// <summary>Trying Wayland would fail, but only after its library had complained on the error stream.</summary>
    private static bool IsLinuxWithoutWayland => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;

    /// <summary>With no size given, it is as tall as fits the display.</summary>
    public static GlWindow Open((int Width, int Height)? size)
    {
        // With no display SDL falls back on a driver that shows nothing, which nobody wants unless they asked for it.
        var wasDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (IsLinuxWithoutWayland)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);
        // Under a window manager that keeps a button grab on the window to give it focus, the X input extension hands on every
        // click twice, so one click would buy twice. The core events carry all that the game reads: buttons, wheel and motion.
        SDL_SetHintWithPriority(X11InputExtensionHint, "0", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
        if (!wasDriverChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
            throw new FatalException("There is no display to open a window on.");

        var window = new GlWindow(size ?? TallestSize(),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, 90, 160);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>For drawing into textures alone. It needs no display.</summary>
    public static GlWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new((16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new FatalException($"Cannot draw without a display: {SDL_GetError()}");
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) TallestSize()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? ViewArea.Within(usable.w, (int)(usable.h * StartHeightShare))
            : new(0, 0, 405, 720);
        return (room.Width, room.Height);
    }
}
