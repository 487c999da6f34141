/*
 * Lets binds listen to a button's clicks and write strings or numbers into its label, while
 * booleans fall to the base class, which shows or hides the object.
 */
using System.Globalization;

namespace Framework.UI;

/// <summary>Reports a button's clicks, and writes its label, if it has one, with numbers in the player's locale.</summary>
public sealed class ButtonWrapper(Button component, object? view)
    : BaseWrapper<Button>(component, view),
        IComponentEvent,
        IFieldChangeCb<string>,
        IFieldChangeCb<int>,
        IFieldChangeCb<long>,
        IFieldChangeCb<float>,
        IFieldChangeCb<double>
{
    /// <summary>
    /// Looked up once, at construction; when it is null, the writes below do nothing.
    /// </summary>
    private readonly Label? text = component.SceneObject.GetInChildren<Label>();

    public UiEvent GetComponentEvent() => Component.Clicked;

    Action<string> IFieldChangeCb<string>.GetFieldChangeCb() => value => text?.Text = value;

    Action<int> IFieldChangeCb<int>.GetFieldChangeCb() => WriteNumber;

    Action<long> IFieldChangeCb<long>.GetFieldChangeCb() => WriteNumber;

    Action<float> IFieldChangeCb<float>.GetFieldChangeCb() => WriteNumber;

    Action<double> IFieldChangeCb<double>.GetFieldChangeCb() => WriteNumber;

    /// <summary>
    /// The culture is read at each write, so 1.5 becomes "1,5" under a German culture.
    /// </summary>
    private void WriteNumber<TNumber>(TNumber number)
        where TNumber : IFormattable => text?.Text = number.ToString(format: null, CultureInfo.CurrentCulture);
}
