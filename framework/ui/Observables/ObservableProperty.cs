namespace Framework.UI;

/// <summary>One value that tells its listeners when it becomes a different one.</summary>
public class ObservableProperty<T>(T value) : IClearable, IObservable
{
    private T _value = value;

    public ObservableProperty()
        : this(default!) { }

    private event Action<T>? OnValueChanged;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    object? IObservable.RawValue => _value;

    Type IObservable.RawType => _value!.GetType();

    public static implicit operator T(ObservableProperty<T> property) => property._value;

    /// <summary>Calls the listener with the current value now, and then with every change.</summary>
    public UnRegister AddListener(Action<T> changeAction)
    {
        ArgumentNullException.ThrowIfNull(changeAction);
        changeAction(_value);
        OnValueChanged += changeAction;
        return new UnRegister(() => RemoveListener(changeAction));
    }

    public void RemoveListener(Action<T> changeAction) => OnValueChanged -= changeAction;

    /// <summary>Drops every listener; the value stays.</summary>
    public void Clear() => OnValueChanged = null;

    /// <summary>Does nothing: unlike a bind, a property has no component side.</summary>
    public void ClearView() { }

    public override string ToString() => _value?.ToString() ?? "null";

    void IObservable.AddListener(Action<object?> listener) => OnValueChanged += changed => listener(changed);

    void IObservable.InitValueWithoutCb(object? val) => _value = (T)val!;

    void IObservable.ForceTrigger() => OnValueChanged?.Invoke(_value);
}
