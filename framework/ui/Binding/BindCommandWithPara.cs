namespace Framework.UI;

/// <summary>Runs a command with each value that a component reports.</summary>
public sealed class BindCommandWithPara<TComponent, TData> : BaseBind
    where TComponent : class
{
    private Action<TData> _command = null!;
    private Func<Action<TData>, Action<TData>>? _wrapFunc;
    private UiEvent<TData>? _componentEvent;

    /// <param name="wrapFunc">Given the command at each event, it returns what is run in its place.</param>
    public void Reset(
        TComponent component,
        Action<TData>? command,
        UiEvent<TData>? componentEvent,
        Func<Action<TData>, Action<TData>>? wrapFunc
    )
    {
        (_command, _wrapFunc) = (value => command?.Invoke(value), wrapFunc);
        componentEvent ??= FirstImplementer<IComponentEvent<TData>>(component)?.GetComponentEvent();
        _componentEvent = Needed(componentEvent, component);
        _componentEvent?.Add(Run);
    }

    public override void ClearView() => _componentEvent?.Remove(Run);

    public override void Clear() { }

    private void Run(TData value) => (_wrapFunc?.Invoke(_command) ?? _command)(value);
}
