/*
 * Subscribes one handler to both properties and passes the component's setter the result of a
 * function over their current values; Clear must undo the subscriptions before the bind is Reset
 * again.
 */
namespace Framework.UI;

/// <summary>Shows in a component what two properties give together.</summary>
public sealed class BindField<TComponent, TData1, TData2, TResult> : BaseBind
    where TComponent : class
{
    private ObservableProperty<TData1> _property1 = null!;
    private ObservableProperty<TData2> _property2 = null!;
    private Func<TData1, TData2, TResult> _wrapFunc = null!;
    private Action<TResult>? _propertyChangeCb;

    public void Reset(
        TComponent component,
        ObservableProperty<TData1> property1,
        ObservableProperty<TData2> property2,
        Func<TData1, TData2, TResult> wrapFunc,
        Action<TResult>? filedChangeCb = null
    )
    {
        filedChangeCb ??= FirstImplementer<IFieldChangeCb<TResult>>(component)?.GetFieldChangeCb();
        (_property1, _property2, _wrapFunc) = (property1, property2, wrapFunc);
        _propertyChangeCb = Needed(filedChangeCb, component);
        // AddListener calls Show at once, so the fields it reads are set beforehand, and one Reset
        // runs the setter twice.
        property1.AddListener(Show);
        property2.AddListener(Show);
    }

    public override void ClearView() { }

    public override void Clear()
    {
        _property1?.RemoveListener(Show);
        _property2?.RemoveListener(Show);
        _propertyChangeCb = null;
    }

    /// <summary>
    /// Ignores the announced value and reads both properties, so the same generic method can listen
    /// to either type.
    /// </summary>
    private void Show<T>(T announced) => _propertyChangeCb?.Invoke(_wrapFunc(_property1.Value, _property2.Value));
}
