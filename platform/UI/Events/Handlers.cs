namespace Platform.UI;

// An event goes to the nearest object, from the graphic that was hit upwards, with a running handler of its kind.

/// <summary>A component that hears the pointer go down on it, and come up again wherever that is.</summary>
public interface IPressHandler
{
    void HandlePress(PointerEvent e);

    void HandleRelease(PointerEvent e) { }
}

/// <summary>A component that hears a press that is released over it.</summary>
public interface IClickHandler
{
    void HandleClick(PointerEvent e);
}

/// <summary>A component that hears the pointer come over, and leave, its object or any below it.</summary>
public interface IHoverHandler
{
    void HandleEnter(PointerEvent e) { }

    void HandleExit(PointerEvent e) { }
}

/// <summary>A component that hears a press that began on it move away.</summary>
public interface IDragHandler
{
    void HandleDragStart(PointerEvent e) { }

    void HandleDrag(PointerEvent e);

    void HandleDragEnd(PointerEvent e) { }
}

/// <summary>A component that hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    void HandleWheel(PointerEvent e);
}

/// <summary>A component that a press selects, and that stays selected until a press elsewhere.</summary>
public interface ISelectionHandler
{
    void HandleSelect() { }

    /// <summary>Every frame while selected.</summary>
    void HandleSelectedFrame() { }

    void HandleDeselect() { }
}
