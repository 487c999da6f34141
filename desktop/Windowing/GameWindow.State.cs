using SDL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

// What the desktop shows of the window, and what it does with it.
public sealed unsafe partial class GameWindow
{
    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The refresh rate that <see cref="Present"/> waits for; null without vertical sync, or when unknown.</summary>
    public float? SyncRate
    {
        get
        {
            int interval = 0;
            SDL_GL_GetSwapInterval(&interval);
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return interval != 0 && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>Whether keys also arrive as text. It may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    /// <param name="pixels">A square picture's rows from the top: red, green, blue and straight alpha, a byte each.</param>
    public void SetIcon(ReadOnlySpan<byte> pixels, int size)
    {
        fixed (byte* first = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)first, size * sizeof(uint));
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Shows the player a message in a box of the system's, if the window library itself can be loaded.</summary>
    public static void TryShowError(string message)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }
        catch (DllNotFoundException)
        {
            // Then the line on the error stream must do.
        }
    }
}
