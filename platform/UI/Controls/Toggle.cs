namespace Platform.UI;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public UiEvent<bool> Changed { get; } = new();

    /// <summary>An object that is active while the toggle is on.</summary>
    public SceneObject? OnMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    /// <summary>The toggles of which only one is on at a time, as tabs are.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Switches the toggle without raising its own <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        if (on)
            Group?.Choose(this);
    }

    public virtual void HandleClick(PointerEvent e)
    {
        if (Responds)
            IsOn = !isOn || Group is not null;
    }
}
