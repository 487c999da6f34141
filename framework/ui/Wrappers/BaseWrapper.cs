namespace Framework.UI;

/// <summary>Adapts one component to the binds. Unless a wrapper says otherwise, a boolean shows or hides its object.</summary>
public abstract class BaseWrapper<T>(T component, object? container) : IFieldChangeCb<bool>
{
    protected T Component { get; } = component;

    /// <summary>The owner of the bind, usually a view.</summary>
    protected object? Container { get; } = container;

    Action<bool>? IFieldChangeCb<bool>.GetFieldChangeCb() => Component is Component part ? part.SetActive : null;
}

/// <summary>The wrapper of whatever has none of its own: it can only be shown and hidden.</summary>
public sealed class DefaultWrapper(object component, object? container) : BaseWrapper<object>(component, container);
