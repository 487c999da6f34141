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
/// <param name="Time">When it happened, in seconds of the host's steady clock.</param>
/// <param name="Clicks">For a press, its place in a run of quick presses at one spot as the system counted it; 0 where the system does not count.</param>
internal readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position,
    int Code,
    double Time,
    int Clicks = 0,
    string Text = ""
);
