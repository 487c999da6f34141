namespace Platform.UI;

/// <summary>How a control stands towards the pointer.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates. It has no look of its own: content follows its <see cref="State"/>.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    [NotCloned]
    private bool isHovered;

    [NotCloned]
    private bool isPressed;

    /// <summary>The control's own switch; a <see cref="CanvasGroup"/> above it can still disable it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that stands for the control: unless set, the one on its object.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? Get<Graphic>();
        set;
    }

    /// <summary>Whether the control answers the pointer now.</summary>
    public bool Responds
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    /// <summary>While false, <see cref="State"/> stays normal, so the control never changes its look.</summary>
    public bool ShowsState { get; set; } = true;

    public ControlState State =>
        !ShowsState ? ControlState.Normal
        : !Responds ? ControlState.Disabled
        : !isHovered ? ControlState.Normal
        : isPressed ? ControlState.Pressed
        : ControlState.Hovered;

    public virtual void HandlePress(PointerEvent e) => isPressed = isHovered = true;

    public virtual void HandleRelease(PointerEvent e) => isPressed = false;

    public virtual void HandleEnter(PointerEvent e) => isHovered = true;

    public virtual void HandleExit(PointerEvent e) => isHovered = false;

    protected internal override void Deactivated() => isPressed = isHovered = false;
}
