namespace Platform.Input;

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The pointer in this frame: the mouse, or the first finger, which counts as its left button.</summary>
public static class Mouse
{
    public static Vector2 Position => State.MousePosition;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>True when this frame's release was the system's, as on losing focus: it ends a drag, but is no click and no drop.</summary>
    public static bool WasCancelled => State.WasCancelled;

    /// <summary>
    /// The place of the last press of the left button in a run of quick presses at one spot, as the system counts them: 1
    /// for a lone press, 2 for the second click of a double-click, and so on. It holds until the next press.
    /// </summary>
    public static int ClickCount => State.ClickCount;

    /// <summary>
    /// When the first press of the run that <see cref="ClickCount"/> counts went down, in seconds of the host's steady
    /// clock: two presses with the same start belong to one run.
    /// </summary>
    public static double RunStart => State.RunStart;

    /// <summary>The system's double-click time.</summary>
    public static TimeSpan DoubleClickTime => Engine.Current.Host.DoubleClickTime;

    private static InputState State => Engine.Current.Input;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => State.Buttons.IsHeld(button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => State.Buttons.WentDown(button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => State.Buttons.WentUp(button);
}
