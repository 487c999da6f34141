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

    private static InputState State => Engine.Current.Input;

    /// <summary>
    /// True from a press of the left button that arrived before the frame of the release ahead of it had been shown, until
    /// the next press: the player pressed again without having seen what the last one did, as the second half of a
    /// double-click that outruns the frames does.
    /// </summary>
    public static bool IsHastyPress => State.PressIsHasty;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => State.Buttons.IsHeld(button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => State.Buttons.WentDown(button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => State.Buttons.WentUp(button);
}
