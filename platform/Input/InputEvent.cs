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
internal readonly record struct InputEvent(InputKind Kind, Vector2 Position, int Code, string Text = "");
