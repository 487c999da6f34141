namespace Framework.UI;

/// <summary>Finds the stock wrapper for a component.</summary>
public static class BindTool
{
    /// <summary>A new wrapper of the first kind that the component is or derives from.</summary>
    public static object GetDefaultWrapper(object? container, object component) =>
        component switch
        {
            CustomRichText label => new RichTextWrapper(label, container),
            CustomRichInputField field => new RichInputFieldWrapper(field, container),
            Label label => new TextWrapper(label, container),
            Toggle toggle => new ToggleWrapper(toggle, container),
            TextField field => new InputFieldWrapper(field, container),
            Slider slider => new SliderWrapper(slider, container),
            Button button => new ButtonWrapper(button, container),
            Picture image => new ImageWrapper(image, container),
            Dropdown dropdown => new DropdownWrapper(dropdown, container),
            _ => new DefaultWrapper(component, container),
        };
}
