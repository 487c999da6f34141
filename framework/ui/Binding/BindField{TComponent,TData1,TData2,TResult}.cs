namespace Framework.UI;

/// <summary>Shows in a component what two properties give together.</summary>
public sealed class BindField<TComponent, TData1, TData2, TResult> : BaseBind
    where TComponent : class
{
    private UnRegister fromFirst;
    private UnRegister fromSecond;

    public void Reset(
        TComponent component,
        ObservableProperty<TData1> property1,
        ObservableProperty<TData2> property2,
        Func<TData1, TData2, TResult> wrapFunc,
        Action<TResult>? filedChangeCb = null
    )
    {
        filedChangeCb ??= FirstImplementer<IFieldChangeCb<TResult>>(component)?.GetFieldChangeCb();
        if (Needed(filedChangeCb, component) is not { } setter)
            return;

        fromFirst = property1.AddListener(first => setter(wrapFunc(first, property2.Value)));
        fromSecond = property2.AddListener(second => setter(wrapFunc(property1.Value, second)));
    }

    public override void ClearView() { }

    public override void Clear()
    {
        fromFirst.Clear();
        fromSecond.Clear();
        fromFirst = fromSecond = default;
    }
}
