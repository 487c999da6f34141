namespace Framework;

/// <summary>A handle on one subscription: clearing it runs the action that removes the listener.</summary>
public readonly struct UnRegister(Action action) : IClearable
{
    private readonly Action? action = action;

    public void Clear() => action?.Invoke();
}
