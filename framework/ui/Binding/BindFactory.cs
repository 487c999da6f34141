namespace Framework.UI;

/// <summary>Makes binds and remembers them, until a reset detaches them all and keeps them for reuse.</summary>
/// <remarks>A setter or event that is left out is asked of the component, and then of its stock wrapper.</remarks>
public class BindFactory(object? container)
{
    private readonly List<IClearable> clearables = [];
    private readonly Dictionary<Type, Queue<BaseBind>> CacheBinds = [];

    protected object? Container { get; } = container;

    /// <summary>Shows a property in a component.</summary>
    public void Bind<TComponent, TData>(
        TComponent component,
        ObservableProperty<TData> property,
        Action<TData>? fieldChangeCb = null,
        Func<TData, TData>? prop2CpntWrap = null
    )
        where TComponent : class =>
        Make<BindField<TComponent, TData>>()
            .Reset(component, property, BindType.OnWay, fieldChangeCb, prop2CpntWrap: prop2CpntWrap);

    /// <summary>Shows a property in a component that takes another type.</summary>
    public void Bind<TComponent, TData, TResult>(
        TComponent component,
        ObservableProperty<TData> property,
        Func<TData, TResult> field2CpntConvert,
        Action<TResult>? fieldChangeCb = null
    )
        where TComponent : class =>
        Make<ConvertBindField<TComponent, TData, TResult>>()
            .Reset(component, property, fieldChangeCb, prop2CpntWrap: field2CpntConvert);

    /// <summary>Shows what two properties give together.</summary>
    public void Bind<TComponent, TData1, TData2, TResult>(
        TComponent component,
        ObservableProperty<TData1> property1,
        ObservableProperty<TData2> property2,
        Func<TData1, TData2, TResult> wrapFunc,
        Action<TResult>? filedChangeCb = null
    )
        where TComponent : class =>
        Make<BindField<TComponent, TData1, TData2, TResult>>()
            .Reset(component, property1, property2, wrapFunc, filedChangeCb);

    /// <summary>Writes what the player enters into a property.</summary>
    public void RevertBind<TComponent, TData>(
        TComponent component,
        ObservableProperty<TData> property,
        UiEvent<TData>? componentEvent = null,
        Func<TData, TData>? cpnt2PropWrap = null
    )
        where TComponent : class =>
        Make<BindField<TComponent, TData>>()
            .Reset(component, property, BindType.Revert, componentEvent: componentEvent, cpnt2PropWrap: cpnt2PropWrap);

    /// <summary>Writes what the player enters into a property of another type.</summary>
    public void RevertBind<TComponent, TData, TResult>(
        TComponent component,
        ObservableProperty<TData> property,
        Func<TResult, TData> cpnt2FieldConvert,
        UiEvent<TResult>? componentEvent = null
    )
        where TComponent : class =>
        Make<ConvertBindField<TComponent, TData, TResult>>()
            .Reset(component, property, componentEvent: componentEvent, cpnt2PropWrap: cpnt2FieldConvert);

    public void TwoWayBind<TComponent, TData>(
        TComponent component,
        ObservableProperty<TData> property,
        UiEvent<TData>? componentEvent = null,
        Action<TData>? fieldChangeCb = null,
        Func<TData, TData>? cpnt2PropWrap = null,
        Func<TData, TData>? prop2CpntWrap = null
    )
        where TComponent : class
    {
        Bind(component, property, fieldChangeCb, prop2CpntWrap);
        RevertBind(component, property, componentEvent, cpnt2PropWrap);
    }

    public void TwoWayBind<TComponent, TData, TResult>(
        TComponent component,
        ObservableProperty<TData> property,
        Func<TResult, TData> cpnt2FieldConvert,
        Func<TData, TResult> field2CpntConvert,
        UiEvent<TResult>? componentEvent = null,
        Action<TResult>? fieldChangeCb = null
    )
        where TComponent : class
    {
        Bind(component, property, field2CpntConvert, fieldChangeCb);
        RevertBind(component, property, cpnt2FieldConvert, componentEvent);
    }

    /// <summary>Calls back with a property's value, now and at every change.</summary>
    public void BindData<TData>(ObservableProperty<TData> property, Action<TData> cb) =>
        AddClearable(property.AddListener(cb));

    /// <summary>Calls back with all the values, once for each property now and at every change of any.</summary>
    public void BindData<TData1, TData2>(
        ObservableProperty<TData1> property,
        ObservableProperty<TData2> property2,
        Action<TData1, TData2>? cb
    )
    {
        BindData(property, first => cb?.Invoke(first, property2.Value));
        BindData(property2, second => cb?.Invoke(property.Value, second));
    }

    /// <summary>Calls back with all the values, once for each property now and at every change of any.</summary>
    public void BindData<TData1, TData2, TData3>(
        ObservableProperty<TData1> property,
        ObservableProperty<TData2> property2,
        ObservableProperty<TData3> property3,
        Action<TData1, TData2, TData3>? cb
    )
    {
        BindData(property, property2, (first, second) => cb?.Invoke(first, second, property3.Value));
        BindData(property3, third => cb?.Invoke(property.Value, property2.Value, third));
    }

    public void BindCommand<TComponent>(
        TComponent component,
        Action? command,
        UiEvent? componentEvent = null,
        Func<Action, Action>? wrapFunc = null
    )
        where TComponent : class => Make<BindCommand<TComponent>>().Reset(component, command, componentEvent, wrapFunc);

    public void BindCommand<TComponent, TData>(
        TComponent component,
        Action<TData>? command,
        UiEvent<TData>? componentEvent = null,
        Func<Action<TData>, Action<TData>>? wrapFunc = null
    )
        where TComponent : class =>
        Make<BindCommandWithPara<TComponent, TData>>().Reset(component, command, componentEvent, wrapFunc);

    /// <summary>Keeps a component in step with a list; the callbacks are for one that is cloned for each item.</summary>
    public void BindList<TComponent, TData>(
        TComponent component,
        ObservableList<TData> property,
        Action<TComponent, TData>? onCreate = null,
        Action<TComponent, TData>? onDestroy = null
    )
        where TComponent : class => Make<BindList<TComponent, TData>>().Reset(component, property, onCreate, onDestroy);

    public void Reset()
    {
        foreach (var clearable in clearables)
        {
            if (clearable is BaseBind bind)
                Recycle(bind);
            else
                clearable.Clear();
        }

        clearables.Clear();
    }

    protected void AddClearable(IClearable clearable) => clearables.Add(clearable);

    /// <summary>The oldest recycled bind of a class, or a new one, remembered until the next reset.</summary>
    protected TBind Make<TBind>()
        where TBind : BaseBind, new()
    {
        var bind = Waiting(typeof(TBind)).TryDequeue(out var recycled)
            ? (TBind)recycled
            : new() { Container = Container };
        AddClearable(bind);
        return bind;
    }

    private void Recycle(BaseBind bind)
    {
        bind.ClearView();
        bind.Clear();
        Waiting(bind.GetType()).Enqueue(bind);
    }

    private Queue<BaseBind> Waiting(Type bindClass) =>
        CacheBinds.TryGetValue(bindClass, out var binds) ? binds : CacheBinds[bindClass] = [];
}
