using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

/// <summary>Makes a window that another X11 program destroys count as closed.</summary>
/// <remarks>Left alone, Xlib ends the process, unsaved, at the next request that names the window.</remarks>
internal static unsafe class X11WindowLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // Xlib has one error handler for the whole process, so this is as wide as that.
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> previousHandler;

    public static void TreatAsClosing()
    {
        if (
            SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out nint setHandler)
        )
            return;

        previousHandler = (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>,
                delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>>)setHandler
        )(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->Code is not (BadWindow or BadDrawable))
            return previousHandler(display, error);

        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
        return 0;
    }

    /// <summary>Xlib's description of an error, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ErrorEvent
    {
        [FieldOffset(32)]
        public readonly byte Code;
    }
}
