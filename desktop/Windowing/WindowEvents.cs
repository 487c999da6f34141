using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

/// <summary>Passes a window's events to a host, in order and in screen space, so that none is lost between frames.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Host host)
{
    private static readonly Vector2 offScreen = -Screen.Size;

    private readonly InputQueue input = host.Input;

    /// <summary>Sleeps until an event is waiting, or for the time given.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    // The window library's clock, in nanoseconds, when the waiting events were taken: each is dated by its age then.
    private ulong pumpedAt;

    /// <summary>Passes on every event that is waiting.</summary>
    public void Pump()
    {
        pumpedAt = SDL_GetTicksNS();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Pass(next);
    }

    private void Pass(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                host.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.MoveMouse(offScreen);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(FromDesktop(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PassButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PassFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PassKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(PtrToStringUTF8(e.text.text) ?? "");
                break;
        }
    }

    private void PassButton(in SDL_MouseButtonEvent e)
    {
        if (InputCodes.ToButton(e.Button) is not { } button)
            return;

        // Where the system dated the event, the engine counts the run of quick presses by that date; the window
        // library counts by its own, which a frame held up for long makes too late.
        var (age, clicks) = SystemButtonTimes.AgeOf(e.Button, e.down) is { } systemAge
            ? (systemAge, 0)
            : (AgeOf(e.timestamp), (int)e.clicks);
        var position = FromDesktop(e.x, e.y);
        if (!e.down)
            input.ReleaseMouse(position, button, age);
        else if (Screen.Area.Contains(position))
            input.PressMouse(position, button, clicks, age);
    }

    private void PassFinger(in SDL_TouchFingerEvent e)
    {
        // A touchpad reports its fingers too, but they point through the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        int finger = ((ulong)e.fingerID).GetHashCode();
        var position = FromShare(new Vector2(e.x, e.y));
        if (e.type == SDL_EVENT_FINGER_MOTION)
            input.MoveTouch(finger, position);
        else if (e.type == SDL_EVENT_FINGER_CANCELED)
            input.CancelTouch(finger, position);
        else if (e.type == SDL_EVENT_FINGER_UP)
            input.EndTouch(finger, position, AgeOf(e.timestamp));
        else if (Screen.Area.Contains(position))
            input.BeginTouch(finger, position, AgeOf(e.timestamp));
    }

    private void PassKey(in SDL_KeyboardEvent e)
    {
        if (InputCodes.ToKey(e.key, e.scancode) is not { } key)
            return;

        if (e.down)
            input.PressKey(key);
        else
            input.ReleaseKey(key);
    }

    /// <summary>How long before the pump an event happened, by its own time on the window library's clock.</summary>
    private TimeSpan AgeOf(ulong timestamp) =>
        timestamp < pumpedAt ? TimeSpan.FromTicks((long)(pumpedAt - timestamp) / 100) : TimeSpan.Zero;

    /// <summary>From the desktop's units, measured from the window's top left corner to the middle of the unit.</summary>
    private Vector2 FromDesktop(float x, float y)
    {
        (int width, int height) = (1, 1);
        SDL_GetWindowSize(window.Handle, &width, &height);
        return FromShare(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
    }

    /// <summary>From shares of the window's width and height, measured from its top left corner.</summary>
    private Vector2 FromShare(Vector2 share)
    {
        var (width, height) = window.PixelSize;
        return window.Viewport.ToScreen(new Vector2(share.X * width, (1 - share.Y) * height));
    }
}
