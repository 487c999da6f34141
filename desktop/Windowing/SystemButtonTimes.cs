using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

/// <summary>When the system says that each press and release of a mouse button happened, where it keeps that time.</summary>
/// <remarks>
/// The window library dates an event when it reads it, so a frame held up for longer than the double-click time would
/// bring two clicks as one double-click. X11 writes the server's time on each event and Windows each message's, and the
/// window library hands both over before it reads them. Elsewhere nothing is kept, and its own time stands.
/// </remarks>
internal static unsafe class SystemButtonTimes
{
    private const int MostPending = 64;

    // The hooks are the process's, one for all windows, so what they keep is as wide as that.
    private static readonly Queue<(SDLButton Button, bool Down, double Time)> pending = new();
    private static EventClock clock = new();
    private static bool isInstalled;

    /// <summary>Starts listening, if the system keeps the times.</summary>
    public static void Install()
    {
        Uninstall();
        clock = new EventClock();
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&OnX11Event, 0);
        else if (OperatingSystem.IsWindows())
            SDL_SetWindowsMessageHook(&OnWindowsMessage, 0);
        else
            return;
        isInstalled = true;
    }

    public static void Uninstall()
    {
        if (!isInstalled)
            return;

        if (OperatingSystem.IsWindows())
            SDL_SetWindowsMessageHook(null, 0);
        else
            SDL_SetX11EventHook(null, 0);
        pending.Clear();
        isInstalled = false;
    }

    /// <summary>How long ago the press or release that the window library passes on now happened; null where the system did not say.</summary>
    public static TimeSpan? AgeOf(SDLButton button, bool down)
    {
        // The window library passes the buttons on in the order that it read them. One that it made up itself, as on
        // losing the window, has no entry here, and must not take another's.
        int ahead = 0;
        foreach (var (kept, wentDown, time) in pending)
        {
            if (kept != button || wentDown != down)
            {
                ahead++;
                continue;
            }

            // Those before it were never passed on.
            for (int i = 0; i <= ahead; i++)
                pending.Dequeue();
            return TimeSpan.FromSeconds(Math.Max(0, Now - time));
        }
        return null;
    }

    private static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static void Note(uint stamp, SDLButton? button, bool down)
    {
        double time = clock.Date(stamp, Now);
        if (button is not { } known)
            return;

        // Should the window library drop some, they would otherwise pile up.
        if (pending.Count == MostPending)
            pending.Dequeue();
        pending.Enqueue((known, down, time));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnX11Event(nint userData, nint xEvent)
    {
        if (X11Events.Read(xEvent) is { } read)
            Note(read.Time, read.Button, read.Down);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnWindowsMessage(nint userData, MSG* message)
    {
        var (button, down) = WindowsMessages.ToButton(message->message);
        Note(message->time, button, down);
        return true;
    }

    /// <summary>The mouse's button messages of Windows; every message carries its time.</summary>
    private static class WindowsMessages
    {
        public static (SDLButton? Button, bool Down) ToButton(uint message) =>
            message switch
            {
                0x0201 or 0x0203 => (SDLButton.SDL_BUTTON_LEFT, true),
                0x0202 => (SDLButton.SDL_BUTTON_LEFT, false),
                0x0204 or 0x0206 => (SDLButton.SDL_BUTTON_RIGHT, true),
                0x0205 => (SDLButton.SDL_BUTTON_RIGHT, false),
                0x0207 or 0x0209 => (SDLButton.SDL_BUTTON_MIDDLE, true),
                0x0208 => (SDLButton.SDL_BUTTON_MIDDLE, false),
                _ => (null, false),
            };
    }
}
