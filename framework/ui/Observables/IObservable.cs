namespace Framework.UI;

/// <summary>An observable, for a caller that does not know the type of what it holds.</summary>
public interface IObservable
{
    object? RawValue { get; }

    /// <summary>The run-time type of <see cref="RawValue"/>, which must not be null.</summary>
    Type RawType { get; }

    /// <summary>Hears every later change, with the whole held value.</summary>
    void AddListener(Action<object?> listener);

    /// <summary>Replaces the held value without telling anyone.</summary>
    void InitValueWithoutCb(object? val);

    /// <summary>Tells the listeners the current value again.</summary>
    void ForceTrigger();
}
