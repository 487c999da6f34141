namespace Platform.Input;

/// <summary>Where a host puts input as it happens; the engine serves it at the start of a frame. Positions are in screen space.</summary>
/// <remarks>
/// Each event is dated on the host's steady clock as it arrives, or earlier by the age that the host gives: a window hands
/// on what the system queued a while ago.
/// </remarks>
public sealed class InputQueue(Func<TimeProvider> clock)
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>True when every event has been served.</summary>
    public bool IsEmpty => Events.Count == 0;

    /// <summary>Seconds on the host's steady clock, by which input and frames are dated.</summary>
    internal double Now
    {
        get
        {
            var time = clock();
            return time.GetTimestamp() / (double)time.TimestampFrequency;
        }
    }

    public void MoveMouse(Vector2 position) => Add(InputKind.MouseMove, position);

    /// <param name="clicks">The system's count of quick presses at this spot, this one included; 0 to count by time.</param>
    /// <param name="ago">How long before now the press happened.</param>
    public void PressMouse(
        Vector2 position,
        MouseButton button = MouseButton.Left,
        int clicks = 0,
        TimeSpan ago = default
    ) => Add(InputKind.MouseDown, position, (int)button, ago, clicks);

    public void ReleaseMouse(Vector2 position, MouseButton button = MouseButton.Left, TimeSpan ago = default) =>
        Add(InputKind.MouseUp, position, (int)button, ago);

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => Add(InputKind.Wheel, new Vector2(0, notches));

    public void BeginTouch(int finger, Vector2 position, TimeSpan ago = default) =>
        Add(InputKind.TouchDown, position, finger, ago);

    public void MoveTouch(int finger, Vector2 position) => Add(InputKind.TouchMove, position, finger);

    public void EndTouch(int finger, Vector2 position, TimeSpan ago = default) =>
        Add(InputKind.TouchUp, position, finger, ago);

    /// <summary>The system has taken the touch back, as for a palm or a gesture of its own: it is no click.</summary>
    public void CancelTouch(int finger, Vector2 position) => Add(InputKind.TouchCancel, position, finger);

    public void PressKey(Key key) => Add(InputKind.KeyDown, default, (int)key);

    public void ReleaseKey(Key key) => Add(InputKind.KeyUp, default, (int)key);

    public void TypeText(string text) => Events.Enqueue(new InputEvent(InputKind.Text, default, 0, Now, Text: text));

    public void SetFocus(bool hasFocus) => Add(hasFocus ? InputKind.FocusGained : InputKind.FocusLost, default);

    private void Add(InputKind kind, Vector2 position, int code = 0, TimeSpan ago = default, int clicks = 0) =>
        Events.Enqueue(new InputEvent(kind, position, code, Now - ago.TotalSeconds, clicks));
}
