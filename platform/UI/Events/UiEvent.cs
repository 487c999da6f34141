namespace Platform.UI;

/// <summary>A control's event as an object, so that it can be handed to a binding or replaced. A clone starts without listeners.</summary>
public sealed class UiEvent
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <inheritdoc cref="UiEvent"/>
public class UiEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T value) => listeners?.Invoke(value);
}
