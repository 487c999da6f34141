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

    /// <summary>
    /// True from a press of the pointer that arrived before the frame of the release ahead of it had been shown, until the
    /// next press.
    /// </summary>
    public bool PressIsHasty { get; private set; }

    /// <summary>The frame in which the pointer last came up.</summary>
    private int releaseFrame = int.MinValue;

    public void Serve(Engine engine)
    {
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
                    NotePointer(input, engine);
                return false;
            case InputKind.Wheel:
                Wheel += input.Position.Y;
                return true;
            case InputKind.TouchDown or InputKind.TouchMove or InputKind.TouchUp:
                ApplyTouch(input, engine);
                return input.Kind == InputKind.TouchMove;
            case InputKind.TouchCancel:
                WasCancelled = true;
                return Apply(input with { Kind = InputKind.TouchUp }, engine);
            case InputKind.KeyDown:
                // Repeats that have piled up count once, or a held key would put the pointer ever further behind.
                while (engine.Host.Input.Events.TryPeek(out var next) && next with { Shown = input.Shown } == input)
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

    /// <summary>Dates the pointer's press against the frame of its last release.</summary>
    private void NotePointer(InputEvent input, Engine engine)
    {
        if (input.Kind is InputKind.MouseDown or InputKind.TouchDown)
            PressIsHasty = input.Shown < releaseFrame;
        else
            releaseFrame = engine.Clock.FrameCount;
    }

    private void ApplyTouch(InputEvent input, Engine engine)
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
                NotePointer(input, engine);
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
