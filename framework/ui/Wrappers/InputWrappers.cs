namespace Framework.UI;

/// <summary>Sets and reports whether a toggle is on.</summary>
public sealed class ToggleWrapper(Toggle component, object? view)
    : BaseWrapper<Toggle>(component, view),
        IFieldChangeCb<bool>,
        IComponentEvent<bool>
{
    public Action<bool> GetFieldChangeCb() => isOn => Component.IsOn = isOn;

    public UiEvent<bool> GetComponentEvent() => Component.Changed;
}

/// <summary>Sets and reports a slider's value.</summary>
public sealed class SliderWrapper(Slider component, object? view)
    : BaseWrapper<Slider>(component, view),
        IFieldChangeCb<float>,
        IComponentEvent<float>
{
    public Action<float> GetFieldChangeCb() => value => Component.Value = value;

    public UiEvent<float> GetComponentEvent() => Component.Changed;
}

/// <summary>Sets a field's text, and reports it when the player has finished typing.</summary>
public class InputFieldWrapper(TextField component, object? view)
    : BaseWrapper<TextField>(component, view),
        IFieldChangeCb<string>,
        IComponentEvent<string>
{
    public Action<string> GetFieldChangeCb() => text => Component.Text = text;

    public UiEvent<string> GetComponentEvent() => Component.EditingEnded;
}

/// <summary>The wrapper of a field with tags, which is edited as any field is.</summary>
public sealed class RichInputFieldWrapper(TextField component, object? view) : InputFieldWrapper(component, view);
