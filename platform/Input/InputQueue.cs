namespace Platform.Input;

/// <summary>Where a host puts input as it happens; the engine serves it at the start of a frame. Positions are in screen space.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>True when every event has been served.</summary>
    public bool IsEmpty => Events.Count == 0;

    /// <summary>The frames drawn so far, by which each event is dated as it arrives.</summary>
    internal int FramesShown { get; set; }

    public void MoveMouse(Vector2 position) => Add(InputKind.MouseMove, position);

    public void PressMouse(Vector2 position, MouseButton button = MouseButton.Left) =>
        Add(InputKind.MouseDown, position, (int)button);

    public void ReleaseMouse(Vector2 position, MouseButton button = MouseButton.Left) =>
        Add(InputKind.MouseUp, position, (int)button);

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => Add(InputKind.Wheel, new Vector2(0, notches));

    public void BeginTouch(int finger, Vector2 position) => Add(InputKind.TouchDown, position, finger);

    public void MoveTouch(int finger, Vector2 position) => Add(InputKind.TouchMove, position, finger);

    public void EndTouch(int finger, Vector2 position) => Add(InputKind.TouchUp, position, finger);

    /// <summary>The system has taken the touch back, as for a palm or a gesture of its own: it is no click.</summary>
    public void CancelTouch(int finger, Vector2 position) => Add(InputKind.TouchCancel, position, finger);

    public void PressKey(Key key) => Add(InputKind.KeyDown, default, (int)key);

    public void ReleaseKey(Key key) => Add(InputKind.KeyUp, default, (int)key);

    public void TypeText(string text) => Events.Enqueue(new InputEvent(InputKind.Text, default, 0, FramesShown, text));

    public void SetFocus(bool hasFocus) => Add(hasFocus ? InputKind.FocusGained : InputKind.FocusLost, default);

    private void Add(InputKind kind, Vector2 position, int code = 0) =>
        Events.Enqueue(new InputEvent(kind, position, code, FramesShown));
}
