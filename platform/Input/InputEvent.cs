namespace Platform.Input;

/// <summary>What a host saw happen.</summary>
internal enum InputKind
{
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
    KeyDown,
    KeyUp,
    Text,
    FocusGained,
    FocusLost,
}

/// <summary>One entry of the input queue.</summary>
/// <param name="Code">The button, finger or key.</param>
/// <param name="Shown">The frames that had been shown when it arrived: what the player could have seen.</param>
internal readonly record struct InputEvent(InputKind Kind, Vector2 Position, int Code, int Shown, string Text = "");
