/*
 * Raises its event for a click only if the control responds at that moment.
 */
namespace Platform.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    [field: NotCloned]
    public UiEvent Clicked { get; set; } = new();

    public virtual void HandleClick(PointerEvent e)
    {
        if (Responds)
            Clicked.Raise();
    }
}
