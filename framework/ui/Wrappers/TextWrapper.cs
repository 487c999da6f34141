using static System.Globalization.CultureInfo;

namespace Framework.UI;

/// <summary>Shows texts and numbers in a label. Only a 32-bit integer follows the player's locale.</summary>
public class TextWrapper(Label component, object? view)
    : BaseWrapper<Label>(component, view),
        IFieldChangeCb<string>,
        IFieldChangeCb<int>,
        IFieldChangeCb<long>,
        IFieldChangeCb<float>,
        IFieldChangeCb<double>
{
    Action<string> IFieldChangeCb<string>.GetFieldChangeCb() => Write;

    Action<int> IFieldChangeCb<int>.GetFieldChangeCb() => value => Write(value.ToString(CurrentCulture));

    Action<long> IFieldChangeCb<long>.GetFieldChangeCb() => value => Write(value.ToString(InvariantCulture));

    Action<float> IFieldChangeCb<float>.GetFieldChangeCb() => value => Write(value.ToString(InvariantCulture));

    Action<double> IFieldChangeCb<double>.GetFieldChangeCb() => value => Write(value.ToString(InvariantCulture));

    private void Write(string text) => Component.Text = text;
}

/// <summary>The wrapper of a label with tags, which takes its text as any label does.</summary>
public sealed class RichTextWrapper(Label component, object? view) : TextWrapper(component, view);
