namespace Framework.UI;

/// <summary>Runs a command whenever a component is operated.</summary>
public sealed class BindCommand<TComponent> : BaseBind
    where TComponent : class
{
    private Action _command = null!;
    private Func<Action, Action>? _wrapFunc;
    private UiEvent? _componentEvent;

    /// <param name="wrapFunc">Given the command at each event, it returns what is run in its place.</param>
    public void Reset(TComponent component, Action? command, UiEvent? componentEvent, Func<Action, Action>? wrapFunc)
    {
        (_command, _wrapFunc) = (() => command?.Invoke(), wrapFunc);
        componentEvent ??= FirstAnswer(component, (IComponentEvent side) => side.GetComponentEvent());
        _componentEvent = Needed(componentEvent, component);
        _componentEvent?.Add(Run);
    }

    public override void ClearView() => _componentEvent?.Remove(Run);

    public override void Clear() { }

    private void Run() => (_wrapFunc?.Invoke(_command) ?? _command)();
}
