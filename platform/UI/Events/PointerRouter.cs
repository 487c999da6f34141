namespace Platform.UI;

/// <summary>Turns each frame's pointer into hover, press, click, drag, wheel and selection events.</summary>
internal sealed class PointerRouter() : FrameSystem(FramePhase.UiEvents)
{
    private const float DragThreshold = 10;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;

    public bool IsOverUi => pointer.Over is not null;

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
        pointer = new PointerEvent(Mouse.Position)
        {
            Delta = Mouse.Position - pointer.Position,
            PressPosition = Mouse.WentDown() ? Mouse.Position : pointer.PressPosition,
            Wheel = Mouse.Wheel,
            Over = UiInput.HitTest(Mouse.Position)?.SceneObject,
            WasCancelled = Mouse.WasCancelled,
        };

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
        (pressed, clickable, draggable) = (Under<IPressHandler>(), Under<IClickHandler>(), Under<IDragHandler>());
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
}
