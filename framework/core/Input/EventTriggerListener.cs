/*
 * Forwards each handler call to the matching event, so that code can subscribe without writing a
 * component of its own. Get returns the listener that the object already has, so callers share one
 * and their subscriptions add up: a callback added twice runs twice. The overrides do not call
 * their base versions, and an event without subscribers is passed over.
 */
namespace Framework;

/// <summary>Turns its object's pointer and selection events into plain callbacks.</summary>
public class EventTriggerListener : EventTrigger
{
    public event Action? onClick;

    public event Action? onDown;

    public event Action? onDrag;

    /// <summary>
    /// Hands on the event's data, as onScroll does; the other callbacks learn only that something
    /// happened.
    /// </summary>
    public event Action<PointerEvent>? onEndDrag;

    public event Action<PointerEvent>? onScroll;

    public event Action? onEnter;

    public event Action? onExit;

    public event Action? onUp;

    public event Action? onSelect;

    public event Action? onUpdateSelect;

    /// <summary>The object's listener, added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject target) => target.GetOrAddComponent<EventTriggerListener>();

    public override void HandleClick(PointerEvent e) => onClick?.Invoke();

    public override void HandlePress(PointerEvent e) => onDown?.Invoke();

    public override void HandleDrag(PointerEvent e) => onDrag?.Invoke();

    public override void HandleDragEnd(PointerEvent e) => onEndDrag?.Invoke(e);

    public override void HandleWheel(PointerEvent e) => onScroll?.Invoke(e);

    public override void HandleEnter(PointerEvent e) => onEnter?.Invoke();

    public override void HandleExit(PointerEvent e) => onExit?.Invoke();

    public override void HandleRelease(PointerEvent e) => onUp?.Invoke();

    public override void HandleSelect() => onSelect?.Invoke();

    public override void HandleSelectedFrame() => onUpdateSelect?.Invoke();
}
