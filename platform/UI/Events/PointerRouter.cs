namespace Platform.UI;

/// <summary>Turns each frame's pointer into hover, press, click, drag, wheel and selection events.</summary>
/// <remarks>
/// A press does nothing on what came under the resting pointer within the double-click time before it (a window that
/// opened there, a row that moved or scrolled there, a button that a closing window uncovered): it was aimed at what
/// stood there before. What stood still takes the press however soon, and so does what the pointer went to, however
/// short the way.
/// </remarks>
internal sealed class PointerRouter() : FrameSystem(FramePhase.UiEvents)
{
    private const float DragThreshold = 10;

    private readonly Standing[] standing = [Standing.Nothing, Standing.Nothing, Standing.Nothing, Standing.Nothing];
    private Vector2 standingPlace;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;

    public bool IsOverUi => pointer.Over is not null;

    public bool IsWorldJustUncovered { get; private set; }

    public SceneObject? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            Send<ISelectionHandler>(previous, static (handler, _) => handler.HandleDeselect());
            Send<ISelectionHandler>(value, static (handler, _) => handler.HandleSelect());
        }
    }

    protected internal override void Run()
    {
        var over = UiInput.HitTest(Mouse.Position)?.SceneObject;
        Watch(over);
        pointer = new PointerEvent(Mouse.Position)
        {
            Delta = Mouse.Position - pointer.Position,
            PressPosition = Mouse.WentDown() ? Mouse.Position : pointer.PressPosition,
            Wheel = Mouse.Wheel,
            Over = over,
            WasCancelled = Mouse.WasCancelled,
        };
        IsWorldJustUncovered = Mouse.WentDown() && over is null && JustCame(Role.Hit, Engine.Current.Input.PressTime);

        Hover();
        if (Mouse.WentDown())
            Press();
        else if (draggable is not null && pointer.Delta != Vector2.Zero)
            Drag();
        if (Mouse.WentUp())
            Release();
        if (pointer.Wheel != 0)
            Send<IWheelHandler>(Under<IWheelHandler>(), static (handler, e) => handler.HandleWheel(e));

        if (Selected is { ActiveInHierarchy: false })
            Selected = null;
        Send<ISelectionHandler>(Selected, static (handler, _) => handler.HandleSelectedFrame());
    }

    public bool IsNewcomerAt(Vector2 point)
    {
        if (Vector2.Distance(point, standingPlace) > InputState.SameSpotRadius)
            return false;

        double now = Engine.Current.Host.Input.Now;
        return (standing[(int)Role.Hit].Object is null && JustCame(Role.Hit, now))
            || JustCame(Role.Presser, now)
            || JustCame(Role.Clicker, now)
            || JustCame(Role.Dragger, now);
    }

    /// <summary>Notes what has come under the pointer by itself, as the frame now on the screen shows it.</summary>
    private void Watch(SceneObject? over)
    {
        // The pointer went somewhere: whatever it finds there, it went to.
        if (Vector2.Distance(Mouse.Position, standingPlace) > InputState.SameSpotRadius)
        {
            standingPlace = Mouse.Position;
            See(over, double.NegativeInfinity, always: true);
            return;
        }

        // A hand that drifts onto the thing beside, while what it left still stands where it was, went to that thing.
        var left = standing[(int)Role.Hit].Object;
        bool wentThere =
            over != left
            && Mouse.Position != pointer.Position
            && UiInput.HitTest(pointer.Position)?.SceneObject == left;
        See(over, wentThere ? double.NegativeInfinity : Engine.Current.Input.ShownAt);
    }

    private void See(SceneObject? over, double since, bool always = false)
    {
        Stand(Role.Hit, over);
        Stand(Role.Presser, UiInput.Receiver<IPressHandler>(over));
        Stand(Role.Clicker, UiInput.Receiver<IClickHandler>(over));
        Stand(Role.Dragger, UiInput.Receiver<IDragHandler>(over));

        void Stand(Role role, SceneObject? now)
        {
            if (always || standing[(int)role].Object != now)
                standing[(int)role] = new Standing(now, since);
        }
    }

    /// <summary>Whether the object in a role came under the pointer within the double-click time before a moment, or after it.</summary>
    private bool JustCame(Role role, double moment) =>
        moment - standing[(int)role].Since < Engine.Current.Input.DoubleClickSeconds;

    /// <summary>The object that would take the press, unless it came under the pointer too shortly before the press.</summary>
    private SceneObject? Spare(SceneObject? receiver, Role role) =>
        receiver is not null && receiver == standing[(int)role].Object && JustCame(role, Engine.Current.Input.PressTime)
            ? null
            : receiver;

    private SceneObject? Under<THandler>()
        where THandler : class => UiInput.Receiver<THandler>(pointer.Over);

    private void Hover()
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (pointer.Over?.Transform.IsWithin(left.Transform) == true)
                continue;

            hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (handler, e) => handler.HandleExit(e));
        }

        for (var node = pointer.Over?.Transform; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node.SceneObject))
                continue;

            hovered.Add(node.SceneObject);
            Send<IHoverHandler>(node.SceneObject, static (handler, e) => handler.HandleEnter(e));
        }
    }

    private void Press()
    {
        (pressed, clickable, draggable) = (
            Spare(Under<IPressHandler>(), Role.Presser),
            Spare(Under<IClickHandler>(), Role.Clicker),
            Spare(Under<IDragHandler>(), Role.Dragger)
        );
        // A slider that only shows progress must not keep the list behind it from scrolling.
        while (draggable?.Get<IDragHandler>() is Control { Responds: false })
            draggable = UiInput.Receiver<IDragHandler>(draggable.Transform.Parent?.SceneObject);

        Selected = Under<ISelectionHandler>();
        Send<IPressHandler>(pressed, static (handler, e) => handler.HandlePress(e));
    }

    private void Drag()
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            StartDrag();
        }
        Send<IDragHandler>(draggable, static (handler, e) => handler.HandleDrag(e));
    }

    private void StartDrag()
    {
        isDragging = true;
        clickable = null;
        // A list that starts to scroll takes the press away from the button on it.
        if (pressed != draggable)
        {
            Send<IPressHandler>(pressed, static (handler, e) => handler.HandleRelease(e with { WasCancelled = true }));
            pressed = null;
        }
        Send<IDragHandler>(draggable, static (handler, e) => handler.HandleDragStart(e));
    }

    private void Release()
    {
        bool isClick = !pointer.WasCancelled && clickable == Under<IClickHandler>();
        Send<IPressHandler>(pressed, static (handler, e) => handler.HandleRelease(e));
        if (isClick)
            Send<IClickHandler>(clickable, static (handler, e) => handler.HandleClick(e));
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.HandleDragEnd(e));
        (pressed, clickable, draggable, isDragging) = (null, null, null, false);
    }

    private void Send<THandler>(SceneObject? receiver, Action<THandler, PointerEvent> deliver)
        where THandler : class
    {
        // By index, since a handler may add components.
        for (int i = 0; i < receiver?.Components.Length; i++)
        {
            if (receiver.Components[i] is THandler handler and Component { IsRunning: true })
                Report.Guard((deliver, handler, pointer), static it => it.deliver(it.handler, it.pointer));
        }
    }

    /// <summary>What a press at the pointer's place would reach: the object hit (none for the world), and the three receivers.</summary>
    private enum Role
    {
        Hit,
        Presser,
        Clicker,
        Dragger,
    }

    /// <summary>An object under the pointer, and since when it has stood there by its own coming; never, if the pointer went to it.</summary>
    private readonly record struct Standing(SceneObject? Object, double Since)
    {
        public static readonly Standing Nothing = new(null, double.NegativeInfinity);
    }
}
