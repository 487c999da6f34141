using System.Runtime.InteropServices;
using SDL;

namespace Sevenfold.Desktop.Windowing;

/// <summary>Reads the server's time, and the button where there is one, from the events of the X server.</summary>
/// <remarks>
/// With the input extension, which the window library asks for, the pointer's events come as the extension's; each
/// press comes once from the device that made it and once more from the pointer that all devices move, and the first
/// alone is taken. Without it they come as the core protocol's. The layouts are those of a 64-bit system.
/// </remarks>
internal static unsafe class X11Events
{
    private const int KeyPress = 2;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeaveNotify = 8;
    private const int GenericEvent = 35;

    // The input extension's events of a device: a press, a release, a move, and the pointer's coming and going.
    private const int DeviceButtonPress = 4;
    private const int DeviceButtonRelease = 5;
    private const int DeviceLeave = 8;

    private const int NotAsked = -1;
    private static int inputExtension = NotAsked;

    /// <returns>The server's time in milliseconds, and the button that went down or up if any; null for an event without time.</returns>
    public static (uint Time, SDLButton? Button, bool Down)? Read(nint xEvent)
    {
        var e = (CoreEvent*)xEvent;
        if (e->Type is >= KeyPress and <= LeaveNotify)
        {
            var button = e->Type is ButtonPress or ButtonRelease ? ToButton(e->Detail) : null;
            return (e->Time, button, e->Type == ButtonPress);
        }
        if (e->Type != GenericEvent)
            return null;

        var cookie = (Cookie*)xEvent;
        if (cookie->Data is null || cookie->Extension != InputExtension(cookie->Display))
            return null;
        if (cookie->EventType is < DeviceButtonPress or > DeviceLeave)
            return null;

        var device = cookie->Data;
        bool isButton = cookie->EventType is DeviceButtonPress or DeviceButtonRelease;
        bool isOwnDevice = device->DeviceId == device->SourceId;
        return (
            (uint)device->Time,
            isButton && isOwnDevice ? ToButton(device->Detail) : null,
            cookie->EventType == DeviceButtonPress
        );
    }

    /// <summary>The window library's button for X's; the rest are the wheel's notches and the side buttons, which the game does not take.</summary>
    private static SDLButton? ToButton(uint detail) =>
        detail switch
        {
            1 => SDLButton.SDL_BUTTON_LEFT,
            2 => SDLButton.SDL_BUTTON_MIDDLE,
            3 => SDLButton.SDL_BUTTON_RIGHT,
            _ => null,
        };

    private static int InputExtension(nint display)
    {
        if (inputExtension != NotAsked)
            return inputExtension;

        inputExtension = 0;
        if (
            NativeLibrary.TryLoad("libX11.so.6", out nint xlib)
            && NativeLibrary.TryGetExport(xlib, "XQueryExtension", out nint query)
        )
        {
            (int opcode, int firstEvent, int firstError) = (0, 0, 0);
            var name = "XInputExtension\0"u8;
            fixed (byte* text = name)
            {
                var ask = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)query;
                if (ask(display, text, &opcode, &firstEvent, &firstError) != 0)
                    inputExtension = opcode;
            }
        }
        return inputExtension;
    }

    /// <summary>
    /// The start that the core protocol's key, button, motion and crossing events share: after the type, a serial, a
    /// flag, the display and three windows comes the time; the button follows the place and the modifiers.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct CoreEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(56)]
        public readonly uint Time;

        [FieldOffset(84)]
        public readonly uint Detail;
    }

    /// <summary>An extension's event, whose data the window library has fetched before it hands the event over.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct Cookie
    {
        [FieldOffset(24)]
        public readonly nint Display;

        [FieldOffset(32)]
        public readonly int Extension;

        [FieldOffset(36)]
        public readonly int EventType;

        [FieldOffset(48)]
        public readonly DeviceEvent* Data;
    }

    /// <summary>The input extension's event of a device.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct DeviceEvent
    {
        [FieldOffset(40)]
        public readonly ulong Time;

        [FieldOffset(48)]
        public readonly int DeviceId;

        [FieldOffset(52)]
        public readonly int SourceId;

        [FieldOffset(56)]
        public readonly uint Detail;
    }
}
