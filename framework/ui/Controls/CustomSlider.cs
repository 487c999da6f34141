namespace Framework.UI;

/// <summary>A slider that takes bound values itself, whole numbers too.</summary>
public class CustomSlider : Slider, IFieldChangeCb<float>, IFieldChangeCb<int>
{
    Action<float> IFieldChangeCb<float>.GetFieldChangeCb() => value => Value = value;

    Action<int> IFieldChangeCb<int>.GetFieldChangeCb() => value => Value = value;
}
