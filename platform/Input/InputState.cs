namespace Platform.Input;

/// <summary>The input of the current frame, built by serving the host's queue.</summary>
/// <remarks>
/// Serving stops at the first press or release, so that each is seen for a whole frame at the place where it happened,
/// however many arrived together.
/// </remarks>
internal sealed class InputState
{
    public Vector2 MousePosition { get; private set; }

    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>True in the frame in which buttons were let go by the system rather than by the player.</summary>
    public bool WasCancelled { get; private set; }

    public Switches<MouseButton> Buttons { get; } = new();

    public Switches<Key> Keys { get; } = new();

    public List<Touch> Touches { get; } = [];

    /// <summary>When the pointer last went down, in seconds of the host's steady clock.</summary>
    public double PressTime { get; private set; } = double.NegativeInfinity;

    /// <summary>The place of the pointer's last press in a run of quick presses at one spot: 1 for a lone press.</summary>
    public int ClickCount { get; private set; }

    /// <summary>When the first press of the run that the pointer's last press belongs to went down; it tells runs apart.</summary>
    public double RunStart { get; private set; } = double.NegativeInfinity;

    /// <summary>When the frame now on the screen was shown, in seconds of the host's steady clock.</summary>
    public double ShownAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The host's double-click time, in seconds.</summary>
    public double DoubleClickSeconds { get; private set; } = Host.DefaultDoubleClickTime.TotalSeconds;

    /// <summary>
    /// How far a resting hand drifts, in screen units, as between the clicks of a double-click: presses this near one
    /// another are at one spot, and a pointer that moves no further has stayed where it was.
    /// </summary>
    public const float SameSpotRadius = 24;

    private Vector2 pressPosition;

    /// <summary>Dates the frame just drawn: from now on the player sees it.</summary>
    public void NoteShown(double time) => ShownAt = time;

    public void Serve(Engine engine)
    {
        DoubleClickSeconds = engine.Host.DoubleClickTime.TotalSeconds;
        BeginFrame();
        while (engine.Host.Input.Events.TryDequeue(out var next) && Apply(next, engine)) { }
    }

    private void BeginFrame()
    {
        (Wheel, TypedText, WasCancelled) = (0, "", false);
        Buttons.BeginFrame();
        Keys.BeginFrame();
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
    }

    /// <returns>Whether the same frame can take another event.</returns>
    private bool Apply(InputEvent input, Engine engine)
    {
        switch (input.Kind)
        {
            case InputKind.MouseMove:
                MousePosition = input.Position;
                return true;
            case InputKind.MouseDown or InputKind.MouseUp:
                MousePosition = input.Position;
                Buttons.Set((MouseButton)input.Code, input.Kind == InputKind.MouseDown);
                if (input.Code == (int)MouseButton.Left)
                    NotePointer(input);
                return false;
            case InputKind.Wheel:
                Wheel += input.Position.Y;
                return true;
            case InputKind.TouchDown or InputKind.TouchMove or InputKind.TouchUp:
                ApplyTouch(input);
                return input.Kind == InputKind.TouchMove;
            case InputKind.TouchCancel:
                WasCancelled = true;
                return Apply(input with { Kind = InputKind.TouchUp }, engine);
            case InputKind.KeyDown:
                // Repeats that have piled up count once, or a held key would put the pointer ever further behind.
                while (engine.Host.Input.Events.TryPeek(out var next) && next with { Time = input.Time } == input)
                    engine.Host.Input.Events.Dequeue();
                Keys.Press((Key)input.Code);
                return false;
            case InputKind.KeyUp:
                Keys.Set((Key)input.Code, held: false);
                return true;
            case InputKind.Text:
                TypedText += input.Text;
                return false;
            case InputKind.FocusLost:
                ReleaseEverything();
                engine.SetFocus(false);
                return false;
            default:
                engine.SetFocus(true);
                return true;
        }
    }

    /// <summary>Dates the pointer's press and counts it among the quick presses before it.</summary>
    private void NotePointer(InputEvent input)
    {
        if (input.Kind is not (InputKind.MouseDown or InputKind.TouchDown))
            return;

        ClickCount = input.Clicks > 0 ? input.Clicks : ClicksIfPressed(input.Position, input.Time);
        if (ClickCount == 1)
            RunStart = input.Time;
        (PressTime, pressPosition) = (input.Time, input.Position);
    }

    /// <summary>The place that a press at a point and a time would take in the run of quick presses.</summary>
    private int ClicksIfPressed(Vector2 point, double time)
    {
        bool continues =
            ClickCount > 0
            && time - PressTime < DoubleClickSeconds
            && Vector2.Distance(point, pressPosition) <= SameSpotRadius;
        return continues ? ClickCount + 1 : 1;
    }

    private void ApplyTouch(InputEvent input)
    {
        int index = IndexOfFinger(input.Code);
        if (index < 0 && input.Kind != InputKind.TouchDown)
            return;

        if (index < 0)
        {
            index = Touches.Count;
            Touches.Add(new Touch(input.Code, input.Position, default, TouchPhase.Began));
        }
        else
        {
            var delta = Touches[index].Delta + input.Position - Touches[index].Position;
            var phase = input.Kind == InputKind.TouchUp ? TouchPhase.Ended : TouchPhase.Moved;
            Touches[index] = new Touch(input.Code, input.Position, delta, phase);
        }

        // The first finger is also the mouse, for as long as it is down.
        if (index > 0)
            return;
        if (Touches[0].Phase == TouchPhase.Began || Buttons.IsHeld(MouseButton.Left))
        {
            MousePosition = input.Position;
            Buttons.Set(MouseButton.Left, input.Kind != InputKind.TouchUp);
            if (input.Kind != InputKind.TouchMove)
                NotePointer(input);
        }
    }

    private int IndexOfFinger(int finger)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }
        return -1;
    }

    private void ReleaseEverything()
    {
        WasCancelled = true;
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Ended };
    }
}
