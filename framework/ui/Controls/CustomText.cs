using System.Globalization;

namespace Framework.UI;

/// <summary>A label that takes bound values itself. A boolean shows as a word, and integers follow the player's locale.</summary>
public class CustomText
    : Label,
        IFieldChangeCb<bool>,
        IFieldChangeCb<string>,
        IFieldChangeCb<int>,
        IFieldChangeCb<long>,
        IFieldChangeCb<float>,
        IFieldChangeCb<double>
{
    Action<bool> IFieldChangeCb<bool>.GetFieldChangeCb() => value => Text = value.ToString();

    Action<string> IFieldChangeCb<string>.GetFieldChangeCb() => value => Text = value;

    Action<int> IFieldChangeCb<int>.GetFieldChangeCb() => WriteInteger;

    Action<long> IFieldChangeCb<long>.GetFieldChangeCb() => WriteInteger;

    Action<float> IFieldChangeCb<float>.GetFieldChangeCb() => WriteFloat;

    Action<double> IFieldChangeCb<double>.GetFieldChangeCb() => WriteFloat;

    private void WriteInteger<T>(T number)
        where T : IFormattable => Text = number.ToString(format: null, CultureInfo.CurrentCulture);

    private void WriteFloat<T>(T number)
        where T : IFormattable => Text = number.ToString(format: null, CultureInfo.InvariantCulture);
}

/// <summary>A <see cref="CustomText"/> that is meant for text with colour and sprite tags.</summary>
public class CustomRichText : CustomText;
