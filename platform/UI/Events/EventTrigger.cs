/*
 * Passes each callback on through one event, with a kind that tells listeners which it was. While
 * running, it counts as a receiver for presses, clicks, drags, wheel turns and selection alike, so
 * a scrolling list above it no longer gets the drags and wheel turns that land here.
 */
namespace Platform.UI;

/// <summary>Receives every pointer and selection event of its object and raises it; a subclass may take them instead.</summary>
public class EventTrigger
    : Component,
        IPressHandler,
        IClickHandler,
        IHoverHandler,
        IDragHandler,
        IWheelHandler,
        ISelectionHandler
{
    public event Action<TriggerKind, PointerEvent>? Triggered;

    /// <summary>
    /// An override that does not call the base keeps this kind from being raised.
    /// </summary>
    public virtual void HandlePress(PointerEvent e) => Triggered?.Invoke(TriggerKind.Press, e);

    /// <summary>
    /// For a click, this is raised before Click.
    /// </summary>
    public virtual void HandleRelease(PointerEvent e) => Triggered?.Invoke(TriggerKind.Release, e);

    public virtual void HandleClick(PointerEvent e) => Triggered?.Invoke(TriggerKind.Click, e);

    public virtual void HandleEnter(PointerEvent e) => Triggered?.Invoke(TriggerKind.Enter, e);

    public virtual void HandleExit(PointerEvent e) => Triggered?.Invoke(TriggerKind.Exit, e);

    public virtual void HandleDragStart(PointerEvent e) => Triggered?.Invoke(TriggerKind.DragStart, e);

    public virtual void HandleDrag(PointerEvent e) => Triggered?.Invoke(TriggerKind.Drag, e);

    public virtual void HandleDragEnd(PointerEvent e) => Triggered?.Invoke(TriggerKind.DragEnd, e);

    public virtual void HandleWheel(PointerEvent e) => Triggered?.Invoke(TriggerKind.Wheel, e);

    /// <summary>
    /// Selection carries no pointer data, so listeners get a default event: position zero and Over
    /// null.
    /// </summary>
    public virtual void HandleSelect() => Triggered?.Invoke(TriggerKind.Select, default);

    public virtual void HandleSelectedFrame() => Triggered?.Invoke(TriggerKind.SelectedFrame, default);

    public virtual void HandleDeselect() => Triggered?.Invoke(TriggerKind.Deselect, default);
}

/// <summary>The events of an <see cref="EventTrigger"/>.</summary>
public enum TriggerKind
{
    Press,
    Release,
    Click,
    Enter,
    Exit,
    DragStart,
    Drag,
    DragEnd,
    Wheel,
    Select,
    SelectedFrame,
    Deselect,
}
