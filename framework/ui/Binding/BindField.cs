namespace Framework.UI;

/// <summary>The direction of a bind.</summary>
public enum BindType
{
    /// <summary>From the observable to the component.</summary>
    OnWay,

    /// <summary>From the component to the observable.</summary>
    Revert,
}

/// <summary>Carries a value, in one direction, between a property and a component that takes its type.</summary>
public sealed class BindField<TComponent, TData> : ValueBind<TData, TData>
    where TComponent : class
{
    public void Reset(
        TComponent component,
        ObservableProperty<TData> property,
        BindType bindType,
        Action<TData>? fieldChangeCb = null,
        UiEvent<TData>? componentEvent = null,
        Func<TData, TData>? prop2CpntWrap = null,
        Func<TData, TData>? cpnt2PropWrap = null
    )
    {
        if (bindType == BindType.OnWay)
        {
            fieldChangeCb ??= FirstImplementer<IFieldChangeCb<TData>>(component)?.GetFieldChangeCb();
            Push(property, prop2CpntWrap ?? Unchanged, Needed(fieldChangeCb, component));
        }
        else
        {
            componentEvent ??= FirstImplementer<IComponentEvent<TData>>(component)?.GetComponentEvent();
            Pull(property, cpnt2PropWrap ?? Unchanged, Needed(componentEvent, component));
        }
    }

    private static TData Unchanged(TData value) => value;
}
