using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

/// <summary>A resizable portrait window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
/// <remarks>Its own framebuffer has colour alone: depth and multisampling belong to the renderer's targets.</remarks>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Sevenfold Keep";

    // Leaves room for the title bar, which the usable bounds do not count.
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestDivisor = 4;

    private SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        StartVideo();
        try
        {
            Handle = CreateWindow(options);
            context = SDL_GL_CreateContext(Handle);
            if (context is null)
                throw NoOpenGL();
        }
        catch
        {
            Close();
            throw;
        }

        X11WindowLoss.TreatAsClosing();
        SystemButtonTimes.Install();
        SDL_GL_SetSwapInterval(options.VerticalSync ? 1 : 0);
        GL = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    /// <summary>The size of the window's framebuffer, which on a dense display exceeds its size on the desktop.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            (int width, int height) = (0, 0);
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Where the screen goes in the framebuffer; the rest is bars.</summary>
    public Viewport Viewport
    {
        get
        {
            var (width, height) = PixelSize;
            return Viewport.Letterbox(width, height);
        }
    }

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Shows what has been drawn to framebuffer 0.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (Handle is null)
            return;

        GL.Dispose();
        Close();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Sevenfold Keep"u8, Application.Version, "sevenfold"u8);

        // Signals are the program's to handle, and touches must not arrive a second time as a mouse, nor the reverse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Alt+F4 on Windows and Cmd+Q (the application menu's Quit) on macOS close the game as its close button does.
        SDL_SetHint(SDL_HINT_WINDOWS_CLOSE_ON_ALT_F4, "1"u8);
        SDL_SetHint(SDL_HINT_MAC_BACKGROUND_APP, "0"u8);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display is available to open a window on ({SDL_GetError()}).");

        // Without a display SDL may fall back on a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("No display is available to open a window on.");
        }
    }

    private static SDL_Window* CreateWindow(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var (width, height) = options.Size ?? SizeToFitDisplay();
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw NoOpenGL();

        SDL_SetWindowMinimumSize(window, Screen.Width / SmallestDivisor, Screen.Height / SmallestDivisor);
        return window;
    }

    private static (int Width, int Height) SizeToFitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return (Screen.Width / 2, Screen.Height / 2);

        float fitting = Math.Min(usable.w / (float)Screen.Width, usable.h / (float)Screen.Height) * ShareOfDisplay;
        float scale = Math.Min(fitting, Math.Max(1, SDL_GetDisplayContentScale(display)));
        return ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    private static StartupException NoOpenGL() =>
        new($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");

    private void Close()
    {
        SystemButtonTimes.Uninstall();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        context = null;
        Handle = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
